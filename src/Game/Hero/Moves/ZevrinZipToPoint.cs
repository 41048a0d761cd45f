/*
 * Flies the hero to a chosen point and handles what follows. StartZipPoint saves the trip and sets
 * the state, then the ZipHand routine plays the wind-up and the web before it sets _zipMove, which
 * lets Travel move him. At the end Arrive chooses: along a route with ZipSpin, off the point with
 * a launch, or into a crouch on the perch. UpdateMechanism has to run each frame, since it drives
 * Travel and Perch by the hero's state.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>Zips the hero to the perch or route that the camera looks at, and keeps him while he perches.</summary>
public sealed partial class ZevrinZipToPoint : HeroModule
{
    private const float RouteRate = 0.9f;

    /// <summary>Seconds of stillness on a perch before he sits down.</summary>
    public float _CornerIdleCooldown = 10;

    private Vector3 _lastSavedPosition;
    private Vector3 _lastSavedPoint;
    private Vector3 _lastGrapplePoint;
    private Quaternion _lastSavedRotation;

    /// <summary>The zip's progress, and how long it takes.</summary>
    private float _mover = 2;
    /// <summary>
    /// A divisor rather than a speed: progress grows by 1.5 / _moverSpeed a second, so the flight
    /// takes two thirds of this value in seconds.
    /// </summary>
    private float _moverSpeed;
    /// <summary>
    /// False during the wind-up, and again once a route takes over, so that Travel leaves his
    /// position alone.
    /// </summary>
    private bool _zipMove;
    private bool _pointLaunch;
    private float _CornerIdleTimer;

    public void StartZipPoint(Vector3 _to)
    {
        string animation = Zevrin.ZipPointAnimation;
        _lastSavedPosition = transform.Position;
        _lastSavedPoint = _to;
        _lastGrapplePoint = CurrentActiveMovePath?.WebAttach ?? _to;
        _lastSavedRotation = transform.Facing(_to);
        // At 20 units this is 1, a flight of about 0.67 seconds; from 32 units on it stays at 1.6,
        // about 1.07 seconds, so longer zips are flown faster.
        _moverSpeed = Scalar.Clamp(Vector3.Distance(transform.Position, _to) / 20, 0.01f, 1.6f);
        (_mover, _zipMove, _pointLaunch) = (0, false, false);

        zevrin.glide.SuddentStopGlide();
        Hero.State = ZipToPoint;
        Anim.Set("Speed", 0);
        Movement.force = Vector3.Zero;
        ZevrinTracker.Count(HeroAction.ZipToPoint);
        zevrin.swing.ResetZipTries();
        zevrin.StartRoutine(ZipHand(animation));
    }

    public void UpdateMechanism(Vector3 directionalDir, float inputMag, bool jump)
    {
        if (Hero.State == ZipToPoint)
            Travel(jump);
        else if (Hero.State == Crouch)
            Perch(directionalDir, MathF.Min(inputMag, 1), jump);
    }

    /// <summary>Jumps off the perch, if he is on one and able to.</summary>
    public void CancleCrouch()
    {
        if (Hero.State != Crouch || !Movement.SuddenJump())
            return;

        Hero.State = Air;
        Play(Foley.Leap);
    }

    /// <summary>The place on the perch's line that is nearest to a step in this direction.</summary>
    public Vector3 CrouchMovePosition(Vector3 moveDir)
    {
        Vector3 target = transform.Position + moveDir;
        (Vector3 best, float bestDistance) = (transform.Position, float.MaxValue);
        Vector3[] line = CurrentActivePoint?._points ?? [];
        // Starting at 1 means that a lone point or a missing perch gives no segment, and his own
        // position comes back: he stays where he is.
        for (int i = 1; i < line.Length; i++)
        {
            Vector3 point = GetClosestPointOnFiniteLine(target, line[i - 1], line[i]);
            if (Vector3.Distance(point, transform.Position) < MaxDistance && Vector3.Distance(point, target) < bestDistance)
                (best, bestDistance) = (point, Vector3.Distance(point, target));
        }

        return best;
    }

    private IEnumerator<Wait> ZipHand(string animation)
    {
        Anim.FadeTo(animation, 0.03f);
        Anim.Set("Swing", 0);
        Hero.isFallingBack = false;
        yield return Wait.Seconds(0.1f);

        bool right = transform.HasOnItsRight(_lastGrapplePoint);
        Play(Foley.Leap);
        Web.StartGrapple(_lastGrapplePoint, right, true);
        Anim.Set("SwingMirror", right);
        yield return Wait.Seconds(0.3f);

        Web.StopAndCreateFake();
        _zipMove = true;
        // Taken again because the flight is interpolated from here: if he moved during the 0.4
        // seconds of wind-up, the earlier position would make him jump back.
        _lastSavedPosition = transform.Position;
        Movement.force = Vector3.Zero;
        SetSpeedLines(1);
        PulseView("Zip To Point", 20, 1.5f, 0.1f);
    }

    private void Travel(bool jump)
    {
        transform.Rotation = Quaternion.LerpClamped(transform.Rotation, _lastSavedRotation, 15 * Clock.Delta);
        if (!_zipMove)
            return;

        _mover += Clock.Delta / _moverSpeed * 1.5f;
        if (_mover > 1)
        {
            Arrive();
            return;
        }

        transform.Position = Vector3.Lerp(_lastSavedPosition, _lastSavedPoint, _mover);
        Anim.Set("Swing", _mover);
        if (jump && _mover > 0.5f)
            _pointLaunch = Skills.PointLaunch > 0;
    }

    private void Arrive()
    {
        // The way there may cut the ledge's corner, so whatever follows starts from the point itself.
        zevrin.SetPositionForced(_lastSavedPoint);
        if (CurrentActiveMovePath is { } route)
        {
            // The state stays ZipToPoint during the spin, so Travel is still called; without this
            // it would arrive again each frame and start another ZipSpin.
            _zipMove = false;
            Hero.isZipSpin = true;
            Anim.FadeTo("ZipSpin", 0.1f);
            zevrin.StartRoutine(ZipSpin(route));
        }
        else if (_pointLaunch)
        {
            Hero.State = Air;
            Movement.PointLaunch("Point_Jump", HeroAction.PerchLaunch);
        }
        else
        {
            Hero.State = Crouch;
            Anim.FadeTo("CornerSit", 0.1f);
            _CornerIdleTimer = 0;
            zevrin.camControl.DynamicFOV.ClearAll();
            PulseView("Zip To Crouch", -8, 1.5f, 0.3f);
        }
    }

    /// <summary>
    /// Carries him from A to B in about 1 / 0.9 = 1.1 seconds, with the turn done in the first
    /// tenth. If isZipSpin is cleared on the way, he goes into the air early, without the forward
    /// push of a finished run.
    /// </summary>
    private IEnumerator<Wait> ZipSpin(ZevrinZipMove.MovePath route)
    {
        (Quaternion start, Quaternion along) = (transform.Rotation, transform.Facing(route.B));
        zevrin.camControl.ignoreColliders = true;
        zevrin.camControl.DynamicFOV.ClearAll();
        SetSpeedLines(0.5f);
        float t = 0;
        for (; t < 1 && Hero.isZipSpin; t += RouteRate * Clock.Delta)
        {
            transform.Place(Vector3.Lerp(route.A, route.B, t), Quaternion.LerpClamped(start, along, 10 * t));
            yield return Wait.NextFrame;
        }

        Hero.State = Air;
        zevrin.camControl.ignoreColliders = false;
        if (t >= 1)
            (Movement.force, Movement._gravity) = (transform.Forward * 15, 1);
    }

    private void Perch(Vector3 direction, float strength, bool jump)
    {
        Vector3 way = CrouchMovePosition(direction) - transform.Position;
        // Near the end of the line the way grows short: at 9.9 on a line ending at 10, a step of 1
        // is clamped to 10, which leaves 0.1, so he stops there.
        bool walks = strength > 0.1f && way.Length() > 0.2f;
        if (zevrin.isNamePlayingAbs("Crouch", HeroLayer.Air))
            Creep(walks ? way.Normalized * (Movement.CrouchSpeed * strength) : Vector3.Zero);
        Anim.StepTo("Speed", walks ? strength : 0, 4);

        _CornerIdleTimer = (walks ? 0 : _CornerIdleTimer) + Clock.Delta;
        if (jump || Hero.isHurting)
            CancleCrouch();
        else if (_CornerIdleTimer > _CornerIdleCooldown)
            SitDown();
    }

    private void Creep(Vector3 velocity)
    {
        // Without a velocity there is no direction to face, so he is only pressed down onto the
        // ledge.
        if (velocity == Vector3.Zero)
        {
            Move(Vector3.Down * (10 * Clock.Delta));
            return;
        }

        transform.Rotation = Quaternion.LerpClamped(transform.Rotation, transform.Facing(transform.Position + velocity), 8 * Clock.Delta);
        Move((velocity + Vector3.Down * (10 * Clock.Delta)) * Clock.Delta);
    }

    private void SitDown()
    {
        // Called each frame once the idle time is over, so a fade is not started while another is
        // still blending.
        if (!Anim.IsBlending(HeroLayer.Air))
            Anim.FadeTo("CornerSitLoop", 0.4f);
        if (Anim.Next(HeroLayer.Air).Name == "CornerSitLoop")
            transform.Rotation = Ease.Toward(transform.Rotation, zevrin.cam.Transform.Upright, 10);
    }
}
