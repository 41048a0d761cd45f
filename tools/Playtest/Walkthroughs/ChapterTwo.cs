using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The story from a profile saved after the first live stream: the streams over the old town, downtown and the park, each reached
/// by swinging to its roof, the gang that follows, the credits earned on the streets for a better swing, the runaway train and
/// the stream that turns into a bad dream, each scene watched shot by shot, with a relaunch after each saved stage that resumes
/// with its objective.
/// </summary>
public sealed class ChapterTwo : Walkthrough
{
    private const int FirstStage = 7;
    private const int SwingWanted = 3;

    /// <summary>Each stream in turn: where it waits, the stage it leaves the story at, and the objective shown there.</summary>
    private static readonly (string Stream, Quarter Quarter, int After, string Objective)[] Streams =
    [
        ("Seq3_B", Quarter.OldTown, 8, "downtown mast"),
        ("Seq3_C", Quarter.Downtown, 9, "over the park"),
        ("Seq3_D", Quarter.Parkside, 10, "Stop the gang"),
    ];

    public override string Name => "chapter-two";

    /// <summary>
    /// The skill levels that the credits earned on the streets pay for once the story asks for a better swing: that swing, and for a
    /// player who has not yet bought them, the fighting moves too.
    /// </summary>
    public (string Skill, int Level)[] Bought { get; init; } = [(nameof(ZevrinSkills.Swing), SwingWanted)];

    private static PauseMenu Menu => GameManager.Current.PauseMenu;

    private static StoryProgress Story => StoryProgress.Instance!;

    /// <summary>A player who has suited up, made the first stream and bought the fighting moves of the opening, and reads along.</summary>
    public override void PrepareProfile()
    {
        StreetFightMoves.Trained();
        Preferences.SetInt(StoryProgress.StoryKey, FirstStage);
        Preferences.SetString(SuitEquip.EquipedSuitKey, SuitCatalogue.Holder.AllSuits[SuitCatalogue.EarnedSuit].SuitName);
        GameOptions.SetSubtitle((int)GameOptions.QualitySubtitle.TextWithBG);
    }

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        OpeningSteps steps = new(player);
        steps.Watch("start-up", () => StoryProgress.Instance is { active: true });
        player.Expect("the story resumes after the first stream", Story.currentProgress == FirstStage);
        player.WaitUntil("the objective shows", () => player.Sees("old town's chimneys"), 10);
        float played = 0, segment = Clock.Time;

        // Each relaunch starts the game's clock again, so the time of play is added up launch by launch.
        void Relaunch(int stage, string objective)
        {
            played += Clock.Time - segment;
            steps.ResumesAfterRelaunch(stage, objective);
            segment = Clock.Time;
        }

        foreach ((string stream, Quarter quarter, int after, string objective) in Streams)
        {
            WaitForWay(player, stream);
            player.Picture($"{stream}-objective");
            steps.Reach($"he swings to the {quarter} roof and goes live", Places.MapTowerRoof(quarter), () => Playing(stream));
            steps.Watch(stream, () => Story.currentProgress == after);
            player.Expect("the stream's music has stopped", !GameManager.Current.BGM._playSequencial);
            Relaunch(after, objective);
        }

        StopTheGang(player);
        Relaunch(11, "Upgrade Swing");
        float earning = Clock.Time;
        EarnAndBuy(player);
        float earned = Clock.Time - earning;
        player.WaitUntil("the better swing moves the story on", () => Story.currentProgress == 12, 20);
        Relaunch(12, "runaway train");

        WaitForWay(player, "Seq5");
        player.Picture("train-objective");
        Vector3 line = SceneGraph.FindAll<CutsceneWaypoint>().First(waypoint => waypoint.Owner.Name == "Seq5")._waypoint.Position;
        new StreetFightMoves(player).TravelTo("he heads for the elevated line", () => line, () => Playing(SetPieces.Train.Name),
            StreetFightMoves.TravelSeconds);
        StopTheTrain(player, steps);
        Relaunch(13, "from your own roof");

        WaitForWay(player, "Seq4");
        player.Picture("dream-objective");

