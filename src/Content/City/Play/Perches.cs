namespace MoltriZevrin.Content.City;

/// <summary>
/// A perch line round every roof. Thin markers hang just outside the top of each wall, so that looking at a roof line offers a zip to it,
/// while a view from the roof itself passes over them.
/// </summary>
internal static class Perches
{
    private const float Inset = 0.1f;
    private const float Reach = 0.7f;
    private const float Above = 0.2f;
    private const float Below = 1.8f;
    private const float LowestRoof = Duskmere.RoadLevel + 8;

    /// <summary>Returns each perch by the top of the building that it crowns.</summary>
    public static Dictionary<Bounds, SceneObject> Add(SceneObject parent, CityPlan plan)
    {
        var perches = new Dictionary<Bounds, SceneObject>();
        foreach (var top in plan.Blocks.SelectMany(block => block.Buildings).Select(building => building.Top)
            .Where(top => top.Max.Y >= LowestRoof))
        {
            var perch = parent.AddChild("Perch", top.Center with { Y = top.Max.Y });
            perch.Layer = Layers.Perch;
            var (x, z) = (top.Extents.X - Inset, top.Extents.Z - Inset);
            Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
            for (var side = 0; side < corners.Length; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
                var outward = from.Z == to.Z ? new Vector3(0, 0, MathF.Sign(from.Z)) : new Vector3(MathF.Sign(from.X), 0, 0);
                var size = Vector3.Abs(to - from) + Vector3.Abs(outward) * Reach + new Vector3(0, Above + Below, 0);
                var centre = (from + to) / 2 + outward * (Inset + Reach / 2) + Vector3.Up * ((Above - Below) / 2);
                perch.Add(new BoxCollider { IsTrigger = true, Center = centre, Size = size });
            }

            perch.Add(new ZevrinZipPoints { _points = [.. corners, corners[0]] });
            perches[top] = perch;
        }

        return perches;
    }
}
