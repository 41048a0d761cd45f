namespace MoltriZevrin.Game.Hero;

/// <summary>Counts the hero's actions over the whole life of the game.</summary>
public sealed class ZevrinTracker : Component
{
    private const string _KEY = "_Tracker";
    private const int CounterCount = (int)HeroAction.Slingshot + 1;

    /// <summary>Seconds between the writes to disk that counting makes.</summary>
    private const float SaveEvery = 5;

    public int[] _trackerValues = new int[CounterCount];

    private float _nextSave;

    public static ZevrinTracker Current => SceneSingleton<ZevrinTracker>.Summon("Zevrin Tracker", static () => new ZevrinTracker());

    public int this[HeroAction action] => _trackerValues[(int)action];

    public static void Count(HeroAction action) => Current.IncreaseTrackerValue((int)action);

    public void Load() => _trackerValues = PrefsArray.LoadIntArray(_KEY, CounterCount, 0);

    public void Save() => PrefsArray.SaveIntArray(_trackerValues, _KEY);

    public void IncreaseTrackerValue(int index)
    {
        // Every swing is counted, and a write to disk each time would stall the frame: the counts go out at most every few seconds.
        _trackerValues[index]++;
        PrefsArray.KeepIntArray(_trackerValues, _KEY);
        if (Clock.RealTime < _nextSave)
            return;
        _nextSave = Clock.RealTime + SaveEvery;
        Preferences.Save();
    }

    protected override void OnWake() => Load();

    protected override void OnDestroy() => SceneSingleton<ZevrinTracker>.Leave(this);
}
