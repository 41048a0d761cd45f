using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;

namespace MoltriZevrin.Content.Menu;

/// <summary>
/// Zevrin as the menu shows him: crouched on the parapet, rising to leap when play starts, and posing while the city loads.
/// </summary>
public static class MenuHero
{
    public const string Idle = "Idle", Intro = "Intro";

    /// <summary>The loading screen's poses, each with where it stands before the preview camera and how wide that camera looks.</summary>
    private static readonly (string Name, Move Move, Vector3 Place, float Yaw, float View)[] LoadingPoses =
    [
        ("Load_Perch", Move.Breathe(Perch), new(0.55f, -0.75f, 2.7f), 210, 40),
        ("Load_Proud", Move.Breathe(Proud, 4), new(0.75f, -1.05f, 3.4f), 200, 42),
        ("Load_Guard", Move.Breathe(Guard, 2.4f, 1.4f), new(0.7f, -0.95f, 3.3f), 215, 40),
        ("Load_Impact", Move.Breathe(Impact, 3.2f), new(0.75f, -0.7f, 3.2f), 205, 40),
        ("Load_Leap", Move.Hold(Leap.Plus(Pose.Zero.Hips(0, 0.6f, 0))), new(0.8f, -1.05f, 3.8f), 230, 44),
    ];

    private static AnimationGraph Graph { get; } = new("Menu Hero", new GraphLayer("Base",
    [
        Move.Breathe(Perch, 3.4f).State(Idle),
        RiseAndLeap().State(Intro),
        .. LoadingPoses.Select(pose => pose.Move.State(pose.Name)),
    ]));

    /// <summary>The hero on the ledge, and the loading screen's poses as children of <paramref name="stage"/>.</summary>
    public static Animator AddTo(SceneDraft scene, SceneObject stage, out Transform[] loadingPoints)
    {
        SceneObject rig = scene.Add("Zevrin", MenuSet.Ledge, MenuSet.Facing);
        Animator animator = rig.Add(new Animator { Graph = Graph });
        SuitRig.AddMannequin(animator);
        rig.SetLayerOfTree(Layers.Player);

        loadingPoints = [.. LoadingPoses.Select(pose =>
        {
            SceneObject point = stage.AddChild(pose.Name, pose.Place, Quaternion.Euler(0, pose.Yaw, 0));
            point.Transform.LocalScale = new Vector3(pose.View, 1, 1);
            point.Active = false;
            return point.Transform;
        })];
        return animator;
    }

    /// <summary>Stands up from the crouch, takes in the city, and springs off the ledge.</summary>
    private static Move RiseAndLeap()
    {
        var lookingOut = Proud.Head(4, -18);
        return Move.Through(
            (0, Perch), (0.7f, Dip.Head(-6)), (1.5f, Proud), (2.4f, lookingOut), (3.1f, lookingOut.Head(-4, 10)),
            (3.5f, Dip.Arms(-25, 20, 20)), (3.8f, Spring), (4.3f, Leap));
    }
}
