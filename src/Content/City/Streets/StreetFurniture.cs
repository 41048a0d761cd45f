/*
 * Builds the kerbside furniture of a block as one mesh per quarter, and the cones of light under
 * its lamps as another. Of lays out a single side and has it repeated round the block, with Stand
 * moving each thing to its place along the kerb. Lamps gives the same lamp places as data, from
 * the same stations and kerb line, so that lights and cones made from it meet the masts.
 * Everything is measured from the block's centre.
 */
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>What stands along a kerb. Each side is described as the south one, with the road toward -z.</summary>
public static class StreetFurniture
{
    public const float LampHeight = 7.4f;

    private const float FromKerb = 0.55f;
    private const float LampReach = 1.4f;
    /// <summary>
    /// Negative, since the south kerb lies at -KerbOffset; adding FromKerb sets things 0.55 back
    /// from the edge, on the pavement side.
    /// </summary>
    private const float KerbLine = FromKerb - KerbOffset;

    /// <summary>Where a block's lamps stand, measured from its centre, and the way each reaches over the road.</summary>
    public static IEnumerable<Place> Lamps() =>
        from side in Enumerable.Range(0, 4)
        from station in LampStations.ToArray()
        let turn = Quaternion.Around(Vector3.Up, side * 90)
        select new Place(turn * new Vector3(station, KerbHeight, KerbLine), turn * Vector3.Back);

    /// <summary>
    /// The point is 6.9 above the lamp's foot, which suits both designs: within the lantern's
    /// glass, from 6.55 to 7.1, and some 0.3 below the glass of the modern head. Moving either head
    /// means checking this too.
    /// </summary>
    public static Vector3 BulbOf(Place lamp) => lamp.Position + lamp.Forward * LampReach + Vector3.Up * (LampHeight - 0.5f);

    internal static Mesh Of(Quarter quarter) => new MeshBuilder().Around(4, side =>
    {
        var antique = quarter is Quarter.OldTown or Quarter.Parkside;
        foreach (var station in LampStations)
            Stand(side, station, antique ? Lantern : Lamp);
        Stand(side, -46.5f, Signal);
        Stand(side, 42, Bin);
        Stand(side, -10, Hydrant);
        Stand(side, 35.5f, BusStop);
        if (quarter != Quarter.Docks)
            Stand(side, 16.3f, Bench);
    }).ToMesh($"{quarter} furniture");

    internal static Mesh LightCones()
    {
        var mesh = new MeshBuilder().Paint(Palette.LampGlow with { A = 0.2f });
        // The lathe starts at height 0, so a profile that ends at bulb.Y puts the narrow tip, 0.2
        // in radius, right at the bulb, and the wide end, 3.6, at the block's zero level.
        foreach (var bulb in Lamps().Select(BulbOf))
            mesh.Lathe(bulb with { Y = 0 }, [new(3.6f, 0), new(0.2f, bulb.Y)], 8);
        return mesh.ToMesh("Lamp cones");
    }

    internal static void Lantern(MeshBuilder mesh)
    {
        var top = Vector3.Up * LampHeight;
        // Hung so that its hood, which peaks 0.85 above this point, just touches the arm at
        // LampHeight; the arm runs on 0.2 past it.
        var lantern = new Vector3(0, LampHeight - 0.85f, -LampReach);
        mesh.Paint(Palette.Iron).Lathe(Vector3.Zero, [new(0.2f, 0), new(0.1f, 1.1f), new(0.06f, LampHeight)], 5);
        mesh.Beam(top, top with { Z = -LampReach - 0.2f }, 0.08f, 0.08f)
            .Slat(top + Vector3.Down, top with { Z = -0.9f }, Vector3.Up * 0.09f);
        mesh.Lathe(lantern, [new(0.44f, 0.55f), new(0, 0.85f)], 4);
        mesh.Paint(Palette.LampGlow, Finish.Lamp).Lathe(lantern, [new(0, 0), new(0.2f, 0), new(0.36f, 0.55f)], 4);
    }

    /// <summary>
    /// The back rest is on the -z side, so whoever sits here has the road behind him.
    /// </summary>
    internal static void Bench(MeshBuilder mesh) => mesh
        .Paint(Palette.Timber).Box(new(0, 0.45f, 0.05f), new(1.9f, 0.07f, 0.5f)).Box(new(0, 0.75f, -0.22f), new(1.9f, 0.32f, 0.06f))
        .Paint(Palette.Iron).BothSides(end => end.Box(new(0.8f, 0.22f, 0.03f), new(0.07f, 0.44f, 0.5f), BoxFaces.Sides)
            .Slat(new(0.77f, 0.4f, -0.26f), new(0.77f, 0.9f, -0.26f), Vector3.Right * 0.07f));

