namespace MoltriZevrin.Game.Missions;

/// <summary>
/// How far the story has come: the stage, kept under a preference key of the run, restored whenever the city loads,
/// and moved on by the named signals that cutscenes and story crimes send.
/// </summary>
public sealed partial class StoryProgress : Component
{
    public const string StoryKey = "_STORYPROGRESS";
    public const string StoryPlusKey = StoryKey + "+";
    public const string TimelineKey = StoryKey + "_Timeline";
    public const string STORY_KEY = StoryKey;
    public const int STORY_CAP = 19;
    public const string REPTLILE_SAMPLE_KEY = "_REPTLILE_SAMPLE";
    public const string MAP_TOWER_KEY = "_MapTower";
    public const string FREEMODE = "_FREEMODE";
    public const string STARTUPS = "_STARTUPS";
    public const string VERSION = "_VERSION";
    public const string COMPLETED_MSG = "\n<size=18%>chapter 2: completed\n<size=22%>the zevrined reptile";

    public const int LastLockedStage = 4;
    private const int LastUnfinishedStage = 18;

    public static readonly string[] StoryProgress_Titles =
    [
        "Origin Video",
        "Movement/Swing Tutorial",
        "Combat Tutorial",
        "MapTower Available",
        "MapTower Unlocked Partially",
        "New Suit Up",
        "Live Stream 3-A (Bloomstream)",
        "Live Stream 3-B (Parked in the Feed)",
        "Live Stream 3-C (Split Signal)",
        "Live Stream 3-D (Dawn Patrol)",
        "Defeat Street Thugs",
        "Upgrade Swing Skill (Required Lvl.3)",
        "Stop The Train (Runaway Line)",
        "Live Stream 4 (Live in Motion)",
        "The Zevrined Reptile",
        "Face the Reptile",
        "Rise Again",
        "Drug Test",
        "Inner Resistance",
        "The Reptile Hunt",
    ];

    public static StoryProgress? Instance => SceneSingleton<StoryProgress>.Instance;

    /// <summary>The preference key of the stage in this run: the story, the second run or a replay.</summary>
    public static string KEY { get; private set; } = StoryKey;

    /// <summary>The objective of each stage; an empty slot leaves the HUD's objective blank.</summary>
    public ObjectiveData?[] _objectives = new ObjectiveData?[STORY_CAP + 1];

    // The map towers, one of each per tower id, and what the towers open.
    public Template<MapUnlocker>[] _mapTowerUnlock = [];
    public Template<SceneObject>[] _traversalChallenges = [];
    public SceneObject? _pizzaDelivery;
    public PizzaChallenge? _pizzaDeliveryChallenge;
    public SceneObject[] _afterMapTower = [];
    public SubtitleData[] _towerDialogues = [];

    public SubtitleData? _IStinkDialogue;
    public SubtitleData? _thisSuitIsAwesome;
    public SubtitleData? _improveSwingingSkills;
    public SubtitleData? _letSwingLive;

    /// <summary>0 the sample hunt, 1 the immunity, 2 the injection.</summary>
    public SubtitleData?[] ReptileDialogues = new SubtitleData?[3];

    public SceneObject? CityChaosSmoke;
    public SceneObject? Flood;
    public List<SceneObject> ShipyardProps = [];
    public CustomLighting? ReptileDreamLighting;

    public int currentProgress;
    public bool autoLoad = true;
    public bool startups = true;
    public bool active = true;
    public bool freeMode;

    /// <summary>Stages that begin with a cutscene of their own, where no start-up scene plays first.</summary>
    public readonly List<int> SkipStartupsIn = [0, 1, 2, 14, 15, 18];

    public SceneObject? _storyParent;
    public SceneObject? _sideParent;
    public ZevrinSkills? _skill;

    public float _globalCooldown;
    public SingleCrime? _currentCrime;
    public bool _skipLoadLastSave;
    public SceneObject? _tempData;

    /// <summary>The challenge under way, and how to end it; the challenge sets and clears both.</summary>
    public Component? _currentChallenge;
    public Action? ExitChallenge;

    public List<SceneObject> _traversalChallenges_internal = [];
    public int _unlockedTowers;
    public bool _traversalDeleted;

    public static bool isFreeModeAvailable() => Preferences.GetInt(StoryKey) > LastLockedStage;

    public static bool isStoryCompleted() => Preferences.GetInt(StoryKey) > LastUnfinishedStage;

    public static bool isStoryPlusCompleted() => Preferences.GetInt(StoryPlusKey) > LastUnfinishedStage;

    public static void DeleteStoryModePlus() => Preferences.Delete(StoryPlusKey);

    public static int CompletedStoryModeLevel() => Preferences.GetInt(StoryKey);

    private static GameManager Hub => GameManager.Current;

    private static Zevrin Hero => Zevrin.Current;

    private static void Banner(string text) => Hub.CreateCelebrationBox(text);

    private static void SetCrimes(bool on)
    {
        if (CrimeGen.Instance is { } crimes)
            crimes._active = on;
    }

    private static void SetApartment(bool on) => Hub.HeroRoom?.SetActive(on);
}
