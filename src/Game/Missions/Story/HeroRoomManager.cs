/*
 * Moves the hero between the city and his apartment by polling his distance to whichever door he
 * can use next. While active, OnFrame checks every _interval seconds and calls MoveInside, which
 * flips isInside and starts DoorFade; that routine teleports him, swaps the lighting and map
 * marks, and shows or hides the room behind a black screen. _isWorking shuts out a second trip
 * until the fade ends. SetActive and OnFirstFrame may run in either order, since MakeWaypoint
 * leaves an existing waypoint alone.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The hero's apartment: walking up to its door fades him inside, into a room with a light of its own, and walking back to it asks
/// whether he suits up on the way out.
/// </summary>
public sealed partial class HeroRoomManager : Component
{
    /// <summary>The time-of-day preset that counts as night.</summary>
    public const int NightLighting = 2;

    /// <summary>
    /// Share of the remaining alpha covered per second: at 60 frames a second each frame takes a
    /// sixth of what is left, so a fade from 0 passes 0.95 after 17 frames.
    /// </summary>
    private const float FadeRate = 10;
    private const float OpaqueAt = 0.95f;
    private const float ClearAt = 0.05f;
    private const float DoorHold = 0.75f;
    private const float DoorPitch = 15;

    public required SceneObject ZevrinRoom;
    public required Transform _apartment_entry;
    public required Transform _apartment_exit;
    public float _radius = 10;
    public float _interval = 0.2f;

    /// <summary>The ring at the door that he can use next.</summary>
    public required SceneObject marker;

    public required CustomLighting roomLighting;
    public required Transform closet;
    public required Transform bed;
    public required Transform beanbag;
    public required Transform chair;
    public required AutoRotMove fan;
    public required AutoRotMove hologram;
    public required Template<SceneObject> joystick;
    public required Light gamingLight;
    public required SceneObject backButtonCanvas;
    public Color DayColor;
    public Color NightColor;

    public bool active;
    public bool isInside;
    public bool isNight;
    public int lastLighting;
    public bool YeahSuitUp;
    public MessageBox? CutsceneMessage;
    public WaypointInstance? waypoint;
    public bool gamingLoop;
    public bool beanbagLoop;

    private ZevrinController? _zevrin;
    private float _timer;
    private bool _isWorking;
    private bool _suitUpRequest;

    private static GameManager Hub => GameManager.Current;

    private static Zevrin Hero => Zevrin.Current;

    /// <summary>Opens the doors, or with false leaves them dead and the home off the map.</summary>
    public void SetActive(bool value)
    {
        active = value;
        MakeWaypoint();
        waypoint?.SetVisible(value, false);
        waypoint?.SetFullMarker(false);
        marker.Active = value;
    }

    /// <summary>Ends the bean bag's or the gaming chair's scene.</summary>
    public void BackButton() => gamingLoop = beanbagLoop = false;

    /// <summary>Whether he stands near the door that he would use next.</summary>
    public bool insideRadius() =>
        Vector3.Distance(Controller().Transform.Position, (isInside ? _apartment_exit : _apartment_entry).Position) < _radius;

    /// <summary>Goes through the door: in, or out once the suit-up question has been asked.</summary>
    public void MoveInside(bool enable)
    {
        // A mission bars the way in but not the way out, so one that starts while he is home
        // cannot lock him there.
        if ((enable && Hero.missionMode) || _isWorking)
            return;

        // The first attempt to leave only asks. OnFrame holds off while the box exists, and its
        // next check near the door comes back here with _suitUpRequest false and goes through.
        if (!enable && _suitUpRequest)
        {
            _suitUpRequest = false;
            CutsceneMessage = Hub.CreateMessageBox();
            CutsceneMessage.SetContent("Ready to Suit Up?",
                "Do you want to watch the suit-up scene with your current suit, or skip it?", "Suit Up", "Skip", MessageBox.WarningIcon);
            CutsceneMessage.OnOkay += () => YeahSuitUp = true;
            CutsceneMessage.OnClose += () => YeahSuitUp = false;
            return;
        }

        _isWorking = true;
        // Entering also clears the last answer, so DoorFade does not start the suit-up scene on
        // the way in.
        if (enable)
            (_suitUpRequest, YeahSuitUp) = (true, false);
        // Flipped before the fade, so insideRadius already measures to the door he will use next.
        isInside = enable;
        waypoint?.SetFullMarker(false);
        StartRoutine(DoorFade(enable));
    }

    protected override void OnFirstFrame()
    {
        roomLighting = roomLighting with { };
        _zevrin = Hub.zevrin;
        MakeWaypoint();
        if (!active)
        {
            waypoint?.SetVisible(false, false);
            waypoint?.SetFullMarker(false);
        }

        gamingLight.Enabled = false;
        backButtonCanvas.Active = false;
        PutUnder(marker.Transform, _apartment_entry);
        ZevrinRoom.Active = false;
    }

    protected override void OnFrame()
    {
        if (!active)
            return;

        UpdateInteractions();
        _timer += Clock.Delta;
        if (_timer < _interval)
            return;
        _timer = 0;
        if (insideRadius() && !CutsceneMessage.Exists())
            MoveInside(!isInside);
    }

    private ZevrinController Controller() => _zevrin = _zevrin.OrNull() ?? Hub.zevrin;

    /// <summary>
    /// Does nothing without a hub, so callers must allow for a null waypoint. A new one starts
    /// hidden until SetActive shows it.
    /// </summary>
    private void MakeWaypoint()
    {
        if (waypoint.Exists() || GameManager.Instance is not { } hub)
            return;
        waypoint = hub.CreateWaypoint(WaypointInstance.Apartment, _apartment_entry.Position, Zevrin.Colors.MainColor);
        waypoint.SetVisible(false, false);
        waypoint.SetFullMarker(false);
    }

    private IEnumerator<Wait> DoorFade(bool entering)
    {
        UIGroup fader = Hub._fader;
        // Each step closes only part of the gap and would hardly ever land on 1, hence the
        // threshold and the snap after it. The clamp keeps a frame longer than 0.1 seconds from
        // overshooting.
        while (fader.Alpha < OpaqueAt)
        {
            fader.Alpha += (1 - fader.Alpha) * Scalar.Clamp01(FadeRate * Clock.RealDelta);
            yield return Wait.NextFrame;
        }
        fader.Alpha = 1;

        Transform door = entering ? _apartment_exit : _apartment_entry;
        ZevrinController zevrin = Controller();
        // With the default radius of 10 he arrives 20 units ahead, outside the door's reach; any
        // nearer than the radius, the next check would send him straight back. Each door's forward
        // must therefore point to the side he arrives on.
        zevrin.SetPositionForced(door.Position + door.Forward * (2 * _radius));
        zevrin.SetRotationForced(Quaternion.Looking(door.Forward));
        Hub.CameraControl.ResetPitch(DoorPitch);
        Hub.CameraControl.ResetYaw(0, false);
        Hero.showInterationIcon = false;
        PutUnder(marker.Transform, door);

        if (entering)
        {
            // Read before the room's lighting loads, because the way out switches back to this
            // preset.
            lastLighting = Hub.TimeOfDayMenu.currentLighting;
            isNight = lastLighting == NightLighting;
            roomLighting.Fog.FogColor = isNight ? NightColor : DayColor;
            Hub.CityLighting.LoadLighting(roomLighting);
            Hub.SaveWaypointsAndUnMark();
        }
        else
        {
            Hub.TimeOfDayMenu.SwitchLightingInstant(lastLighting);
            Hub.UndoWaypointMark();
        }

        ZevrinRoom.Active = entering;
        Hero.interiorMode = entering;
        if (YeahSuitUp)
            CutsceneManager.Instance?.CreateAndFadeToCutscene("SuitUp_Home", false);

        yield return Wait.Seconds(DoorHold);
        while (fader.Alpha > ClearAt)
        {
            fader.Alpha -= fader.Alpha * Scalar.Clamp01(FadeRate * Clock.RealDelta);
            yield return Wait.NextFrame;
        }
        fader.Alpha = 0;
        // Released last; until then MoveInside ignores both directions.
        _isWorking = false;
    }

    private static void PutUnder(Transform child, Transform parent)
    {
        child.SetParent(parent, keepWorldPlace: false);
        child.SetLocal(Vector3.Zero, Quaternion.Identity);
    }
}
