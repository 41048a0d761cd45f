/*
 * Swings the hero on a web line, frame by frame. UpdateSwing decides by the button, the cooldowns
 * and his state: TryToAttach looks for a hold and sets State to Swinging, Swing carries him along
 * the pendulum's path, and Release throws him off it. A swing can also end by itself: EndAtTheTop
 * starts the cooldown, which makes CanHoldLine fail and so leads to Release, while EndOnContact
 * drops the line without a throw. FinalForce builds the throw from the direction and speed that
 * SwingMechanism last recorded, and from the animator's "Swing", which Show sets.
 */
using static MoltriZevrin.Game.Hero.SwingAnimationData;
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>The web swing, from the throw to the release, and with it the air zip and the crash into a wall.</summary>
public sealed partial class ZevrinSwing : HeroModule
{
    /// <summary>The assist factor of a player who wants none; only he can touch the street in mid-swing.</summary>
    public const float LeastAssist = 0.2f;

    /// <summary>
    /// Lies outside the -0.5 to 0.5 that half the swing's time can take, so it can't be mistaken
    /// for a real start.
    /// </summary>
    private const float NotStarted = -2;
    private const float SlowestRelease = 10;
    private const float FastestRelease = 45;

    /// <summary>How far the swing is straightened along the street, 0 to 1.</summary>
    public float swingAssist = 0.75f;

    /// <summary>Maps the swing's progress to the animator's "Swing".</summary>
    public required Curve swingAnimationCurve;
    public required SwingAnimationData[] _swingStyles;
    public required SwingAnimationData[] _backSwingStyles;

    /// <summary>Rises from 0 to 1 as the hand takes hold of the line.</summary>
    public float swingIKLerp;

    private SwingAnimationData? _currentSwingStyles;
    private string? _lastSwingEnd;
    private float swingSpeedMultiplier;

    /// <summary>Rises slowly from 0, so that he falls into the arc rather than snapping onto it.</summary>
    private float swingLerp;
    private float swingStartNormal;
    private float swingCooldown;
    private bool swingFullEnd;

    /// <summary>
    /// Built on first use, when the required array has been set; an array assigned later does not
    /// reach the picker.
    /// </summary>
    private UniqueRandomPicker<SwingAnimationData> _styles => field ??= new(_swingStyles);

    private UniqueRandomPicker<SwingAnimationData> _backStyles => field ??= new(_backSwingStyles);

    /// <summary>
    /// Each condition both blocks a new line and breaks a held one, since UpdateSwing releases him
    /// as soon as this turns false.
    /// </summary>
    private bool CanHoldLine =>
        Clock.Time > swingCooldown && zevrin.IsCooledDown && !(Hero.isJumpingAnim && Movement._gravity > 3)
        && Hero is { State: Air or Swinging, isQuickZip: false, isWallCrash: false, isRolling: false }
            and { isCrawlOff: false, isZapTop: false, isSwingEnd: false };

    public void SetSwingCooldown(float cooldown = 0.4f) => swingCooldown = Clock.Time + cooldown;

    public void UpdateSwing(bool input, Vector3 directionInput, float inputMag)
    {
        Hero.isSwinging = false;
        // Runs from 0.9 at a normalised speed of 0 to 1.5 at 1. It is taken before a release adds
        // its reward, so that reward quickens the next swing and not the present throw.
        swingSpeedMultiplier = 0.9f + 0.6f * Hero.TraversalSpeedNormalized;
        bool holds = input && CanHoldLine;
        if (holds && Hero.State == Swinging)
            Swing(directionInput, Scalar.Clamp01(inputMag));
        else if (holds && !Hero.isGrounded)
            TryToAttach();
        else if (Hero.State == Swinging)
            Release();
    }

    /// <summary>Lets go of a swing's line with no flourish and no throw.</summary>
    public void DropLine()
    {
        if (Hero.State != Swinging)
            return;

        Hero.State = Air;
        Web.StopAndCreateFake();
    }

