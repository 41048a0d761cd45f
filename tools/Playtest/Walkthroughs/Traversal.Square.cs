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
        float street = MathF.Round((Player.HeroPosition.Z - Duskmere.StreetOffset) / Duskmere.BlockPitch) * Duskmere.BlockPitch + Duskmere.StreetOffset;
        SwingAlong(player, [new(Player.HeroPosition.X, 0, street), new(avenue, 0, street), new(avenue, 0, square.Centre.Z)]);
        WalkTo(player, square.Centre + (sling.Transform.Position - square.Centre) * 0.5f, 3);
    }

    /// <summary>Vaults the planters, slings himself off the posts, glides into the updraft and then into a wall.</summary>
    private static void AtTheSquare(Player player)
    {
        CatapullArea sling = NearestSlingshot();
        Transform hurdles = SceneGraph.FindAll<Transform>().Where(each => each.Owner.Name == "Hurdles").MinBy(each => Vector3.Distance(each.Position, sling.Transform.Position))!;
        Vector3 runUp = hurdles.Position - hurdles.Forward * 9;
        WalkTo(player, runUp, 1.5f);
        float over = Player.HeadingTo(hurdles.Position);
        player.Face(over);
        player.Hold(Key.W, Key.Shift);
        player.WaitUntil("a sprint at a planter vaults it", () => Hero.isVaulting, 4, () => player.Steer(over));
        player.Picture("vault");
        player.Wait(1.5f);
        player.Release(Key.W, Key.Shift);
        player.Wait(0.5f);

        WalkTo(player, sling.Transform.PointToWorld(new Vector3(0, 0, -2.6f)), 0.8f);
        player.WaitUntil("he stands in the slingshot", () => Player.Hero.interations.currentCutapull == sling, 3);
        player.Face(sling.Transform.EulerAngles.Y);
        ExpectCounted(player, HeroAction.Slingshot, () => player.HoldFor(4, null, Key.F), 2);
        player.Picture("slingshot");
        player.Wait(0.8f);

        ZevrinWindBlow updraft = SceneGraph.FindAll<ZevrinWindBlow>().MinBy(each => Vector3.Distance(each.Transform.Position, sling.Transform.Position))!;
        player.Tap(Key.F);
        player.WaitUntil("F in the air spreads the wings", () => Player.HeroState == Zevrin.state.Gliding, 2);
        player.Picture("glide");
        player.WaitUntil("he glides into the updraft", () => Player.Hero.characterController.Velocity.Y > 5, 25, () =>
        {
            player.SteerToward(updraft.Transform.Position, 20);
            player.Hold(Key.W);
        });
        player.Picture("updraft");
        player.Wait(2);
        ExpectCounted(player, HeroAction.WallCrash, () => { }, 30, () => player.SteerToward(NearestWall(), 10));
        player.Picture("wall-crash");
        player.Release(Key.W);
        player.WaitUntil("he gets up", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 10);
        player.Wait(1);
    }

    private static CatapullArea NearestSlingshot() =>
        SceneGraph.FindAll<CatapullArea>().MinBy(each => Vector3.Distance(each.Transform.Position, Player.HeroPosition))!;

    /// <summary>The middle of the nearest building's nearest face, at the hero's height.</summary>
    private static Vector3 NearestWall()
    {
        Vector3 here = Player.HeroPosition;
        Bounds tier = CityPlan.Standard.BlockAt(here).Buildings.SelectMany(building => building.Tiers)
            .Where(each => each.Max.Y > here.Y + 3).MinBy(each => each.DistanceSquared(here with { Y = each.Center.Y }));
        return tier.ClosestPoint(here) with { Y = here.Y };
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
                if (Player.HeroState == Zevrin.state.WallCrawling)
                    player.Tap(Key.Space);
            });
        }

        player.Release(Key.Shift);
        player.WaitUntil("he drops into the street", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 15,
            () => player.SteerToward(waypoints[^1]));
        player.Release(Key.W);
        player.Wait(0.5f);
    }

    /// <summary>Jogs to a point on the ground.</summary>
    private static void WalkTo(Player player, Vector3 point, float within)
    {
        player.Hold(Key.W);
        player.WaitUntil($"he walks to {point}", () => Vector3.Distance(Player.HeroPosition.Flat, point.Flat) < within, 30, () =>
        {
            player.SteerToward(point, 10);
            if (Player.HeroState == Zevrin.state.WallCrawling)
                player.Tap(Key.Space);
        });
        player.Release(Key.W);
        player.WaitUntil("he stops", () => Speed < 0.5f, 3);
    }
}
