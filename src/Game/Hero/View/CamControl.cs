namespace MoltriZevrin.Game.Hero;

/// <summary>The chase camera's rig: orbits the hero, frames whatever he is doing, and stays out of walls.</summary>
public sealed partial class CamControl : Component
{
    private const float default_y_offset = 1.8f;
    private const float PhoneSideStep = 0.8f;

    /// <summary>Degrees up or down beyond which the rig would look over the top and turn round.</summary>
    private const float MostTilt = 89;

    /// <summary>Metres that the camera falls back and sinks for each degree of a pulse.</summary>
    private const float PulseDolly = 0.025f;

    /// <summary>How quickly the camera gives way to a passing car, and comes back once it has gone.</summary>
    private const float TrafficEasing = 8;

    public required ZevrinController zevrin;
    public required AdvCamCollision collision;

    /// <summary>The presets, in the order of <see cref="View"/>.</summary>
    public required ViewProperties[] properties;
    public Vector2 pitchClamp = new(-35, 40);
    public float sensitive = 5;
    public ValuePulseModifier DynamicFOV = new();

    /// <summary>The angles that the rig turns toward; a positive pitch looks down.</summary>
    public float yaw;
    public float pitch;

    /// <summary>The rig stays where it is and closes in on the fallen hero.</summary>
    public bool _deadCam;

    /// <summary>A cutscene has the camera.</summary>
    public bool _cutscene;
    public bool ignoreColliders;

    /// <summary>Something that the view leans toward, such as the boss.</summary>
    public Transform? ParallelTarget;

    /// <summary>Degrees a second of yaw and pitch during a finisher.</summary>
    public Vector2 _finisherDrive;
    public float _optionSensitivity;

    private float roll;
    private float swingPitch;
    private Vector3 originOffset = Vector3.Up * default_y_offset;
    private bool _dontRotate;
    private bool _disableFOV;
    private float _optionFOV;
    private float _optionFOVLerp;
    private float _smoothFOV;
    private float _parallelFOV;
    private float _velFOV;
    private float _phoneOffset;
    private float _smoothCollider = 1;
    private float _trafficPull;

    /// <summary>Runs from 0 to 1 while the view blends back from where a cutscene left it.</summary>
    private float _cutsceneLerp = 10;
    private Vector3 _cutsceneTransition;
    private float _cutsenceFOV;

    public Camera mainCam => zevrin.cam;

    public CamAnimation camAnimation => field ??= Owner.GetInTree<CamAnimation>()!;

    public Animator _cameraAnimator => camAnimation._animator;

    public float SetPitchSmooth { set => pitch = value; }

    /// <summary>The heading that he steers by: the rig's, which the mouse gives, even while the lens is turned to a fight.</summary>
    public Quaternion Heading => (mainCam.Transform.Parent == camAnimation.Transform ? camAnimation.Transform : mainCam.Transform).Upright;

    /// <summary>Whose phone, when it is out, the hero steps aside for.</summary>
    private PauseMenu? pauseMenu => field = field.OrNull() ?? SceneGraph.Find<PauseMenu>(includeInactive: true);

    private static Zevrin Hero => Zevrin.Current;

    private Vector3 TowardTarget => ParallelTarget.Exists() ? (ParallelTarget.Position - Transform.Position).Normalized : Vector3.Zero;

    public void ReloadOptionPreset()
    {
        _optionFOV = _optionFOVLerp = GameOptions.GetFOV();
        _optionSensitivity = GameOptions.GetSensitivity();
    }

    /// <summary>Parks the camera under an object with a view of its own, or with null takes it back.</summary>
    public void SetTempParent(Transform? _parent, float _fov)
    {
        _disableFOV = _parent is not null;
        mainCam.Transform.SetParent(_parent ?? camAnimation.Transform, keepWorldPlace: false);
        mainCam.Transform.SetLocal(Vector3.Zero, Quaternion.Identity);
        if (_disableFOV)
            mainCam.FieldOfView = _fov;
    }

    /// <param name="abs">The angle is a heading, rather than counted from the hero's.</param>
    public void ResetYaw(float _extra, bool abs) => yaw = abs ? _extra : zevrin.Transform.Yaw + _extra;

    public void ResetPitch(float _extra) => pitch = _extra;

    public void ForceSuddenRotation()
    {
        Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
        _cutsceneLerp = 2;
    }

    public void ResetFOV()
    {
        _smoothFOV = UpdateFOV();
        mainCam.FieldOfView = _smoothFOV + _optionFOV;
    }

    /// <summary>Takes the camera back from wherever it is, blending to the chase view in half a second.</summary>
    public void ResetFromCutsceneView()
    {
        (yaw, pitch) = (Scalar.DeltaAngle(0, mainCam.Transform.Yaw), mainCam.Transform.Pitch);
        (_cutsceneTransition, _cutsenceFOV, _cutsceneLerp) = (mainCam.Transform.Position, mainCam.FieldOfView, 0);
        Transform.Place(_cutsceneTransition, Quaternion.Euler(pitch, yaw, 0));
    }