        steps.Reach("he goes home to the roof and goes live", Places.HomeRoof, () => Playing(SetPieces.Dream.Name));
        steps.Watch(SetPieces.Dream.Name, () => Story.currentProgress == 14);
        player.Expect("the dream leaves the city in colour", GameManager.Current.zevrin.cam.Owner.Get<CameraPostProcess>() is
        { BlackAndWhiteEffect: false });
        player.Expect("the reptile of the dream has gone", !GameManager.Current._subSpecialNPCs[0].Active);
        played += Clock.Time - segment;
        Console.WriteLine($"From stage {FirstStage} to 14 took {played / 60:0.0} minutes of play, {earned / 60:0.0} of them earning " +
            $"the credits for the swing, with {_earnings} credits from the gang and the streets.");
        player.Wait(1.5f);
        player.Picture("stage-14");
    }

    /// <summary>What the fights paid, bonuses included.</summary>
    private int _earnings;

    /// <summary>Whether the day's ads have run out, as the box that came up for the bonus said.</summary>
    private bool _adsSpent;

    private static bool Playing(string scene) =>
        Zevrin.Current.cutsceneMode && SceneGraph.FindAll<CutsceneSequence>().Any(running => running.Owner.Name == scene);

    private static void WaitForWay(Player player, string scene) =>
        player.WaitUntil($"the way to {scene} is marked", () => SceneGraph.FindAll<CutsceneWaypoint>()
            .Any(waypoint => waypoint.Owner.Name == scene), 20);

    /// <summary>The gang that breaks out after the dawn stream, fought and paid for, with the bonus taken.</summary>
    private void StopTheGang(Player player)
    {
        player.WaitUntil("the gang breaks out", () => Story._currentCrime.Exists(), 30);
        player.Picture("gang-alert");
        StreetFightMoves moves = new(player);
        Fight(player, moves, Story._currentCrime!);
        player.WaitUntil("beating the gang moves the story on", () => Story.currentProgress == 11, 10);
    }

    /// <summary>Travels to a street fight, wins it, and takes the pay with the ad's bonus while the day's ads last.</summary>
    private void Fight(Player player, StreetFightMoves moves, SingleCrime crime)
    {
        moves.TravelTo("the hero reaches the fight", () => crime.Transform.Position, () => crime.TriggeredInsideRadius,
            StreetFightMoves.TravelSeconds);
        moves.Fight(crime, 120, enough: () => Zevrin.Current.isDead);
        if (Zevrin.Current.isDead)
        {
            // Knocked out, he gets up from the death screen and goes back out for the next crime.
            player.WaitUntil("the death screen shows in a street fight", () => player.CanClick("Death Button"), 20);
            player.Click("Death Button");
            player.EnterCity();
            return;
        }

        int before = MetaManager.GetCurrentMoney();
        player.WaitUntil("the phone shows the result", () => player.Sees("Crime Stopped"), 15);
        player.Wait(0.5f);
        player.Expect("the fight paid", MetaManager.GetCurrentMoney() > before);
        // Once the box has said that the day's ads are spent, he asks for no more and takes the pay as it is.
        if (!_adsSpent)
        {
            player.Click("Bonus");
            _adsSpent = !player.WatchAdUnlessSpent();
        }
        if (_adsSpent)
        {
            player.Tap(Key.Tab);
        }
        else
        {
            player.WaitUntil("the prize shows", () => player.Sees("Collect"));
            player.Click("Okay");
        }
        _earnings += MetaManager.GetCurrentMoney() - before;
        player.WaitUntil("the phone is put away", () => !Menu._showPhone && !Menu._pauseMenu, 5);
    }

    /// <summary>Fights the street crimes that break out until the levels wanted are paid for, and buys them on the phone.</summary>
    private void EarnAndBuy(Player player)
    {
        SkillDescriptionData[] skills = GameManager.Current.SkillDataInOrder;
        int Index(string skill) => Array.FindIndex(skills, each => each._identifier == skill);
        int Level(string skill) => ZevrinSkills.Current.GetCurrentMaxCost(Index(skill)).Level;
        int needed = Bought.Sum(wanted => skills[Index(wanted.Skill)]._cost.Take(wanted.Level).Skip(Level(wanted.Skill)).Sum());
        StreetFightMoves moves = new(player);
        while (MetaManager.GetCurrentMoney() < needed)
        {
            // A crime that is over stays until he has gone from it, and only then does the next break out.
            static bool Over() => CrimeGen.Instance?.Current is SingleCrime { IsWon: true } or LiftCar { IsCompleted: true };
            if (Over())
                moves.TravelTo("he moves on from the last crime", () => Places.HomeRoof, () => !Over(), StreetFightMoves.TravelSeconds);
            player.WaitUntil("a crime breaks out", () => CrimeGen.Instance is { CurrentlySpawned.IsWon: false }
                or { CurrentlySpawnedCarLift.IsCompleted: false }, 150);
            if (CrimeGen.Instance!.CurrentlySpawned is { IsWon: false } crime)
                Fight(player, moves, crime);
            else
                LiftTheCar(player, moves, CrimeGen.Instance.CurrentlySpawnedCarLift!);
        }

        player.Tap(Key.Tab);
        player.WaitUntil("the phone comes out", () => Menu._showPhone, 3);
        player.Click("Skills App");
        player.WaitUntil("the skills page opens", () => Menu.currentTab == PauseMenu.SkillsTab);
        foreach ((string skill, int wanted) in Bought)
        {
            player.Click(skills[Index(skill)]._title);
            for (int level = Level(skill); level < wanted; level = Level(skill))
            {
                player.Click("Upgrade");
                player.WaitUntil($"{skill} level {level + 1} is bought", () => Level(skill) > level, 3);
            }
        }

        player.Picture("swing-bought");
        player.Tap(Key.Escape);
        player.WaitUntil("the menu closes", () => !Menu._pauseMenu, 3);
        if (Menu._showPhone)
            player.Tap(Key.Tab);
    }

    /// <summary>A car-lift rescue met on the way: the car heaved up with quick taps, and the result put away.</summary>
    private void LiftTheCar(Player player, StreetFightMoves moves, LiftCar rescue)
    {
        int before = MetaManager.GetCurrentMoney();
        moves.Rescue(rescue);
        player.WaitUntil("the phone shows the rescue", () => player.Sees("Crime Stopped"), 15);
        player.Wait(0.5f);
        _earnings += MetaManager.GetCurrentMoney() - before;
        player.Tap(Key.Tab);
        player.WaitUntil("the phone is put away", () => !Menu._showPhone && !Menu._pauseMenu, 5);
    }

    /// <summary>
    /// Lets the first prompt run out, to see the scene played again from its start, and then answers each prompt as a player who
    /// takes a moment to read it does: a press, a press held, and quick presses until the haul is done.
    /// </summary>
    private static void StopTheTrain(Player player, OpeningSteps steps)
    {
        int runs = 0;
        CutsceneSequence? seen = null;
        QuickTimePrompt? shown = null;
        float since = 0;
        bool holding = false;
        player.WaitUntil("the train's scene comes out of black", () => !CutsceneManager.Instance!._fade, 10);
        PausesAndGivesTheSceneBack(player, "train");
        steps.Watch(SetPieces.Train.Name, () => Story.currentProgress == 13, () =>
        {
            if (CutsceneManager.Instance?._currentSequence is { } running && running != seen && running.Owner.Name == SetPieces.Train.Name)
                (seen, runs) = (running, runs + 1);
            QuickTimePrompt? prompt = SceneGraph.FindAll<QuickTimePrompt>().FirstOrDefault(up => up.update);
            if (prompt != shown)
                (shown, since) = (prompt, Clock.Time);
            bool hold = runs > 1 && prompt is QTE_Hold && Clock.Time - since > Reading(prompt);
            if (hold != holding)
            {
                if (hold)
                    player.Hold(Key.F);
                else
                    player.Release(Key.F);
                holding = hold;
            }
            if (runs > 1 && prompt is QTE_Click or QTE_TapTapTap && Clock.Time - since > Reading(prompt) && Clock.Frame % 4 == 0)
                player.Tap(Key.F);
        });
        player.Release(Key.F);
        player.Expect("the missed prompt played the scene again", runs == 2);
    }

    /// <summary>
    /// Esc pauses whatever holds the HUD hidden, a scene or a rescue, and Esc again closes the menu with the HUD still hidden as
    /// it was, rather than brought back over the rest of the scene.
    /// </summary>
    internal static void PausesAndGivesTheSceneBack(Player player, string what)
    {
        player.Tap(Key.Escape);
        player.WaitUntil($"Esc pauses the {what}", () => Menu._pauseMenu && Clock.Speed == 0, 2);
        player.Picture($"{what}-paused");
        player.Tap(Key.Escape);
        player.WaitUntil($"Esc goes back to the {what}", () => !Menu._pauseMenu && Clock.Speed > 0, 2);
        player.Expect($"the HUD stays hidden over the {what}", GameManager.Current._gameplayCanvas.Alpha < 0.05f);
    }

    /// <summary>Seconds a player takes to see a prompt and act on it, long enough that each shows in the shot's picture.</summary>
    private static float Reading(QuickTimePrompt? prompt) => prompt switch
    {
        QTE_Click => 1.5f,
        QTE_Hold => 1,
        _ => 2.6f,
    };
}
