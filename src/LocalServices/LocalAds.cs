/*
 * Stands in for an ad network by handing out units that draw on one screen, one daily ledger and
 * one showing flag, all held here. Setting Failing makes initialising, loading and showing report
 * an error, and it is read when the queued work runs, not when it is asked for.
 */
namespace MoltriZevrin.LocalServices;

/// <summary>An ad supplier on this machine: it shows the game's own house ads, and caps them by the day.</summary>
public sealed partial class LocalAds(string folder, IAdScreen screen) : IAdService
{
    public const int DailyCap = 20;

    private const float Latency = 0.3f;

    private static readonly AdError Unavailable = new(509, "The ad service is unavailable");

    private readonly AdLedger _ledger = new(Path.Combine(folder, "ads.json"));
    private readonly IAdScreen _screen = screen;
    private readonly Dictionary<string, string> _metaData = [];
    private bool _showing;

    public bool HoldsGameDuringAds { get; set; }

    /// <summary>Makes every request fail, to rehearse an outage.</summary>
    public bool Failing { get; set; }

    public void SetMetaData(string key, string value) => _metaData[key] = value;

    public void Initialise(string applicationKey, Action succeeded, Action<AdError> failed) => MainThread.After(Latency, () =>
    {
        Log.Info($"[Ad] House ads for {applicationKey}, with {string.Join(", ", _metaData)}");
        if (Failing)
            failed(Unavailable);
        else
            succeeded();
    });

    public IAdUnit CreateUnit(string unitId, bool rewarded, IAdListener listener) => new Unit(this, rewarded, listener);

    /// <summary>
    /// The twentieth ad of a day caps its placement, as 20 &gt;= 20; rewarded ads and interstitials
    /// are counted apart.
    /// </summary>
    public bool IsCapped(string? placement, bool rewarded) => _ledger.ShownToday(LedgerName(placement, rewarded)) >= DailyCap;

    /// <summary>
    /// Main_Menu gives "rewarded/Main_Menu" or "interstitial/Main_Menu"; a null placement leaves
    /// nothing after the slash.
    /// </summary>
    private static string LedgerName(string? placement, bool rewarded) => $"{(rewarded ? "rewarded" : "interstitial")}/{placement}";
}
