namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A map tower: a ring on its roof and a waypoint to it. Walking into the ring opens the phone's tuner; once the
/// tower's frequency is matched, the tower's cutscene plays, the map reveals its district, and the tower is gone.
/// </summary>
public sealed class MapUnlocker : Component
{
    public const int FoundSound = 9;

    public required MissionMarker _marker;

    /// <summary>The tower's own cutscene, which stands inactive in the tower until it plays.</summary>
    public required CutsceneSequence _sequence;
    public Color _color = Color.White;
    public int ID;
    public bool _autoPin;

    public PauseMenu? _pauseMenu;
    public WaypointInstance? _waypoint;
    public bool _unlockMode;
    public bool _outOfRange;
    public bool _done;

    private static Zevrin Hero => Zevrin.Current;

    /// <summary>Measured here rather than read off the ring, which has not measured yet on the tower's first frames.</summary>
    private bool HeroInRing =>
        Vector3.Distance(GameManager.Current.zevrin.Transform.Position, _marker.Marker.Transform.Position) < _marker._radius;

    /// <summary>Cancels a tuning: the ring and the waypoint come back.</summary>
    public void Terminate()
    {
        if (!_unlockMode)
            return;
        _unlockMode = false;
        if (_pauseMenu?._showPhone == true)
            _pauseMenu.TogglePhone(false);
        _marker.Show = true;
        _waypoint?.SetVisible(true, false);
    }

    protected override void OnFirstFrame()
    {
        _marker.Show = true;
        _pauseMenu = GameManager.Current.PauseMenu;
        _waypoint = GameManager.Current.CreateWaypoint(WaypointInstance.MapTower, _marker.Marker.Transform.Position, _color);
        _waypoint.SetVisible(true, _autoPin);
    }

    protected override void OnFrame()
    {
        if (_unlockMode)
        {
            if (!_done)
                MonitorTuner();
            return;
        }
        if (!HeroInRing)
        {
            _outOfRange = true;
            return;
        }
        if (Hero.State != Zevrin.state.Locomotion || !_outOfRange)
            return;

        (_unlockMode, _outOfRange, _marker.Show) = (true, false, false);
        _waypoint?.SetVisible(false, true);
        _pauseMenu?.OpenFrequency();
    }

    protected override void OnDestroy() => _waypoint?.DestoryWaypoint();

    private void MonitorTuner()
    {
        if (Hero.State != Zevrin.state.Locomotion || _pauseMenu?._showPhone != true)
        {
            Terminate();
            return;
        }
        if (!_pauseMenu.FrequencyFinished())
            return;

        _done = true;
        GameManager.Current.PlayUISound(FoundSound);
        StartRoutine(Unlock());
    }

    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.Seconds(0.3f);
        if (_pauseMenu?._showPhone == true)
            _pauseMenu.TogglePhone(false);
        yield return Wait.Seconds(0.4f);

        CutsceneManager.Instance?.FadeToCutscene(_sequence, false);
        yield return Wait.Until(() => !_sequence.Exists());

        _waypoint?.DestoryWaypoint();
        _waypoint = null;
        SceneGraph.Find<MinimapRenderer>()?.UnlockTransition(ID);
        yield return Wait.RealSeconds(5);
        Owner.Destroy();
    }
}