    private static void Stand(MeshBuilder mesh, float along, Action<MeshBuilder> thing)
    {
        // The shift lasts only for this block, so the next thing is again placed from the block's
        // centre. Paint carries over from call to call, so each thing must set its own before it
        // draws.
        using (mesh.At(new(along, KerbHeight, KerbLine)))
            thing(mesh);
    }

    /// <summary>A tapered mast whose arm rises to a long head: a slate hood over a bowl of glass that glows.</summary>
    private static void Lamp(MeshBuilder mesh)
    {
        var head = new Vector3(0, LampHeight - 0.12f, -LampReach);
        mesh.Paint(Palette.Slate).Lathe(Vector3.Zero, [new(0.14f, 0), new(0.07f, LampHeight - 0.3f)], 5)
            .Beam(new(0, LampHeight - 0.35f, 0), head + new Vector3(0, 0.06f, 0.45f), 0.09f, 0.09f);
        // Stretching along the arm turns the round hood into a long one: its radius of 0.2 becomes
        // 0.48 that way. The arm ends 0.45 behind the head's centre and so reaches just into it.
        using (mesh.At(head, Quaternion.Identity, new Vector3(1, 1, 2.4f)))
        {
            mesh.Lathe(Vector3.Zero, [new(0.2f, 0), new(0.15f, 0.1f), new(0, 0.15f)], 6);
            mesh.Paint(Palette.LampGlow, Finish.Lamp).Lathe(Vector3.Zero, [new(0, -0.07f), new(0.17f, 0.005f)], 6);
        }
    }

    private static void Signal(MeshBuilder mesh)
    {
        const float height = 5.4f;
        var head = new Vector3(0, height - 0.1f, -3.6f);
        mesh.Paint(Palette.Iron).Lathe(Vector3.Zero, [new(0.11f, 0), new(0.08f, height + 0.2f)], 5)
            .Beam(head with { Z = 0 }, head, 0.09f, 0.09f);
        mesh.Paint(Palette.Ochre.Shaded(0.8f)).Box(head, new(0.3f, 1.1f, 0.42f));
        // The box is 0.3 wide, so panels at 0.16 stand 0.01 clear of its faces and don't flicker
        // against them. The two sideways vectors are opposite, which turns the panels to face
        // opposite ways along the street.
        mesh.Paint(Palette.Neons[4], Finish.Neon).Panel(head + new Vector3(0.16f, -0.33f, 0), Vector3.Forward * 0.24f, Vector3.Up * 0.24f);
        mesh.Paint(Palette.Beacon, Finish.Neon).Panel(head + new Vector3(-0.16f, 0.33f, 0), Vector3.Back * 0.24f, Vector3.Up * 0.24f);
        mesh.Paint(Palette.Shops[0].Shaded(1.3f)).Slat(new(0, 3.1f, 0), new(1.1f, 3.1f, 0), Vector3.Up * 0.26f);
    }

    private static void Bin(MeshBuilder mesh) =>
        mesh.Paint(Palette.RailGreen).Lathe(Vector3.Zero, [new(0.24f, 0), new(0.3f, 0.9f), new(0, 1)], 6);

    private static void Hydrant(MeshBuilder mesh) => mesh
        .Paint(Palette.Rust.Shaded(1.15f)).Lathe(Vector3.Zero, [new(0.14f, 0), new(0.14f, 0.65f), new(0, 0.8f)], 6)
        .Box(Vector3.Up * 0.5f, new(0.46f, 0.12f, 0.12f));

    /// <summary>
    /// The sign is 0.7 tall about a centre at 2.65, so its top is level with the pole's at 3. Its
    /// broad faces look along the street.
    /// </summary>
    private static void BusStop(MeshBuilder mesh) => mesh
        .Paint(Palette.Steel).Beam(Vector3.Zero, Vector3.Up * 3, 0.06f, 0.06f)
        .Paint(Palette.Cargo[1].Shaded(1.2f)).Box(new(0, 2.65f, 0), new(0.08f, 0.7f, 0.45f), BoxFaces.Sides);
}
