using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.Tests.World;

public sealed class BlockRatingTests
{
    // A block 10 m across, so that its size scale is the length of (5, 5, 5).
    private static readonly Vector3 Extents = new(5);
    private static readonly float Size = Extents.Length();

    // Everything with z >= 0 is in view; the other five planes let all through.
    private static readonly Plane[] LookingNorth =
        [new(Vector3.UnitZ, 0), .. Enumerable.Repeat(new Plane(Vector3.UnitY, 1e6f), 5)];

    [Theory]
    [InlineData(1.9f, 0, -1, Quality.High)] // Near enough to be High though behind the camera.
    [InlineData(2, 0, 1, Quality.Medium)] // Exactly at the High threshold is not High.
    [InlineData(3.9f, 500, 1, Quality.Medium)] // Height does not count.
    [InlineData(4, 0, 1, Quality.Low)] // Exactly at the Medium threshold is Low.
    [InlineData(100, 0, 1, Quality.Low)] // Exactly at the cull distance is still drawn.
    [InlineData(100.5f, 0, 1, Quality.Cull)]
    [InlineData(3, 0, -1, Quality.Cull)] // Out of view.
    public void ABlockIsRatedByItsDistanceOnTheMapAndByTheView(float sizes, float height, float side, Quality expected)
    {
        var centre = new Vector3(0, height, side * sizes * Size);
        var (results, distances) = (new Quality[1], new float[1]);

        new BoundsVisibilityJob([new Bounds(centre, Extents)], LookingNorth, results, distances, 2, 4, 100, Vector3.Zero, [Size]).Run();

        Assert.Equal(expected, results[0]);
        Assert.Equal(sizes * Size, distances[0], 3);
    }
}
