using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>
/// Sticks the hero to walls: he crawls, runs, slides and zips on them, and leaves by a jump, over the top or at the bottom.
/// </summary>
public sealed partial class ZevrinWallCrawl : HeroModule
{
    private const float checkRadius = 0.15f;
    private const float LedgeProbe = 0.2f;

    /// <summary>How far past his side he feels for what stands in his way along the wall.</summary>
    private const float SideProbe = 0.3f;

    /// <summary>How far down a surface over him must face for him to hang from it rather than climb it.</summary>
    private const float CeilingSlope = 0.7f;
    private const float CrawlingReach = 2;
    private const float Cling = 2;
    private const float LeavingCooldown = 0.5f;

    public required LayerMask layerMask;
    public float CrawlSpeed = 5;
    public float RunSpeed = 15;
    public float rotationSmoothness = 8;
    public float checkLength = 1;
    public required ParticleEmitter slideSmoke;

    public bool slideDown;

    /// <summary>Set by a cutscene that leaves him on a wall: he holds on without input until the wall is first found.</summary>
    public bool forceCrawl;

    /// <summary>His roll at the last step, and his last velocity along the wall.</summary>
    private float lastZ;
    private Vector3 motion;
    private bool crawlOnce;
    private bool slideOnce;

    private bool CanAttach =>
        zevrin.IsCooledDown && Hero is { State: not Interaction, isWallCrash: false, isZapTop: false, isCrawlOff: false };

    public void UpdateCrawl(Vector3 directionInput, float rawInputY, bool runInput, bool jumpInput, bool zapInput)
    {
        if (forceCrawl)
            (directionInput, runInput, rawInputY) = (transform.Forward.Flat, false, 0);
        if (Hero.State != WallCrawling)
        {
            crawlOnce = false;
            SetSmoke(slideDown = false);
            // Stopped against a wall he is not quite facing, as in the nook between a wall and what stands by it, he climbs it all
            // the same.
            if (runInput && CanAttach && directionInput.Length() > 0.3f && (CheckBeforeCrawling(runInput, checkLength) is not null
                || zevrin.IsBlockedBy(layerMask, directionInput, out _)))
                Attach();
            return;
        }

        Wall? wall = CheckBeforeCrawling(runInput, CrawlingReach);
        forceCrawl &= wall is null;
        if (wall is null && !forceCrawl)
            ExitWallCrawl();
        else if (jumpInput)
            JumpOffWall(runInput);
        else if (wall is { } found)
            Crawl(found, directionInput, rawInputY, runInput, zapInput);

        if (zevrin.characterController.Velocity.Y < -0.5f && Hero.isGrounded)
            StepOffAtTheBottom();
        if (slideDown)
            SetSpeedLines(0.3f);
    }

    /// <summary>The wall has ended: he hops over its top or round its corner.</summary>
    public void ExitWallCrawl()
    {
        zevrin.swing.SetSwingCooldown();
        (string animation, Vector3 push) = Anim.Float("Lean") switch
        {
            > 0.3f => ("Crawl_OffR", transform.Right * 10),
            < -0.3f => ("Crawl_OffL", transform.Right * -10),
            _ => ("Crawl_Top", transform.Forward * 5),
        };
        Leave(animation, push);
    }

    public void JumpOffWall(bool runInput)
    {
        (string animation, float sideways) = (runInput ? Anim.Float("Lean") : 0) switch
        {
            > 0.5f => ("Crawl_OffR", 20),
            < -0.5f => ("Crawl_OffL", -20),
            _ => ("Crawl_Off", 0),
        };
        Leave(animation, Vector3.Up * BaseJump - transform.Forward * 10 + transform.Right * sideways);
    }

    /// <summary>Looks for a wall ahead, overhead and, in the air, to his left: on the wall, a ceiling over him holds him too.</summary>
    private Wall? CheckBeforeCrawling(bool run, float reach)
    {
        Quaternion frame = transform.Upright;
        (Vector3 origin, Vector3 forward, Vector3 left) = (transform.Position + Vector3.Up, frame * Vector3.Forward, frame * Vector3.Left);
        CastHit side = default, overhead = default;
        bool isAhead = run
            ? PhysicsWorld.CastRay(origin, forward, out CastHit ahead, reach, layerMask)
            : PhysicsWorld.CastSphere(origin, checkRadius, forward, out ahead, reach, layerMask);
        bool isBeside = !Hero.isGrounded && PhysicsWorld.CastRay(origin, left, out side, checkLength, layerMask);
        // A ceiling holds him once he is on the wall; alone it is nothing to get onto from the street.
        bool isOverhead = Hero.State == WallCrawling && PhysicsWorld.CastRay(origin, transform.Up, out overhead, reach, layerMask);
        if (!isAhead && !isBeside && !isOverhead)
            return null;

        // Whatever hangs over the wall a hand's breadth out from it is a ledge to get round, and so is what stands off the
        // wall over where his body meets it, like a window cleaners' cradle.
        bool underLedge = run && isAhead && (IsOver(ahead, LedgeProbe, reach) || IsOver(ahead, zevrin.characterController.Radius, reach));
        bool turnsTheCorner = isBeside && Vector3.Dot(motion, left) > 0;
        CastHit hit = turnsTheCorner ? side : isAhead ? ahead : isOverhead ? overhead : side;
        return new Wall(hit.Point, hit.Normal, underLedge);
    }

