/*
 * Keeps his vertical speed in _gravity, positive upward, through jumping, falling and landing.
 * Jump opens a hold on the press, and Charge times it until TakeOff calls Leap. FallOrLand lowers
 * _gravity while he is off the ground and calls Land on the first grounded frame that is not
 * rising, if isJumping or landTrigger marks a landing as due. PointLaunch sets neither mark, so
 * Jump adds one with ForceLandRoll.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinMovement
{
    private const float ImpactLandingTime = 0.55f;

    /// <summary>Vertical speeds: x the base of every jump, y a fully charged one.</summary>
    public required Vector2 JumpHeight;
    /// <summary>
    /// A vertical speed, despite the name.
    /// </summary>
    public required float PointLaunchHeight;
    public float PointLaunchForce = 60;

    /// <summary>Seconds from the start of charging to a full charge.</summary>
    public required float JumpHoldTime;

    /// <summary>Seconds of holding before charging starts.</summary>
    public float JumpHoldStart = 0.3f;

    /// <summary>The next grounded frame is a landing.</summary>
    public bool landTrigger;

    /// <summary>That landing will be a roll.</summary>
    public bool rollLand;

    /// <summary>
    /// Seconds held so far. It does not grow in water or without the PowerJump skill, so a hold
    /// there gains no charge.
    /// </summary>
    private float _jumpCooldown;
    private float _heroLandTimer;

    /// <summary>The button is down, but not yet for long enough to charge.</summary>
    private bool _jumpHoldOnce;

    private bool IsCharging => Hero.isJumpHold && !_jumpHoldOnce;

    public void SmallJump(bool _isJumping, float multiplier) => Leap(JumpHeight.X * multiplier);

    /// <summary>Jumps from any pose; refused while the air layer blends.</summary>
    public bool SuddenJump()
    {
        if (Anim.IsBlending(HeroLayer.Air))
            return false;

        Anim.FadeTo("Jump_Front", 0.05f);
        Hero.isJumpHold = Hero.isFallingBack = false;
        Leap(JumpHeight.X);
        return true;
    }

    /// <summary>Sends him up at a speed, on a flight that will end in a landing.</summary>
    public void Leap(float verticalSpeed)
    {
        // A positive speed also keeps FallOrLand from landing him while the ground probe still
        // touches.
        _gravity = verticalSpeed;
        Hero.isJumping = true;
    }

    /// <summary>The long flat leap out of a roll or off a perch.</summary>
    public void PointLaunch(string animation, HeroAction counted)
    {
        Anim.Play(animation);
        _gravity = PointLaunchHeight;
        force = transform.Forward * PointLaunchForce;
        PulseView("Point Launch", 20, 1.2f, 0.15f);
        SetSpeedLines(1);
        Play(Foley.Leap);
        ZevrinTracker.Count(counted);
    }

    public void JumpReset(bool resetGravity, bool playAir)
    {
        JumpHoldReset(false);
        _jumpCooldown = 0;
        Hero.isJumping = _jumpHoldOnce = false;
        if (playAir)
            Anim.Play("Air", HeroLayer.Air);
        if (resetGravity)
            _gravity = 0;
    }

    /// <summary>Abandons a charge. Its pose is held until code leaves it, so it is always left here.</summary>
    public void JumpHoldReset(bool _animReset)
    {
        if (!Hero.isJumpHold)
            return;

        // Unless a reset is asked for, Air is played only when the layer is heading for the held
        // pose, so another clip is not cut off.
        if (_animReset || zevrin.IsHeadingFor("Jump_Hold", HeroLayer.Air))
            Anim.Play("Air", HeroLayer.Air, 0);
        EndHold();
    }

    public void ForceNoLand() => Hero.isJumping = landTrigger = false;

    public void ForceLandRoll() => Hero.forceRoll = landTrigger = true;

    private void Jump(int input)
    {
        Zevrin hero = Hero;
        if (hero.dontMove)
        {
            JumpHoldReset(false);
            return;
        }

        bool canJump = hero.isGrounded && hero.State == Locomotion && !hero.isHurting;
        // Losing his footing mid-charge drops the charge but keeps his vertical speed.
        if (hero.isJumpHold && !canJump)
            JumpReset(false, true);
        if (!canJump || hero.isJumping || hero.interiorMode)
            return;

        // Only in the first half of a roll, with the skill above 1, does a press become a launch.
        if (input == InputManager.Pressed && hero.isRolling && Skills.PointLaunch > 1 && Anim.Current(HeroLayer.Base).Progress < 0.5f)
        {
            PointLaunch("PointLaunch", HeroAction.RollLaunch);
            ForceLandRoll();
        }
        else if (!hero.isPointLaunch)
        {
            // The press only opens the hold; from the next call on, any input but Held counts as
            // the release.
            if (input == InputManager.Pressed && !Anim.IsBlending(HeroLayer.Air))
                (_jumpCooldown, hero.isJumpHold, _jumpHoldOnce) = (0, true, true);
            else if (hero.isJumpHold)
                Charge(stillHeld: input == InputManager.Held);
        }
    }

    private void Charge(bool stillHeld)
    {
        // The first 0.3 seconds count for nothing: with a JumpHoldTime of 1, 0.8 seconds give 0.5.
        float charge = Scalar.Clamp01((_jumpCooldown - JumpHoldStart) / JumpHoldTime);
        if (charge > 0)
            zevrin.minimap.SetSideBar(charge, true);
        float power = Skills.JumpMultipler() * charge;
        Anim.Set("Hold", power * 1.3f + 0.2f);
        if (!stillHeld)
        {
            TakeOff(power);
            return;
        }

        if (Skills.PowerJump > 0 && !Hero.isInWater)
            _jumpCooldown += Clock.Delta;
        // A tap ends before this, so the charging pose shows only for a real hold.
        if (_jumpHoldOnce && _jumpCooldown > JumpHoldStart)
        {
            _jumpHoldOnce = false;
            Anim.FadeTo("Jump_Hold", 0.1f);
        }
    }

    private void TakeOff(float power)
    {
        bool full = power >= 1;
        // No charge gives one and a half times the base. With a base of 10 and a full jump of 40,
        // half power gives 27.5.
        Leap(Scalar.Lerp(1.5f * JumpHeight.X, JumpHeight.Y, power));
        Anim.Play(full ? "Jump_Charge" : "Jump_Front");
        Play(full ? Foley.PowerLeap : Foley.Leap);
        ZevrinTracker.Count(HeroAction.Jump);
        if (full)
            ZevrinTracker.Count(HeroAction.ChargedJump);
        // JumpHoldReset could replace the take-off clip with Air; this leaves the animation alone.
        EndHold();
    }

    private void EndHold()
    {
        Hero.isJumpHold = _jumpHoldOnce = false;
        zevrin.minimap.SetSideBar(-1, false);
    }

    private void FallOrLand(bool water)
    {
        Zevrin hero = Hero;
        if (!hero.isGrounded)
        {
            float pull = Gravity * GravitySpeedFallOff.Evaluate(hero.TraversalSpeedNormalized);
            // A wall crash holds the vertical speed at 0 until its flag clears.
            _gravity = hero.isWallCrash ? 0 : _gravity - pull * Clock.Delta;
            return;
        }

        // He can still count as grounded in a jump's first frames; going on would land him at once
        // and cancel it.
        if (_gravity > 0)
            return;

        // Just enough to keep the capsule pressed to the ground.
        _gravity = zevrin.ground.height * -4;
        // A crash fall lands with a roll even if no jump was under way.
        if (Zevrin.CheckCrashFall(Anim))
        {
            Anim.FadeTo("Null_Air", 0.1f);
            landTrigger = rollLand = true;
        }

        if (hero.isJumping || landTrigger)
            Land(water);
    }

    private void Land(bool water)
    {
        // Uses up both marks first, so one flight lands once.
        ForceNoLand();
        if (!Hero.cutsceneMode)
            ShowLanding(water);
        Anim.FadeTo("Null_Air", 0.2f);
        Hero.isFallingBack = false;
        zevrin.swing.ResetZipTries();
        SceneGraph.Find<NPCRenderer>()?.ScareNPCs(transform.Position);
    }

    private void ShowLanding(bool water)
    {
        (bool rolls, bool backward) = (rollLand || Hero.forceRoll, Anim.Float("FallBack") > 0.4f);
        // Used up by this landing even in water, where at most the roll's sound is played.
        Hero.forceRoll = false;
        if (rolls || backward)
            Play(Foley.Roll);
        if (water)
            return;

        // The heavy landing outranks the others; after it backward beats a roll, and only a plain
        // landing looks at Speed.
        if (_heroLandTimer > ImpactLandingTime)
            LandWithImpact();
        else
            Anim.Play(backward ? "Roll_Land_Back" : rolls ? "Roll_Land" : Anim.Float("Speed") < 0.3f ? "Land" : "LandAdd");
        zevrin.sfx.PlayLanding();
    }

    private void LandWithImpact()
    {
        // Otherwise the air layer could cover the impact pose.
        Anim.SetWeight(HeroLayer.Air, 0);
        Anim.Play("Land_Impact");
        Hub.CameraShakeOnce(GameManager.HeavyShake);
        Hub.Create_GroundImpact(Vector3.Zero);
        ZevrinTracker.Count(HeroAction.ImpactLanding);
    }
}
