using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A new player's first launch, keys and mouse only: the origin stream and the leap, the first swing and the lessons on the way
/// to the docks, the docks' scene and the first fight with its lessons, until the map towers open; with a relaunch at the first
/// saved stage; then the towers, the suit-up and the first live stream (<see cref="OpeningTowers"/>), relaunching at each saved stage.
/// </summary>
public sealed class OpeningTour : Walkthrough
{
    private const float LessonSeconds = 30, FightSeconds = 120;

    public override string Name => "opening";

    private static TutorialResponsible? Lesson => SceneGraph.Find<TutorialResponsible>();

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        FromTheOrigin(player);
    }

    /// <summary>The new story from its first scene, in the city just loaded, to the first stream and the stage saved after it.</summary>
    internal static void FromTheOrigin(Player player)
    {
        OpeningSteps steps = new(player);
        var moves = new StreetFightMoves(player);
        player.Expect("a new story starts at the origin", Preferences.GetInt(StoryProgress.StoryKey) == 0);
        steps.Watch("origin", () => StoryProgress.Instance!.currentProgress == 1 && !Zevrin.Current.cutsceneMode);

        // The leap ends in the air, in deep slow motion, until he swings.
        player.WaitUntil("the swing lesson shows", () => Lesson is { _current: TutorialResponsible.Tutorial.FirstSwing }, 5);
        player.WaitUntil("the game crawls", () => Clock.Speed < 0.3f, 5);
        player.Picture("first-swing-lesson");

        // Once the new objective's banner has left the pause button, the pause menu opens over the lesson, and play comes back to it.
        player.WaitUntil("the pause button is clear", () => player.CanClick("Pause"), 20);
        player.Tap(Key.Escape);
        player.WaitUntil("the pause menu opens", () => player.Sees("Resume"), 3);
        player.Wait(0.5f);
        player.Picture("paused-over-lesson");
        player.Tap(Key.Escape);
        player.WaitUntil("the lesson comes back", () => Clock.Speed > 0 && !player.Sees("Resume"), 3);
        player.Hold(Key.Shift);
        player.WaitUntil("he swings", () => Lesson is not { _current: TutorialResponsible.Tutorial.FirstSwing }, LessonSeconds);
        player.Expect("the lesson's slow motion ends", GameManager.TutorialSlowMo == 1);
        player.Release(Key.Shift);

        // On the way to the docks he finds he is too slow, and buys Air Zip on the phone.
        Vector3 docks = Places.FirstFight.Position;
        moves.TravelTo("the skill lesson starts", () => docks,
            () => Lesson is { _current: TutorialResponsible.Tutorial.Skill } && Clock.Speed == 0,
            StreetFightMoves.TravelSeconds);
        player.WaitUntil("the lesson points to the phone", () => Lesson!._openPhoneTutorial.Alpha > 0.9f, 3);
        player.Picture("skill-lesson");
        player.Tap(Key.Tab);
        player.WaitUntil("the phone points to the skills app",
            () => GameManager.Current.PauseMenu.tutorialMode == PauseMenu.TutorialSkillsApp, 3);
        player.Wait(0.6f);
        player.Click("Skills App");
        player.WaitToSee("Air Zip", 5);
        player.Click("Air Zip");
        player.WaitUntil("the lesson points to the upgrade", () => Lesson!._skillMenuTutorial.Alpha > 0.9f, 3);
        player.Picture("buy-air-zip");
        player.Click("Upgrade");
        player.WaitUntil("Air Zip is bought", () => ZevrinSkills.Current.AirZip > 0, 3);
        player.Wait(0.4f);
        player.Tap(Key.Escape);
        player.WaitUntil("play goes on", () => Clock.Speed > 0 && Lesson is not { _current: TutorialResponsible.Tutorial.Skill }, 5);

        // The docks: the waypoint plays their scene, and then the gang comes.
        // The waypoint's beam and the ring round its foot, where the docks' scene starts.
        Transform hero = GameManager.Current.zevrin.Transform;
        moves.TravelTo("he nears the docks", () => docks,
            () => Vector2.Distance(hero.Position.XZ, docks.XZ) < 40 || Zevrin.Current.cutsceneMode, StreetFightMoves.TravelSeconds);
        player.Picture("docks-waypoint");
        moves.TravelTo("he reaches the docks", () => docks, () => Zevrin.Current.cutsceneMode, StreetFightMoves.TravelSeconds);
        steps.Watch("docks", () => CrimeGen.Instance?.CurrentlySpawned is { storyCrime: true });
        SingleCrime gang = CrimeGen.Instance!.CurrentlySpawned!;
        moves.TravelTo("the hero takes on the gang", () => gang.Transform.Position, () => gang.TriggeredInsideRadius, 30);
        player.WaitUntil("the attack lesson shows",
            () => Lesson is { _current: TutorialResponsible.Tutorial.FirstCombat, _combatTutorial.Alpha: > 0.9f }, 5);
        player.Picture("attack-lesson");
        moves.Fight(gang, FightSeconds, moment => player.Picture("fight-" + moment));
        player.WaitUntil("the towers open", () => StoryProgress.Instance!.currentProgress == 3, 10);
        player.WaitToSee("Map Tower", 5);
        player.Picture("towers-open");

        steps.ResumesAfterRelaunch(3, "Tune the four map towers");
        OpeningTowers.PlayOn(player, steps);
    }
}
