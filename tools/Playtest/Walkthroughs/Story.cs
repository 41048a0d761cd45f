using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The whole story as a new player plays it, on a fresh profile with keys and mouse: the consent and the set-up, the opening, the
/// streams and the train, the reptile and its brood, the poison dream and the last hunt, to the ending, the menu and its credits. Each
/// chapter is played as its own walkthrough plays it, after a relaunch where that one starts, and what those start with, the
/// fighting moves, is earned on the streets and bought. Toured, it keeps one picture of each cutscene, its middle shot.
/// </summary>
public sealed class Story : Walkthrough
{
    private const int Attempts = 4;
    private const float EggSeconds = 90, HatchlingSeconds = 120;

    /// <summary>Metres from an egg within which, up in the air over its roof, he drops onto the roof.</summary>
    private const float OverTheRoof = 8;

    /// <summary>Metres from an egg within which he runs and swings straight at it.</summary>
    private const float StraightOnto = 45;

    public override string Name => "story";

    private static StoryProgress Progress => StoryProgress.Instance!;

    private static Transform Hero => GameManager.Current.zevrin.Transform;

    public override void Play(Player player)
    {
        player.MiddleShotsOnly = true;
        FirstRun.Welcome(player);
        FirstRun.ReadsAlong(player);
        FirstRun.Starts(player);
        OpeningTour.FromTheOrigin(player);
        Chapter(player, new ChapterTwo { Bought = [(nameof(ZevrinSkills.Swing), 3), .. StreetFightMoves.FightingMoves] });
        Chapter(player, new Reptile());
        Chapter(player, new PoisonDream());
        ClearTheEggs(player);
        Chapter(player, new LastHunt());
        player.Expect("the story ends on the main menu", MainMenuManager.Instance is { IsRunning: true });
        WatchTheCredits(player);
        Console.WriteLine($"The story took {player.PlayedSeconds / 60:0.0} minutes to play from the first launch.");
    }

    /// <summary>Stays, after the ending, for the credits from the side menu, to their last name.</summary>
    private static void WatchTheCredits(Player player)
    {
        // An ad the menu puts up first, or the box that says the day's ads are spent, he sits through or puts away.
        while (player.TryWaitUntil(() => SceneGraph.Find<HouseAdPlayer>() is not null || player.Sees("Ad Limit Reached"), 3))
        {
            player.WatchAdUnlessSpent();
            player.Wait(0.5f);
        }

        player.Click("Menu");
        player.WaitUntil("the side menu opens", () => MainMenuManager.Instance is { currentPoint: MainMenuManager.SideBarPoint },
            MenuSeconds);
        // There the lucky draw may call him over: not now.
        if (player.TryWaitUntil(() => player.Sees("Chance to Win"), 3))
            player.Click("Not Now");
        player.WaitToSee("Credits");
        player.Click("Credits");
        bool rolled = false;
        SceneGraph.Require<CreditScroller>().OnCreditsComplete += () => rolled = true;
        player.WaitUntil("the credits roll to their end", () => rolled, CreditsSeconds);
        player.Picture("credits", middleShot: true);
    }

    private const float CreditsSeconds = 180, MenuSeconds = 30;

    /// <summary>Quits where the last chapter left off and launches again, to play the next from its start.</summary>
    private static void Chapter(Player player, Walkthrough chapter)
    {
        player.Relaunch();
        chapter.Play(player);
    }

    /// <summary>
    /// The poison dream's eggs, each swung to from the height of his own roof, the nearest first, and its hatchling beaten, until
    /// the dream ends; drowned in the green water, he gets up from the death screen and starts the dream again.
    /// </summary>
    private static void ClearTheEggs(Player player)
    {
        StreetFightMoves moves = new(player) { PutsAwayOffers = true };
        OpeningSteps steps = new(player);
        for (int attempt = 1; Progress.currentProgress == 18; attempt++)
        {
            player.Expect($"the dream is got through within {Attempts} tries", attempt <= Attempts);
            ReptileFlood flood = SceneGraph.Find<ReptileFlood>()!;
            while (!flood._drown && flood.Exists() && flood.Eggs.Any(egg => egg.OrNull() is not null))
            {
                int egg = NearestEgg(flood);
                Vector3 roof = flood.Eggs[egg]!.Transform.Position;
                Land(player, moves, $"he lands by egg {egg + 1}", roof, () => flood._drown, () => flood.Eggs[egg] is null);
                if (flood._drown)
                    break;
                moves.Fight(() => flood.enemyNPCs[egg] is not { isDead: false } || flood._drown, HatchlingSeconds);
                // Out of the fight he can run and swing again, rather than walk off the roof's edge.
                player.WaitUntil("he leaves the fight", () => Zevrin.Current.State != Zevrin.state.Combat || flood._drown, 10);
                if (!flood._drown && flood.Eggs.Any(left => left.OrNull() is not null))
                    Land(player, moves, "he is back on his roof", Places.HomeRoof, () => flood._drown,
                        () => (Hero.Position - Places.HomeRoof).Flat.Length() < OverTheRoof);
            }
            if (flood._drown || Zevrin.Current.isDead)
            {
                player.WaitUntil("the death screen shows in the dream", () => player.CanClick("Death Button"), 20);
                player.Click("Death Button");
                player.EnterCity(watchCutscenes: true);
                steps.Watch("injection", () => SceneGraph.Find<ReptileFlood>() is not null);
                continue;
            }
            player.WaitUntil("the last hatchling ends the dream", () => Progress.currentProgress == 19, 15);
        }
        steps.Watch("waking", () => true);
    }

    /// <summary>
    /// Runs and swings over the water to a roof and stands on it once <paramref name="there"/>, unless <paramref name="drowned"/>;
    /// over the roof he lets go of the line and drops onto it, rather than swinging on past it.
    /// </summary>
    private static void Land(Player player, StreetFightMoves moves, string goal, Vector3 roof, Func<bool> drowned, Func<bool> there)
    {
        float Away() => (Hero.Position - roof).Flat.Length();
        if (Away() > StraightOnto)
            moves.TravelTo(goal, () => roof, () => Away() < StraightOnto || drowned(), EggSeconds);
        int frame = 0;
        player.Hold(Key.W, Key.Shift);
        player.WaitUntil(goal, () => drowned() || there() && Zevrin.Current.isGrounded && Hero.Position.Y > roof.Y - 1, EggSeconds, () =>
        {
            moves.Face(roof);
            if (Away() < OverTheRoof && Hero.Position.Y > roof.Y)
                player.Release(Key.Shift);
            else
                player.Hold(Key.Shift);
            // There, he lets go and lands where he is.
            if (there())
                player.Release(Key.W, Key.Shift);
            if (Zevrin.Current.State == Zevrin.state.WallCrawling && ++frame % 60 == 0)
                player.Tap(Key.E);
        });
        player.Release(Key.W, Key.Shift);
    }

    /// <summary>The egg left nearest his own roof, where he sets out from for each.</summary>
    private static int NearestEgg(ReptileFlood flood)
    {
        return Enumerable.Range(0, flood.Eggs.Length).Where(egg => flood.Eggs[egg].OrNull() is not null)
            .MinBy(egg => Vector3.Distance(flood.Eggs[egg]!.Transform.Position, Places.HomeRoof));
    }
}
