/*
 * Puts a wall, a car, a thug or a reptile near the hero, steps the game and checks where the
 * camera ends up and what it shows. Most tests first call CloseTheBoxes, since an open message box
 * would keep the mouse from being captured. They note the view's starting place or direction, let
 * time run with Play or Host.Step, and compare. Framing is judged with WorldToViewport, where 0 to
 * 1 spans the picture and a positive Z lies in front of the camera.
 */
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Game.Tests.Missions;

namespace MoltriZevrin.Game.Tests.Hero;

/// <summary>The chase camera with a wall or a car at the hero's back, under a fast mouse, and in a fight.</summary>
public sealed class CameraTests : FightTest
{
    [Fact]
    public void AWallThatPushesTheCameraIntoHimHidesHimButNotHisShadowUntilThereIsRoomAgain()
    {
        SkinnedRenderer body = Hero.Owner.GetInTree<SkinnedRenderer>()!;
        ShadowCasting casting = body.Shadows;
        Assert.NotEqual(ShadowCasting.ShadowsOnly, casting);

        // Just behind him, across the way the camera looks.
        Transform view = Hero.cam.Transform;
        Vector3 back = -view.Forward.Flat.Normalized;
        SceneObject wall = SceneGraph.Spawn(new SceneObject("Wall"));
        // The wall's face looks along the camera's line only 0.6 m behind him, which leaves the
        // camera no room to stand outside his body.
        wall.Transform.Place(Hero.Transform.Position + back * 0.6f + Vector3.Up * 2, Quaternion.Looking(back));
        wall.Add(new BoxCollider { Size = new Vector3(20, 8, 0.2f) });
        Play(1);
        Assert.True(Hero.camControl.IsInsideHero(view.Position),
            $"the camera is at {view.Position}, the hero at {Hero.Transform.Position}");
        Assert.Equal(ShadowCasting.ShadowsOnly, body.Shadows);

        // With the wall gone the camera must back out of him, and the body must return to the
        // shadow mode noted at the start, not just to any visible one.
        wall.Destroy();
        Play(1);
        Assert.False(Hero.camControl.IsInsideHero(view.Position));
        Assert.Equal(casting, body.Shadows);
    }

