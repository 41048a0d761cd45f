namespace MoltriZevrin.Game.Missions;

/// <summary>
/// Makes running cutscenes from the scene's named templates, fades to them, and while one runs lends it the hero, the camera,
/// the HUD, the letterbox, the music and the subtitles; when it ends it hands them all back to play.
/// </summary>
public sealed partial class CutsceneManager : Component
{
    /// <summary>How fast the fader goes to black before a cutscene and in <see cref="FaderCoroutine"/>.</summary>
    private const float FadeInSpeed = 8;

    public required CutsceneList _list;

    /// <summary>The HUD, hidden while a cutscene plays; the apartment and the car-lift rescue hide it through this too.</summary>
    public required UIGroup _canvas;

    /// <summary>The live stream's frame and chat, shown only while the hand-held camera films.</summary>
    public required SceneObject _liveOverlay;

    /// <summary>Black, over everything.</summary>
    public required UIGroup _fader;

    public float _fadeSpeed = 5;

    /// <summary>Where the fader is heading: true is black. The pause menu does not open while it is set.</summary>
    public bool _fade;

    public bool _liveCamera;

    /// <summary>The chase camera's own near plane, which a live camera's closer one gives way to again.</summary>
    private float _gameplayNearClip;

    public CutsceneSequence? _currentSequence;

    public static CutsceneManager? Instance => SceneSingleton<CutsceneManager>.Instance;

    /// <summary>Late, so that the live phone is aimed after everything that moves his hand has had its turn.</summary>
    protected override int CallOrder => 2000;

    public ZevrinController zevrin => Hub.zevrin;

    public CamControl camControl => Hub.CameraControl;

    public BackgroundMusic backgroundMusic => Hub.BGM;

    public CamAnimation _camAnimation => camControl.camAnimation;

    public Camera _mainCamera => zevrin.cam;

    public CameraPostProcess? _postProcess => _mainCamera.Owner.Get<CameraPostProcess>();

    public SubtitlePlayer _subtitle => Hub._subtitle;

    /// <summary>A voice line is playing, whether or not the cutscene that started it is still running.</summary>
    public bool IsZevrinTalking => _subtitle.isPlaying;

    private static GameManager Hub => GameManager.Current;

    /// <summary>A new active copy of a loose story object where its template stands, or null when there is none by that name.</summary>
    public SceneObject? CreateMiscs(string name) => _list.FindMiscByName(name)?.Spawn();

    /// <summary>
    /// Copies a named cutscene, leaving the copy switched off, and fades to it (or cuts to it at once when sudden); the copy stands
    /// where its template puts it, or else at the place given.
    /// </summary>
    public void CreateAndFadeToCutscene(string name, bool sudden, (Vector3 Position, Quaternion Rotation)? at = null)
    {
        if (_list.FindByName(name) is not { } template)
        {
            Log.Error($"The name: {name} is not in the Cutscene List!");
            return;
        }

        CutsceneSequence copy = Dormant(template);
        if (at is var (position, rotation))
            copy.Transform.Place(position, rotation);
        FadeToCutscene(copy, sudden);
    }

    /// <summary>Starts a cutscene that is switched off, after a fade to black or, when sudden, at once.</summary>
    public void FadeToCutscene(CutsceneSequence sequence, bool sudden)
    {
        if (!sudden)
        {
            StartRoutine(FadeIn(sequence));
            return;
        }

        backgroundMusic._forceFade = true;
        Begin(sequence);
    }

    /// <summary>Fades to black (true) or back (false), ending when the fade is complete.</summary>
    public IEnumerator<Wait> FaderCoroutine(bool fade)
    {
        (_fadeSpeed, _fade) = (FadeInSpeed, fade);
        yield return Wait.Until(() => fade ? _fader.Alpha > 0.99f : _fader.Alpha < 0.01f);
        _fader.Alpha = fade ? 1 : 0;
    }

    public void PlaySubtitle(SubtitleData data) => _subtitle.PlayDialogue(data, true);

    public void SetFade(bool fade) => _fade = fade;

    public void SetFadeSpeed(float speed) => _fadeSpeed = speed;

    public void PostProcess_BlackAndWhite(bool enable) => _postProcess?.BlackAndWhite(enable);

    /// <summary>A copy placed where its template says, built but not yet switched on.</summary>
    internal static CutsceneSequence Dormant(Template<CutsceneSequence> template, bool atOrigin = false)
    {
        CutsceneSequence copy = template.Build(out SceneObject root);
        if (atOrigin)
            root.Transform.Place(Vector3.Zero, Quaternion.Identity);
        root.Active = false;
        SceneGraph.Spawn(root);
        return copy;
    }

    protected override void OnWake()
    {
        SceneSingleton<CutsceneManager>.Replace(this);
        _gameplayNearClip = _mainCamera.Near;
        _liveOverlay.Active = false;
    }

    protected override void OnDestroy() => SceneSingleton<CutsceneManager>.Leave(this);

    protected override void OnLateFrame()
    {
        _fader.Alpha += ((_fade ? 1 : 0) - _fader.Alpha) * Scalar.Clamp01(_fadeSpeed * Clock.RealDelta);
        _fader.SetInput(_fade);
        if (_liveCamera && _currentSequence is not null)
            HoldPhone();
        else if (_currentSequence is { _keepCameraClear: true, _camDrive: { } drive })
            drive.Position = camControl.collision.CameraCollision(zevrin.anim.Bone(HumanBone.Head).Position, drive.Position, _mainCamera);
    }

    private IEnumerator<Wait> FadeIn(CutsceneSequence sequence)
    {
        (_fadeSpeed, _fade) = (FadeInSpeed, true);
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => _fader.Alpha > 0.99f);

        // A track that a cutscene or a lesson forced would never die away by itself.
        (backgroundMusic._forceSwing, backgroundMusic._forceCombat, backgroundMusic._forceFade) = (false, false, true);
        yield return Wait.Until(backgroundMusic.isStopped);
        yield return Wait.Seconds(1);

        _fader.Alpha = 1;
        Begin(sequence);
    }

    private static void Begin(CutsceneSequence sequence)
    {
        if (!sequence.Exists())
            return;
        sequence.Owner.Active = true;
        if (!sequence._autoPlayOnStart)
            sequence.StartCutscene();
    }
}
