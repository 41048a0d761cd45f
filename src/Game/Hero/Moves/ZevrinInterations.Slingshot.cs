/*
 * Runs the slingshot as a routine timed beside UpdateCatapull. A press inside an area starts
 * Slingshot, which turns him, draws the posts, waits for the release and calls Launch. Meanwhile
 * isSlingHold makes each UpdateCatapull call advance _pullCooldown through KeepCharging, and
 * Charge, read at launch, is worked out from that time.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinInterations
{
    private const float AimTime = 0.9f;

    /// <summary>How far the posts are drawn when charging starts.</summary>
    private const float SlackPull = 0.6f;

    /// <summary>Seconds from no charge to a full one.</summary>
    public float PullHoldTime = 2;

    /// <summary>Seconds from the start until charging begins.</summary>
    public float PullReleaseDelay = 2;

    /// <summary>The launch's vertical speed with no charge (x) and a full one (y).</summary>
    public required Vector2 PullJumpForce;

    /// <summary>The launch's push with no charge (x) and a full one (y).</summary>
    public required Vector2 PullForce;

    /// <summary>The slingshot he stands in, set by that area.</summary>
    public CatapullArea? currentCutapull;

    private float _pullCooldown;

    /// <summary>
    /// With the defaults, 2 seconds or less give 0, 3 give 0.5, and 4 or more give 1.
    /// </summary>
    private float Charge => Scalar.Clamp01((_pullCooldown - PullReleaseDelay) / PullHoldTime);

    /// <param name="input">The button's state, as the input manager codes it.</param>
    public void UpdateCatapull(int input)
    {
        if (Hero.isSlingHold)
            KeepCharging();
        if (currentCutapull?.CheckInside(transform.Position) == false)
            currentCutapull = null;

        bool ready = IsOnFoot && !Hero.isJumping && !Hero.isSlingHold && !Anim.IsBlending(HeroLayer.Air);
        // The routine keeps this area for itself, so it can finish even if currentCutapull is
        // cleared meanwhile.
        if (ready && input == InputManager.Pressed && currentCutapull is { } area)
            zevrin.StartRoutine(Slingshot(area));
    }

    private void KeepCharging()
    {
        _pullCooldown += Clock.Delta;
        Anim.Set("Hold", Charge + 0.5f);
        // Until charging begins the routine itself draws the posts, and drawing here as well would
        // fight it.
        if (Charge <= 0.01f)
            return;

        zevrin.minimap.SetSideBar(Charge, true);
        if (currentCutapull is { } area)
            Draw(area, Scalar.Lerp(SlackPull, 1, Charge));
    }

    private void Draw(CatapullArea area, float pull)
    {
        // The area clamps this and poses the posts on its next fixed step.
        area._pull = pull;
        Web.StartGrapple(area._t1.Position, false, false);
        Web.StartGrapple(area._t2.Position, true, false);
    }

    private IEnumerator<Wait> Slingshot(CatapullArea area)
    {
        (Quaternion start, Quaternion aim) = (transform.Rotation, transform.Facing((area._t1.Position + area._t2.Position) / 2));
        _pullCooldown = 0;
        Hero.State = Interaction;
        Hero.isSlingHold = true;
        Anim.FadeTo("Catapull_Hold", 0.1f);
        Anim.Set("Hold", 0.5f);
        for (float elapsed = 0; elapsed < AimTime; elapsed += Clock.Delta)
        {
            // The doubled rate finishes the turn halfway, at 0.45 seconds; the rest of the time
            // holds the aim.
            transform.Rotation = Quaternion.LerpClamped(start, aim, elapsed / AimTime * 2);
            yield return Wait.NextFrame;
        }

        transform.Rotation = aim;
        Web.StartGrapple(area._t1.Position, false, true);
        // 1.1 seconds by default. A delay of 0.9 or less skips the loop, so the division never
        // sees zero.
        float drawTime = PullReleaseDelay - AimTime;
        for (float elapsed = 0; elapsed < drawTime; elapsed += Clock.Delta)
        {
            Draw(area, elapsed / drawTime * SlackPull);
            yield return Wait.NextFrame;
        }

        // A button let go earlier still waits out the aim and the draw, then launches with hardly
        // any charge.
        yield return Wait.Until(() => InputManager.Input.Pull_State() != InputManager.Held);
        Launch(area);
        yield return Wait.EndOfFrame;

        Hero.State = Air;
        Hero.isSlingHold = false;
        zevrin.minimap.SetSideBar(-1, false);
    }

    private void Launch(CatapullArea area)
    {
        Web.StopAndCreateFake();
        area.Release = true;
        // Leap sets the vertical speed, and the push below adds its own upward slant, 0.3 to 1
        // forward.
        Movement.Leap(PullJumpForce.LerpValue(Charge));
        Movement.force = (transform.Forward + Vector3.Up * 0.3f).Normalized * PullForce.LerpValue(Charge);
        Anim.FadeTo("Pull_Charge", 0.1f);
        ZevrinTracker.Count(HeroAction.Slingshot);
        PulseView("Sling Shot", 20, 2, 0.1f);
        SetSpeedLines(1);
        zevrin.FoleySfx((int)Foley.PowerLeap);
    }
}
