/*
 * Probes the network for two answers: whether the game is online, and whether ad scripts can be
 * reached. LoopCheckStart repeats CheckInternet, and a failure raises the retry panel through
 * ShowError. While _errorShown is set the looped checks return at once, so the panel stays until
 * RetryOnce, started by the button, finds a connection. Once isConnected is true, later rounds
 * test reachability alone and send no request.
 */
namespace MoltriZevrin.Game.Shell;

/// <summary>Knows whether the game is online, and covers the screen with a retry panel while it is not.</summary>
public sealed partial class InternetChecker : KeptService<InternetChecker>
{
    private const string NoConnection = "Error: No internet connection. Enable mobile data or connect to Wi-Fi.";
    private const float ProbeTimeout = 5;
    private const float AdProbeTimeout = 3;
    private const int FailuresBeforeSwitching = 6;
    private const int NoContent = 204;

    public required SceneObject _noInternet;
    public required UIText _debug;
    public required UIButton _retryButton;
    public float checkInterval = 15;

    private string _requestSite = GameSettings.Current.Probes.First;
    private int attempt;
    private bool _errorShown;
    private bool _retrying;

    public bool isConnected { get; private set; }

    private static string[] TestUrls => GameSettings.Current.Probes.AdScripts;

    /// <summary>Judges ads to be blocked when more than one of the ad scripts cannot be reached.</summary>
    public static IEnumerator<Wait> IsAdblockDNSActive(Action<bool> callback)
    {
        // The scripts are tried one after another, so the wait can reach 3 seconds for each URL.
        // One failure still gives false, two give true.
        int failures = 0;
        foreach (string url in TestUrls)
            yield return Wait.For(TestSingleUrl(url, reached => failures += reached ? 0 : 1));
        callback(failures > 1);
    }

    public void LoopCheckStart() => StartRoutine(CheckForever());

    public void Retry()
    {
        if (_retrying)
            return;
        // Held until RetryOnce ends, so repeated clicks do not start a second retry beside the
        // first.
        _retrying = true;
        StartRoutine(RetryOnce());
    }

    protected override void OnFirstFrame()
    {
        _debug.Text = NoConnection;
        _retryButton.Clicked += Retry;
    }

    private static IEnumerator<Wait> TestSingleUrl(string url, Action<bool> callback)
    {
        var request = WebCall.Head(url, AdProbeTimeout);
        yield return Wait.For(request.Completion);
        if (request.Result != WebResult.Success)
            Log.Warning($"[AdBlockDetector] Network Request FAILED for {url}. Result: {request.Result}. Error: {request.Error}");
        callback(request.Result == WebResult.Success);
    }

    private IEnumerator<Wait> CheckForever()
    {
        while (true)
        {
            yield return Wait.For(CheckInternet(forceCheck: false));
            yield return Wait.Seconds(checkInterval);
        }
    }

    private IEnumerator<Wait> RetryOnce()
    {
        (_loading.Active, _noInternet.Active) = (true, false);
        yield return Wait.For(CheckInternet(forceCheck: true));
        yield return Wait.RealSeconds(1);
        // If the panel was up before the retry, _errorShown is still set and ShowError has
        // returned early, so the panel is decided here from isConnected.
        _noInternet.Active = _errorShown = !isConnected;
        _loading.Active = _retrying = false;
    }

    private IEnumerator<Wait> CheckInternet(bool forceCheck)
    {
        // A forced check forgets the last answer, as a true one would skip the request below. A
        // looped check gives way to the spinner or a shown error.
        if (forceCheck)
            isConnected = false;
        else if (_loading.Active || _errorShown)
            yield break;

        if (!Runtime.Service<IReachability>().IsReachable)
        {
            ShowError();
            _debug.Text = NoConnection;
        }
        else if (!isConnected)
        {
            yield return Wait.For(CheckInternetConnection(online => isConnected = online));
            if (!isConnected)
                ShowError();
        }
    }

    private IEnumerator<Wait> CheckInternetConnection(Action<bool> callback)
    {
        Log.Info("Checking Internet from server...");
        // After six failures in a row the next request goes to the second site and the count
        // restarts. The choice then stays there, as nothing sets the first site again.
        if (attempt >= FailuresBeforeSwitching)
            (_requestSite, attempt) = (GameSettings.Current.Probes.Second, 0);

        var request = WebCall.Get(_requestSite, ProbeTimeout);
        yield return Wait.For(request.Completion);

        // A sign-in page of a hotel network answers too, but with 200.
        bool online = request is { Result: WebResult.Success, StatusCode: NoContent };
        callback(online);
        attempt = online ? 0 : attempt + 1;
        // An answer with the wrong status may carry no error text, and then the general message is
        // shown.
        if (!online)
            _debug.Text = request.Error.Length > 0 ? request.Error : NoConnection;
    }

    private void ShowError()
    {
        if (_errorShown)
            return;
        (isConnected, _errorShown, _noInternet.Active) = (false, true, true);
    }
}
