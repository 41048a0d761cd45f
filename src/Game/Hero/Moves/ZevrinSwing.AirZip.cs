using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinSwing
{

    public float airZipForce = 45;

    /// <summary>The ground must be farther below than this.</summary>
    public float airZipHeight = 4;
    public float airZipJumpForce = 6;

    /// <summary>Air zips since he last landed or zipped to a point; only the first few kick him upward.</summary>
    private int zipTries;

    public void ResetZipTries() => zipTries = 0;

    public void UpdateAirZip()
    {
        bool doubleTap = InputManager.Input.Zip();
        bool able = Hero is { State: Air, isPointLaunch: false, isQuickZip: false } && Skills.AirZip > 0;
        if (!doubleTap || !able || zevrin.ground.height <= airZipHeight)
            return;

        Vector3 point = zevrin.grappleSearch.ZipWebAttachPoint(transform);
        if (point.IsNear(Vector3.Zero))
            return;

        Play(Foley.Leap);
        StartZip(point, zevrin.ZipVelocity(), forced: false);
    }

    /// <summary>Throws him toward a place whatever he is doing, as the edge of the world does.</summary>
    public void AirZipTo(Vector3 _to, Vector3 _tether)
    {
        DropLine();
        transform.Rotation = transform.Facing(_to);
        Movement.Leap(BaseJump * 3);
        StartZip(_tether, 2, forced: true);
    }

    /// <param name="_input">Whether Run is held, with which he would rather cling to the wall at the end of a swing.</param>
    public void UpdateWallCrash(bool _input)
    {
        Zevrin hero = Hero;
        bool hurtling = hero.isQuickZip || (hero.isSwingEnd && !_input) || hero.isPointLaunch || hero.State == Gliding;
        if (!hurtling || hero.isWallCrash || Anim.IsBlending(HeroLayer.Air) || !zevrin.IsCooledDown)
            return;
        if (PhysicsWorld.CastRay(transform.Position + Vector3.Up, transform.Forward, out CastHit wall, 1, zevrin.wallCrawl.layerMask))
            CrashInto(wall);
    }

    /// <param name="_abs">The zip is forced: it always kicks upward, and nothing calls it off.</param>
    public IEnumerator<Wait> ZipForce(float lastVelocity, bool _rightHand, bool _abs)
    {
        ZevrinTracker.Count(HeroAction.AirZip);
        bool zipJump = _abs || zipTries < Skills.AirZip;
        yield return Wait.Seconds(0.2f);

        Web.SetGrappleSpeed(2);
        Web.StartGrapple(tether.Position, _rightHand, true);
        int shot = Web.Shot;
        Movement.ForceLandRoll();
        zipTries++;
        yield return Wait.Seconds(0.2f);

        Hero.isFallingBack = false;
        if (!_abs && Hero.isGrounded)
        {
            yield return Wait.Until(() => !Anim.IsBlending(HeroLayer.Air));
            if (zevrin.isTagPlaying("AirZip", HeroLayer.Air))
                Anim.FadeTo("Air", 0.1f);
            SetSpeedLines(0);
        }
        else if (_abs || (Hero.State == Air && !Hero.isWallCrash))
        {
            Yank(lastVelocity, zipJump);
            yield return Wait.Until(() => Web.isReached() || Web.Shot != shot);
            Hero.fallTimer = 0;
        }

        // If the lines have changed hands meanwhile, the one that shows belongs to a later move.
        if (Web.Shot == shot)
            Web.StopAndCreateFake();
    }

    private void StartZip(Vector3 point, float strength, bool forced)
    {
        bool right = transform.HasOnItsRight(point);
        tether.Position = point;
        Anim.Set("SwingMirror", right);
        zevrin.glide.SuddentStopGlide();
        Anim.FadeTo(Zevrin.AirZipAnimation, 0.2f, HeroLayer.Air);
        zevrin.StartRoutine(ZipForce(strength, right, forced));
    }

    private void Yank(float strength, bool kicksUp)
    {
        Vector3 pull = transform.Forward * (airZipForce * (kicksUp ? 1 : 0.75f)) + Vector3.Up * airZipJumpForce;
        Movement.force = pull * (strength * (1 + 0.5f * Hero.TraversalSpeedNormalized));
        if (kicksUp)
            Movement._gravity = airZipJumpForce;
        PulseView("Air Zip", 10, 1.2f, 0.1f);
        SetSpeedLines(1);
        Zevrin.AddTraversalSpeed(2.5f);
    }

    private void CrashInto(CastHit wall)
    {
        Anim.Play("WallCrash");
        transform.Rotation = Quaternion.Looking(-wall.Normal);
        (Movement.force, Movement._gravity) = (Vector3.Zero, 0);
        zevrin.glide.SuddentStopGlide();
        SetSpeedLines(0);
        (Hero.TraversalSpeed, Hero.isWallCrash, Hero.isFallingBack) = (0, true, false);

        Hub.PlayWallHitParticle(wall.Point, transform.Rotation);
        zevrin.SetCooldown(1);
        Hub.PlayVoice(GameManager.WallHitVoice, false);
        zevrin.camControl.DynamicFOV.ClearAll();
        PulseView("Wall Crash", -10, 1.2f, 0.1f);
        ZevrinTracker.Count(HeroAction.WallCrash);
    }
}
