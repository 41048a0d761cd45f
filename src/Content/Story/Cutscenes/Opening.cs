using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Storyline;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>The story's first scenes: Zevrin's first stream from his own roof, his leap from it, and his arrival at the docks.</summary>
public static class Opening
{
    private static readonly Building Home = CityPlan.Standard.BuildingsWith(Feature.Home).Single();

    /// <summary>On the roof's street edge, looking out over the street.</summary>
    private static readonly Vector3 RoofEdge = Places.HomeRoof with { Z = Home.Top.Min.Z + 1.2f };

    /// <summary>The docks' tower as seen from his roof, facing the street: whoever stands there looks toward it.</summary>
    private static readonly Spot DocksFromRoof = Quaternion.Euler(0, -180, 0) * (Places.MapTowerRoof(Quarter.Docks) - Places.HomeRoof);

    /// <summary>He goes live for the first time, on his roof at dusk, and tells his eleven viewers what he is about.</summary>
    public static Screenplay Origin { get; } = new Screenplay("Cutscene_1").On(Places.HomeRoof, 180)
        .Zevrin(HeroCutscenes.Stream, Vector3.Zero)
        .Shot(Dolly((5, 8.5f, -13), (2.8f, 3.4f, -6.5f), 4).Looking((0, 1.2f, 0)).Through(50)).Holding(Extras.Phone)
        .Shot(Hold((-0.6f, 1.7f, 2.6f), 5.5f).Through(40)).Say(Origin1)
        .Shot(Dolly((-0.5f, 1.65f, 1.3f), (-0.35f, 1.62f, 1.05f), 5.5f).Through(32)).Say(Origin2, 0.2f)
        .Shot(Dolly((1.6f, 1.9f, -1.8f), (1.2f, 1.8f, -1.2f), 5)).Say(Origin3, 0.1f)
        .Shot(Pan((1.1f, 1.8f, -1.6f), (0, 1.6f, 0), DocksFromRoof, 5).Through(55)).Say(Origin4, 0.2f)
        .ThenPlay("Cutscene_2");

    /// <summary>From the roof's edge, on the chat's say-so, into the street, with the swinging music coming in as he springs.</summary>
    public static Screenplay Leap { get; } = new Screenplay("Cutscene_2").On(RoofEdge, 180)
        .Waiting()
        .Zevrin(HeroCutscenes.Edge, Vector3.Zero)
        .Shot(Dolly((0.6f, 1.2f, -4.5f), (0.4f, 1.4f, -2.6f), 4.5f).Looking((0, 1.2f, 4))).Say(Leap1, 0.5f)
        .Shot(Hold((1, 0.55f, 2.6f), 4).Looking((0.3f, 1.25f, 0.4f)).Through(46)).Say(Leap2, 0.2f)
        .Shot(Dolly((-2.6f, 0.1f, 4.6f), (-2.2f, 0.4f, 4.1f), 2.6f).Looking((0, 1.2f, 0.6f), (0, 1, 2)).Through(58))
        .Cue(1.9f, cutscene => cutscene.PlaySwingBGM(true))
        .EndingIn(0)
        .Ending(FirstFight.AfterLeap)
        .Signal("First-Swing");

    /// <summary>On the waterfront square of the first fight: crates of "fish", and a man who would rather not be filmed.</summary>
    public static Screenplay Docks { get; } = new Screenplay("Cutscene_2_C").On(Places.FirstFight)
        .Zevrin(HeroCutscenes.Lookout, (0, 0, -14))
        .Extra(Extras.Foreman, (4.2f, 0, -8.5f), -148, Extras.Forbidding)
        .Extra(Extras.DockHand, (-2.4f, 0, -16.6f), 43, Extras.Watching)
        .Dressing("Crates", (-3.4f, 0, -17.6f), 20, Extras.Crates(2))
        .Dressing("Crates", (3, 0, -15.8f), -15, Extras.Crates(1))
        .Shot(Orbit((0, 1, -14), 4.5f, 0.7f, -30, 5, 4.5f)).Say(Docks1, 0.8f)
        .Shot(Hold((-0.5f, 2.5f, -1), 4).Looking((1.2f, 1.3f, -14)).Through(35)).Say(Docks2, 0.3f)
        .Shot(Dolly((0.6f, 1.5f, -11.4f), (0.5f, 1.55f, -12), 5.5f).Through(40)).Say(Docks3, 0.8f)
        .Ending(FirstFight.AfterDocks);
}
