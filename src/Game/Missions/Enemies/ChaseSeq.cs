using System.Globalization;

namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A chase: the target runs its path on a timeline that goes faster the farther behind the hero falls, with its distance over it and
/// a mark on the map; prompts come at set moments, and falling too far behind for too long fails the mission.
/// </summary>
public sealed class ChaseSeq : Component
{
    private const float LabelLift = 5;
    private const float LabelScale = 0.8f;
    private const float CutsceneCrawl = 0.1f;
    private const float CatchUpDistance = 50;
    private const float CatchUpLead = 2;

    [Serializable]
    public sealed class QTE_Trigger
    {
        public float StartTime;
        public Template<CutsceneSequence>? QTE;
        public Vector3 Offset;
        public float Rotation;
        public bool _Triggered;
        public Action? OnQTEEnd;

        public bool Triggered => _Triggered;
    }

    public required Transform Root;
    public required Timeline Timeline;
    public Vector2 MinMaxSpeed = new(0.6f, 1.6f);
    public Vector2 MinMaxDistance = new(15, 60);
    public float TimeOutTimer = 5;
    public float TimeOutDistance = 100;
    public required UIRect ChaseUI;
    public QTE_Trigger[] QTE = [];
    public string EndCutscene = "";

    public UIText? MetersTxt;
    public ZevrinController? _zevrin;
    public Zevrin? State;
    public Minimap? minimap;
    public WaypointInstance? _waypoint;
    public bool _failed;
    public float _oor_timer;

    /// <summary>The chase camera, told of the target so that it can see through it when the target runs past the lens.</summary>
    private CamControl? _camera;

    /// <summary>The speed of the timeline for a hero so far from the target.</summary>
    public static float SpeedFor(float distance, Vector2 speeds, Vector2 distances)
    {
        float blend = distances.X == distances.Y ? 0 : Scalar.Clamp01((distance - distances.X) / (distances.Y - distances.X));
        return speeds.X + blend * (speeds.Y - speeds.X);
    }

    /// <summary>The label's text: whole metres, halves going to the even neighbour.</summary>
    public static string Meters(float distance) =>
        MathF.Round(distance, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "m";

    public void PlaySubtitle(SubtitleData subtitle) => CutsceneManager.Instance?.PlaySubtitle(subtitle);

    public void OnStop(Timeline player)
    {
        if (!Display.HasFocus)
        {
            // A stop that comes in the background is taken up once the game has its focus back.
            StartRoutine(StopOnceFocused());
            return;
        }
        if (_failed)
            return;
        ChaseUI.Owner.OrNull()?.Destroy();
        _waypoint.OrNull()?.DestoryWaypoint();
        Owner.Destroy();
        if (!string.IsNullOrWhiteSpace(EndCutscene))
            CutsceneManager.Instance?.CreateAndFadeToCutscene(EndCutscene, true);
    }

    public void TriggerFail(bool isOutOfRange, bool force)
    {
        _oor_timer = isOutOfRange ? _oor_timer + Clock.Delta : 0;
        if (!force && _oor_timer <= TimeOutTimer)
            return;
        GameManager.Current.OnMissionFailed("TOO LATE");
        _failed = true;
    }

    public void SetTimelineSpeed(float speed) => Timeline.Speed = speed;

    protected override void OnFirstFrame()
    {
        State = Zevrin.Current;
        _zevrin = GameManager.Current.zevrin;
        MetersTxt = ChaseUI.Owner.GetInTree<UIText>();
        minimap = GameManager.Current.Minimap;
        ChaseUI.Transform.SetParent(minimap._waypointPanel, keepWorldPlace: false);
        ChaseUI.Transform.LocalScale = new Vector3(LabelScale);
        ChaseUI.Transform.LocalRotation = Quaternion.Identity;
        _waypoint = GameManager.Current.CreateWaypoint(WaypointInstance.Reptile, Transform.Position, new Color(0, 1, 0, 1));
        _waypoint.SetVisible(true, false);
        _waypoint._hideDirect2DWaypoint = true;
        Timeline.Stopped += OnStop;
        (_camera = GameManager.Current.CameraControl).Quarry = Root;
    }

    protected override void OnFrame()
    {
        if (_failed || _zevrin is null || State is null)
            return;
        float d = Vector3.Distance(Root.Position, _zevrin.Transform.Position);
        float speed = State.cutsceneMode ? CutsceneCrawl : SpeedFor(d, MinMaxSpeed, MinMaxDistance);

        TriggerFail(d > TimeOutDistance, false);
        if (_failed)
            return;
        _waypoint?.ChangeTarget(Root.Position);
        MetersTxt?.Text = Meters(d);

        float t = Timeline.Time;
        foreach (QTE_Trigger cue in QTE)
        {
            if (cue.Triggered)
                continue;
            if (d > CatchUpDistance && t >= cue.StartTime - CatchUpLead && t < cue.StartTime)
                speed = MinMaxSpeed.Y;
            if (t < cue.StartTime)
                continue;
            cue._Triggered = true;
            if (d > TimeOutDistance)
            {
                TriggerFail(true, true);
                return;
            }
            cue.QTE?.Spawn(Root.Position + cue.Offset, Quaternion.Euler(0, Root.EulerAngles.Y + cue.Rotation, 0));
            StartRoutine(CueEnd(cue));
        }
        SetTimelineSpeed(speed);
    }

    /// <summary>After the camera, which also moves in the late update.</summary>
    protected override int CallOrder => 100;

    /// <summary>
    /// Over the target, or at the screen's edge beside the arrows there while it is out of view; gone once the chase has failed and
    /// whenever a cutscene, the failure screen or a menu covers play.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (minimap is null || !ChaseUI.Owner.Exists())
            return;
        ChaseUI.Owner.Active = !_failed && !minimap.IsPlayCovered;
        if (!ChaseUI.Owner.Active)
            return;
        minimap.ScreenUIPosition(Root.Position + Vector3.Up * LabelLift, ChaseUI.Size * LabelScale / 2, out Vector3 place, out _);
        ChaseUI.ScreenPosition = place.XY;
    }

    protected override void OnDestroy()
    {
        ChaseUI.Owner.OrNull()?.Destroy();
        if (_camera.Exists() && _camera.Quarry == Root)
            _camera.Quarry = null;
    }

    private IEnumerator<Wait> CueEnd(QTE_Trigger cue)
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => State is not { cutsceneMode: true });
        yield return Wait.Seconds(0.2f);
        if (!Zevrin.Current.isDead)
            cue.OnQTEEnd?.Invoke();
    }

    private IEnumerator<Wait> StopOnceFocused()
    {
        yield return Wait.Until(() => Display.HasFocus);
        OnStop(Timeline);
    }
}
