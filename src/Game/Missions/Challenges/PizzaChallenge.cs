namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The pizza shop's deliveries: a ring at the shop opens the phone's choice of run, and each run sends the hero to customers who
/// turn up one after another on doorsteps about the city, each to be reached before a clock that grows with the distance runs out.
/// The very first run is started by a scene at the shop instead.
/// </summary>
public sealed partial class PizzaChallenge : Component
{
    public enum Difficulty
    {
        Easy,
        Medium,
        Hard,
    }

    public const string FirstPizzaKey = "_FIRST_PIZZA";
    public const string IntroWaypoint = "PizzaIntro";
    public const string StartCutscene = "SeqPizzaStart";
    public const string PartyBanner = "<size=107%>PIZZA PARTIME</size>\n<color=white>NOW AVAILABLE";
    public const string Title = "Pizza Delivery";
    public const string ExitLabel = "PIZZA\nDELIVERY";
    public const int DeliveredSound = 18;

    /// <summary>Seconds the first run's scene at the shop waits for before the run starts.</summary>
    private const float IntroWait = 10;
    private const float StartWait = 3;
    private const float NextCustomerWait = 1;
    private const float BannerWait = 2;

    private const float HandOverReach = 2;
    private const int SpotTries = 30;

    /// <summary>The customers' bag is made as the scene is set up, so it shuffles with dice of its own rather than those of play.</summary>
    private const int CustomerDiceSeed = 31;

    /// <summary>A customer who has had their box, or given up, goes once this far behind the camera.</summary>
    private const float GoneBehind = 50;

    // A customer allows a second for every 20 m, within limits; an easy run adds a margin on top.
    private const float SecondsPerMetre = 0.05f, LeastSeconds = 25, MostSeconds = 180, EasyMargin = 20;

    private static readonly int[] BaseRewards = [250, 500, 800];

    public Color _mainColor = Zevrin.Colors.MainColor;
    public int _radarID = WaypointInstance.Pizza;
    public bool _challengeActive;
    public bool _deliveryStarted;
    public Difficulty _difficulty = Difficulty.Easy;
    public required MissionMarker _marker;
    public List<Transform> _spawnPoints = [];
    public required Template<PizzaCustomer>[] _npc_instances;
    public PizzaCustomer? _currentTarget;
    public float _spawnPointDistanceThreshold = 100;
    public UniqueRandomPicker<Template<PizzaCustomer>>? uniqueNPC;
    public WaypointInstance? target_waypoint;
    public WaypointInstance? _waypoint;
    public ZevrinController? _zevrin;
    public float _timer;
    public PauseMenu? _pauseMenu;
    public bool _outOfRange;
    public int _deliverCount;
    public float _bgTimer;
    public bool _firstTime;

    /// <summary>Counts runs, so that a customer due after one run has ended never turns up in the next.</summary>
    private int _run;

    private static GameManager Hub => GameManager.Current;

    private static Zevrin Hero => Zevrin.Current;

    /// <summary>Customers a run of this difficulty has: two, four or six.</summary>
    public static int Deliveries(Difficulty difficulty) => 2 * (int)difficulty + 2;

    /// <summary>Seconds allowed to reach a customer so many metres away.</summary>
    public static float TimeAllowed(float metres, Difficulty difficulty) =>
        Scalar.Clamp(SecondsPerMetre * metres, LeastSeconds, MostSeconds) + (difficulty == Difficulty.Easy ? EasyMargin : 0);

    /// <summary>The pay of a finished run: the difficulty's base and a few credits more.</summary>
    public static int RewardCalculator(Difficulty difficulty) =>
        ((int)difficulty is >= 0 and < 3 ? BaseRewards[(int)difficulty] : 0) + Dice.Shared.Range(0, 10);

    public void LevelSelect(int level) => _difficulty = (Difficulty)level;

