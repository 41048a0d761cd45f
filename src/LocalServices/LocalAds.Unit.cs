/*
 * Plays one ad slot through its life: loading makes it ready, showing uses that readiness up, and
 * closing reports back to the listener. Load and Show queue their work on the main thread, so
 * their outcomes reach the listener after the call has returned. All units share the service's
 * showing flag, which lets one ad be on screen at a time.
 */
namespace MoltriZevrin.LocalServices;

public sealed partial class LocalAds
{
    private sealed class Unit(LocalAds service, bool rewarded, IAdListener listener) : IAdUnit
    {
        private const float RewardedSeconds = 5;
        private const float InterstitialSeconds = 3;

        private static readonly AdError NotReady = new(626, "No ad is ready");

        private IAdListener? _listener = listener;

        public bool IsReady { get; private set; }

        public void Load() => MainThread.After(Latency, () =>
        {
            IsReady = !service.Failing;
            if (IsReady)
                _listener?.OnLoaded();
            else
                _listener?.OnLoadFailed(Unavailable);
        });

        public void Show(string? placement, bool promisesReward) => MainThread.After(0, () =>
        {
            if (service.Failing || service._showing || !IsReady)
                _listener?.OnDisplayFailed(service.Failing ? Unavailable : NotReady);
            else if (_listener is not null)
                Display(placement, rewarded && promisesReward);
        });

        /// <summary>
        /// Silences callbacks still queued; an ad already on screen still closes and lets the game
        /// run again.
        /// </summary>
        public void Dispose() => _listener = null;

        private void Display(string? placement, bool promisesReward)
        {
            // Readiness is spent here, so another ad needs another Load.
            IsReady = false;
            service._showing = true;
            service._ledger.Count(LedgerName(placement, rewarded));
            Runtime.Current.Suspended = service.HoldsGameDuringAds;
            service._screen.Show(rewarded ? RewardedSeconds : InterstitialSeconds, promisesReward, watched => Close(placement, watched));
            _listener?.OnDisplayed();
        }

        private void Close(string? placement, bool watched)
        {
            service._showing = false;
            Runtime.Current.Suspended = false;
            // The reward is reported before the closing, and only for an ad watched to its end.
            if (rewarded && watched)
                _listener?.OnRewarded(placement == "Main_Menu" ? "LuckyDraw" : "Reward", 1);
            _listener?.OnClosed();
        }
    }
}
