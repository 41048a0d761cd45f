/*
 * Turns stick input into the hero's walking, swimming and airborne motion, and keeps his fall
 * state, thrown push and water surfing up to date. UpdateMovement steps aside while the wall
 * crawl, swing, glide, point zip or crouch has him; otherwise it turns him, moves him along his
 * own forward direction, and then handles jumping and landing. UpdateOverall has no such check: it
 * runs the fall timer, then the decaying push, then the switch between Locomotion and Air.
 * WaterSurf turns the push he enters the water with into a separate forward slide, which
 * UpdateForce applies.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>Moves the hero on foot, in water and through the air whenever no other move has him.</summary>
public sealed partial class ZevrinMovement : HeroModule
{
    private const float Gravity = 15;
    private const float StickDeadZone = 0.3f;
    private const float RollSpeed = 5;
    private const float LongDrop = 15;

    public required float JogSpeed;
    public required float SprintSpeed;
    public required float CrouchSpeed;
    public required float SwimSpeed;

    /// <summary>Scales gravity by the normalised traversal speed, so that a fast hero hangs longer.</summary>
    public required Curve GravitySpeedFallOff;

    /// <summary>A push in metres a second, which other moves throw him with; it dies away by itself.</summary>
    public Vector3 force;

    /// <summary>His vertical speed, positive up.</summary>
    public float _gravity;

    private Vector3 moveDir;
    private bool surf;
    private bool _waterOnce;
    private float _waterSurfForce;

    private static WaterParticle? Spray => WaterManager.Instance?.playerWaterParticle;

    /// <param name="jump">The button's state, as the input manager codes it.</param>
    public void UpdateMovement(Vector3 directionInput, Vector2 l_stick, bool run, int jump, bool water)
    {
        Zevrin hero = Hero;
        if (hero.State is WallCrawling or ZipToPoint or Crouch or Swinging or Gliding)
        {
            JumpHoldReset(false);
            return;
        }

        bool frozen = hero.dontMove || zevrin.isNamePlayingAbs("Land_Impact", HeroLayer.Base);
        bool busy = frozen || hero.isFighting || hero.isDodging || hero.isHurting;
        bool blockMove = busy || IsCharging || hero.State == Interaction || hero.isQuickZip;
        bool blockTurn = busy || hero.isWallCrash || hero.isPointLaunch || hero.isZapTop
            || zevrin.isTagPlayingAbs("Catapul", HeroLayer.Air);
        moveDir = directionInput.Flat;

        Turn(steering: !blockMove && !blockTurn, water);
        // Measured after the turn, so it shows only what is left to turn: 0 once he faces moveDir,
        // near 1 or -1 when it lies square to one side.
        float lean = transform.DirectionToLocal(moveDir).Normalized.X;
        Advance(blockMove ? 0 : water ? SwimSpeed : !hero.isGrounded || hero.State == Combat || run ? SprintSpeed : JogSpeed);
        // Comes after Advance, which therefore reads the value left by the previous frame; he
        // gathers and loses pace along with this blend.
        Anim.StepTo("Speed", blockMove || l_stick.Length() <= StickDeadZone ? 0 : run ? 2 : 1, 4);
        Anim.EaseTo("Lean", blockMove || blockTurn ? 0 : lean, 4);
        Jump(jump);
        FallOrLand(water);

        // The timer runs only through an unsteered drop: a frame of stick input, of water or of a
        // push of 5 or more puts it back to zero.
        bool plummeting = (rollLand || hero.forceRoll) && hero.isFalling && force.Length() < 5 && directionInput == Vector3.Zero && !water;
        _heroLandTimer = plummeting ? _heroLandTimer + Clock.Delta : 0;
    }

    public void UpdateOverall()
    {
        // Has to run before UpdateAir. On landing it clears isFallingBack only while the timer is
        // not zero, and UpdateAir zeroes the timer.
        UpdateFallTimer();
        UpdateForce();
        UpdateAir();
    }

    public void WaterSurf(bool _water)
    {
        _waterSurfForce = Ease.Step(_waterSurfForce, 0, 4);
        // The assignment inside the argument records the new side, so a crossing is handled once
        // and not on each frame.
        if (_water != _waterOnce)
            CrossSurface(entering: _waterOnce = _water);

        if (!_water)
        {
            if (Hero.isGrounded)
                _waterSurfForce = 0;
            return;
        }

        if (surf && _waterSurfForce < 3)
            SetSurfing(false);
        Anim.Set("WindAdd", Scalar.Clamp(_waterSurfForce / 15 + 0.35f, 0, 1.5f));
        Anim.Set("Surf", surf);
        SetSpeedLines(MathF.Min(_waterSurfForce / 15, 1) * 0.5f);
    }

    public void CancleSurfing()
    {
        _waterSurfForce = 0;
        SetSurfing(false);
    }

    public void SetGravity(float value) => _gravity = value;

    public void ForceFall() => Anim.Set("Fall", true);

    public void ForceNoFall()
    {
        Anim.Set("Fall", false);
        Hero.fallTimer = 0.5f;
        Hero.isFallingBack = false;
    }

    private void Turn(bool steering, bool water)
    {
        float degreesPerSecond = water ? 100 : Hero.isGrounded ? 300 : 200;
        transform.Rotation = steering && moveDir != Vector3.Zero
            ? Quaternion.TurnTowards(transform.Rotation, Quaternion.Looking(moveDir), degreesPerSecond * Clock.Delta)
            : Quaternion.LerpClamped(transform.Rotation, transform.Upright, 2 * Clock.Delta);
    }

    private void Advance(float speed)
    {
        // Clamped to 1, so the animator's run value of 2 gives nothing extra; running is faster
        // only through the speed passed in.
        float pace = Hero.isRolling || Hero.isZapTop ? RollSpeed : speed * Scalar.Clamp01(Anim.Float("Speed"));
        Vector3 velocity = transform.Forward.Flat * pace;
        if (Hero.interiorMode && Hero.isGrounded)
            velocity = velocity.OnPlane(zevrin.ground._hitNormal);
        Move((velocity + Vector3.Up * _gravity) * Clock.Delta);
    }

    private void UpdateFallTimer()
    {
        Zevrin hero = Hero;
        // HasDroppedLongEnough also counts the timer down, so it stays last: once "Fall" is set,
        // the short circuit ends the countdown and the timer is free to count up.
        bool falls = hero.State is Locomotion or Air && !hero.isGrounded && (Anim.Bool("Fall") || HasDroppedLongEnough());
        // Left alone on the ground, so that the landing still sees whether the flight that just
        // ended was a fall.
        if (!hero.isGrounded)
            rollLand = falls;

        if (hero.isFalling && _gravity < 0)
            hero.fallTimer += Clock.Delta;
        else if (hero.isGrounded && hero.fallTimer != 0)
            (hero.fallTimer, hero.isFallingBack) = (0, false);

        Anim.Set("Fall", falls || hero.isFallingBack);
        Anim.StepTo("FallBack", hero.isFallingBack ? 1 : 0, 6);
        landTrigger |= Anim.Bool("Fall") && !hero.isGrounded;
    }

    /// <summary>
    /// Needs more than 15 metres below him, and counts down from wherever the timer stands: 0.4
    /// seconds from 0, but 0.9 from the 0.5 that ForceNoFall sets.
    /// </summary>
    private bool HasDroppedLongEnough() => zevrin.ground.height > LongDrop && (Hero.fallTimer -= Clock.Delta) < -0.4f;

    private void UpdateForce()
    {
        Zevrin hero = Hero;
        if (_waterSurfForce > 0.1f)
            Move(transform.Forward.Flat * (_waterSurfForce * Clock.Delta));
        if (force.Length() > 0.2f)
            Move(force * Clock.Delta);

        // A higher drag ends the push sooner, so it dies quickly on foot and carries him on in the
        // air. In a quick zip it drops from 2 to 1 as the normalised speed rises to 1.
        float drag = hero.State == Locomotion && hero.isGrounded ? 15
            : hero.isQuickZip ? 2 - hero.TraversalSpeedNormalized
            : hero.isFalling ? 1.5f
            : 0.75f;
        force = Ease.Toward(force, Vector3.Zero, drag);
    }

    private void UpdateAir()
    {
        Zevrin hero = Hero;
        if (hero.State is Locomotion or Air)
            hero.State = hero.isGrounded ? Locomotion : Air;
        if (hero.State != Air)
            hero.fallTimer = 0;
        // Near the ground the height counts: 1.5 metres with a zero timer gives 0.5. From 3 metres
        // up only the timer does, giving 1 at 2 seconds.
        Anim.EaseTo("AirTime", Scalar.Clamp01(1 - Scalar.Clamp01(zevrin.ground.height / 3) + hero.fallTimer * 0.5f), 6);
    }

    private void CrossSurface(bool entering)
    {
        // A push of 10 gives 4, and so a surf force of 20; pushes of 25 or more stop at 10, and so
        // at 50. A glide counts as 5 whatever its push.
        float entrySpeed = Hero.State == Gliding ? 5 : MathF.Min(force.Length() / 2.5f, 10);
        if (entering && entrySpeed > 0.5f && Skills.WaterSurf >= 1)
        {
            _waterSurfForce = entrySpeed * 5;
            SetSurfing(true);
        }

        Spray?.SetParticle(entering);
        if (entering)
            return;

        Anim.Set("Surf", false);
        Spray?.SetJetParticle(false);
    }

    private void SetSurfing(bool surfing)
    {
        surf = surfing;
        Spray?.SetJetParticle(surfing);
    }
}
