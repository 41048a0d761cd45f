/*
 * Builds the rim of the island. Ground sweeps a profile round the whole shoreline in one mesh,
 * while Add repeats lamps, benches and posts block by block, so that each stretch can follow the
 * detail of its nearest block. Everything that belongs to one side is described for the south and
 * turned by quarter turns. The BlockManager has to be in the scene before Add runs.
 */
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>The city's edge: the outer half of the ring road, a promenade, and a sloping sea wall that a swimmer can walk up.</summary>
internal static class Shore
{
    private const float Kerb = RingRoad + RoadWidth / 2;
    /// <summary>
    /// Lies 0.3 under the sea bed, so that the wall's lower edge is buried.
    /// </summary>
    private const float WallFoot = SeaBedLevel - 0.3f;
    private const float WallReach = 7.5f;

    private static readonly Plot Island = Plot.Around(0, 0, 2 * Shoreline, 2 * Shoreline);

    /// <summary>
    /// Moving one edge of the island leaves a strip along the opposite side: North = -Kerb keeps
    /// the southern one. The strips run the full width, so each corner square belongs to two of
    /// them.
    /// </summary>
    public static Plot[] Promenades =>
    [
        Island with { North = -Kerb }, Island with { South = Kerb }, Island with { East = -Kerb }, Island with { West = Kerb },
    ];

    public static Mesh Ground()
    {
        // Negative, because offsets count outward from the shoreline and the kerb lies inland of
        // it.
        const float kerb = Kerb - Shoreline;
        // Each strip starts at the offset where its neighbour ends, so a changed edge has to be
        // changed in both. The points run from the sea inward in every strip; keep that order when
        // adding one.
        return new MeshBuilder()
            .PaveRoad().Moulding(Island, new(kerb, RoadLevel), new(RingRoad - Shoreline, RoadLevel))
            .PaveKerb().Moulding(Island, new(kerb + 0.3f, PavementLevel), new(kerb, PavementLevel), new(kerb, RoadLevel))
            .Pave(Color.Hex(0xb8ab98), Paving.Slabs).Moulding(Island, new(-1.2f, PavementLevel), new(kerb + 0.3f, PavementLevel))
            .PaveKerb().Moulding(Island, new(0, PavementLevel), new(-1.2f, PavementLevel))
            .Pave(Color.Hex(0x85837c), Paving.Slabs, 1)
                .Moulding(Island, new(WallReach / 2, (WallFoot + PavementLevel) / 2), new(0, PavementLevel))
            .Pave(Color.Hex(0x4a5448), Paving.Slabs, 1)
                .Moulding(Island, new(WallReach, WallFoot), new(WallReach / 2, (WallFoot + PavementLevel) / 2))
            .ToMesh("Shore");
    }

    public static void Add(SceneDraft scene, CityPlan plan, CityMaterials materials)
    {
        var root = scene.Add("Shore");
        root.AddModel("Ground", Ground(), materials.Street, ShadowCasting.Off);
        var blocks = scene.Require<BlockManager>().Blocks;
        // Two meshes serve all the stretches; from afar only the lamps remain.
        var (furniture, lampsOnly) = (Furniture(seats: true), Furniture(seats: false));
        for (var side = 0; side < 4; side++)
        {
            var turn = Quaternion.Around(Vector3.Up, side * 90);
            AddSeaWall(root.AddChild("Sea wall", Vector3.Zero, turn));
            // One stretch per block: a GridRadius of 3 would give seven on each side.
            for (var column = -GridRadius; column <= GridRadius; column++)
            {
                var stretch = root.AddChild("Promenade", turn * new Vector3(column * BlockPitch, PavementLevel, -Kerb), turn);
                var near = stretch.AddModel("Near", furniture, materials.Building).Owner;
                var far = stretch.AddModel("Far", lampsOnly, materials.Building, ShadowCasting.Off).Owner;
                stretch.Add(new SingleBlockChild
                {
                    _relative = blocks[plan.BlockAt(stretch.Transform.Position).Id],
                    _lod0 = near,
                    _lod1 = near,
                    _lod2 = far
                });
            }
        }
    }

    private static void AddSeaWall(SceneObject side)
    {
        const float thickness = 4;
        var (top, foot) = (new Vector3(0, PavementLevel, -Shoreline), new Vector3(0, WallFoot, -Shoreline - WallReach));
        var size = new Vector3(2 * Shoreline, thickness, Vector3.Distance(top, foot));
        // Local z runs up the slope, and the box is lowered by half its thickness, so its upper
        // face is the surface that is walked on. It is as wide as the shoreline; the bastions in
        // Harbour stand at the corners beyond.
        side.AddChild("Slope", (top + foot) / 2, Quaternion.Looking(top - foot))
            .AddSolid(Bounds.FromSize(Vector3.Down * (thickness / 2), size));
    }

    /// <summary>One block's length of the south promenade, measured from its kerb.</summary>
    private static Mesh Furniture(bool seats)
    {
        // Here z = 0 is the kerb and the sea lies toward -z, so this is 0.6 inland of the wall's
        // top.
        const float edge = Kerb - Shoreline + 0.6f;
        var mesh = new MeshBuilder();
        foreach (var station in LampStations)
        {
            using (mesh.At(new(station, 0, -0.55f), 180))
                StreetFurniture.Lantern(mesh);
            if (!seats)
                continue;
            using (mesh.At(new(station, 0, edge + 2.4f), 180))
                StreetFurniture.Bench(mesh);
        }
        // Starting half a step in keeps the posts 5 apart across the joint between two stretches,
        // as long as the stretches are 2 * StreetOffset apart and that is a multiple of 5.
        for (var x = 2.5f - StreetOffset; seats && x < StreetOffset; x += 5)
            mesh.Paint(Palette.Iron).Lathe(new(x, 0, edge), [new(0.2f, 0), new(0.14f, 0.6f), new(0.22f, 0.7f), new(0, 0.85f)], 5);
        return mesh.ToMesh("Promenade");
    }
}