    public string PickRandomStyle()
    {
        if (Hero.isFallingBack)
            return (_currentSwingStyles = _backStyles.GetNext()!).SwingAnimation;

        bool falling = Anim.Current(HeroLayer.Air) is { Name: "Fall", Progress: > 0.5f } or { Name: "Fall_Loop" };
        TransitionFrom unfit = falling ? TransitionFrom.AirOnly : TransitionFrom.FallOnly;

        // Two bagfuls hold every style, wherever in the bag the drawing starts.
        SwingAnimationData style = _styles.GetNext()!;
        // The bound also covers having no fitting style: with a single one that was used last, two
        // more draws return it again and it is played anyway.
        for (int draws = 0; draws < 2 * _swingStyles.Length && (style == _currentSwingStyles || style.StartTransition == unfit); draws++)
            style = _styles.GetNext()!;

        _currentSwingStyles = style;
        return falling && style.StartTransition == TransitionFrom.Both ? style.SwingAnimation + "_Fall" : style.SwingAnimation;
    }

    public void ResetSearchForWebAttach()
    {
        // Clears the old push, which UpdateForce would otherwise keep adding on top of the arc.
        Movement.force = Vector3.Zero;
        (swingIKLerp, swingLerp, swingStartNormal) = (0, 0, NotStarted);
    }

    /// <summary>Chooses the way out of the swing, and rewards it with speed.</summary>
    public string SwingEnd(bool fullEnd)
    {
        string ending = fullEnd ? EndInStyle() : EndEarly();
        SetSpeedLines(fullEnd ? 1 : 0.5f);
        // Replaces the shorter cooldown from EndAtTheTop, so that a button held through the
        // release does not hook him again at once.
        SetSwingCooldown(0.7f);
        Zevrin.AddTraversalSpeed(fullEnd ? 1 : 0.5f);
        Play(Foley.Leap);
        return ending;
    }

    /// <summary>The throw at the release: along the swing, or where the camera looks if that is nearly the same way.</summary>
    public Vector3 FinalForce()
    {
        (Vector3 level, Vector3 view) = (swingDirection.Flat, zevrin.cam.Transform.Forward.Flat.Normalized);
        // A dot product of 0.8 is about 37 degrees. Within that the camera sets the heading, but
        // the swing's level length is kept, so the redirection costs no speed.
        Vector3 aim = Vector3.Dot(level.Normalized, view) >= 0.8f ? view * level.Length() : level;
        // The absolute value turns a downward swing into an upward throw.
        Vector3 velocity = aim with { Y = MathF.Abs(swingDirection.Y) } * swingVelocity;
        velocity = velocity.Length() < SlowestRelease ? transform.Forward * 20 + Vector3.Up * 25 : velocity.ClampLength(FastestRelease);

        float progress = Anim.Float("Swing");
        Movement.Leap(BaseJump * progress * swingSpeedMultiplier);
        // At progress 0.9 and multiplier 1 the factor is 3, so a velocity of 20 forward and 25 up
        // leaves as 60 forward and 22.5 up. At progress 0 the factor is only 0.3.
        return velocity with { Y = 0.3f * velocity.Y } * ((progress + 0.1f) * swingSpeedMultiplier * 3);
    }

    private void TryToAttach()
    {
        Vector3 point = zevrin.grappleSearch.WebAttachPoint(transform);
        if (point.IsNear(Vector3.Zero))
            return;

        // The style is picked before the animation changes and before isFallingBack is cleared
        // below, because the choice reads both.
        Anim.Play(PickRandomStyle());
        if (_currentSwingStyles!.PlayHandStart)
            Anim.Play("HandShoot", HeroLayer.Additive, 0);
        zevrin.inverseKinematics.swingIk = _currentSwingStyles.HandIK;
        Anim.Set("Swing", 0);
        Anim.Set("SwingMirror", transform.HasOnItsRight(point));
        Anim.Set("SwingEndMirror", transform.HasOnItsRight(point));

        Hero.State = Swinging;
        swingFullEnd = false;
        StartSwingMechanism(transform, point);
        ResetSearchForWebAttach();
        Hero.isFallingBack = false;
    }