    public float UpdateFOV()
    {
        _velFOV = Ease.Toward(_velFOV, zevrin.Velocity(), 7);
        float fov = currentProperties.fov + _velFOV * currentProperties.fov_velocity_multiplier;
        if (Hero.isJumpHold)
            fov -= 3 * zevrin.anim.Float("Hold");
        return Scalar.Lerp(_cutsenceFOV, fov, _cutsceneLerp) + _parallelFOV;
    }

    public Vector3 OrbitPosition()
    {
        _phoneOffset = Ease.Toward(_phoneOffset, pauseMenu is { _showPhone: true } ? PhoneSideStep : 0, 5);
        (Vector3 hero, Vector3 offset, float dolly) =
            (zevrin.Transform.Position, currentProperties.offset, DynamicFOV.TotalValue * PulseDolly);
        Vector3 desired = hero + originOffset + TowardTarget + BeastStandBack
            - Transform.Forward * (offset.Z + dolly) + Transform.Right * MathF.Max(offset.X, _phoneOffset)
                + Vector3.Up * (offset.Y - dolly);
        // Seen from the middle of his capsule, which the mover keeps out of walls even when a swing tilts him so far that his feet are not.
        Vector3 body = zevrin.Transform.PointToWorld(zevrin.characterController.Center);
        Vector3 pivot = body + Vector3.Up * (originOffset.Y - zevrin.characterController.Center.Y);
        Vector3 aside = StepAroundTheWall(pivot, desired);
        desired += aside;
        Vector3 solved = collision.CameraCollision(pivot + aside, desired, mainCam);
        _trafficPull = Ease.Toward(_trafficPull, collision.PassingCarDepth(pivot + aside, solved), TrafficEasing);
        solved = Vector3.MoveTowards(solved, pivot + aside, _trafficPull);

        if (_cutsceneLerp <= 1)
            _cutsceneLerp += 2 * Clock.Delta;
        return Vector3.LerpClamped(_cutsceneTransition, Vector3.LerpClamped(desired, solved, _smoothCollider), _cutsceneLerp);
    }

    protected override void OnWake()
    {
        // Found now, while it still hangs under the rig and not under some cutscene's camera.
        _ = camAnimation;
        ReloadOptionPreset();
        SetUpSeeThrough();
    }

    protected override void OnFirstFrame() => _smoothFOV = UpdateFOV();

    protected override void OnLateFrame()
    {
        SeeThroughTheFight();
        if (_deadCam || _cutscene)
            LetGoOfTheAim();
        if (_deadCam)
        {
            SeeThroughHim(false);
            WatchTheFallen();
            return;
        }

        DynamicFOV.Update(Clock.Delta);
        if (_cutscene)
        {
            SeeThroughHim(false);
            _smoothFOV = mainCam.FieldOfView - _optionFOV;
            return;
        }

        FrameTheFight();
        Follow();
        SeeThroughHim(true);
        UpdateCameraProperties(Hero.State);
        UpdateOriginOffset(Hero.State);
        pitch = PitchLock(Hero.State);
    }

    private void WatchTheFallen()
    {
        Transform.Rotation = Ease.Toward(Transform.Rotation, Quaternion.Looking(zevrin._hips.Position - Transform.Position), 5);
        mainCam.FieldOfView = Ease.Toward(mainCam.FieldOfView, 20, 1);
    }

    private void Follow()
    {
        if (!_dontRotate && _cutsceneLerp >= 1 && Clock.Speed > 0)
        {
            Vector2 look = InputManager.Input.RStick() * (sensitive * _optionSensitivity);
            // Held within its limits before the rig turns to it: a fast flick, or a long slow frame's worth of mouse, would
            // otherwise carry the view over the top, upside down and facing back, and W would run him the wrong way.
            (yaw, pitch) = (yaw + look.X, pitch + look.Y);
            pitch = PitchLock(Hero.State);
        }

        _parallelFOV = ParallelTarget.Exists() ? Scalar.Clamp01(Vector3.Dot(TowardTarget, Transform.Forward)) * 10
            : Ease.Toward(_parallelFOV, 0, 3);
        float tilt = Scalar.Clamp(pitch + swingPitch, -MostTilt, MostTilt);
        Transform.Rotation = Ease.Toward(Transform.Rotation, Quaternion.Euler(tilt, yaw, roll), 10);
        Transform.Position = OrbitPosition();
        AimAtTheFight();

        _smoothFOV = Ease.Toward(_smoothFOV, UpdateFOV(), 8);
        _smoothCollider = Ease.Toward(_smoothCollider, ignoreColliders ? 0 : 1, 4);
        _optionFOVLerp = Scalar.Lerp(_optionFOVLerp, Hero.isPerfomingFinisher ? 0 : _optionFOV, 8 * Clock.RealDelta);
        if (!_disableFOV)
            mainCam.FieldOfView = _optionFOVLerp + _smoothFOV + DynamicFOV.TotalValue;
    }
}
