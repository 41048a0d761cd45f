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

    [Theory]
    [InlineData(0, 0)]
    [InlineData(45, 10)]
    [InlineData(200, -20)]
    public void BlocksRatedByTheRunsTheyLieInAreRatedAsEachAloneWouldBe(float yaw, float pitch)
    {
        Bounds[] boxes = [.. Enumerable.Range(0, 121).Select(i => new Bounds(new Vector3(i % 11 - 5, 0, i / 11 - 5) * 30, Extents))];
        var sizes = Array.ConvertAll(boxes, _ => Size);
        var planes = new Plane[6];
        var eye = new SceneObject("Eye").Add(new Camera());
        eye.Transform.Place(new Vector3(10, 5, -20), Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, pitch * MathF.PI / 180, 0));
        eye.Far = 200;
        eye.GetFrustumPlanes(planes);

        Quality[] Rated(Bounds[]? groups)
        {
            var results = new Quality[boxes.Length];
            new BoundsVisibilityJob(boxes, planes, results, new float[boxes.Length], 1, 3, 100,
                eye.Transform.Position, sizes, groups).Run();
            return results;
        }

        var alone = Rated(null);
        Assert.Equal(alone, Rated(BoundsVisibilityJob.Groups(boxes)));
        Assert.Contains(Quality.Cull, alone);
        Assert.Contains(Quality.Low, alone);
    }
}