    /// <summary>Starts a run at the chosen difficulty, with the shop's scene first unless it is skipped.</summary>
    public void StartLevel(bool skipCutscene)
    {
        if (_challengeActive)
            return;
        if (_spawnPoints.Count == 0)
        {
            Log.Warning("[Pizza] There is no doorstep in the city to deliver to; the run does not start.");
            return;
        }

        (_challengeActive, _deliveryStarted) = (true, false);
        Hero.missionMode = true;
        CrimeGen.Instance?.DestroyStreetCrime();
        Hub.SaveWaypointsAndUnMark();
        Hub.Minimap.ChallengeContext(Title);
        (_deliverCount, _bgTimer) = (0, 0);
        _run++;

        if (skipCutscene)
        {
            HideStation();
            Spawn();
            _deliveryStarted = true;
            _pauseMenu?.OfferPizzaExit();
            return;
        }
        StartRoutine(StartWithScene(_run));
    }

    /// <summary>Ends a run under way without a result; during the first run the shop's scene waits to start it again.</summary>
    public void ExitDelivery()
    {
        if (!_deliveryStarted)
            return;
        PizzaCompleted();
        _pauseMenu?.EnableTimer(false);
        LetCustomerGo();
        if (_firstTime)
            FirstTimeSetup();
    }

    public void ExitDeliveryConfirmation()
    {
        MessageBox box = Hub.CreateMessageBox();
        box.SetContent("Are you sure?", "Do you want to exit the pizza delivery?", "Yes", "No", 0);
        box.OnOkay += () =>
        {
            ExitDelivery();
            StationEntrance.CloseMenu(_pauseMenu);
        };
    }

    public void DestroyWaypoint()
    {
        _waypoint?.DestoryWaypoint();
        _waypoint = null;
    }

    /// <summary>Back to the idle shop: the hero free, the ring and the map icon back, and the other waypoints marked again.</summary>
    public void PizzaCompleted()
    {
        (_challengeActive, _deliveryStarted) = (false, false);
        Hero.missionMode = false;
        ShowStation();
        Hub.zevrinSuit.EnableProp(0, false);
        Hub.UndoWaypointMark();
        Hub.Minimap.EndChallengeContext();
        _pauseMenu?.EnableExtraButton(false, "");
    }

    protected override void OnFirstFrame()
    {
        _zevrin = Hub.zevrin;
        _pauseMenu = Hub.PauseMenu;
        uniqueNPC = new UniqueRandomPicker<Template<PizzaCustomer>>(new Dice(CustomerDiceSeed), _npc_instances);

        _marker.Show = true;
        _waypoint = Hub.CreateWaypoint(_radarID, _marker.Marker.Transform.Position, _mainColor);
        _waypoint.SetVisible(true, false);

        foreach (SingleBlock block in Hub.BlockManager.Blocks)
            _spawnPoints.AddRange(block.PizzaSpawnPoints);

        _firstTime = Preferences.GetInt(FirstPizzaKey) == 0;
        if (_firstTime)
            FirstTimeSetup();
    }

    protected override void OnFixedStep()
    {
        if (!_firstTime)
            WatchEntrance();
        if (_deliveryStarted)
            _bgTimer += Clock.Delta;
        if (_currentTarget is not { } customer || _zevrin is not { } hero)
            return;

        if (Vector3.Distance(hero.Transform.Position, customer.Transform.Position) < HandOverReach)
        {
            HandOver(customer);
            return;
        }

        _timer -= Clock.Delta;
        _pauseMenu?.SetTimer(Math.Max(0, (int)MathF.Floor(_timer)));
        if (_timer >= 0)
            return;

        PizzaCompleted();
        _pauseMenu?.OpenPizzaFailedApp();
        _pauseMenu?.EnableTimer(false);
        LetCustomerGo();
        if (_firstTime)
            FirstTimeSetup();
    }

    protected override void OnDestroy()
    {
        DestroyWaypoint();
        target_waypoint?.DestoryWaypoint();
    }
}
