namespace MoltriZevrin.Game.Shell;

/// <summary>The hub of the city scene, through which everything in it finds everything else.</summary>
public sealed partial class GameManager : Component, ISceneHost
{
    public required UserRewardedAd _rewardedAd;

    /// <summary>The watermark shown while a suit painted in the studio is worn.</summary>
    public SceneObject? _moddedSuitText;

    public static GameManager? Instance => SceneSingleton<GameManager>.Instance;

    /// <summary>The hub, for code that only ever runs in the city.</summary>
    public static GameManager Current => Instance ?? throw new InvalidOperationException("This scene has no hub.");

    /// <summary>Kept as a singleton of its own, so that the first rescue does not search the whole city for it.</summary>
    public BlockManager BlockManager => BlockManager.Instance ?? Found(ref field);

    public CityLighting CityLighting => Found(ref field);

    public TimeOfDayMenu TimeOfDayMenu => Found(ref field);

    /// <summary>These two are read once, so a change shows when the city is next loaded.</summary>
    public GameOptions.Quality3 CurrentPopulationDensity { get; private set; }
    public GameOptions.Quality3 CurrentPopulationVariation { get; private set; }

    protected override int CallOrder => -100;

    protected override void OnWake()
    {
        SceneSingleton<GameManager>.Replace(this);
        Graphics.FreeUnused();
        PrepareSounds();
        PrepareCrimes();
        PrepareWaypoints();
        CurrentPopulationDensity = GameOptions.GetPopulationDensity();
        CurrentPopulationVariation = GameOptions.GetPopulationVariation();
        Unload();
        State.onPlayerDeath += OnPlayerDead;
    }

    protected override void OnFrame()
    {
        RefreshTimeScale();
        RestockWaypoints();
    }

    protected override void OnDestroy()
    {
        SoundGroup.Effects.Lowpass = SoundGroup.FullBand;
        SceneSingleton<GameManager>.Leave(this);
    }

    /// <summary>The scene's one component of a kind, looked up on first use so that the order of waking does not matter.</summary>
    private static T Found<T>(ref T? known) where T : Component => known = known.OrNull() ?? SceneGraph.Require<T>();
}
