namespace MoltriZevrin.Content.City;

// The working clutter of the docks: pallets, drums and forklifts along the walls that face the yards and squares.
internal sealed partial class BlockPlanner
{
    private const float DressingStep = 6.5f;

    private static readonly FixtureKind[] Dressing =
        [FixtureKind.Pallet, FixtureKind.Drums, FixtureKind.Pallet, FixtureKind.Forklift, FixtureKind.Pallet,
            FixtureKind.Drums, FixtureKind.Pallet];

    /// <summary>
    /// Lines the walls that face no street. It rolls none of the block's dice and keeps clear of the block's fight, so that
    /// everything else on the block stands where it would without it.
    /// </summary>
    private void DressYards()
    {
        if (design.Quarter != Quarter.Docks)
            return;
        var fight = Fixture.FightCandidates.Cast<Vector3?>().FirstOrDefault(spot => IsOpen(spot!.Value, CityBlock.FightRadius));
        foreach (var building in design.Buildings.ToArray())
        {
            foreach (var (side, wall) in Wall.Of(building.Base).Index())
            {
                if (wall.FacesStreet)
                    continue;
                var slots = (int)((wall.Width - 3) / DressingStep);
                for (var slot = 0; slot < slots; slot++)
                {
                    var kind = Dressing[(building.Seed + side * 3 + slot) % Dressing.Length];
                    var size = FixtureSizes[kind];
                    var along = (slot - (slots - 1) / 2f) * DressingStep;
                    var foot = wall.Foot + Quaternion.Around(Vector3.Up, wall.Yaw) * new Vector3(along, 0, -(size.Z / 2 + 0.35f));
                    var turned = wall.Yaw % 180 != 0;
                    var box = Plot.Around(foot.X, foot.Z, turned ? size.Z : size.X, turned ? size.X : size.Z).Raised(0, size.Y);
                    if (MathF.Max(MathF.Abs(foot.X), MathF.Abs(foot.Z)) + size.X / 2 <= Edge)
                        Dress(kind, box, fight);
                }
            }
        }

        if (design.Use == BlockUse.Square)
            DressSquare(fight);
    }

    /// <summary>
    /// A docks square keeps a row of market stalls and the cargo waiting to go aboard round the open ground, leaving the way in
    /// at the south-west corner and the middle free.
    /// </summary>
    private void DressSquare(Vector3? fight)
    {
        foreach (var x in (ReadOnlySpan<float>)[-40, -34, -28, -22])
            Dress(FixtureKind.Kiosk, FixtureAt(FixtureKind.Kiosk, x, -38.5f, turned: false).Box, fight);
        var container = FixtureSizes[FixtureKind.Container];
        DressStacked(FixtureKind.Container, Plot.Around(37, 4, container.Z, container.X), 2, fight);
        DressStacked(FixtureKind.Container, Plot.Around(33.6f, 4, container.Z, container.X), 1, fight);
        Dress(FixtureKind.Forklift, FixtureAt(FixtureKind.Forklift, 30, -38, turned: false).Box, fight);
        Stack(22, -33, fight);
        Stack(29, -12, fight);
        Stack(-24, -24, fight);
    }

    /// <summary>Crates two high with a pallet and drums beside them, as they wait on the quay.</summary>
    private void Stack(float x, float z, Vector3? fight)
    {
        var crate = FixtureSizes[FixtureKind.Crate];
        DressStacked(FixtureKind.Crate, Plot.Around(x, z, crate.X, crate.Z), 2, fight);
        Dress(FixtureKind.Crate, FixtureAt(FixtureKind.Crate, x + 1.6f, z, turned: false).Box, fight);
        Dress(FixtureKind.Pallet, FixtureAt(FixtureKind.Pallet, x, z - 2, turned: false).Box, fight);
        Dress(FixtureKind.Drums, FixtureAt(FixtureKind.Drums, x + 2.4f, z - 2.2f, turned: false).Box, fight);
    }

    /// <summary>Adds a piece where it has room and keeps out of the fight.</summary>
    private void Dress(FixtureKind kind, Bounds box, Vector3? fight)
    {
        if (HasRoom(box, fight))
            design.Fixtures.Add(new Fixture(kind, box));
    }

    /// <summary>Adds pieces one on another, where the lowest has room and keeps out of the fight.</summary>
    private void DressStacked(FixtureKind kind, Plot foot, int levels, Vector3? fight)
    {
        var height = FixtureSizes[kind].Y;
        if (!HasRoom(foot.Raised(0, height * levels), fight))
            return;
        for (var level = 0; level < levels; level++)
            design.Fixtures.Add(new Fixture(kind, foot.Raised(level * height, height)));
    }

    private bool HasRoom(Bounds box, Vector3? fight)
    {
        var room = Plot.Under(box).Inset(-0.3f);
        var clearOfFight = fight is not { } spot || !CityBlock.Covers(box, spot, CityBlock.FightRadius + 0.5f);
        var taken = design.Buildings.Select(other => other.Base).Concat(design.Fixtures.Select(other => other.Box));
        return clearOfFight && !taken.Any(other => Plot.Under(other).Overlaps(room));
    }

    private bool IsOpen(Vector3 point, float radius) =>
        MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) + radius <= Duskmere.KerbOffset
        && !design.Buildings.Any(building => CityBlock.Covers(building.Base, point, radius))
        && !design.Fixtures.Any(fixture => CityBlock.Covers(fixture.Box, point, radius));
}
