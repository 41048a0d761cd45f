namespace MoltriZevrin.Content.Figures;

/// <summary>A skin in the making: weighted points joined by quads, each quad with its place on one chart of the texture.</summary>
public sealed partial class Cage
{
    /// <summary>The loops made from fine rings, which the coarsest mesh leaves out.</summary>
    private readonly HashSet<int[]> _fine = [];

    /// <summary>Whether this cage makes the coarsest mesh, which is never smoothed and leaves out the fine rings.</summary>
    public bool Coarsest { get; init; }

    public List<Vector3> Points { get; private set; } = [];

    public List<float[]> Weights { get; private set; } = [];

    public List<Quad> Quads { get; private set; } = [];

    /// <summary>The size in metres that each chart asks for on the texture.</summary>
    public List<Vector2> Charts { get; } = [];

    public int Add(Vector3 point, float[] weights)
    {
        Points.Add(point);
        Weights.Add(weights);
        return Points.Count - 1;
    }

    /// <summary>Adds a ring's points, modelled for the right side in <paramref name="frame"/> and mirrored for the left.</summary>
    public int[] Loop(Ring ring, int count, Frame frame, Side side)
    {
        int[] loop =
            [.. Enumerable.Range(0, count).Select(i => Add(Reflect(frame.Place(ring.Point(i, count)), side), ring.Bones.Weights(side)))];
        if (ring.Fine)
            _fine.Add(loop);
        return loop;
    }

    /// <summary>Lofts a piece of its own through <paramref name="rings"/>, open at the first and closed at the last.</summary>
    public void Loft(Region region, int count, Frame frame, Side side, params Ring[] rings) =>
        Tube(region, Closed([.. rings.Select(ring => Loop(ring, count, frame, side))]));

    public void Loft(Region region, int count, params Ring[] rings) => Loft(region, count, Frame.Origin, Side.Right, rings);

    /// <summary>Lofts a piece that is open at both ends, such as a belt or a cuff.</summary>
    public void Band(Region region, int count, Frame frame, Side side, params Ring[] rings) =>
        Tube(region, [.. rings.Select(ring => Loop(ring, count, frame, side))]);

    /// <summary>Appends a single point in the middle of the last loop, which closes a tube.</summary>
    public int[][] Closed(int[][] loops)
    {
        var (last, before) = (Middle(loops[^1]), Middle(loops[^2]));
        return [.. loops, [Add(last + (last - before) * 0.25f, Weights[loops[^1][0]])]];
    }

    /// <summary>
    /// Joins loops of points into one chart with its seam at the back; <paramref name="isHole"/> leaves quads out. The coarsest
    /// mesh leaves out the fine loops, but lays the chart out as if they were there, so that one texture fits every mesh.
    /// </summary>
    public void Tube(Region region, int[][] loops, Func<int, int, bool>? isHole = null)
    {
        var count = loops[0].Length;
        var heights = new float[loops.Length];
        for (var row = 1; row < loops.Length; row++)
            heights[row] = heights[row - 1] + Gap(loops[row - 1], loops[row]);

        var first = Quads.Count;
        var outward = 0f;
        int[] kept = [.. Enumerable.Range(0, loops.Length).Where(row => !Coarsest || !_fine.Contains(loops[row]))];
        foreach (var (row, next) in kept.Zip(kept.Skip(1)))
        {
            var (near, far) = (loops[row], loops[next]);
            var (v0, v1) = (heights[row] / heights[^1], heights[next] / heights[^1]);
            var axis = (Middle(near) + Middle(far)) / 2;
            for (var column = 0; column < count; column += far.Length == 1 ? 2 : 1)
            {
                var i = (column + count / 2) % count;
                var (j, k) = ((i + 1) % count, (i + 2) % count);
                var (u0, u1, u2) = ((float)column / count, (column + 1f) / count, (column + 2f) / count);
                if (isHole?.Invoke(row, i) == true)
                    continue;

                Quads.Add(far.Length == 1
                    ? new([near[i], near[j], near[k], far[0]], [new(u0, v0), new(u1, v0), new(u2, v0), new(u1, v1)], Charts.Count, region)
                    : new([near[i], near[j], far[j], far[i]], [new(u0, v0), new(u1, v0), new(u1, v1), new(u0, v1)], Charts.Count, region));
                outward += Vector3.Dot(AreaNormal(Quads[^1]), Middle(Quads[^1].Corners) - axis);
            }
        }

        if (outward < 0)
            TurnOver(first);
        Charts.Add(new Vector2(loops.Max(Perimeter), heights[^1]) * TexelDensity(region));
    }

