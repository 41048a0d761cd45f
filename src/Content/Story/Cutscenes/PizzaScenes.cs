using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.PizzaLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// At the pizza shop's door: the first time, the cook who has lost his driver talks Zevrin into the job; before every later run, the
/// boxes go on his back and he is waved off. Neither scene clears away the crimes of the story, which could not be made again.
/// </summary>
public static class PizzaScenes
{
    /// <summary>Where Zevrin stands, a step out from the door, facing the cook in it.</summary>
    private static readonly Vector3 Customer = new(0, 0, 1.7f);

    public static Screenplay Intro { get; } = new Screenplay(PizzaChallenge.IntroWaypoint).On(Places.PizzaShop)
        .KeepingCrimes()
        .Extra(PizzaShop.Cook, Vector3.Zero, 0, PizzaShop.Chatting, PizzaShop.Boxes)
        .Zevrin(HeroCutscenes.Pizza, Customer, 180)
        .Shot(Dolly((3.4f, 1.5f, 3.6f), (2.6f, 1.6f, 2.9f), 5).Looking((0, 1.5f, 0.8f)).Through(45)).Say(PizzaIntro1, 0.4f)
        .Shot(Hold((0.55f, 1.75f, -0.7f), 3.5f).Looking((0, 1.6f, 1.7f)).Through(38)).Say(PizzaIntro2, 0.3f)
        .Shot(Hold((-1.4f, 1.75f, 3.3f), 5).Looking((0, 1.55f, 0)).Through(36)).Say(PizzaIntro3, 0.2f)
        .Shot(Orbit((0, 1.3f, 1.7f), 3.2f, 0.5f, 120, 200, 4)).Say(PizzaIntro4, 0.3f)
        .Cue(1.2f, cutscene => cutscene.EnableZevrinProp(SuitRig.PizzaProp))
        .BackToPlay();

    public static Screenplay Start { get; } = new Screenplay(PizzaChallenge.StartCutscene).On(Places.PizzaShop)
        .KeepingCrimes()
        .Extra(PizzaShop.Cook, Vector3.Zero, 0, PizzaShop.Chatting, PizzaShop.Boxes)
        .Zevrin(HeroCutscenes.Pizza, Customer, 180)
        .Shot(Orbit((0, 1.3f, 1.7f), 3.4f, 0.4f, 100, 160, 5).Through(44)).Say(PizzaStart1, 0.3f)
        .Cue(3, cutscene => cutscene.EnableZevrinProp(SuitRig.PizzaProp))
        .Shot(Dolly((1.6f, 1.4f, 4.2f), (1.2f, 2.2f, 5.6f), 3.5f).Looking((0, 1.3f, 1.7f)).Through(50))
        .BackToPlay();

    /// <summary>A step along from the shop's door, where the first run waits for him.</summary>
    public static Template<CutsceneWaypoint> Waypoint { get; } = Screenplay.Waypoint(PizzaChallenge.IntroWaypoint, Intro.Name,
        Places.PizzaShop.Position + Places.PizzaShop.Forward * 1.5f, WaypointInstance.Pizza);
}
