/*
 * Collects the dressing of the docks blocks and checks its amount, that other quarters have none,
 * and that each piece stands clear inside its lot. It then works out every docks block's fight
 * spot again as if the dressing were absent, and expects the block to report that same spot.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Game.Tests.City;

/// <summary>The docks' yards are dressed with pallets, drums and forklifts without moving anything that was there before.</summary>
public sealed class DocksDressingTests
{
    private static bool IsDressing(Fixture fixture) => fixture.Kind is FixtureKind.Pallet or FixtureKind.Drums or FixtureKind.Forklift;

    /// <summary>
    /// Height is ignored, and the margin widens the box equally along X and Z, so the grown area
    /// keeps square corners.
    /// </summary>
    private static bool Covers(Bounds box, Vector3 point, float margin) =>
        MathF.Abs(point.X - box.Center.X) <= box.Extents.X + margin && MathF.Abs(point.Z - box.Center.Z) <= box.Extents.Z + margin;

    [Fact]
    public void DressingStandsOnFreeGroundAndLeavesEveryFightWhereItWas()
    {
        CityBlock[] docks = [.. CityPlan.Standard.Blocks.Where(block => block.Quarter == Quarter.Docks)];
        var dressing = docks.SelectMany(block => block.Fixtures.Where(IsDressing).Select(fixture => (block, fixture))).ToArray();

        Assert.True(dressing.Length >= 4 * docks.Length, $"only {dressing.Length} pieces in {docks.Length} docks blocks");
        Assert.DoesNotContain(CityPlan.Standard.Blocks.Where(block => block.Quarter != Quarter.Docks),
            block => block.Fixtures.Any(IsDressing));
        Assert.All(dressing, placed =>
        {
            var (block, fixture) = placed;
            // The piece itself is left out, since it would overlap its own box.
            var others = block.Buildings.Select(building => building.Base)
                .Concat(block.Fixtures.Where(other => other != fixture).Select(other => other.Box));
            Assert.DoesNotContain(others, other => Plot.Under(other).Overlaps(Plot.Under(fixture.Box)));
            // Taking the larger of the two offsets tests against a square around the block's
            // centre, not a circle.
            Assert.True(MathF.Max(MathF.Abs(fixture.Box.Center.X - block.Centre.X),
                MathF.Abs(fixture.Box.Center.Z - block.Centre.Z)) < Duskmere.LotOffset);
        });
        Assert.All(docks, block =>
        {
            // The fight's whole radius must fit inside the kerb and clear of buildings and other
            // fixtures. Dressing is skipped here on purpose, so a piece that pushed a fight
            // elsewhere shows up as a difference below.
            bool OpenWithoutDressing(Vector3 spot) =>
                MathF.Max(MathF.Abs(spot.X - block.Centre.X), MathF.Abs(spot.Z - block.Centre.Z))
                    + CityBlock.FightRadius <= Duskmere.KerbOffset
                && !block.Buildings.Any(building => Covers(building.Base, spot, CityBlock.FightRadius))
                && !block.Fixtures.Where(fixture => !IsDressing(fixture)).Any(fixture => Covers(fixture.Box, spot, CityBlock.FightRadius));
            // Candidates are tried in order and the first open one wins. The cast to a nullable
            // makes a block with no open spot give null instead of the zero vector, which would
            // look like a real place.
            var undressed = Fixture.FightCandidates.Select(block.ToWorld).Where(OpenWithoutDressing).Cast<Vector3?>().FirstOrDefault();
            Assert.Equal(undressed, block.FightSpot);
        });
    }
}
