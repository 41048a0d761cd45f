namespace MoltriZevrin.Content.City;

/// <summary>A perch line round every roof: thin markers straddle the edges, so that looking at a roof line offers a zip to it.</summary>
internal static class Perches
{
    private const float Inset = 0.1f;
    private const float Reach = 0.45f;
    private const float Height = 1.6f;
    private const float LowestRoof = Duskmere.RoadLevel + 8;

    public static void Add(SceneObject parent, CityPlan plan)
    {
        foreach (var top in plan.Blocks.SelectMany(block => block.Buildings).Select(building => building.Top).Where(top => top.Max.Y >= LowestRoof))
        {
            var perch = parent.AddChild("Perch", top.Center with { Y = top.Max.Y });
            perch.Layer = Layers.Perch;
            var (x, z) = (top.Extents.X - Inset, top.Extents.Z - Inset);
            Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
            for (var side = 0; side < corners.Length; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
                var along = Vector3.Abs(to - from) + new Vector3(2 * Reach, 0, 2 * Reach);
                perch.Add(new BoxCollider { IsTrigger = true, Center = (from + to) / 2, Size = along with { Y = Height } });
            }

            perch.Add(new ZevrinZipPoints { _points = [.. corners, corners[0]] });
        }
    }
}
