using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Runs with Run held at what stands about the streets: over a parked car, up the front of his house, and at the docks at a
/// forklift and the pallets beside it along a yard's wall, from straight on and from along the wall, never running on the spot.
/// </summary>
public sealed class Obstacles : Walkthrough
{
    /// <summary>Metres of run-up before each obstacle.</summary>
    private const float RunUp = 6;

    /// <summary>Seconds a run may take to get him over or up, and how long he may stand still on the way before he counts as stuck.
    /// </summary>
    private const float RunSeconds = 4, StuckSeconds = 0.8f;

    private const float CarWidth = 1.8f;

    public override string Name => "obstacles";

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        player.StandInFreePlay();
        Traversal.ComeDownToTheDoor(player);
        UpHisHouse(player);
        OverAParkedCar(player);
        AtTheForklift(player);
    }

    private static Zevrin Hero => Zevrin.Current;

    /// <summary>From the pavement at the front of his house beside the door, which he runs up.</summary>
    private static void UpHisHouse(Player player)
    {
        Place door = Places.Home;
        Vector3 front = door.Position - door.Forward * 2 + Vector3.Cross(door.Forward, Vector3.Up) * 4;
        RunAt(player, front, -door.Forward, "at his house's front", () => Player.HeroState == Zevrin.state.WallCrawling
            && Player.HeroPosition.Y > door.Position.Y + 6, "house-wall", runUp: 3.5f);
    }

    /// <summary>From the pavement over the nearest parked car into the road.</summary>
    private static void OverAParkedCar(Player player)
    {
        SingleBlock[] blocks = [.. SceneGraph.FindAll<SingleBlock>()];
        Transform car = blocks.SelectMany(block => block.ParkedPoints)
            .MinBy(point => Vector3.Distance(point.Position, Player.HeroPosition))!;
        SingleBlock block = blocks.First(each => each.ParkedPoints.Contains(car));
        Vector3 toPavement = Vector3.Cross(car.Forward, Vector3.Up).Normalized;
        if (Vector3.Dot(block.Transform.Position - car.Position, toPavement) < 0)
            toPavement = -toPavement;

        Vector3 car0 = car.Position;
        bool vaulted = false;
        RunAt(player, car0, -toPavement, "over the parked car", () => (vaulted |= Hero.isVaulting)
            && Vector3.Dot(Player.HeroPosition - car0, -toPavement) > CarWidth, "car-vault", runUp: 4.5f);
        player.Expect("he vaulted the car", vaulted);
    }

    /// <summary>
    /// At the docks' nearest forklift, which stands out from a yard's wall between pallets: at its end, into the nook between it and
    /// the wall, and along the wall into it and into a pallet.
    /// </summary>
    private static void AtTheForklift(Player player)
    {
        Vector3 home = Player.HeroPosition;
        (CityBlock yard, Bounds lift) = CityPlan.Standard.Blocks.SelectMany(block => block.Fixtures
            .Where(fixture => fixture.Kind == FixtureKind.Forklift).Select(fixture => (block, fixture.Box)))
            .MinBy(each => Vector3.Distance(each.Box.Center, home));
        Bounds wall = yard.Buildings.Select(building => building.Base).MinBy(building => FlatDistance(building, lift.Center));

        // Out from the wall runs along the forklift's length.
        Vector3 outward = lift.Size.X > lift.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
        if (FlatDistance(wall, lift.Center + outward) < FlatDistance(wall, lift.Center))
            outward = -outward;
        Vector3 along = Vector3.Cross(outward, Vector3.Up);
        (float length, float width) = (Vector3.Dot(lift.Size, outward) * MathF.Sign(Vector3.Dot(lift.Size, outward)),
            MathF.Abs(Vector3.Dot(lift.Size, along)));
        Vector3 foot = lift.Center with { Y = lift.Min.Y };
        Vector3 end = foot + outward * (length / 2);
        Vector3 wallFoot = foot - outward * (length / 2 + 0.35f);

        new StreetFightMoves(player).TravelTo("he gets to the docks' forklift", () => end + outward * RunUp,
            () => Hero.isGrounded && Vector3.Distance(Player.HeroPosition.Flat, (end + outward * RunUp).Flat) < 3, 200);
        player.Picture("forklift");

        float top = lift.Max.Y;
        Func<bool> OverOrUp(Vector3 way, Vector3 past, float height) =>
            () => Player.HeroPosition.Y > height || Vector3.Dot(Player.HeroPosition - past, way) > 1;
        RunAt(player, end, -outward, "at the forklift's end", OverOrUp(-outward, end, top - 0.2f), "forklift-vault");
        Vector3 nook = wallFoot + along * (width / 2 + 0.7f);
        Vector3 slant = (Quaternion.Around(Vector3.Up, 70) * -outward).Flat.Normalized;
        if (Vector3.Dot(slant, along) > 0)
            slant = (Quaternion.Around(Vector3.Up, -70) * -outward).Flat.Normalized;
        RunAt(player, nook, slant, "into the nook between the forklift and the wall", OverOrUp(slant, nook, wallFoot.Y + 4), "nook");
        RunAt(player, wallFoot + along * (width / 2 + 1.2f), -along, "along the wall into the forklift",
            OverOrUp(-along, foot - along * (width / 2), top - 0.2f), "along-the-wall");
        RunAt(player, wallFoot + along * 3.2f, along, "along the wall into a pallet", OverOrUp(along, wallFoot + along * 5.2f,
            wallFoot.Y + 1.4f), "pallet");
    }

    private static float FlatDistance(Bounds box, Vector3 point) =>
        Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max).Flat, point.Flat);

    /// <summary>
    /// Comes up to a run-up short of <paramref name="at"/>, turns that way and runs with Run held until <paramref name="done"/>,
    /// and fails should he stand still on the way. Then lets go and gets down again.
    /// </summary>
    private static void RunAt(Player player, Vector3 at, Vector3 way, string goal, Func<bool> done, string picture,
        float runUp = RunUp)
    {
        // Where there is no room behind the run-up, as on a pavement, he comes to it along the obstacle.
        Vector3 from = at - way * runUp;
        bool roomBehind = runUp == RunUp;
        player.WalkTo(from - (roomBehind ? way : Vector3.Cross(way, Vector3.Up)) * 2, 0.7f);
        player.WalkTo(from, 0.5f);
        float heading = Player.HeadingTo(Player.HeroPosition + way * 20);
        player.Face(heading);
        player.Hold(Key.W, Key.Shift);
        var trail = new Queue<Vector3>();
        string stuck = "";
        player.WaitUntil($"a run {goal} gets him over or up", () => done() || stuck != "", RunSeconds, () =>
        {
            player.Steer(heading);
            trail.Enqueue(Player.HeroPosition);
            if (trail.Count > player.FramesPerSecond * StuckSeconds && Vector3.Distance(trail.Dequeue(), Player.HeroPosition) < 0.3f)
                stuck = $"{Player.HeroState} at {Player.HeroPosition}";
        });
        player.Picture(picture);
        player.Expect($"running {goal} he never runs on the spot ({stuck})", stuck == "");
        player.Release(Key.W, Key.Shift);
        player.WaitUntil("he is back on his feet", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 10, () =>
        {
            if (Player.HeroState is Zevrin.state.WallCrawling or Zevrin.state.Swinging)
                player.Tap(Key.Space);
        });
    }
}
