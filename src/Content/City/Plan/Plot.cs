/*
 * Handles ground rectangles in metres from the block's centre, x running east and z north. Each
 * operation returns a new plot, so layouts can split, inset and turn one freely before Raised
 * makes it a box.
 */
namespace MoltriZevrin.Content.City;

/// <summary>A rectangle of ground inside a block.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    /// <summary>All the ground behind the pavements.</summary>
    public static Plot Lot => Around(0, 0, 2 * Duskmere.LotOffset, 2 * Duskmere.LotOffset);

    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Plot Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    public static Plot Under(Bounds box) => new(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);

    public Plot Inset(float margin) => Inset(margin, margin);

    /// <summary>
    /// Margins come off both opposite sides, so one above half the width or depth turns the plot
    /// inside out.
    /// </summary>
    public Plot Inset(float x, float z) => new(West + x, South + z, East - x, North - z);

    /// <summary>The same rectangle after a quarter turn clockwise about the block's centre.</summary>
    public Plot Turned() => new(South, -East, North, -West);

    /// <summary>
    /// The gap is centred on the cut: half of a 92.5 m lot with a gap of 7 gives two plots of 42.75
    /// m.
    /// </summary>
    public (Plot West, Plot East) SplitAcross(float share, float gap) =>
        (this with { East = West + Width * share - gap / 2 }, this with { West = West + Width * share + gap / 2 });

    public (Plot South, Plot North) SplitAlong(float share, float gap) =>
        (this with { North = South + Depth * share - gap / 2 }, this with { South = South + Depth * share + gap / 2 });

    /// <summary>
    /// Strict comparisons let plots that only share an edge count as apart.
    /// </summary>
    public bool Overlaps(Plot other) => West < other.East && other.West < East && South < other.North && other.South < North;

    public Bounds Raised(float bottom, float height) => Bounds.FromMinMax(new(West, bottom, South), new(East, bottom + height, North));
}