    /// <summary>A car side on behind him, its middle so many metres back along the camera's line, parked or driving past.</summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 2.15f, false)]
    public void TheCameraKeepsOutOfACarWhereItWouldStandButLooksPastOneThatOnlyCrossesTheView(bool moving, float shortOfIt, bool inTheWay)
    {
        CloseTheBoxes();
        Play(0.5f);
        Transform view = Hero.cam.Transform;
        Vector3 pivot = Hero.Transform.Position + Vector3.Up * 1.8f;
        Vector3 back = (view.Position - pivot).Normalized;
        // The undisturbed distance from pivot to camera is the yardstick for whether the car
        // pulled the camera in, so it is taken before the car is spawned.
        float reach = Vector3.Distance(pivot, view.Position);

        SceneObject car = SceneGraph.Spawn(new SceneObject("Car") { Layer = Layers.Vehicle });
        // Facing across the view, the car lies with its 1.8 m width along the camera's line. With
        // its middle 2.15 m short of the camera, its near side ends 1.25 m in front of it, so the
        // camera's own place is free.
        car.Transform.Place(view.Position - back * shortOfIt, Quaternion.Looking(Vector3.Cross(Vector3.Up, back)));
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.5f, 4.4f) });
        car.Add(new CarCollider { moving = moving });
        Vector3 before = view.Position;
        // The first frame is measured alone, because a snap would be over in it and a check after
        // the full second could not tell it from a glide.
        Host.Step();
        float step = Vector3.Distance(before, view.Position);
        Play(1);

        Vector3 inCar = car.Transform.PointToLocal(view.Position);
        // These limits are half the collider's width, height and length, taken in the car's own
        // axes.
        bool inside = MathF.Abs(inCar.X) < 0.9f && MathF.Abs(inCar.Y) < 0.75f && MathF.Abs(inCar.Z) < 2.2f;
        Assert.False(inside, $"the camera stands {inCar} from the car's middle");
        // This holds both ways: a car in the way must bring the camera in by more than half a
        // metre, and one that only crosses the view must not.
        Assert.Equal(inTheWay, Vector3.Distance(pivot, view.Position) < reach - 0.5f);
        if (moving)
            Assert.True(step < 0.4f, $"a passing car snapped the camera {step:0.00} m in a frame");
    }

    [Theory]
    [InlineData(-600)]
    [InlineData(600)]
    public void AFastDragOfTheMouseUpOrDownNeverTurnsTheViewOverTheTop(float pixelsAFrame)
    {
        CloseTheBoxes();
        Play(0.5f);
        Assert.True(Mouse.IsCaptured);
        // The drag has no sideways part, so the heading taken from the yaw beforehand must still
        // be the view's heading afterwards.
        Vector3 ahead = Quaternion.Euler(0, Hero.camControl.yaw, 0) * Vector3.Forward;
        for (int frame = 0; frame < 20; frame++)
        {
            // Twenty frames of 600 pixels make 12000 in all, so the pitch is driven hard against
            // its limit.
            InputQueue.MoveMouse(Mouse.Position, new Vector2(0, pixelsAFrame));
            Host.Step();
        }

        Transform view = Hero.cam.Transform;
        Assert.True(view.Up.Y > 0, $"the view is upside down, its up {view.Up}");
        // A view that tipped over the top would look backwards along the ground, so its flat
        // direction is checked as well as its up.
        Assert.True(Vector3.Dot(view.Forward.Flat.Normalized, ahead) > 0.99f, $"the view turned from {ahead} to {view.Forward}");
    }

    [Fact]
    public void InAFightWithAWallAtHisBackTheViewStepsAsideAndTurnsToHimAndHisAttackerWhileHeSteersByTheMouse()
    {
        CloseTheBoxes();
        Transform view = Hero.cam.Transform;
        Vector3 ahead = view.Forward.Flat.Normalized;
        SceneObject wall = SceneGraph.Spawn(new SceneObject("Wall"));
        wall.Transform.Place(Hero.Transform.Position - ahead * 0.8f + Vector3.Up * 2, Quaternion.Looking(ahead));
        wall.Add(new BoxCollider { Size = new Vector3(20, 8, 0.2f) });
        EnemyNPC thug = Thug(ahead * 1.5f);

        // The player holds the view where it is, a hair's breadth of mouse a frame, until the thug winds up to strike.
        for (int frame = 0, winding = 0; frame < 900 && winding < 20; frame++)
        {
            InputQueue.MoveMouse(Mouse.Position, new Vector2(0.01f, 0));
            Host.Step();
            // The thug must stay outlined for 20 frames in a row, as a gap sets the count back to
            // zero; this gives the camera time to turn before it is judged.
            winding = Director._outlinedNPC.Contains(thug) ? winding + 1 : 0;
        }

        Assert.False(Hero.camControl.IsInsideHero(view.Position),
            $"the camera is at {view.Position}, the hero at {Hero.Transform.Position}");
        foreach (Vector3 someone in (Vector3[])[Hero.Transform.Position, thug.Transform.Position])
        {
            Vector3 seen = Hero.cam.WorldToViewport(someone + Vector3.Up * 1.2f);
            Assert.True(seen is { Z: > 0, X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f }, $"{someone} shows at {seen} of the view");
        }

        // The view may swing towards the attacker, but steering must keep to the mouse's yaw, or
        // the hero would veer off as the camera moves.
        Vector3 steered = Hero.camControl.Heading * Vector3.Forward;
        Assert.True(Vector3.Dot(steered, Quaternion.Euler(0, Hero.camControl.yaw, 0) * Vector3.Forward) > 0.99f,
            $"he steers along {steered}, the mouse's heading is {Hero.camControl.yaw:0}°");
        Assert.True(Vector3.Dot(steered, ahead) > 0.9f, $"the heading turned from {ahead} to {steered}");
    }

    [Fact]
    public void InAFightAThugBetweenTheCameraAndTheHeroDissolvesUntilHeStandsClear()
    {
        Thug(Vector3.UnitX * 5);
        Play(0.5f);

        // Halfway along the camera's line of sight, as near the camera as the hero is far from it.
        Vector3 eye = Hero.cam.Transform.Position;
        // Thug takes an offset from the hero, so his position is subtracted. The point lies 40% of
        // the way from the camera to him, and Flat keeps the thug on the ground.
        Vector3 between = Vector3.Lerp(eye, Hero.Transform.Position, 0.4f) - Hero.Transform.Position;
        EnemyNPC inTheWay = Thug(between.Flat);
        Play(0.1f);
        Assert.NotNull(inTheWay._skin!.Properties);

        // Eight metres to the side takes the thug off the line of sight, after which the skin must
        // drop its override and have no Properties at all.
        inTheWay.Transform.Position += Hero.cam.Transform.Right * 8;
        Play(0.1f);
        Assert.Null(inTheWay._skin.Properties);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void TheViewComesRoundFromBehindTheReptileToShowItAndHimAndStandsBackAtItsFeet(float behind)
    {
        CloseTheBoxes();
        AddMusic();
        Transform view = Hero.cam.Transform;
        Vector3 back = -view.Forward.Flat.Normalized;
        SceneObject field = ReptileField.Template.Spawn();
        field.Transform.Position = Hero.Transform.Position + back * behind;
        EnemyNPC reptile = field.GetInTree<EnemyNPC>()!;
        Vector3 standing = view.Position - Hero.Transform.Position;
        Play(4);

        Vector3 eye = view.Position;
        // Heights are left out, so a camera above the reptile's feet but inside its radius plus a
        // metre still fails.
        Assert.True(Vector3.Distance(eye.Flat, reptile.Transform.Position.Flat) > reptile.agent.Radius + 1,
            $"the camera at {eye} stands among the legs of the reptile at {reptile.Transform.Position}");
        Vector3[] both = [Hero.Transform.Position + Vector3.Up * 1.2f, reptile.Transform.Position + Vector3.Up * 2.5f];
        foreach (Vector3 someone in both)
        {
            Vector3 seen = Hero.cam.WorldToViewport(someone);
            Assert.True(seen is { Z: > 0, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f }, $"{someone} shows at {seen} of the view");
        }

        // Only the case at 4 m demands that the view stand back by more than a metre extra; at 9 m
        // the framing alone is checked.
        float away = (eye - Hero.Transform.Position).Length();
        if (behind < 7)
            Assert.True(away > standing.Length() + 1, $"at its feet the view stands {away:0.0} m off, as it did {standing.Length():0.0}");
    }

    /// <summary>
    /// A charge carries the reptile right past him and far beyond, and a leap puts it up on the hull's deck, here a dozen metres
    /// out from under it: either way, with his hands off the mouse, the view has it in the frame again soon after it has come to a
    /// stop, and he is in it too.
    /// </summary>
    [Theory]
    [InlineData(ReptileBoss.Turn.Dash, 12)]
    [InlineData(ReptileBoss.Turn.Grenades, 20)]
    public void AfterTheReptileChargesOrLeapsToItsPerchTheViewFindsItAgainAtOnce(ReptileBoss.Turn turn, float away)
    {
        CloseTheBoxes();
        AddMusic();
        SceneObject field = ReptileField.Template.Spawn();
        Vector3 ahead = Hero.cam.Transform.Forward.Flat.Normalized;
        field.Transform.Position = Hero.Transform.Position + ahead * away;
        ReptileBoss boss = field.GetInTree<ReptileBoss>()!;
        Play(1.6f);
        (boss.BombCounter, boss.DashCounter, boss._attackTimer) = turn == ReptileBoss.Turn.Dash ? (0, 1, 0) : (3, 0, 0);
        // A dash counts as moving while its flag is set; a leap counts until the reptile is within
        // 0.1 m of the height of its SpitPoint.
        bool Moving() => boss._dashAttackMove || (boss._isSpitting && boss.Transform.Position.Y < boss.SpitPoint.Position.Y - 0.1f);
        // The first loop waits for the move to begin and the second for it to end; each gives up
        // after 600 frames so that a stuck boss cannot hang the test.
        for (int frame = 0; !Moving() && frame < 600; frame++)
            Host.Step();
        for (int frame = 0; Moving() && frame < 600; frame++)
            Host.Step();
        Assert.False(Moving(), "the reptile never came to a stop");

        // Holds the end of the last frame in which the reptile was out of view, not a sum. If it
        // leaves the frame again 1 s after stopping, the test fails even if it was seen in
        // between.
        float lost = 0;
        for (float waited = 0; waited < 1.5f; waited += Host.FrameTime)
        {
            Host.Step();
            Vector3 seen = Hero.cam.WorldToViewport(boss.Transform.Position + Vector3.Up * 2.5f);
            if (seen is not { Z: > 0, X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f })
                lost = waited + Host.FrameTime;
        }

        Assert.True(lost < 0.5f, $"the reptile, {Vector3.Distance(boss.Transform.Position, Hero.Transform.Position):0} m off, was out of " +
            $"the view for {lost:0.00} s after it stopped");
        Vector3 him = Hero.cam.WorldToViewport(Hero.Transform.Position + Vector3.Up * 1.2f);
        Assert.True(him is { Z: > 0, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f }, $"he shows at {him} of the view");
    }

    /// <summary>The bare square has no saved game, and says so in a box that frees the cursor.</summary>
    private static void CloseTheBoxes()
    {
        foreach (MessageBox box in SceneGraph.FindAll<MessageBox>())
            box.OnOkayClick();
    }
}
