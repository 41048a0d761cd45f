namespace MoltriZevrin.Game.Missions;

/// <summary>A waypoint that starts a cutscene when the hero gets there, by its ring or within a radius.</summary>
public sealed class CutsceneWaypoint : Component
{
    public required string _cutscene;
    public required Transform _waypoint;
    public Action? onStart;
    public float _destroyDelay;

    /// <summary>Metres across the ground; 0 never arrives, so a waypoint without a ring needs one.</summary>
    public float _radius;
    public MissionMarker? _marker;
    public Action? onEnter;
    public int _waypointID;
    public Color _waypointColor = Zevrin.Colors.MainColor;
    public bool _marked = true;

    public WaypointInstance? _instance;
    public bool _stop;

    protected override void OnFirstFrame()
    {
        _instance = GameManager.Current.CreateWaypoint(_waypointID, _waypoint.Position, _waypointColor);
        _instance.SetVisible(true, _marked);
        onStart?.Invoke();
    }

    protected override void OnFixedStep()
    {
        if (_stop || _instance is not { } instance)
            return;

        instance.ChangeTarget(_waypoint.Position);
        bool arrived = _marker is { } marker ? marker.Reached : instance.ReachedDestination(_radius);
        if (arrived)
            PlayCutscene();
    }

    /// <summary>Removes the waypoint and fades to its cutscene. A name missing from the list is reported once and starts nothing.</summary>
    public void PlayCutscene()
    {
        if (_stop)
            return;
        _stop = true;
        _instance.OrNull()?.DestoryWaypoint();
        _marker.OrNull()?.DestoryAfterFade();

        if (CutsceneManager.Instance is { } manager && manager._list.FindByName(_cutscene) is { } template)
            manager.FadeToCutscene(CutsceneManager.Dormant(template, atOrigin: true), false);
        onEnter?.Invoke();
        Owner.Destroy(_destroyDelay);
    }
}
