namespace MoltriZevrin.Content.City;

/// <summary>
/// Routes that run from a roof edge out over the street and on along it, for a zip and a spin that carry on into the air. Each belongs
/// to its roof's perch line, so that looking at that edge offers the route when the view runs along it, and the perch otherwise.
/// </summary>
internal static class ZipRoutes
{
    private const float LowestRoof = Duskmere.RoadLevel + 25;
    private const float Run = 42;
    private const float Out = 9;
    private const float Rise = 4;

    /// <summary>Only a top that stands on its lot line faces a street with nothing in front of it.</summary>
    private const float SetbackAllowed = 1.5f;

    public static void Add(IReadOnlyDictionary<Bounds, SceneObject> perches, CityPlan plan)
    {
        foreach (var block in plan.Blocks.Where(block => (block.Column + 2 * block.Row) % 3 == 0))
        {
            Bounds[] tall = [.. block.Buildings.Select(building => building.Top).Where(top => top.Max.Y >= LowestRoof)];
            if (tall.Length == 0)
                continue;
            var top = tall.MaxBy(top => top.Max.Y);
            if (FrontOf(block, top) is not { } outward)
                continue;

            var along = Quaternion.Around(Vector3.Up, 90) * outward;
            var start = new Vector3(top.Center.X, top.Max.Y, top.Center.Z) + outward * top.Extents + Vector3.Up * 0.1f;
            var end = start + along * Run + outward * Out + Vector3.Up * Rise;
            var across = start + outward * (2 * Duskmere.StreetOffset - 2 * Duskmere.LotOffset + 0.5f) + along * (Run * 0.7f);
            var opposite = plan.BlockAt(across).HeightAt(across);
            var anchor = opposite > start.Y - 4 ? across with { Y = MathF.Min(opposite - 1, start.Y + 12) } : end + Vector3.Up * 14;

            var perch = perches[top];
            Func<Vector3, Vector3> local = perch.Transform.PointToLocal;
            perch.Add(new ZevrinZipMove { paths = [new(local(start), local(end), local(anchor), local(start + Vector3.Up * 0.8f))] });
        }
    }

    /// <summary>The way out of the block that this top's edge looks, when it stands on the lot line there.</summary>
    private static Vector3? FrontOf(CityBlock block, Bounds top)
    {
        ReadOnlySpan<Vector3> ways = [Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back];
        foreach (var way in ways)
        {
            var edge = Vector3.Dot(top.Center - block.Centre, way) + Vector3.Dot(top.Extents, Vector3.Abs(way));
            if (edge >= Duskmere.LotOffset - SetbackAllowed)
                return way;
        }

        return null;
    }
}
