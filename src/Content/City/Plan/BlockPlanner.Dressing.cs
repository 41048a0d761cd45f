namespace MoltriZevrin.Content.City;

// The working clutter of the docks: pallets, drums and forklifts along the walls that face the yards and squares.
internal sealed partial class BlockPlanner
{
    private const float DressingStep = 6.5f;

    private static readonly FixtureKind[] Dressing =
        [FixtureKind.Pallet, FixtureKind.Drums, FixtureKind.Pallet, FixtureKind.Forklift, FixtureKind.Pallet, FixtureKind.Drums, FixtureKind.Pallet];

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
    }

    /// <summary>Adds a piece where it has room and keeps out of the fight.</summary>
    private void Dress(FixtureKind kind, Bounds box, Vector3? fight)
    {
        var room = Plot.Under(box).Inset(-0.3f);
        var clearOfFight = fight is not { } spot || !CityBlock.Covers(box, spot, CityBlock.FightRadius + 0.5f);
        var taken = design.Buildings.Select(other => other.Base).Concat(design.Fixtures.Select(other => other.Box));
        if (!clearOfFight || taken.Any(other => Plot.Under(other).Overlaps(room)))
            return;
        design.Fixtures.Add(new Fixture(kind, box));
    }

    private bool IsOpen(Vector3 point, float radius) =>
        MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) + radius <= Duskmere.KerbOffset
        && !design.Buildings.Any(building => CityBlock.Covers(building.Base, point, radius))
        && !design.Fixtures.Any(fixture => CityBlock.Covers(fixture.Box, point, radius));
}
