namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    /// <summary>Looks up at a roof edge and zips to it, and from that perch launches off another.</summary>
    private static void Perch(Player player)
    {
        Vector3 edge = PerchInView(player, 15, 70);
        AimAt(player, edge);
        player.Tap(Key.E);
        player.WaitUntil("E zips him to the roof edge", () => Player.HeroState == Zevrin.state.ZipToPoint, 2);
        player.WaitUntil("he perches there", () => Player.HeroState == Zevrin.state.Crouch, 6);
        player.Wait(1);
        player.Picture("perch");

        // From up there the view cannot tilt far enough to take an edge much higher than him.
        Vector3 next = PerchInView(player, 20, 90, awayFrom: Player.HeroPosition, steepest: 0.75f);
        AimAt(player, next);
        ExpectCounted(player, HeroAction.PerchLaunch, () => player.Tap(Key.E), 8, () =>
        {
            if (Player.HeroState == Zevrin.state.ZipToPoint)
                player.Tap(Key.Space);
        });
        player.Wait(0.3f);
        player.Picture("point-launch");
        player.WaitUntil("he lands", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 12);
        player.Wait(1);
    }

    /// <summary>The zip looks this far above the middle of the view, as a part of the view's forward.</summary>
    private const float AimLift = 0.1f;

    /// <summary>The nearest point of another roof's perch line that lies within a range, and that the view can reach.</summary>
    private static Vector3 PerchInView(Player player, float nearest, float furthest, Vector3? awayFrom = null,
        float steepest = float.MaxValue)
    {
        Vector3 eye = Player.HeroPosition + Vector3.Up * 1.6f;
        Vector3 camera = Player.Hero.cam.Transform.Position;
        Vector3? best = null;
        foreach (ZevrinZipPoints perch in SceneGraph.FindAll<ZevrinZipPoints>())
        {
            for (int i = 1; i < perch._points.Length; i++)
            {
                Vector3 point = ZevrinZipToPoint.GetClosestPointOnFiniteLine(eye, perch._points[i - 1], perch._points[i]);
                float distance = Vector3.Distance(point, eye);
                bool elsewhere = awayFrom is not { } far || Vector3.Distance(point, far) > 8;
                if (distance >= nearest && distance <= furthest && elsewhere
                    && (best is null || distance < Vector3.Distance(best.Value, eye))
                    && point.Y > Player.HeroPosition.Y + 3 && point.Y - eye.Y < steepest * (point - eye).Flat.Length()
                    && InSight(camera, point) && InSight(eye, point + Vector3.Up * 0.5f))
                    best = point;
            }
        }

        player.Expect($"a perch is in sight between {nearest} and {furthest} m", best is not null);
        return best!.Value;
    }

    private static bool InSight(Vector3 from, Vector3 to) =>
        !PhysicsWorld.CastSphere(from, 1, to - from, out CastHit hit, Vector3.Distance(from, to), Masks.ZipTarget)
            || hit.Distance > Vector3.Distance(from, to) - 2;

    /// <summary>Turns the view onto a point until the zip's crosshair takes it.</summary>
    private static void AimAt(Player player, Vector3 point) =>
        player.WaitUntil("the crosshair finds the point", () => Player.Hero.zipToPoint.Target is { } target
            && Vector3.Distance(target, point) < 6, 5,
            () => Aim(player, point));

    /// <summary>Turns the view so that the zip, which looks a little above its middle, looks at a point.</summary>
    private static void Aim(Player player, Vector3 point)
    {
        Vector3 way = (point - Player.Hero.cam.Transform.Position).Normalized;

        // The view's forward plus the lift, made a unit again, is the way to the point.
        float stretch = AimLift * way.Y + MathF.Sqrt(AimLift * AimLift * way.Y * way.Y + 1 - AimLift * AimLift);
        float rise = stretch * way.Y - AimLift;
        player.Steer(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), -float.RadiansToDegrees(MathF.Asin(Scalar.Clamp(rise, -1, 1))));
    }

    /// <summary>
    /// From the street behind a route that runs from a roof edge, looks up along it at the near corner of that roof, which offers the
    /// route, zips to its start and spins along it.
    /// </summary>
    private static void Route(Player player)
    {
        ZevrinZipMove routes = SceneGraph.FindAll<ZevrinZipMove>()
            .MinBy(each => each.paths.Min(path => Vector3.Distance(path.A.Flat, Player.HeroPosition.Flat)))!;
        ZevrinZipMove.MovePath route = routes.paths.MinBy(path => Vector3.Distance(path.A.Flat, Player.HeroPosition.Flat))!;
        Vector3 run = (route.B - route.A).Flat;
        Vector3 along = MathF.Abs(run.X) > MathF.Abs(run.Z) ? new Vector3(MathF.Sign(run.X), 0, 0) : new Vector3(0, 0, MathF.Sign(run.Z));
        Vector3 outward = (run - along * Vector3.Dot(run, along)).Normalized;

        // A grazing look along the route's own wall meets the wall below its edge, so he looks instead at the roof's near corner.
        Vector3 corner = routes.Owner.Get<ZevrinZipPoints>()!._points.MaxBy(point => Vector3.Dot(point, outward - along));
        Vector3 mark = corner - outward * 1.5f;
        Vector3 below = (corner - along * 40 + outward * 8) with { Y = Player.HeroPosition.Y };
        SwingAlong(player, [below]);
        player.WalkTo(below, 2);
        player.WaitUntil("the crosshair finds the route", () => Player.Hero.zipToPoint.CurrentActiveMovePath == route, 5,
            () => Aim(player, mark));
        player.Tap(Key.E);
        player.WaitUntil("E zips him to the route and spins him along it", () => Hero.isZipSpin, 6);
        // Once the camera, which lets him go on ahead at the start, has caught up.
        player.Wait(1.1f);
        player.Picture("route");
        player.WaitUntil("he lands", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 15, () =>
        {
            if (Player.HeroState == Zevrin.state.WallCrawling)
                player.Tap(Key.Space);
        });
        player.Wait(1);
    }
}
