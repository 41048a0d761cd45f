using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>Drives the hero: reads the input, runs his modules in a fixed order and keeps his state in step with his animation.</summary>
public sealed partial class ZevrinController : Component
{
    private const float PlatformJump = 2;

    /// <summary>A face counts as upright while its normal leans less than this from level.</summary>
    private const float UprightFace = 0.3f;

    /// <summary>How squarely he must head into a face, and how slowly he must be getting along, for it to stop him.</summary>
    private const float BlockedHeading = 0.2f;
    private const float BlockedSpeed = 1;
    private static readonly Vector3 StandingCentre = new(0, 1, 0);
    private static readonly Vector3 CrawlingCentre = new(0, 0, 0.1f);

    /// <summary>The figure's root bone, which a swing lowers.</summary>
    public required Transform root;
    public required ZevrinMovement movement;
    public required ZevrinGlide glide;
    public required ZevrinInterations interations;
    public required ZevrinWallCrawl wallCrawl;
    public required ZevrinZipToPoint zipToPoint;
    public required ZevrinCombat combat;
    public required ZevrinGrapplePoint grappleSearch;
    public required ZevrinSwing swing;
    public required GroundCheck ground;
    public ZevrinIK inverseKinematics = new();

    /// <summary>He counts as grounded when the probe finds ground nearer than this.</summary>
    public required float groundCheckHeight;

    private float _overallCooldown;
    private float _rootOffset;
    private float _rootOffsetLerp;
    private Vector3 _lastPlatformPos;
    private bool previousSwingingState;
    private bool groundOnce;

    /// <summary>The upright face that this frame's moves ran into most squarely, if any.</summary>
    private CastHit? _blockedBy;

    // Found on first use, since the hub and the cutscenes reach for them before this component wakes.
    public Animator anim => field ??= Owner.Require<Animator>();

    public CharacterController characterController => field ??= Owner.Require<CharacterController>();

    public WebLine webLine => field ??= Part<WebLine>();

    public ZevrinSFX sfx => field ??= Part<ZevrinSFX>();

    public ZevrinBlink _blink => field ??= Part<ZevrinBlink>();

    public SuitEquip suit => field ??= Part<SuitEquip>();

    public Camera cam => field ??= Camera.Main ?? throw new InvalidOperationException("The hero needs a main camera.");

    public CamControl camControl => field ??= SceneGraph.Require<CamControl>();

    public Minimap minimap => Hub.Minimap;

    public Transform _hips => anim.Bone(HumanBone.Hips);

    public Transform _rightHand => anim.Bone(HumanBone.RightHand);

    public Transform _leftHand => anim.Bone(HumanBone.LeftHand);

    /// <summary>A free probe of his size, for asking whether he would fit somewhere.</summary>
    public HitCapsule _hitCapsule => field ??= SceneGraph.Spawn("PlayerHitCapsule", new HitCapsule
    {
        height = characterController.Height,
        radius = 0.55f,
        offset = characterController.Height * 0.5f + 0.1f,
    });

    /// <summary>Lowers the body by some metres; it rises again unless this is set every frame.</summary>
    public float SetRootOffset { set => _rootOffset = value; }

    public float GetRootOffset => _rootOffsetLerp;

    /// <summary>False for a moment after the moves that must not be followed at once by a swing, glide, crawl or zip.</summary>
    public bool IsCooledDown => Clock.Time > _overallCooldown;

    private static GameManager Hub => GameManager.Current;

    private static Zevrin Hero => Zevrin.Current;

    public void SetCooldown(float cooldown) => _overallCooldown = Clock.Time + cooldown;

    public void SetPositionForced(Vector3 target) => Transform.Position = target;

    public void SetRotationForced(Quaternion rotation) => Transform.Rotation = rotation;

    public void SetNavMeshObstucle(bool enable) => Owner.Require<NavigationObstacle>().Enabled = enable;

    /// <summary>The speed that the camera's view widens with.</summary>
    public float Velocity() => Hero.State == Swinging
        ? 3 + 7 * Scalar.Clamp01(anim.Float("Swing"))
        : MathF.Min(characterController.Velocity.Length(), movement.SprintSpeed);

    public float ZipVelocity() => 1.5f;

    /// <summary>
    /// Whether he stands pushed against an upright face of these layers that he heads into: stopped there, he is neither
    /// vaulting it nor getting anywhere along it.
    /// </summary>
    public bool IsBlockedBy(LayerMask layers, Vector3 heading, out CastHit face)
    {
        face = _blockedBy ?? default;
        return _blockedBy is { } blocking && layers.Contains(blocking.Collider.Owner.Layer)
            && Vector3.Dot(blocking.Normal.Flat.Normalized, heading.Flat.Normalized) < -BlockedHeading
            && characterController.Velocity.Flat.Length() < BlockedSpeed;
    }

    protected override void OnWake()
    {
        foreach (HeroModule module in (HeroModule[])[movement, inverseKinematics, swing, glide, interations, wallCrawl, zipToPoint, combat])
            module.Initialize(this);
        anim.RootMoved += FollowRootMotion;
        anim.Posed += inverseKinematics.UpdateIK;
        characterController.Touched += JoltCar;
        characterController.Touched += NoteBlocking;
    }

