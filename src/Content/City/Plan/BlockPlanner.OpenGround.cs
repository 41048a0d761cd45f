/*
 * Lays out the blocks that are mostly ground, adding houses and fixtures to design. Layouts put
 * down houses and set pieces first and scatter loose things last, because Scatter avoids only what
 * is already listed. Place and the container stacks test nothing, so their coordinates must be
 * kept clear by hand.
 */
namespace MoltriZevrin.Content.City;

// Parks, squares and yards, and the things left standing in alleys.
internal sealed partial class BlockPlanner
{
    /// <summary>
    /// X and Z give the unturned footprint and Y the height. Silo has no entry because Silos sizes
    /// its own boxes, so looking it up here, as FixtureAt does, would throw.
    /// </summary>
    private static readonly Dictionary<FixtureKind, Vector3> FixtureSizes = new()
    {
        [FixtureKind.Planter] = new(3.6f, 1.05f, 1.1f),
        [FixtureKind.Crate] = new(1.4f, 1.25f, 1.4f),
        [FixtureKind.Barrier] = new(3, 1.1f, 0.7f),
        [FixtureKind.Skip] = new(2.4f, 1.35f, 1.3f),
        [FixtureKind.Kiosk] = new(4, 3.2f, 3),
        [FixtureKind.Fountain] = new(13, 0.8f, 13),
        [FixtureKind.Container] = new(12.2f, 2.6f, 2.5f),
        [FixtureKind.Gantry] = new(12, 44, 56),
        [FixtureKind.Hull] = new(84, 20, 20),
        [FixtureKind.Wheel] = new(44, 78, 16),
        [FixtureKind.Glasshouse] = new(44, 12, 20),
        [FixtureKind.Pond] = new(46, 0.45f, 46),
        [FixtureKind.Obelisk] = new(14, 58, 14),
        [FixtureKind.Pallet] = new(2.6f, 1.2f, 1.2f),
        [FixtureKind.Drums] = new(1.5f, 1, 1.5f),
        [FixtureKind.Forklift] = new(1.3f, 2.3f, 3.2f),
    };

