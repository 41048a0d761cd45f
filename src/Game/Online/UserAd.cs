namespace MoltriZevrin.Game.Online;

/// <summary>One ad unit: keeps an ad loaded, shows it on request behind a spinner, and tells the player when that fails.</summary>
public abstract class UserAd(bool rewarded, UserAd.Wording wording) : Component, IAdListener
{
    private const string WentWrong = "Something Went Wrong!";
    private const string NotLoaded = "The ad isn’t loaded yet. Please try again in a moment.";
    private const string LimitReached = "You've already watched the maximum number of ads allowed for today. Please come back tomorrow.";

    /// <summary>Shows no error boxes.</summary>
    public bool QuietMode;

    /// <summary>
    /// The ad of any unit that is on screen or about to be: the service shows one at a time, so another asked for meanwhile (a
    /// death's return and the menu's opening ad can ask in the same frame) waits for it to close rather than fail.
    /// </summary>
    private static UserAd? _onScreen;

    private IAdUnit? _unit;
    private Routine? _show;
    private bool _loading;

    protected abstract string UnitId { get; }

    /// <summary>The game time that a show waits for an ad to load.</summary>
    protected abstract float Patience { get; }

    public bool isReady() => _unit is { IsReady: true };

    public void LoadAd()
    {
        if (UnitId.Length == 0)
        {
            Log.Error(wording.NoUnitId);
            return;
        }

        _unit ??= AdsManager.Service.CreateUnit(UnitId, rewarded, this);
        _unit.Load();
    }

    /// <summary>House ads make no sound of their own, and the game's is held while one shows, so there is nothing to mute.</summary>
    public void Mute(bool _mute)
    {
    }

    public virtual void OnRewarded(string name, int amount) => Log.Info($"User rewarded: {name} amount {amount}");

    void IAdListener.OnLoaded() => Settle(wording.Loaded);

    void IAdListener.OnDisplayed() => Settle(wording.Displayed);

    void IAdListener.OnLoadFailed(AdError error) => Fail($"{wording.LoadFailed} {error.Code}", $"{wording.LoadFailed} {error}");

    void IAdListener.OnDisplayFailed(AdError error)
    {
        LeaveScreen();
        Fail($"{wording.DisplayFailed} {error.Code} for {UnitId}",
            $"{wording.DisplayFailed} {error.Code} - {error.Message} for ad unit {UnitId}");
    }

    void IAdListener.OnClosed()
    {
        LeaveScreen();
        Settle(wording.Closed);
        LoadAd();
    }

    private void LeaveScreen()
    {
        if (_onScreen == this)
            _onScreen = null;
    }

    /// <summary>
    /// The ad object is made as the unit wakes, so that a scene's first frame, which may already ask for an ad, finds it loading.
    /// </summary>
    protected override void OnWake()
    {
        if (AdsManager.Instance?.isInitialized() == true)
            LoadAd();
        else
            AdsManager.Instance?._onAdInitialized += LoadAd;
    }

    protected override void OnDestroy()
    {
        AdsManager.Instance?._onAdInitialized -= LoadAd;
        LeaveScreen();
        _unit?.Dispose();
        if (_show is not null)
            ShowLoading(false);
    }

    /// <summary>
    /// Shows an ad once one has loaded, waiting behind the spinner while the service starts or the ad loads. Only a service that is
    /// down or a spent day is told to the player.
    /// </summary>
    protected void Show(string? placement, bool promisesReward)
    {
        // A load that lands meanwhile settles the spinner, but the show already on its way stays the only one.
        if (_loading || _show is { IsRunning: true })
            return;
        if (AdsManager.Instance is not { } ads || !(ads.isInitialized() || ads.isInitializing()))
        {
            ErrorMessage(WentWrong, NotLoaded);
        }
        else if (UnitId.Length == 0)
        {
            ErrorMessage(WentWrong, NotLoaded);
            LoadAd();
        }
        else if (AdsManager.Service.IsCapped(placement, rewarded))
        {
            ErrorMessage("Ad Limit Reached", LimitReached);
        }
        else
        {
            _show = StartRoutine(ShowWhenReady(placement, promisesReward));
        }
    }

    private static void ShowLoading(bool _show) => InternetChecker.Instance?._loading.Active = _show;

    private IEnumerator<Wait> ShowWhenReady(string? placement, bool promisesReward)
    {
        _loading = true;
        ShowLoading(true);
        if (_unit is not { IsReady: true })
        {
            Log.Info(wording.NotReady);

            // A service still starting makes the ad object and loads it once it is up.
            if (AdsManager.Instance?.isInitialized() == true)
                LoadAd();
            float deadline = Clock.Time + Patience;
            yield return Wait.Until(() => _unit is { IsReady: true } || !_loading || Clock.Time > deadline);
        }

        if (_onScreen is not null)
            yield return Wait.Until(() => _onScreen is null);

        if (_unit is { IsReady: true } unit)
        {
            // On its way until the service says it is displayed or failed, whatever load lands meanwhile.
            (_onScreen, _loading) = (this, true);
            unit.Show(string.IsNullOrEmpty(placement) ? null : placement, promisesReward);
            Log.Info(wording.Showing);
            yield return Wait.Until(() => !_loading);
        }
        else
        {
            Log.Error(wording.GaveUp);
        }

        (_loading, _show) = (false, null);
        ShowLoading(false);
    }

    private void Settle(string logLine)
    {
        Log.Info(logLine);
        _loading = false;
    }

    private void Fail(string boxText, string logLine)
    {
        ErrorMessage(WentWrong, boxText);
        Log.Error(logLine);
        _loading = false;
    }

    private void ErrorMessage(string title, string content)
    {
        if (QuietMode)
            return;
        if (SceneGraph.Find<ISceneHost>() is { } host)
            host.CreateMessageBox().SetContent(title, content, "Okay", "", 0);
        else
            Log.Error("No way to access MessageBox");
    }

    /// <summary>What a kind of ad says in the log and in its error boxes.</summary>
    public sealed record Wording(
        string NoUnitId, string Loaded, string LoadFailed, string NotReady, string GaveUp, string Showing, string Displayed,
        string DisplayFailed, string Closed);
}
