namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    private const float MostPixelsPerFrame = 400;

    /// <summary>Seconds in which he comes down from the highest roof and stops.</summary>
    private const float FallSeconds = 10;

    /// <summary>Seconds he stands stopped on his way before he does something about it.</summary>
    private const float StuckSeconds = 1.5f;

    public static ZevrinController Hero => GameManager.Current.zevrin;

    public static Zevrin.state HeroState => Zevrin.Current.State;

    public static Vector3 HeroPosition => Hero.Transform.Position;

    /// <summary>The way the camera looks, in degrees about the vertical, 0 toward +z.</summary>
    public static float ViewYaw => Hero.camControl.yaw;

    /// <summary>Nudges the view with the mouse toward a compass heading and a pitch; call it every frame to keep the view there.</summary>
    public void Steer(float yaw, float? pitch = null)
    {
        CamControl view = Hero.camControl;
        float degreesPerPixel = 0.5f * view.sensitive * view._optionSensitivity;
        if (degreesPerPixel <= 0)
            return;

        float turn = Scalar.DeltaAngle(view.yaw, yaw);
        float tilt = pitch is { } wanted ? wanted - view.pitch : 0;
        var pixels = new Vector2(turn, -tilt) / degreesPerPixel;
        if (pixels.LengthSquared() > 0.25f)
            MoveMouse(pixels * MathF.Min(0.5f, MostPixelsPerFrame / pixels.Length()));
    }

    /// <summary>Steers toward a point on the map, looking level.</summary>
    public void SteerToward(Vector3 point, float? pitch = null) => Steer(HeadingTo(point), pitch);

    public static float HeadingTo(Vector3 point)
    {
        Vector3 way = point - HeroPosition;
        return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }

    /// <summary>
    /// Turns the view, as a player does before he stops to look at his phone, the way that is open furthest from his shoulders, with
    /// room behind him for the camera, rather than at the wall he stands by.
    /// </summary>
    public void LookDownTheStreet()
    {
        const float far = 40, room = 4;
        Vector3 chest = HeroPosition + Vector3.UnitY * 1.4f;
        float Open(Vector3 way) =>
            PhysicsWorld.CastRay(chest + way * 0.6f, way, out CastHit hit, far) ? hit.Distance : far;
        float best = Enumerable.Range(0, 24).Select(step => step * 15f).MaxBy(yaw =>
        {
            Vector3 way = new(MathF.Sin(float.DegreesToRadians(yaw)), 0, MathF.Cos(float.DegreesToRadians(yaw)));
            return Open(-way) < room ? 0 : Open(way);
        });
        Face(best);
    }

    /// <summary>Turns the view to a heading and waits until it gets there.</summary>
    public void Face(float yaw, float pitch = 10) =>
        WaitUntil($"the view turns to {yaw:0}°", () => MathF.Abs(Scalar.DeltaAngle(ViewYaw, yaw)) < 3, 3, () => Steer(yaw, pitch));

    public static float HeroSpeed => Hero.characterController.Velocity.Flat.Length();

    /// <summary>
    /// Jogs or sprints to a point on the ground, jumps whenever something stops him, puts away a phone that holds him up, and waits
    /// until he stands still. Stopped by the same wall again after a jump, as in a yard walled in by the houses round it, he runs up
    /// it and over the roof instead.
    /// </summary>
    public void WalkTo(Vector3 point, float within, bool sprint = false)
    {
        float stuck = 0;
        Vector3? stoppedAt = null;
        (bool climbing, bool onTheWall) = (false, false);
        Hold(Key.W);
        if (sprint)
            Hold(Key.Shift);
        WaitUntil($"he walks to {point}", () => Vector3.Distance(HeroPosition.Flat, point.Flat) < within, 40, () =>
        {
            PutAwayAnyResult();
            SteerToward(point, 10);
            stuck = HeroSpeed < 1 && HeroState != Zevrin.state.WallCrawling ? stuck + Clock.Delta : 0;
            if (climbing)
            {
                // Up the wall with Run held until he is over the top; should the wall not take him, he jumps as before.
                onTheWall |= HeroState == Zevrin.state.WallCrawling;
                bool over = onTheWall && HeroState != Zevrin.state.WallCrawling;
                if (!over && stuck <= StuckSeconds)
                    return;
                (climbing, onTheWall, stoppedAt) = (false, false, null);
                if (!sprint)
                    Release(Key.Shift);
                if (over)
                    return;
            }

            if (HeroState == Zevrin.state.WallCrawling || stuck > StuckSeconds)
            {
                stuck = 0;
                bool again = stoppedAt is { } at && Vector3.Distance(at.Flat, HeroPosition.Flat) < 1;
                stoppedAt = HeroPosition;
                if (again && HeroState != Zevrin.state.WallCrawling)
                {
                    climbing = true;
                    Hold(Key.Shift);
                }
                else
                    Tap(Key.Space);
            }
        });
        Release(Key.W, Key.Shift);

        // Jumped up onto something on the way, he may get there high over it and still have to come down.
        WaitUntil("he stops", () => HeroState != Zevrin.state.Air && HeroSpeed < 0.5f, FallSeconds);
    }

    /// <summary>Holds keys for a while, doing something each frame, and lets them go.</summary>
    public void HoldFor(float seconds, Action? eachFrame, params ReadOnlySpan<Key> keys)
    {
        Hold(keys);
        for (int frames = Math.Max(1, Scalar.RoundToInt(seconds * FramesPerSecond)); frames > 0; frames--)
        {
            eachFrame?.Invoke();
            Step();
        }

        Release(keys);
    }
}
