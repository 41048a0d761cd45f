namespace MoltriZevrin.Game.Online;

/// <summary>Starts the ad service, trying until it succeeds, and tells the ad units when it has.</summary>
public sealed class AdsManager : KeptService<AdsManager>
{
    private const float RetrySeconds = 5;

    /// <summary>Asks the service for its test ads.</summary>
    public bool testSuit;

    private bool _isInitializing;
    private bool _isInitialized;

    public event Action? _onAdInitialized;

    internal static IAdService Service => Runtime.Service<IAdService>();

    private static string ANDROID_KEY => GameSettings.Current.Ads.ApplicationKey;

    public bool isInitialized() => _isInitialized;

    /// <summary>Whether the service is on its way up, as opposed to down until the next try.</summary>
    public bool isInitializing() => _isInitializing;

    public void InitializeAds()
    {
        Service.SetMetaData("child_directed", "false");
        Service.SetMetaData("under_age", "false");
        Service.SetMetaData("max_content_rating", "teen");
        if (testSuit)
            Service.SetMetaData("is_test_suite", "enable");

        if (_isInitialized || _isInitializing)
            return;
        _isInitializing = true;
        Service.Initialise(ANDROID_KEY, OnInitSuccess, OnInitFailed);
    }

    protected override void OnFirstFrame()
    {
        Service.HoldsGameDuringAds = true;
        InitializeAds();
    }

    private void OnInitSuccess()
    {
        Log.Info("SDK initialized successfully");
        (_isInitializing, _isInitialized) = (false, true);
        _onAdInitialized?.Invoke();
    }

    private void OnInitFailed(AdError error)
    {
        Log.Error($"SDK init failed: {error}");
        (_isInitializing, _isInitialized) = (false, false);
        StartRoutine(Retry());
    }

    private IEnumerator<Wait> Retry()
    {
        yield return Wait.Seconds(RetrySeconds);
        InitializeAds();
    }
}
