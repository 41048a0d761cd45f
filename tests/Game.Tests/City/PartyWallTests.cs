/*
 * Builds a block of three houses and asks whether points just outside the tall one fall inside a
 * neighbour. Wall frames taken from a house's base supply those points, so a second test checks
 * the frame itself.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Shapes;
using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.Tests.City;

/// <summary>Houses shoulder to shoulder leave out what they would hang inside each other, and only that.</summary>
public sealed class PartyWallTests
{
    // A tall house, a lower one against its east wall, and another across a seven metre alley to its west.
    private static readonly Building Tall = House(new Plot(0, 0, 10, 10), 30);
    /// <summary>
    /// It shares the plane X = 10 with the tall house and is half as high, so that wall is covered
    /// up to 15 and free above.
    /// </summary>
    private static readonly Building Lower = House(new Plot(10, 0, 20, 10), 15);
    private static readonly Building AcrossTheAlley = House(new Plot(-17, 0, -7, 10), 30);

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below the three houses it
    /// lists.
    /// </summary>
    private static readonly Site Block = new(new MeshBuilder(), Quality.High) { Buildings = [Tall, Lower, AcrossTheAlley] };

    public static TheoryData<string, int, float, bool> Places => new()
    {
        { "low on the wall against the lower house", 3, 5, true },
        { "above the lower house's roof", 3, 20, false },
        { "on the wall that faces the alley", 1, 5, false },
        { "on the street front", 0, 5, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void APlaceJustOffTheTallHouseIsInsideAnotherOnlyWhereANeighbourStands(string place, int side, float height, bool inside)
    {
        var wall = Wall.Of(Tall.Base)[side];
        // The point lies 0.25 out from the wall. On side 3 that is X = 10.25, inside the lower
        // house at height 5 but over its roof at 20.
        Assert.True(Block.InsideAnother(Tall, wall.At(0, height, 0.25f)) == inside, place);
    }

    [Fact]
    public void AWallsOwnFrameGoesOutAlongItsOutwardAndUpFromItsFoot()
    {
        foreach (var wall in Wall.Of(Tall.Base))
        {
            // The arguments run along the wall, up and outward, so this point is 2 above the foot
            // and 1 out.
            var point = wall.At(0, 2, 1);
            Assert.True(Vector3.Distance(point, wall.Foot + wall.Outward + Vector3.Up * 2) < 1e-4f, $"the wall turned {wall.Yaw}");
        }
        Assert.False(Block.InsideAnother(Lower, Lower.Base.Center), "a house is not inside another for standing in itself");
    }

    private static Building House(Plot plot, float height) => new(Architecture.Sandstone, [plot.Raised(0, height)], 7);
}