    /// <summary>Joins rows of points into an open sheet whose front looks along <paramref name="facing"/>.</summary>
    public void Sheet(Region region, int[][] rows, Vector3 facing)
    {
        var first = Quads.Count;
        var step = new Vector2(1f / (rows[0].Length - 1), 1f / (rows.Length - 1));
        for (var r = 0; r + 1 < rows.Length; r++)
        {
            for (var c = 0; c + 1 < rows[r].Length; c++)
            {
                Vector2[] uvs = [new Vector2(c, r) * step, new Vector2(c + 1, r) * step, new Vector2(c + 1, r + 1) * step,
                    new Vector2(c, r + 1) * step];
                Quads.Add(new([rows[r][c], rows[r][c + 1], rows[r + 1][c + 1], rows[r + 1][c]], uvs, Charts.Count, region));
            }
        }

        if (Quads.Skip(first).Sum(quad => Vector3.Dot(AreaNormal(quad), facing)) < 0)
            TurnOver(first);
        var middle = rows[0].Length / 2;
        var size = new Vector2(rows.Max(Perimeter) / 2, Vector3.Distance(Points[rows[0][middle]], Points[rows[^1][middle]]));
        Charts.Add(size * TexelDensity(region));
    }

    /// <summary>Hands the points from <paramref name="first"/> on to the bones that suit their positions.</summary>
    public void Rebind(int first, Func<Vector3, Binding> bones)
    {
        for (var i = first; i < Points.Count; i++)
            Weights[i] = bones(Points[i]).Weights(Side.Right);
    }

    public Vector3[] Normals()
    {
        var normals = new Vector3[Points.Count];
        foreach (var quad in Quads)
        {
            foreach (var corner in quad.Corners)
                normals[corner] += AreaNormal(quad);
        }

        return [.. normals.Select(normal => normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal))];
    }

    public static Vector3 Reflect(Vector3 point, Side side) => point with { X = point.X * (int)side };

    private static float TexelDensity(Region region) => region switch
    {
        Region.Eye or Region.Mouth => 4,
        Region.Head or Region.Visor => 1.6f,
        Region.Torso => 1.25f,
        Region.Hood or Region.Hair or Region.Hat or Region.Tail or Region.Spike => 0.6f,
        _ => 1,
    };

    private void TurnOver(int firstQuad)
    {
        foreach (var quad in Quads.Skip(firstQuad))
        {
            Array.Reverse(quad.Corners, 1, 3);
            Array.Reverse(quad.Uvs, 1, 3);
        }
    }

    private Vector3 AreaNormal(Quad quad) =>
        Vector3.Cross(Points[quad.Corners[2]] - Points[quad.Corners[0]], Points[quad.Corners[3]] - Points[quad.Corners[1]]);

    private Vector3 Middle(int[] loop) => loop.Aggregate(Vector3.Zero, (sum, i) => sum + Points[i]) / loop.Length;

    private float Perimeter(int[] loop) =>
        loop.Select((point, i) => Vector3.Distance(Points[point], Points[loop[(i + 1) % loop.Length]])).Sum();

    private float Gap(int[] near, int[] far) =>
        near.Select((point, i) => Vector3.Distance(Points[point], Points[far[i % far.Length]])).Average();
}
