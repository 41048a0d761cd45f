/*
 * Runs a pizza delivery level from its opening scene to the last hand-over. StartWithScene spawns
 * the first customer; HandOver then releases each served one and counts it, and OneDelivered
 * either queues NextCustomer, which calls Spawn again, or completes the level. Spawn and
 * LetCustomerGo share _currentTarget and target_waypoint, so a customer is let go before the next
 * appears. StartWithScene and NextCustomer carry the run number they began with and stop after a
 * wait if _run has moved on. The very first run comes instead through FirstTimeSetup and
 * AfterIntro.
 */
namespace MoltriZevrin.Game.Missions;

public sealed partial class PizzaChallenge
{
    private const float ReceiveFade = 0.1f;

    /// <summary>The first run waits behind a scene at the shop: the ring and the map icon hide, and the scene's waypoint shows.</summary>
    public void FirstTimeSetup()
    {
        _outOfRange = true;
        HideStation();
        if (CutsceneManager.Instance?._list.CreateWaypoint(IntroWaypoint) is { } intro)
            intro.onEnter += () => StartRoutine(AfterIntro());
    }

    /// <summary>Puts the next customer on a doorstep away from the camera, with a waypoint and a clock to reach them by.</summary>
    public void Spawn()
    {
        target_waypoint?.DestoryWaypoint();
        target_waypoint = null;
        // Checked left to right, so with no doorstep GetNext is not called. On any miss the old
        // waypoint is already gone, while _currentTarget and the clock stay as they were.
        if (PickSpot() is not { } spot || uniqueNPC?.GetNext() is not { } template || _zevrin is not { } hero)
            return;

        PizzaCustomer customer = template.Spawn(spot.Position, spot.Rotation, Transform);
        customer._pizzaBox.Active = false;
        // Copied first, so that the random look is written to this customer's own material and not
        // to one shared with others.
        customer._body.Material = customer._body.Material.Copy();
        NPCRenderer.RandomizeNPCMaterial(customer._body.Material);
        _currentTarget = customer;

        target_waypoint = Hub.CreateWaypoint(_radarID, customer.Transform.Position, _mainColor);
        target_waypoint.SetVisible(true, true);
        target_waypoint.IndicateOnce();
        target_waypoint.SetLine(false);

        _pauseMenu?.EnableTimer(true);
        // The time depends on the straight-line distance from the hero at this moment, not on the
        // route he takes.
        _timer = TimeAllowed(Vector3.Distance(customer.Transform.Position, hero.Transform.Position), _difficulty);
        // Rounded down for display only: 42.9 seconds shows as 42, while _timer keeps the
        // fraction.
        _pauseMenu?.SetTimer((int)MathF.Floor(_timer));
    }

    /// <summary>A doorstep at least the threshold away from the camera, tried a few times at random, or any one after that.</summary>
    private Transform? PickSpot()
    {
        if (_spawnPoints.Count == 0)
            return null;
        if (Camera.Main is { } camera)
        {
            for (int i = 0; i < SpotTries; i++)
            {
                Transform spot = Dice.Shared.Pick(_spawnPoints);
                if (Vector3.Distance(spot.Position, camera.Transform.Position) >= _spawnPointDistanceThreshold)
                    return spot;
            }
        }
        // Reached without a main camera or once the tries run out, so this spot may be close to
        // the camera.
        return Dice.Shared.Pick(_spawnPoints);
    }

    private void HandOver(PizzaCustomer customer)
    {
        customer._pizzaBox.Active = true;
        customer.anim.FadeTo(PizzaCustomer.ReceiveState, ReceiveFade);
        customer._voice.JustPlayRandom();
        LetCustomerGo();
        _pauseMenu?.EnableTimer(false);
        Hub.PlayUISound(DeliveredSound);
        OneDelivered();
    }

    private void OneDelivered()
    {
        _deliverCount++;
        // The count is raised first: if Deliveries gives 3, the first two hand-overs queue another
        // customer and the third falls through to completion.
        if (_deliverCount < Deliveries(_difficulty))
        {
            StartRoutine(NextCustomer(_run));
            return;
        }

        // Must be read before _firstTime is cleared below, or the party would never start.
        if (_firstTime)
            StartRoutine(PartyAfterFirstRun());
        Preferences.SetInt(FirstPizzaKey, 1);
        Preferences.Save();
        _firstTime = false;
        PizzaCompleted();
        _pauseMenu?.OpenPizzaCompletedApp((int)MathF.Floor(_bgTimer), RewardCalculator(_difficulty));
    }

    /// <summary>The customer is left to go once out of sight, and their waypoint goes now.</summary>
    private void LetCustomerGo()
    {
        // OrNull passes over a customer that is already gone; the target and waypoint are cleared
        // either way.
        if (_currentTarget.OrNull() is { } customer)
            customer.Owner.Add(new AutoDestroy(true, GoneBehind));
        _currentTarget = null;
        target_waypoint?.DestoryWaypoint();
        target_waypoint = null;
    }

    private void HideStation()
    {
        _marker.Show = false;
        _waypoint?.SetVisible(false, false);
    }

    private void ShowStation()
    {
        _marker.Show = true;
        _waypoint?.SetVisible(true, false);
    }

    private void WatchEntrance()
    {
        if (StationEntrance.Arrived(_marker, _challengeActive, ref _outOfRange, _pauseMenu, _waypoint))
            _pauseMenu?.OpenPizzaLevelApp();
    }

    private IEnumerator<Wait> AfterIntro()
    {
        // A mission is under way, so the intro is put off: once it ends, FirstTimeSetup lays a new
        // waypoint and he must enter that one.
        if (Hero.missionMode)
        {
            yield return Wait.Until(() => !Hero.missionMode);
            FirstTimeSetup();
            yield break;
        }

        yield return Wait.Seconds(IntroWait);
        yield return Wait.Until(() => !Hero.cutsceneMode);
        _pauseMenu?.On_PizzaLevelClick((int)Difficulty.Easy);
        StartLevel(true);
    }

    private IEnumerator<Wait> StartWithScene(int run)
    {
        CutsceneManager.Instance?.CreateAndFadeToCutscene(StartCutscene, false);
        yield return Wait.FixedStep;
        HideStation();
        yield return Wait.Seconds(StartWait);
        yield return Wait.Until(() => !Hero.cutsceneMode);
        // The level may have ended or been restarted during the waits above, and a stale routine
        // must not spawn into it.
        if (run != _run || !_challengeActive)
            yield break;

        Spawn();
        _deliveryStarted = true;
        // Passes at once if Spawn placed a customer; otherwise it holds the exit offer back until
        // one exists or the run changes.
        yield return Wait.Until(() => _currentTarget is not null || run != _run);
        if (run == _run && _deliveryStarted)
            _pauseMenu?.OfferPizzaExit();
    }

    private IEnumerator<Wait> NextCustomer(int run)
    {
        yield return Wait.Seconds(NextCustomerWait);
        if (run == _run && _deliveryStarted)
            Spawn();
    }

    private IEnumerator<Wait> PartyAfterFirstRun()
    {
        yield return Wait.Seconds(BannerWait);
        Hub.CreateCelebrationBox(PartyBanner);
    }
}
