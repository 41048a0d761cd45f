namespace MoltriZevrin.Game.Tests.World;

public sealed class TrafficPathTests
{
    // A straight road 100 m long out along +x, and a square of side 20 round the origin.
    private static readonly TrafficPath Road =
        Path(TrafficPath.PathSampleType.Warp2Lane, [Vector3.Zero, new(60, 0, 0), new(100, 0, 0)], [60, 40]);
    private static readonly TrafficPath Square = Path(
        TrafficPath.PathSampleType.RoundLoop, [new(-10, 0, -10), new(10, 0, -10), new(10, 0, 10), new(-10, 0, 10)], [20, 20, 20, 20]);

    [Theory]
    [InlineData(0.25f, false, 25, 0)] // Out along the first segment.
    [InlineData(0.8f, false, 80, 0)] // On the second.
    [InlineData(0.999f, false, 99.9f, 0)]
    [InlineData(1.0f, false, 0, 0)] // Reaching the end starts again at the first point, with no blend.
    [InlineData(0.25f, true, 75, -8.75f)] // The oncoming lane: as far from the far end, 8.75 m to the side.
    [InlineData(0.8f, true, 20, -8.75f)]
    public void AnOpenRoadsCarsRunOutAndStartAgainAndTheOncomingLaneMirrorsThem(float time, bool oncoming, float x, float z)
    {
        var (position, rotation) = new WarpPathSampleJob(Road, time).Sample(0, oncoming);

        AssertNear(new Vector3(x, 0, z), position);
        AssertNear(oncoming ? -Vector3.UnitX : Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, rotation));
    }

    [Fact]
    public void ALoopsCarsEaseRoundTheCornersAndRunStraightBetween()
    {
        // 0.5 m after the first corner the heading is two thirds of the way from the side before to this side.
        var (_, turning) = new LoopPathSampleJob(Square, 20.5f / 80, 1.5f).Sample(0);
        var (middle, straight) = new LoopPathSampleJob(Square, 30f / 80, 1.5f).Sample(0);

        var heading = Vector3.Transform(Vector3.UnitZ, turning);
        Assert.Equal(2f / 3 * 90, Scalar.RadiansToDegrees * MathF.Atan2(heading.Z, heading.X), 0.5f);
        AssertNear(new Vector3(10, 0, 0), middle);
        AssertNear(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, straight));
    }

    private static TrafficPath Path(TrafficPath.PathSampleType type, Vector3[] points, float[] lengths) => new()
    {
        fakePath = new GPUInstance(),
        sampleType = type,
        points = points,
        segmentLengths = lengths,
        totalLength = lengths.Sum(),
        carSpeed = 1,
        carOffset = [0],
        carColors = [TrafficRenderer.CarColor.Red],
    };

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