    protected override void OnFrame()
    {
        _blockedBy = null;
        if (Hero.cutsceneMode || !RunModules(InputManager.Input))
            return;

        ReadAnimator();
        UpdateTraversalSpeed();
        RidePlatform();
        ShapeCapsule();
    }

    protected override void OnFixedStep()
    {
        SenseWater();
        int footing = ground.UpdateDetector(groundCheckHeight);
        if (footing == GroundCheck.OnEnemy)
            characterController.Move(Transform.Forward * (2 * Clock.Delta));
        Hero.isGrounded = footing == GroundCheck.Grounded;

        bool swinging = Hero.State == Swinging;
        if (swinging == previousSwingingState)
            return;

        // A swing skims the street, and must not snag on what stands in it.
        SceneGraph.Find<TrafficRenderer>()?.IgnoreMovingCarCollision(characterController, swinging);
        PhysicsWorld.SetLayersCollide(Layers.Player, Layers.LightPole, !swinging);
        previousSwingingState = swinging;
    }

    protected override void OnLateFrame()
    {
        inverseKinematics.ManualHeadIK();
        _rootOffsetLerp = Ease.Toward(_rootOffsetLerp, _rootOffset, 2);
        if (_rootOffsetLerp > 0.01f)
            root.LocalPosition -= Transform.Up * _rootOffsetLerp;
        _rootOffset = 0;
    }

    protected override void OnDestroy() => PhysicsWorld.SetLayersCollide(Layers.Player, Layers.LightPole, true);

    private T Part<T>() where T : class =>
        Owner.GetInTree<T>(includeInactive: true) ?? throw new InvalidOperationException($"The hero's rig has no {typeof(T).Name}.");

    /// <summary>False when a vault has begun, which takes the whole frame.</summary>
    private bool RunModules(InputManager input)
    {
        Vector2 stick = input.LStick();
        (bool run, bool jump, bool zip, bool inWater) = (input.Run(), input.Jump(), input.ZipPoint(), Hero.isInWater);
        Vector3 direction = (camControl.Heading * new Vector3(stick.X, 0, stick.Y)).Normalized;
        if (run && interations.CheckVault())
            return false;

        movement.UpdateMovement(direction, stick, run, input.Jump_State(), inWater);
        movement.UpdateOverall();
        movement.WaterSurf(inWater);
        combat.UpdateCombat(input.Attack(), input.Dash(), input.Dodge(), direction);
        swing.UpdateWallCrash(run);
        wallCrawl.UpdateCrawl(direction, stick.Y, run, jump, zip);
        swing.UpdateSwing(run, direction, stick.Length());
        swing.UpdateAirZip();
        glide.UpdateGlide(cam.Transform, stick);
        interations.UpdateCatapull(input.Pull_State());
        interations.CheckCornerDive();
        zipToPoint.UpdateZipPoint(zip);
        zipToPoint.UpdateMechanism(direction, stick.Length(), jump);
        return true;
    }

    private void UpdateTraversalSpeed()
    {
        float gain = Hero.State switch
        {
            Swinging => Scalar.Clamp01(anim.Float("Swing")) - 0.5f,
            Gliding => (glide.momentum - glide.downFall) * 0.1f - 0.75f,
            _ => (Hero.isFalling ? 0.5f : Hero.isSwingEnd ? -0.1f : -1) - (Hero.isGrounded ? 10 : 0),
        };
        Hero.TraversalSpeed = Scalar.Clamp(Hero.TraversalSpeed + gain * Clock.Delta, 1, 10);
        Hero.TraversalSpeedNormalized = Scalar.InverseLerp(1, 10, Hero.TraversalSpeed);
    }

    private void RidePlatform()
    {
        bool standing = characterController.Enabled && Hero.State == Locomotion && characterController.Velocity.Y <= 1;
        if (!standing || ground._hitTransform.OrNull() is not { Owner.Tag: Tags.MovingPlatform } platform)
            return;

        // A long step means that this is another platform, or the same one after a while away.
        Vector3 step = platform.Position - _lastPlatformPos;
        if (step.Length() < PlatformJump)
            characterController.Move(step);
        _lastPlatformPos = platform.Position;
    }

    private void ShapeCapsule()
    {
        Vector3 centre = Hero.State == WallCrawling ? CrawlingCentre : StandingCentre;
        characterController.Center = Vector3.MoveTowards(characterController.Center, centre, 3 * Clock.Delta);
        ground.offset = characterController.Center.Y - 0.6f - Transform.Pitch / 180;
    }

    private void SenseWater()
    {
        if (WaterManager.Instance is not { } water)
            return;

        bool excluded = water.InsideExcludeRegion(Transform.Position);
        Hero.isInWater = water.InsideWater(Transform.Position, false) && !excluded;
        water.EnableWaterBaseCollider(!excluded);
    }

    private void NoteBlocking(CastHit contact)
    {
        float squareness = -Vector3.Dot(contact.Normal, Transform.Forward.Flat.Normalized);
        if (MathF.Abs(contact.Normal.Y) < UprightFace
            && (_blockedBy is not { } before || squareness > -Vector3.Dot(before.Normal, Transform.Forward.Flat.Normalized)))
            _blockedBy = contact;
    }

    private void JoltCar(CastHit contact)
    {
        if (!Hero.isGrounded || groundOnce)
            return;

        groundOnce = true;
        contact.Collider.Owner.Get<CarCollider>()?.DoImpact(Transform.Position, true);
    }
}