    private void Swing(Vector3 direction, float strength)
    {
        Hero.isSwinging = true;
        bool rightHanded = Anim.Bool("SwingMirror");
        Transform hand = rightHanded ? zevrin._rightHand : zevrin._leftHand;
        (Vector3 toPath, Quaternion hang, float time) =
            SwingMechanism(hand, direction, strength, Anim.Float("Swing"), swingSpeedMultiplier);

        swingLerp = Ease.Toward(swingLerp, 1, 0.25f);
        swingIKLerp = Ease.Toward(swingIKLerp, 1, 5);
        // Keeps the blend independent of the frame rate: a swingLerp of 0.5 with Ease.Frames at 2
        // gives 0.75, just as two steps of 0.5 would.
        float grip = 1 - MathF.Pow(1 - swingLerp, Ease.Frames);
        Move(Vector3.Lerp(Vector3.Up * (Movement._gravity * Clock.Delta), toPath, grip));
        transform.Rotation = Ease.Toward(transform.Rotation, hang, swingLerp * 7);

        if (swingStartNormal == NotStarted)
            swingStartNormal = time * 0.5f;
        // Measured from where this swing began, so a late hook starts at 0 too. From a start of
        // -0.4, a half time of 0.1 gives 0.5 / 0.95, about 0.53. The half time stops at 0.5, so
        // 0.55 keeps the divisor above zero.
        float progress = (time * 0.5f - swingStartNormal) / (0.55f - swingStartNormal);
        Show(progress, rightHanded);
        EndAtTheTop(progress);
        EndOnContact();
    }

    private void Show(float progress, bool rightHanded)
    {
        Anim.Set("Swing", swingAnimationCurve.Evaluate(progress));
        Web.SetWebTightFX(progress);
        if (progress > 0.1f)
            Web.StartGrapple(tether.Position, rightHanded, true);
        SetSpeedLines(progress / 1.5f);
        if (_currentSwingStyles is not { SwapHand: true, SwapTime: var window })
            return;

        zevrin.inverseKinematics.mirror = progress > window.X && progress < window.Y;
        Web.SetMirror(zevrin.inverseKinematics.mirror);
    }

    /// <summary>The cooldown takes the line out of his hand on the next frame.</summary>
    private void EndAtTheTop(float progress)
    {
        // The faster he travels, the earlier the swing ends: past 0.85 at rest, 0.825 at a speed
        // of 1.5, and 0.8 from 3 upward.
        if (progress <= 0.85f - 0.05f * Scalar.Clamp01(Hero.TraversalSpeed / 3))
            return;

        SetSwingCooldown();
        SetSpeedLines(1);
        swingFullEnd = true;
    }

    private void EndOnContact()
    {
        bool hitsTheStreet = Hero.isGrounded && swingAssist <= LeastAssist;
        if (!hitsTheStreet && !Hero.isInWater)
            return;

        // DropLine acts only in the Swinging state, so it has to come before Locomotion is set.
        // With the state changed, UpdateSwing does not reach Release and no throw follows.
        DropLine();
        Hero.State = Locomotion;
        if (hitsTheStreet)
            Anim.Play("Roll_Land");
    }

    private void Release()
    {
        DropLine();
        Anim.Play(SwingEnd(swingFullEnd), HeroLayer.Air, 0);
        Movement.force = FinalForce();
        Movement.ForceLandRoll();
    }

    private string EndInStyle()
    {
        SwingEndData end = _currentSwingStyles!.GetSwingEnd(_lastSwingEnd);
        if (end.mirror)
            Anim.Set("SwingEndMirror", !Anim.Bool("SwingEndMirror"));
        Hero.isFallingBack = end.fallType == FallType.FallBack;
        Movement.ForceFall();
        ZevrinTracker.Count(HeroAction.SwingCompleted);
        PulseView("Full Swing End", 10, 2, 0.23f);
        return _lastSwingEnd = end.name;
    }

    private string EndEarly()
    {
        Hero.isFallingBack = false;
        // True when his hips face more than about 110 degrees away from his heading.
        bool turnedAround = Vector3.Dot(zevrin._hips.Forward, transform.Forward) < -0.35f;
        if (turnedAround)
            return zevrin._hips.Up.Y < -0.5f ? "SwingFailMid" : "SwingFailBack";

        return Anim.Float("Swing") switch
        {
            < 0.35f => Anim.Bool("SwingMirror") ? "SwingCutR" : "SwingCutL",
            < 0.75f => "SwingFail",
            _ => "SwingFailMid",
        };
    }
}
