/*
 * Builds one block's ground as a single mesh: road, then pavement, then lot. The Pave helpers set
 * the paint for the geometry that follows and return the mesh, so each has to come before the
 * shape it colours. With kerbs, one south side and its corner are modelled and repeated at four
 * turns; without them, plain strips round the lot do.
 */
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>The ground of a block: its half of four streets, its pavement and its lot.</summary>
internal static class StreetGround
{
    private const float CornerRadius = 3.5f;
    private const float KerbWidth = 0.3f;

    private static readonly Color Asphalt = Color.Hex(0x5c5d63);
    private static readonly Color Kerbstone = Color.Hex(0xc2beb4);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Pave(Color color, Paving paving, float slabSize = 1.25f) =>
            mesh.Paint(color, new Vector4((int)paving, slabSize, 0, 0));

        public MeshBuilder PaveRoad() => mesh.Pave(Asphalt, Paving.Road);

        public MeshBuilder PaveKerb() => mesh.Pave(Kerbstone, Paving.Slabs, 2.5f);
    }

    /// <param name="kerbs">Whether to model the kerb and round the corners, which cannot be seen from afar.</param>
    public static Mesh Of(Quarter quarter, BlockUse use, bool kerbs)
    {
        var mesh = new MeshBuilder();
        var lot = Plot.Lot;
        // Rounding takes 3.5 * (√2 - 1), about 1.45, off each corner's diagonal, so the road runs
        // 1.75 in beneath the pavement to fill the cut. Without kerbs its inner edge rises to the
        // pavement instead, which leaves no open step.
        var roadInside = kerbs ? PavementWidth - CornerRadius / 2 : PavementWidth;
        mesh.PaveRoad().Moulding(lot, new(StreetOffset - LotOffset, 0), new(roadInside, kerbs ? 0 : KerbHeight));
        if (kerbs)
            mesh.Around(4, side => PavementWithKerb(side, quarter));
        else
            PavePavement(mesh, quarter).Moulding(lot, new(PavementWidth, KerbHeight), new(0, KerbHeight));
        PaveLot(mesh, quarter, use).Floor(Vector3.Up * KerbHeight, lot.Width, lot.Depth);
        return mesh.ToMesh($"{quarter} {use} ground");
    }

    private static MeshBuilder PavePavement(MeshBuilder mesh, Quarter quarter) => quarter switch
    {
        Quarter.Downtown => mesh.Pave(Color.Hex(0xaeb0b2), Paving.Slabs),
        Quarter.OldTown => mesh.Pave(Color.Hex(0xa89e94), Paving.Slabs),
        Quarter.Parkside => mesh.Pave(Color.Hex(0xc0b6a2), Paving.Slabs),
        _ => mesh.Pave(Color.Hex(0x999790), Paving.Slabs, 2.5f),
    };

    /// <summary>
    /// The arms are tried in order, so the use outranks the quarter: a park Downtown gets park
    /// paving, not slabs.
    /// </summary>
    private static MeshBuilder PaveLot(MeshBuilder mesh, Quarter quarter, BlockUse use) => (quarter, use) switch
    {
        (_, BlockUse.Park) => mesh.Pave(Color.Hex(0x66904a), Paving.Park),
        (_, BlockUse.Square) => mesh.Pave(Color.Hex(0xc4b7a2), Paving.Rosette),
        (Quarter.Downtown, _) => mesh.Pave(Color.Hex(0x94989e), Paving.Slabs, 2.5f),
        (Quarter.Docks, _) => mesh.Pave(Color.Hex(0x8b8880), Paving.Slabs, 5),
        _ => mesh.Pave(Color.Hex(0x9a8472), Paving.Setts),
    };

    /// <summary>The south side, and the corner at its western end.</summary>
    private static void PavementWithKerb(MeshBuilder mesh, Quarter quarter)
    {
        // Has to match the number of points Outline.Rounded makes for a corner, or the slice below
        // cuts the bend short or runs past it.
        const int pointsPerCorner = 5;
        static Vector3[] Edge(float inset, float y)
        {
            // Width and radius shrink by the same inset, so the arcs keep one centre and their
            // points pair up by index.
            var ring = Outline.Lift(Outline.Rounded(2 * (KerbOffset - inset), 2 * (KerbOffset - inset), CornerRadius - inset), y);
            return [ring[^1], .. ring[..pointsPerCorner]];
        }

        var (foot, top, back) = (Edge(0, 0), Edge(0, KerbHeight), Edge(KerbWidth, KerbHeight));
        mesh.PaveKerb();
        for (var i = 1; i < top.Length; i++)
            mesh.Quad(foot[i], top[i], top[i - 1], foot[i - 1]).Quad(top[i], back[i], back[i - 1], top[i - 1]);

        var corner = new Vector3(-LotOffset, KerbHeight, -LotOffset);
        // Follows the lot's edge from west to east and returns along the kerb, whose first point
        // is its eastern end; another order would make the outline cross itself.
        PavePavement(mesh, quarter).Face([corner, corner with { X = LotOffset }, .. back]);
    }
}
