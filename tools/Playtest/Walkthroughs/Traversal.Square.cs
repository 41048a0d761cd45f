/*
 * Brings the hero to the square with the nearest slingshot and tries what stands there: planters,
 * slingshot, updraft and walls. ToTheSquare swings him there with SwingAlong and walks him in;
 * AtTheSquare then goes from one to the next, each starting where the last let him down. Both look
 * up the slingshot by distance from the hero, so AtTheSquare relies on him being near it already.
 * Keys stay held across waits, so a release has to match each hold.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    /// <summary>Swings along the streets to the nearest square with a slingshot, and lands at its edge.</summary>
    private static void ToTheSquare(Player player)
    {
        CatapullArea sling = NearestSlingshot();
        CityBlock square = CityPlan.Standard.BlockAt(sling.Transform.Position);
        float avenue = square.Centre.X - Duskmere.StreetOffset;
        float street = Duskmere.NearestStreet(Player.HeroPosition.Z);
        float south = square.Centre.Z - Duskmere.StreetOffset;
        // Goes over the hero's own street first, then along it to the avenue west of the square,
        // then down to the street on its south side. The heights are 0 because SwingAlong compares
        // flat distances only.
        SwingAlong(player, [new(Player.HeroPosition.X, 0, street), new(avenue, 0, street), new(avenue, 0, south)]);

        // Houses close the square's west and north sides, and planters line the rest: in at the south-west corner, between them.
        player.WalkTo(square.Centre + new Vector3(-10, 0, -49), 2);
        player.WalkTo(square.Centre + new Vector3(-10, 0, -20), 2);
    }

    /// <summary>Vaults the planters, slings himself off the posts, glides into the updraft and then into a wall.</summary>
    private static void AtTheSquare(Player player)
    {
        CatapullArea sling = NearestSlingshot();
        Transform hurdles = SceneGraph.FindAll<BoxCollider>().Where(each => each.Owner.Name == "Planter").Select(each => each.Transform)
            .MinBy(each => Vector3.Distance(each.Position, sling.Transform.Position))!;
        // Nine units behind the planter along its own forward axis, so that he meets it square on
        // and at full sprint.
        Vector3 runUp = hurdles.Position - hurdles.Forward * 9;
        player.WalkTo(runUp, 1.5f);
        float over = Player.HeadingTo(hurdles.Position);
        player.Face(over);
        player.Hold(Key.W, Key.Shift);
        player.WaitUntil("a sprint at a planter vaults it", () => Hero.isVaulting, 4, () => player.Steer(over));
        player.Picture("vault");
        player.Wait(1.5f);
        player.Release(Key.W, Key.Shift);
        player.Wait(0.5f);

        player.WalkTo(sling.Transform.PointToWorld(new Vector3(0, 0, -2.6f)), 0.8f);
        player.WaitUntil("he stands in the slingshot", () => Player.Hero.interations.currentCutapull == sling, 3);
        player.Face(sling.Transform.EulerAngles.Y);
        // Lets go and presses again every few steps, as a key that simply stays down gives no new
        // press. F is still down when the wait ends, and the hold below goes on from there.
        player.WaitUntil("F draws the slingshot", () => Hero.isSlingHold, 3, () =>
        {
            player.Release(Key.F);
            player.Step();
            player.Hold(Key.F);
            player.Step(5);
        });
        float held = 0;
        ExpectCounted(player, HeroAction.Slingshot, () => player.HoldFor(3.5f, () =>
        {
            // Takes the picture once, in the step that brings the time to 3: from 2.99, a step of
            // 0.02 gives 3.01, and from then on the first test fails and the count stops.
            if (held < 3 && (held += Clock.Delta) >= 3)
                player.Picture("slingshot-draw");
        }, Key.F), 2);
        player.Wait(0.4f);
        player.Picture("slingshot");
        player.Wait(0.4f);

        ZevrinWindBlow updraft = SceneGraph.FindAll<ZevrinWindBlow>()
            .MinBy(each => Vector3.Distance(each.Transform.Position, sling.Transform.Position))!;
        Vector3 vent = updraft.Transform.Position with { Y = Duskmere.PavementLevel };
        player.WaitUntil("he comes down from the slingshot", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 15, () =>
        {
            // If he meets a wall on the way down he clings to it and would never be grounded, so
            // Space sends him off it.
            if (Player.HeroState == Zevrin.state.WallCrawling)
                player.Tap(Key.Space);
        });
        // Fourteen units from the vent, on the side he is already on: if he stands 30 units east
        // of it, he walks to 14 east. That leaves room to jump and glide in.
        player.WalkTo(vent + (Player.HeroPosition - vent).Flat.Normalized * 14, 2);
        player.Face(Player.HeadingTo(vent));
        player.HoldFor(1.4f, null, Key.Space);
        // Waits for both height and a slowing climb, so that the wings open near the top of the
        // jump.
        player.WaitUntil("he rises high", () => Player.HeroPosition.Y > Duskmere.PavementLevel + 12
            && Player.Hero.characterController.Velocity.Y < 4, 4);
        player.Tap(Key.F);
        player.WaitUntil("F in the air spreads the wings", () => Player.HeroState == Zevrin.state.Gliding, 2);
        player.HoldFor(WingsOpen, () => player.SteerToward(vent, 20), Key.W);
        player.Picture("glide");
        player.WaitUntil("he glides into the updraft, which lifts him", () => Player.Hero.anim.Current(HeroLayer.Glide)
            .Name == "GlideUp", 10, () =>
        {
            player.SteerToward(vent, 20);
            player.Hold(Key.W);
        });
        player.Wait(1);
        player.Picture("updraft");
        // The action is empty because no key causes a crash: the steering in the callback does,
        // with W still held from the glide.
        ExpectCounted(player, HeroAction.WallCrash, () => { }, 40, () =>
        {
            // Spreads the wings again if he drops out of the glide before he reaches a wall.
            if (Player.HeroState == Zevrin.state.Air && !Hero.isGrounded && !Hero.isWallCrash)
                player.Tap(Key.F);
            Vector3 wall = NearestTallWall();
            player.SteerToward(wall, 10);
        });

        // The view follows the glide, not the wall he meets, so it turns to see him there.
        float crashed = Player.Hero.Transform.EulerAngles.Y;
        // The result is not used, so the picture is taken after 0.6 seconds at the latest, even if
        // the view has not come round.
        player.TryWaitUntil(() => MathF.Abs(Scalar.DeltaAngle(Player.ViewYaw, crashed)) < 15, 0.6f, () => player.Steer(crashed, 10));
        player.Picture("wall-crash");
        player.Release(Key.W);
        player.WaitUntil("he gets up", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 10);
        player.Wait(1);
    }

    private static CatapullArea NearestSlingshot() =>
        SceneGraph.FindAll<CatapullArea>().MinBy(each => Vector3.Distance(each.Transform.Position, Player.HeroPosition))!;

    /// <summary>The nearest point of a wall that stands well above the hero, so that a glide into it meets it.</summary>
    private static Vector3 NearestTallWall()
    {
        Vector3 here = Player.HeroPosition;
        // The tier must reach more than 6 units above and below him: at a height of 30 it has to
        // top 36 and start under 24, so he can sink or rise a little and still hit it.
        Bounds tier = CityPlan.Standard.Blocks.SelectMany(block => block.Buildings).SelectMany(building => building.Tiers)
            .Where(each => each.Max.Y > here.Y + 6 && each.Min.Y < here.Y - 6).MinBy(each => each.DistanceSquared(here));
        return tier.ClosestPoint(here);
    }

    /// <summary>Jumps and swings from waypoint to waypoint on held Run, and drops into the street at the last.</summary>
    private static void SwingAlong(Player player, Vector3[] waypoints)
    {
        player.Hold(Key.W, Key.Shift);
        player.Tap(Key.Space);
        foreach (Vector3 waypoint in waypoints)
        {
            player.WaitUntil($"he swings to {waypoint}", () => Vector3.Distance(Player.HeroPosition.Flat, waypoint.Flat) < 20, 60, () =>
            {
                player.SteerToward(waypoint, 5);
                // Jumps off any wall he catches on, since a crawl would stop him short of the
                // waypoint.
                if (Player.HeroState == Zevrin.state.WallCrawling)
                    player.Tap(Key.Space);
            });
        }

        player.Release(Key.Shift);
        // Without Shift he stops swinging, while W and the steering still carry him towards the
        // last waypoint as he falls.
        player.WaitUntil("he drops into the street", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 15,
            () => player.SteerToward(waypoints[^1]));
        player.Release(Key.W);
        player.Wait(0.5f);
    }
}
