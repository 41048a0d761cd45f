namespace MoltriZevrin.Game.Hero;

/// <summary>Counts the hero's actions over the whole life of the game.</summary>
public sealed class ZevrinTracker : Component
{
    private const string _KEY = "_Tracker";
    private const int CounterCount = (int)HeroAction.Slingshot + 1;

    private static ZevrinTracker? _current;

    public int[] _trackerValues = new int[CounterCount];

    public static ZevrinTracker Current =>
        _current.Exists() ? _current : _current = SceneGraph.Spawn("Zevrin Tracker", new ZevrinTracker());

    public int this[HeroAction action] => _trackerValues[(int)action];

    public static void Count(HeroAction action) => Current.IncreaseTrackerValue((int)action);

    public void Load() => _trackerValues = PrefsArray.LoadIntArray(_KEY, CounterCount, 0);

    public void Save() => PrefsArray.SaveIntArray(_trackerValues, _KEY);

    public void IncreaseTrackerValue(int index)
    {
        _trackerValues[index]++;
        Save();
    }

    protected override void OnWake() => Load();

    // Lets the scene go with it, rather than keep it until another is asked for.
    protected override void OnDestroy()
    {
        if (_current == this)
            _current = null;
    }
}
