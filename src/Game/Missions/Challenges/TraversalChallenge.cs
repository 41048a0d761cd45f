/*
 * Runs a single timed course from count-in to payout. The station spawns the copy and places the
 * hero, then StartChallenge starts the count-in, which readies the first ring and starts the
 * clock. Each ring reached readies the next, and the last one leads to the rating, the saving of
 * progress and the pay. Finishing and quitting both end in ExitTraversal, which hands the hero,
 * the waypoints and the station back. The _timer flag gates the clock and the rings alike, so
 * neither counts outside a run.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>
/// One traversal course, copied from its station's template for a run: the hero is set down at its start, counted in, and timed
/// through its rings in order. At the last ring the time is rated, kept if it is his best, and paid for on the phone.
/// </summary>
public sealed class TraversalChallenge : Component
{
    public const string Title = "Traversal Challenge";
    public const string BestBanner = "<color=white><size=235%>New</size></COLOR>\n<size=70%>BEST SCORE";
    public const string SuitBanner = "HIGH BOLT SUIT</size>\n<color=white><size=65%>UNLOCKED IN SUITMENU";

    /// <summary>A station whose highest playable level is above this has opened its fourth.</summary>
    private const int AllReachedAbove = 2;
    private const float BannerWait = 4, LingerSeconds = 2;
    private const int LeastPay = 5, MostPay = 9;
    private const float BabyShare = 0.65f, NoAssistShare = 1.2f;

    /// <summary>
    /// Limits in whole seconds, both exclusive: with 60 and 120, a time of 59 rates 0, 60 rates 1
    /// and 120 rates 2.
    /// </summary>
    public int zevrined = 60;
    public int good = 120;
    public int reward = 100;
    public required Transform _spawnPoint;
    public required ChallengeCheckpoint[] _checkpoints;
    public int currentCheckpoint;
    public float timeElapsed;
    public ChallengeMenu? _menu;
    public bool _timer;
    public int saveIndex;
    public int index;
    public TraversalChallengeLevels? _manager;
    public WaypointInstance? _waypoint;

    private static GameManager Hub => GameManager.Current;

    /// <summary>The pay for a finished course before the swing assist weighs it: a few credits, and a bonus for a new best.</summary>
    public static int Payout(int basePay, int reward, bool newBest, bool improved, int band) =>
        basePay + (!newBest ? 0 : improved ? reward * (3 - band) : reward);

    /// <summary>Babied swinging earns less, and swinging with no help at all earns more.</summary>
    public static int WeighByAssist(int payout, Zevrin.SwingAssist assist) => assist switch
    {
        Zevrin.SwingAssist.BabySwing => (int)MathF.Floor(BabyShare * payout),
        Zevrin.SwingAssist.NoAssist => (int)MathF.Floor(NoAssistShare * payout),
        _ => payout,
    };

    /// <summary>Whether every station has opened its fourth level.</summary>
    public static bool CheckTraversalAllUnlocked()
    {
        for (int station = 0; station < StoryProgress.TowerCount; station++)
        {
            // UnlockNext stores the finished level plus one, so a station passes once level 2 has
            // been finished under its good limit, which stores 3.
            if (Preferences.GetInt(TraversalChallengeLevels.Prefix + station) <= AllReachedAbove)
                return false;
        }
        return true;
    }

    public void StartChallenge(TraversalChallengeLevels station)
    {
        _manager = station;
        Hub.Minimap.ChallengeContext(Title);
        StartRoutine(CountIn());
    }

    public void CheckpointReached(ChallengeCheckpoint ring)
    {
        // A ring touched during the count-in or after the finish must not advance the course.
        if (!_timer)
            return;
        currentCheckpoint++;
        _menu?.SetCheckpointCounter(currentCheckpoint, _checkpoints.Length);
        // The count doubles as the index of the next ring: with five rings, the fourth touch
        // readies index 4 and the fifth falls through to Finish.
        if (currentCheckpoint < _checkpoints.Length)
        {
            _checkpoints[currentCheckpoint].ready = true;
            _waypoint?.ChangeTarget(_checkpoints[currentCheckpoint].Transform.Position);
            _waypoint?.IndicateOnce();
            return;
        }
        Finish();
    }

    public void ExitTraversal() => ExitTraversal(true);

    /// <summary>
    /// A quit removes the course at once, while a finished one stays for LingerSeconds after
    /// everything else has been handed back.
    /// </summary>
    public void ExitTraversal(bool instant)
    {
        if (StoryProgress.Instance is { } story)
            (story._currentChallenge, story.ExitChallenge) = (null, null);
        _menu?.SetChallengeHUD(false);
        _menu?.HideCounter();
        _timer = false;
        // Clears the station's reference to this course and its started flag, so that another
        // course can be chosen.
        _manager?.Reset();
        Zevrin.Current.missionMode = Zevrin.Current.dontMove = false;
        _waypoint?.DestoryWaypoint();
        _waypoint = null;
        Hub.UndoWaypointMark();
        Hub.Minimap.EndChallengeContext();
        Owner.Destroy(instant ? 0 : LingerSeconds);
    }

    protected override void OnFirstFrame()
    {
        _menu = Hub.ChallengeMenu;
        currentCheckpoint = 0;
        foreach (ChallengeCheckpoint ring in _checkpoints)
        {
            ring.OnCheckpointReached += CheckpointReached;
            ring.Reset();
        }
    }

    protected override void OnFixedStep()
    {
        if (!_timer)
            return;
        timeElapsed += Clock.Delta;
        // Rounded up as in Finish, so the clock on screen agrees with the time that is rated.
        _menu?.UpdateElsapedTime((int)MathF.Ceiling(timeElapsed));
    }

    private IEnumerator<Wait> CountIn()
    {
        Zevrin.Current.dontMove = true;
        // Without a menu there is no count to wait for, and the run starts straight away.
        if (_menu is { } counter)
            yield return Wait.For(counter.StartCounter());
        Zevrin.Current.dontMove = false;

        _checkpoints[currentCheckpoint].ready = true;
        (_timer, timeElapsed) = (true, 0);
        if (_menu is { } menu)
        {
            menu.UpdateElsapedTime(0);
            menu._challengeHud.Active = true;
            menu.InitializeTimes(zevrined, good);
            menu._challengeTitle.Text = Title;
            menu.SetChallengeHUD(true);
            menu.SetCheckpointCounter(currentCheckpoint, _checkpoints.Length);
        }

        // Undone by UndoWaypointMark in ExitTraversal.
        Hub.SaveWaypointsAndUnMark();
        _waypoint = Hub.CreateWaypoint(WaypointInstance.Traversal, _checkpoints[currentCheckpoint].Transform.Position,
            Zevrin.Colors.MainColor);
        _waypoint.SetVisible(true, true);
        _waypoint.IndicateOnce();
        _waypoint.SetLine(false);
        _waypoint.HideDirectWaypoint2D(true);
    }

    private void Finish()
    {
        _menu?.SetChallengeHUD(false);
        _timer = false;
        int time = (int)MathF.Ceiling(timeElapsed);
        int band = Band(time);
        int payout = Dice.Shared.Range(LeastPay, MostPay + 1);

        // Read before SaveBestScore overwrites it; 0 means no time is kept yet.
        int previous = _manager?.GetBestScore(index) ?? 0;
        bool improved = previous <= 0 || band < Band(previous);
        if (previous > 0)
            Log.Info("Last Score Index: " + Band(previous) + "  >  Score Index: " + band);
        // Comes before the check on all stations below, so that a level opened by this very finish
        // counts towards the suits.
        if (time < good)
            _manager?.UnlockNext(index);

        bool newBest = _manager?.SaveBestScore(index, time) == true;
        if (newBest)
        {
            Log.Info("Best Score: Recorded");
            bool suit = false;
            if (CheckTraversalAllUnlocked())
            {
                Log.Info("All Traversal Reached - Lvl5");
                suit = SuitEquip.UnlockTraversalSuits();
            }
            // Runs on the hub because this course is destroyed after two seconds, before the first
            // banner's four-second wait is over.
            Hub.StartRoutine(Celebrate(suit));
        }
        // With a base of 7, a reward of 100 and a first best in band 0, the payout is 7 + 300 =
        // 307; no assist makes it 368 and baby swing 199.
        payout = WeighByAssist(Payout(payout, reward, newBest, improved, band), Zevrin.Current.swingAssist);
        Hub.PauseMenu.OpenChallengeApp(time, payout, band);
        ExitTraversal(false);
    }

    private int Band(int time) => time < zevrined ? 0 : time < good ? 1 : 2;

    private static IEnumerator<Wait> Celebrate(bool suit)
    {
        yield return Wait.Seconds(BannerWait);
        Hub.CreateCelebrationBox(BestBanner);
        if (!suit)
            yield break;
        yield return Wait.Seconds(BannerWait);
        Hub.CreateCelebrationBox(SuitBanner);
    }
}
