using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.City;

public sealed class HullTests
{
    /// <summary>A little more than the camera's own radius: plating farther out than this would show it the inside of the hull.</summary>
    private const float Slack = 0.35f;

    [Fact]
    public void TheShipyardsHullIsSolidWhereverItsPlatingStands()
    {
        BlockDesign yard = ReptileField.Yard.Design;
        BlockModel model = BlockModel.Of(yard);
        Bounds hull = yard.Fixtures.First(fixture => fixture.Kind == FixtureKind.Hull).Box;
        // The lower half of its box is all plating; the deck lies a little above it.
        float deck = hull.Min.Y + hull.Size.Y / 2;
        Mesh mesh = model.MeshAt(BlockManager.Quality.High);
        Vector3[] plating = [.. mesh.Positions.ToArray().Where(point =>
            hull.Contains(point) && point.Y > hull.Min.Y + 0.1f && point.Y < deck)];

        Assert.NotEmpty(plating);
        Vector3[] open = [.. plating.Where(point => !model.Solids.Any(solid => solid.Grown(Slack).Contains(point)))];
        string some = string.Join(", ", open.Take(3));
        Assert.True(open.Length == 0, $"{open.Length} of {plating.Length} points of the plating stand clear of its solids, such as {some}");
    }
}