    /// <summary>Whether something stands beside him that way, at his middle or at his feet.</summary>
    private bool IsInTheWay(Vector3 sideways)
    {
        if (sideways.LengthSquared() < 0.01f)
            return false;

        Bounds body = zevrin.characterController.Bounds;
        (Vector3 way, float reach) = (sideways.Normalized, zevrin.characterController.Radius + SideProbe);
        return PhysicsWorld.CastRay(body.Center, way, out _, reach, layerMask)
            || PhysicsWorld.CastRay(body.Center with { Y = body.Min.Y + SideProbe }, way, out _, reach, layerMask);
    }

    private bool IsOver(CastHit wall, float outward, float reach) =>
        PhysicsWorld.CastRay(wall.Point + wall.Normal * outward, transform.Upright * Vector3.Up, out _, reach, layerMask);

    private void Attach()
    {
        zevrin.glide.SuddentStopGlide();
        Hero.State = WallCrawling;
        Hero.isFallingBack = false;
        Movement.ForceNoLand();
        (Movement.force, Movement._gravity) = (Vector3.Zero, 0);
        Web.StopAndCreateFake();
        Anim.Set("Hold", 0);
    }

    private void Crawl(Wall wall, Vector3 direction, float rawInputY, bool run, bool zap)
    {
        HandleWallMovement(UpdateCrawling(direction, rawInputY, run, wall), run);
        if (zap && Anim.Float("Speed") > 0.75f && !Hero.isWallZap && !Hero.isZapTop && Skills.WallSlideUp >= 1)
            TryToZip(wall.Point);
    }

    private Step UpdateCrawling(Vector3 direction, float rawInputY, bool run, Wall wall)
    {
        Quaternion frame = transform.Upright;
        Vector3 stick = (frame.Inverted * direction).Normalized;
        bool idle = stick == Vector3.Zero;
        // Running along the wall into something that stands against it, he goes up and over it rather than into it.
        if (run && IsInTheWay(frame * new Vector3(stick.X, 0, 0)))
            stick = stick with { X = 0 };
        slideDown = run && rawInputY < -0.3f && Skills.WallSlideDown > 0;

        // Seen from above, sideways on the stick should not also climb.
        float cameraAbove = (zevrin.cam.Transform.Position - transform.Position).Normalized.Y;
        float climb = (1 - MathF.Abs(stick.X) * (1 + MathF.Max(cameraAbove - 0.55f, 0))) * (run ? 1 : stick.Z);
        motion = (slideDown ? Vector3.Down : frame * new Vector3(stick.X, climb, 0)).Normalized * (run ? RunSpeed : CrawlSpeed);

        float lean = run || idle ? stick.X : Scalar.DeltaAngle(transform.Roll, lastZ) / 3;
        lastZ = transform.Roll;
        // Under a ceiling there is no wall to face, so he keeps his heading.
        bool isCeiling = wall.Normal.Y < -CeilingSlope;
        float yaw = isCeiling ? transform.Yaw : transform.Facing(transform.Position - wall.Normal).EulerAngles.Y;
        if (Hero.isWallZap)
            return new Step(Vector3.Up * wallZapCurve.Evaluate(Anim.Current(HeroLayer.Wall).Progress), yaw, 0, 0, IsResting: false);

        Vector3 hold = wall.Normal * (wall.IsUnderLedge ? RunSpeed : run ? -RunSpeed : -Cling);
        float roll = Vector3.Angle(motion, Vector3.Up) * (stick.X > 0 ? -1 : 1);
        return new Step(motion + hold, yaw, roll, lean, IsResting: idle && !run);
    }

    private void HandleWallMovement(Step step, bool run)
    {
        Move(step.Velocity * Clock.Delta);
        Quaternion pose = Quaternion.Euler(0, step.Yaw, run ? 0 : step.IsResting ? transform.Roll : step.Roll);
        transform.Rotation = Quaternion.LerpClamped(transform.Rotation, pose, rotationSmoothness * (run ? 1.6f : 1) * Clock.Delta);

        if (!step.IsResting)
            Anim.EaseTo("Lean", slideDown ? 0 : step.Lean, run ? 8 : 7);
        Anim.EaseTo("Speed", slideDown || step.IsResting ? 0 : run ? 1 : 0.5f, 6);
        Anim.Set("Hold", slideDown);
        if (run && !crawlOnce)
            Anim.Set("Speed", 1);
        crawlOnce |= run;
        SetSmoke(slideDown);
    }

    private void Leave(string animation, Vector3 push)
    {
        Hero.State = Air;
        Movement.Leap(BaseJump * 2);
        Movement.force = push;
        Anim.Play(animation);
        Play(Foley.Leap);
        zevrin.SetCooldown(LeavingCooldown);
    }

    private void StepOffAtTheBottom()
    {
        Hero.State = Locomotion;
        Anim.Play("Null_Air");
        Anim.Play("Crawl_RollLand");
        Anim.SetWeight(HeroLayer.Wall, 0);
        transform.Rotation = Quaternion.Euler(0, transform.Yaw + 180, 0);
        Move(Vector3.Down * 0.2f);
        zevrin.SetCooldown(LeavingCooldown);
        Movement.JumpReset(false, true);
        if (slideDown)
            zevrin.camControl.pitch = 15;
    }

    private void SetSmoke(bool sliding)
    {
        if (sliding && !slideOnce)
            slideSmoke.Play();
        else if (!sliding && slideOnce)
            slideSmoke.Stop();
        slideOnce = sliding;
    }

    /// <summary>The wall he holds; under a ledge he is pushed out from it, to get round.</summary>
    private readonly record struct Wall(Vector3 Point, Vector3 Normal, bool IsUnderLedge);

    /// <summary>One frame of crawling; the roll points his head the way he goes.</summary>
    private readonly record struct Step(Vector3 Velocity, float Yaw, float Roll, float Lean, bool IsResting);
}