    private void Park()
    {
        var centrepiece = design.Feature switch
        {
            Feature.Wheel => FixtureKind.Wheel,
            Feature.Glasshouse => FixtureKind.Glasshouse,
            Feature.Pond => FixtureKind.Pond,
            _ => FixtureKind.Obelisk,
        };
        Place(centrepiece, 0, 0);
        Place(FixtureKind.Kiosk, 6, -39);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Planters are 1.1 deep, so at z 3 they start at 2.45, just clear of the walk that
            // reaches 2 either side of the axis.
            Place(FixtureKind.Planter, side * 39, 3);
            Place(FixtureKind.Planter, side * 39, -3);
        }
    }

    /// <summary>Paved and open to the south, with room for a fight in the middle and houses round the back.</summary>
    private void Square()
    {
        var (left, rest) = (Plot.Lot with { South = 24 }).SplitAcross(0.3f, 0);
        // Taking 0.52 of the remaining 0.7 gives shares of about 0.30, 0.36 and 0.34 across the
        // back.
        var (middle, right) = rest.SplitAcross(0.52f, 0);
        House(left, SomeHeight(0.7f, 0.85f));
        House(middle, SomeHeight(0.9f, 1));
        House(right, SomeHeight(0.7f, 0.85f));
        House(new Plot(-Edge, -14, 18 - Edge, 24), SomeHeight(0.6f, 0.7f));

        Place(FixtureKind.Fountain, -8, 10);
        Place(FixtureKind.Kiosk, 38, 14);
        Place(FixtureKind.Kiosk, -36, -30);
        // The missing middle planters leave an opening about 44 wide on the south side.
        foreach (var along in (ReadOnlySpan<float>)[-36, -24, 24, 36])
            Place(FixtureKind.Planter, along, 2 - Edge);
        foreach (var along in (ReadOnlySpan<float>)[-32, -16, 0])
            Place(FixtureKind.Planter, Edge - 2, along, turned: true);
    }

    private void ContainerYard()
    {
        House(Plot.Lot with { South = 26 }, SomeHeight(0.7f, 0.9f));
        Place(FixtureKind.Gantry, -21, -14);
        Place(FixtureKind.Gantry, 21, -14);
        var size = FixtureSizes[FixtureKind.Container];
        foreach (var x in (ReadOnlySpan<float>)[-36, -21, 21, 36])
        {
            // Rows pair up 2.8 apart, a 0.3 gap between containers 2.5 deep, with aisles 6.7 wide
            // between pairs. The columns at x -21 and 21 stand inside the gantries' boxes, which a
            // room test would refuse.
            foreach (var z in (ReadOnlySpan<float>)[-34, -31.2f, -22, -19.2f, -10, -7.2f, 2, 4.8f])
            {
                // Zero leaves the spot bare; otherwise level 2, say, spans heights 5.2 to 7.8.
                var stacked = _dice.Range(0, 5);
                for (var level = 0; level < stacked; level++)
                    design.Fixtures.Add(new Fixture(FixtureKind.Container, Plot.Around(x, z, size.X, size.Z)
                        .Raised(level * size.Y, size.Y)));
            }
        }
        Scatter(6, FixtureKind.Crate, FixtureKind.Barrier);
    }

    private void Shipyard()
    {
        House(Plot.Lot with { South = 22 }, SomeHeight(0.75f, 0.9f));
        Place(FixtureKind.Hull, 0, -15);
        // The gantry's box overlaps the hull's, so it spans the ship on one side of the middle or
        // the other, by variant.
        Place(FixtureKind.Gantry, variant % 2 == 0 ? -14 : 18, -15);
        Scatter(10, FixtureKind.Crate, FixtureKind.Barrier, FixtureKind.Skip);
    }

    private void Silos(Plot plot)
    {
        const float diameter = 12;
        var (across, along) = ((int)(plot.Width / diameter), (int)(plot.Depth / diameter));
        var height = SomeHeight(0.7f, 0.95f);
        // Fills from the north-east corner westward, then south, up to six. A plot 30 by 25 holds
        // two by two, and i = 3 centres 18 in from both edges. A plot narrower than 12 gives zero,
        // so the loop never divides by across.
        for (var i = 0; i < Math.Min(across * along, 6); i++)
        {
            var silo = Plot.Around(plot.East - diameter * (i % across + 0.5f),
                plot.North - diameter * (i / across + 0.5f), diameter, diameter);
            design.Fixtures.Add(new Fixture(FixtureKind.Silo, silo.Raised(0, height)));
        }
    }

    private void Place(FixtureKind kind, float x, float z, bool turned = false) => design.Fixtures.Add(FixtureAt(kind, x, z, turned));

    /// <summary>Leaves things on whatever ground is still free, with room to run at them.</summary>
    private void Scatter(int count, params FixtureKind[] kinds)
    {
        const float clearance = 1.6f;
        // Only a placed piece lowers count, so a crowded block may end with fewer than asked once
        // the tries run out.
        for (var attempt = 0; attempt < 120 && count > 0; attempt++)
        {
            var fixture = FixtureAt(_dice.Pick(kinds), _dice.Range(3 - Edge, Edge - 3),
                _dice.Range(3 - Edge, Edge - 3), _dice.Chance(0.5f));
            // Growing the footprint by 1.6 a side makes a 1.4 crate need a clear square of 4.6.
            var room = Plot.Under(fixture.Box).Inset(-clearance);
            var taken = design.Buildings.Select(building => building.Base).Concat(design.Fixtures.Select(other => other.Box));
            if (taken.Any(box => Plot.Under(box).Overlaps(room)))
                continue;
            design.Fixtures.Add(fixture);
            count--;
        }
    }

    /// <summary>
    /// Turning swaps the footprint's sides, so a barrier 3 by 0.7 becomes 0.7 by 3; the fixture is
    /// given only the resulting box, not the turn.
    /// </summary>
    private static Fixture FixtureAt(FixtureKind kind, float x, float z, bool turned)
    {
        var size = FixtureSizes[kind];
        return new Fixture(kind, Plot.Around(x, z, turned ? size.Z : size.X, turned ? size.X : size.Z).Raised(0, size.Y));
    }
}
