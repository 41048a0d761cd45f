using MoltriZevrin.Content.Hero;
using static MoltriZevrin.Content.Menu.MenuSet;

namespace MoltriZevrin.Content.Menu;

/// <summary>The menu's camera: a rig that glides between the screens' points, a hand-held sway under it, and the camera itself.</summary>
public static class MenuCamera
{
    private const float KeysPerSecond = 30;
    private const float SwaySeconds = 12;

    /// <summary>By screen: where the camera stands, what it looks at, both as right, up and ahead of the hero, and its view.</summary>
    private static readonly (Vector3 From, Vector3 Toward, float View)[] Points =
    [
        /* 0 start */ (new(-2.1f, 1.15f, -3.9f), new(2.6f, 0.4f, 10), 50),
        /* 1 modes */ (new(2.4f, 0.95f, -2.9f), new(-0.9f, 0.2f, 3.5f), 46),
        /* 2 play */ (new(1.1f, 1.05f, -2.6f), new(-0.1f, 1.1f, 1.5f), 42),
        /* 3 side bar */ (new(-1.3f, 1.3f, -2.6f), new(3.2f, 0.5f, 4.2f), 48),
        /* 4 first run */ (new(-1.2f, 2.4f, -6.5f), new(8, 4, 60), 52),
        /* 5 spare */ (new(-2.1f, 1.15f, -3.9f), new(2.6f, 0.4f, 10), 50),
        /* 6 pages */ (new(0, 1.6f, -3.2f), new(4, 16, 30), 62),
        /* 7 intro */ (new(0.9f, 0.15f, 2.1f), new(0, 1, 0), 38),
    ];

    private static AnimationGraph Moves { get; } = new("Menu Camera", new GraphLayer("Moves",
        new GraphState("C_Idle", new Clip("C_Idle", SwaySeconds, [Sway(SwaySeconds)]) { Loops = true }),
        new GraphState("C_Null"),
        new GraphState("C_LightShake", new Clip("C_LightShake", 0.35f, [Jolt(0.35f, 0.8f)])) { Ease = 0 }.Then("C_Null", 0.05f)));

    /// <summary>The rig at the start screen's point, and the points themselves, whose scale's x is the view in degrees.</summary>
    public static Camera AddTo(SceneDraft scene, out Transform[] points)
    {
        SceneObject holder = scene.Add("Camera Points");
        points = [.. Points.Select((point, i) =>
        {
            Vector3 from = NearHero(point.From.X, point.From.Y, point.From.Z);
            Vector3 toward = NearHero(point.Toward.X, point.Toward.Y, point.Toward.Z);
            SceneObject marker = holder.AddChild($"Point {i}", from, Quaternion.Looking(toward - from));
            marker.Transform.LocalScale = new Vector3(point.View, 1, 1);
            return marker.Transform;
        })];

        SceneObject rig = scene.Add("Camera Rig", points[0].Position, points[0].Rotation);
        SceneObject shake = rig.AddChild("Shake");
        shake.Add(new Animator { Graph = Moves });
        SceneObject camera = shake.AddChild("Main Camera");
        CameraRig.AddCamera(camera);
        Camera main = camera.Require<Camera>();
        main.FieldOfView = Points[0].View;
        return main;
    }

    /// <summary>The slow drift of a camera held by hand: each wave whole in the clip's length, so that the loop closes.</summary>
    private static Track Sway(float seconds) => new("")
    {
        Rotation = Sampling.Bake(seconds, time =>
        {
            float turn = MathF.Tau * time / seconds;
            return Quaternion.Euler(0.35f * MathF.Sin(turn * 2), 0.5f * MathF.Sin(turn + 1), 0.2f * MathF.Sin(turn * 3 + 2));
        }, KeysPerSecond),
    };

    private static Track Jolt(float seconds, float degrees) => new("")
    {
        Rotation = Sampling.Bake(seconds, time =>
        {
            float strength = degrees * MathF.Pow(1 - time / seconds, 2);
            return Quaternion.Euler(new Vector3(MathF.Sin(70 * time), MathF.Sin(53 * time + 1), MathF.Sin(61 * time + 2)) * strength);
        }, KeysPerSecond * 3),
    };
}
