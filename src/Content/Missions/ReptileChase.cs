using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// The last hunt: the reptile bolts from the shipyard up the streets toward the middle of the city, with its distance over it, and
/// twice on the way it pulls ahead and he must answer a prompt to keep after it.
/// </summary>
public static class ReptileChase
{
    public const string Name = "ReptileChase";

    /// <summary>Metres a second it runs at the timeline's own speed.</summary>
    private const float Pace = 11;

    private static CityBlock Yard => ReptileField.Yard;

    /// <summary>The way into town from the yard: toward the city's middle along the streets.</summary>
    private static float Inward => MathF.Sign(-Yard.Centre.Z) is 0 ? 1 : MathF.Sign(-Yard.Centre.Z);

    private static float Across => MathF.Sign(-Yard.Centre.X) is 0 ? 1 : MathF.Sign(-Yard.Centre.X);

    /// <summary>Its route, corner to corner: out of the yard to the street, three blocks in, two across, and two more in.</summary>
    public static Vector3[] Route
    {
        get
        {
            Vector3 start = ReptileField.Ground with { Y = Duskmere.RoadLevel };
            float street = Yard.Centre.X + Duskmere.StreetOffset * Across;
            float first = Yard.Centre.Z + Duskmere.StreetOffset * Inward;
            Vector3 a = new(street, Duskmere.RoadLevel, start.Z);
            Vector3 b = new(street, Duskmere.RoadLevel, first + 3 * Duskmere.BlockPitch * Inward);
            Vector3 c = b + new Vector3(2 * Duskmere.BlockPitch * Across, 0, 0);
            Vector3 d = c + new Vector3(0, 0, 2 * Duskmere.BlockPitch * Inward);
            return [start, a, b, c, d];
        }
    }

    public static Vector3 End => Route[^1];

    private static float Length => Route.Zip(Route.Skip(1)).Sum(leg => Vector3.Distance(leg.First, leg.Second));

    public static float Duration => Length / Pace;

    public static Template<SceneObject> Template { get; } = new(Name, root =>
    {
        root.Transform.Position = Route[0];
        SceneObject reptile = root.AddChild("Reptile");
        reptile.Add(new Animator { Graph = EnemyGraph.ReptileFleeing });
        ReptileFigures.Boss.AddTo(reptile);
        ReptileFigures.Arm(reptile.Require<Animator>());

        Timeline timeline = root.Add(new Timeline { Tracks = [new TimelineTrack(root, (0, Run()))], PlaysAtOnce = true });
        UIRect label = Area(120, 40, Label("", 26).Outlined().Named("Meters").Centred()).Named("Chase Distance");
        root.AddChild(label.Owner);
        root.Add(new ChaseSeq
        {
            Root = reptile.Transform,
            Timeline = timeline,
            // Never faster than he runs, and flagging when he falls behind, so that a swing that carries him past a corner costs
            // him ground but not the hunt; it slows again in the moments before it pulls away, should he be far back then.
            MinMaxSpeed = new(0.6f, 0.4f),
            TimeOutDistance = 200,
            MinMaxDistance = new(15, 110),
            ChaseUI = label,
            QTE =
            [
                new ChaseSeq.QTE_Trigger { StartTime = Duration * 0.3f, QTE = ChaseScenes.Turn.Template },
                new ChaseSeq.QTE_Trigger { StartTime = Duration * 0.7f, QTE = ChaseScenes.Lunge.Template },
            ],
            EndCutscene = ChaseScenes.Caught.Name,
        });
        return root;
    });

    /// <summary>Along the route at an even pace, facing the way it runs, turning at each corner.</summary>
    private static Clip Run()
    {
        Vector3[] route = Route;
        float length = Length;
        (Vector3 Point, Vector3 Way) At(float time)
        {
            float left = Scalar.Clamp01(time / Duration) * length;
            for (int leg = 0; leg < route.Length - 1; leg++)
            {
                float span = Vector3.Distance(route[leg], route[leg + 1]);
                Vector3 way = Vector3.Normalize(route[leg + 1] - route[leg]);
                if (left <= span || leg == route.Length - 2)
                    return (route[leg] + way * MathF.Min(left, span) - route[0], way);
                left -= span;
            }
            return (Vector3.Zero, Vector3.UnitZ);
        }

        return new Clip("Reptile Chase", Duration, new Track("Reptile")
        {
            Position = Sampling.Bake(Duration, time => At(time).Point),
            Rotation = Sampling.Bake(Duration, time => Quaternion.Looking(At(time).Way)),
        });
    }
}
