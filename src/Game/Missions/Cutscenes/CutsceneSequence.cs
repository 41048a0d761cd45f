namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A running cutscene: a copy of a template with an animated camera mount, a pivot for the hero, props and voice lines. Its own
/// timeline and events call the actions; it ends itself by one of them or after a fixed time, and then destroys itself.
/// </summary>
public sealed partial class CutsceneSequence : Component
{
    /// <summary>Below this, a field-of-view drive's scale means "leave the view alone".</summary>
    private const float LeastDrivenFieldOfView = 5;

    private const float AgainFadeSpeed = 6;

    public TriggerEvent _startEvent = new();
    public bool _triggerPlayerSequnceOnStartEvent;
    public bool _autoPlayOnStart = true;
    public bool _destroyCreatedCrimes = true;
    public TriggerEvent[] _triggerEvents = [];

    /// <summary>Runs once play has been handed back, so a story signal sent from it finds the hero out of cutscene mode.</summary>
    public TriggerEvent _endEvent = new();

    /// <summary>Ends the cutscene <see cref="duration"/> seconds of game time after it starts, whatever its animations do.</summary>
    public bool manualEnd;
    public float duration = 10;

    public Transform? _pivot;
    public bool _manualResetAnimationOnEnd;
    public float _yOffset;
    public float _transitionSmooth = 2;
    public bool _matchHipsOnEnd = true;

    /// <summary>Follows the hero's hips, for things that must stay with him.</summary>
    public Transform? _hipsDrive;

    /// <summary>The animated mount that the camera hangs under while the cutscene plays.</summary>
    public Transform? _camDrive;

    /// <summary>
    /// Stands the camera on the hero's side of whatever comes between it and his face, as the chase camera does, for a cutscene
    /// staged wherever he happens to be, whose shots cannot know the walls and cars round him.
    /// </summary>
    public bool _keepCameraClear;

    /// <summary>The z of its local scale is the camera's field of view, when above 5.</summary>
    public Transform? _fov;
    public bool _autoExposure;
    public bool _liveCamera;

    /// <summary>The chat and viewers of the stream that this cutscene films, if it films one.</summary>
    public LiveFeed? _liveFeed;
    public SubtitleData[] _subtitles = [];
    public CutsceneProp[] _props = [];
    public bool LetterBox_onStart;
    public bool LetterBox_onEnd;

    /// <summary>For <see cref="CrossfadeZevrinAnimation"/>, a share of the target state's length.</summary>
    public float crossFadeValue = 0.1f;

    public Camera? _cam;
    public Transform? _hips;

    private bool _started;
    private bool _ending;
    private bool _again;

    private static CutsceneManager Manager =>
        CutsceneManager.Instance ?? throw new InvalidOperationException("This scene has no cutscene manager.");

    private static GameManager Hub => GameManager.Current;

    private static ZevrinController Hero => Hub.zevrin;

    /// <summary>Takes play from the game and sets the cutscene going; a second call does nothing.</summary>
    public void StartCutscene()
    {
        if (_started)
            return;
        _started = true;

        Manager.PlayCutscene(this);
        if (_destroyCreatedCrimes)
            CrimeGen.Instance?.DestroyCrime();
        _startEvent.Invoke();
        if (_triggerPlayerSequnceOnStartEvent)
            TriggerPlayerSequence();
        if (manualEnd)
            StartRoutine(EndAfter(duration));
    }

    /// <summary>Hands play back at the end of this frame and removes the cutscene; once it is ending, further calls are ignored.</summary>
    public void EndCutscene()
    {
        if (_ending)
            return;
        _ending = true;
        StartRoutine(End());
    }

    /// <summary>
    /// Plays the cutscene again from its start, through black, as after a moment that the player missed; its end event does not
    /// fire, so the story hears nothing until a run of it goes through.
    /// </summary>
    public void PlayAgain()
    {
        if (_ending)
            return;
        _ending = _again = true;
        StartRoutine(Again());
    }

    protected override void OnFirstFrame()
    {
        _cam = Camera.Main;
        _hips = Hero._hips;
        if (_autoPlayOnStart)
            StartCutscene();
    }

    protected override void OnFrame()
    {
        _cam = _cam.OrNull() ?? Camera.Main;
        DriveFieldOfView();
        if (_hipsDrive is { } drive && _hips is { } hips)
            drive.Place(hips.Position, hips.Rotation);
    }

    /// <summary>What it put on the hero goes with it, however it ends.</summary>
    protected override void OnDestroy()
    {
        foreach (CutsceneProp prop in _props)
        {
            if (prop.Exists())
                prop.Owner.Destroy();
        }
    }

    private void DriveFieldOfView()
    {
        if (_fov is { } fov && _cam is { } cam && fov.LocalScale.Z > LeastDrivenFieldOfView)
            cam.FieldOfView = fov.LocalScale.Z;
    }

    private IEnumerator<Wait> EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndCutscene();
    }

    private IEnumerator<Wait> End()
    {
        yield return Wait.EndOfFrame;
        Manager.StopCutscene();
        Manager.ResetZevrinAnimPivot(_manualResetAnimationOnEnd, _yOffset, _transitionSmooth, _matchHipsOnEnd);
        // A scene staged on a spot of its own, such as one of a chase's, is played again just where it stood.
        if (_again)
            Manager.CreateAndFadeToCutscene(Owner.Name, false, (Transform.Position, Transform.Rotation));
        else
            _endEvent.Invoke();
        Owner.Destroy();
    }

    /// <summary>Goes black quickly, then ends as usual and fades into a fresh copy of itself.</summary>
    private IEnumerator<Wait> Again()
    {
        (Manager._fadeSpeed, Manager._fade) = (AgainFadeSpeed, true);
        yield return Wait.Until(() => Manager._fader.Alpha > 0.99f);
        StartRoutine(End());
    }

    /// <summary>Scene events under a label that only authors read.</summary>
    public sealed class TriggerEvent
    {
        public string _name = "";
        public Action? _event;

        public void Invoke() => _event?.Invoke();
    }
}
