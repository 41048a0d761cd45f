/*
 * Refines the whole cage by splitting each quad into four. Smooth sets the old lists aside and
 * asks for a recipe, a list of old points and their shares, for each old corner, each edge and
 * each quad's centre. Mix blends positions and bone weights by the same shares and appends the
 * result to the new lists.
 */
namespace MoltriZevrin.Content.Figures;

public sealed partial class Cage
{
    /// <summary>
    /// One round of Catmull-Clark subdivision; bone weights are smoothed with the points, which is what blends the joints.
    /// </summary>
    public void Smooth()
    {
        var (oldPoints, oldWeights, oldQuads) = (Points, Weights, Quads);
        var edges = EdgesOf(oldQuads);
        (Points, Weights, Quads) = ([], [], []);

        int Mix(List<(int Point, float Share)> parts)
        {
            var (point, weights) = (Vector3.Zero, new float[Armature.BoneCount]);
            foreach (var (index, share) in parts)
            {
                point += oldPoints[index] * share;
                for (var bone = 0; bone < weights.Length; bone++)
                    weights[bone] += oldWeights[index][bone] * share;
            }

            return Add(point, weights);
        }

        // Corners go first, one for each old point and in the old order, so an old index still
        // names the same corner afterwards. The new quads rely on this when they reuse corners[i].
        foreach (var recipe in CornerRecipes(oldPoints.Count, edges))
            Mix(recipe);
        var edgePoints = edges.ToDictionary(edge => edge.Key, edge => Mix(EdgeRecipe(edge.Key, edge.Value)));
        foreach (var quad in oldQuads)
        {
            var centre = Mix([.. quad.Corners.Select(corner => (corner, 0.25f))]);
            var (corners, uvs) = (quad.Corners, quad.Uvs);
            for (var i = 0; i < 4; i++)
            {
                var (next, previous) = ((i + 1) % 4, (i + 3) % 4);
                // The child at corner i runs from that corner to the next edge, the centre and the
                // previous edge, which keeps the winding. Uvs are averaged within the quad alone,
                // so quads that share points across a seam keep their separate uvs.
                Quads.Add(quad with
                {
                    Corners = [corners[i], edgePoints[Edge(corners[i], corners[next])], centre,
                        edgePoints[Edge(corners[previous], corners[i])]],
                    Uvs = [uvs[i], (uvs[i] + uvs[next]) / 2, (uvs[0] + uvs[1] + uvs[2] + uvs[3]) / 4, (uvs[previous] + uvs[i]) / 2],
                });
            }
        }
    }

    /// <summary>
    /// The smaller index comes first, so two neighbours that walk their common edge in opposite
    /// directions still find one key.
    /// </summary>
    private static (int A, int B) Edge(int a, int b) => a < b ? (a, b) : (b, a);

    private static Dictionary<(int A, int B), List<Quad>> EdgesOf(List<Quad> quads)
    {
        var edges = new Dictionary<(int, int), List<Quad>>();
        foreach (var quad in quads)
        {
            for (var i = 0; i < 4; i++)
            {
                var edge = Edge(quad.Corners[i], quad.Corners[(i + 1) % 4]);
                edges.TryAdd(edge, []);
                edges[edge].Add(quad);
            }
        }

        return edges;
    }

    /// <summary>
    /// Between two quads each end of the edge gets 1/4 + 2/16 = 3/8, being a corner of both, and
    /// the four far corners get 1/16 each. Any other edge takes its midpoint.
    /// </summary>
    private static List<(int, float)> EdgeRecipe((int A, int B) edge, List<Quad> quads) => quads.Count == 2
        ? [(edge.A, 0.25f), (edge.B, 0.25f), .. quads.SelectMany(quad => quad.Corners).Select(corner => (corner, 1 / 16f))]
        : [(edge.A, 0.5f), (edge.B, 0.5f)];

    private static IEnumerable<List<(int, float)>> CornerRecipes(int pointCount, Dictionary<(int A, int B), List<Quad>> edges)
    {
        var spokes = Enumerable.Range(0, pointCount).Select(_ => new List<(int To, List<Quad> Quads)>()).ToArray();
        foreach (var ((a, b), quads) in edges)
        {
            spokes[a].Add((b, quads));
            spokes[b].Add((a, quads));
        }

        return spokes.Select(CornerRecipe);
    }

    private static List<(int, float)> CornerRecipe(List<(int To, List<Quad> Quads)> spokes, int point)
    {
        // Points that no quad uses and the outer corners of an open sheet have at most two edges,
        // and stay where they are.
        if (spokes.Count <= 2)
            return [(point, 1)];
        // A point on a rim follows only its neighbours along the rim, 3/4 + 2 × 1/8 = 1, so the
        // inside of the piece does not pull the opening out of shape.
        if (spokes.Exists(spoke => spoke.Quads.Count == 1))
            return [(point, 0.75f), .. spokes.Where(spoke => spoke.Quads.Count == 1).Select(spoke => (spoke.To, 0.125f))];

        float n = spokes.Count;
        // With n = 4 the point gets 1/2 here and 8 × 1/128 as a corner of the quads below, 9/16 in
        // all.
        List<(int, float)> recipe = [(point, (n - 2) / n)];
        foreach (var (to, quads) in spokes)
        {
            recipe.Add((to, 1 / (n * n)));

            // Each quad lies beside two spokes, so it is met twice.
            recipe.AddRange(quads.SelectMany(quad => quad.Corners).Select(corner => (corner, 1 / (8 * n * n))));
        }

        return recipe;
    }
}
