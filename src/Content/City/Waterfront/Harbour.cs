/*
 * Builds piers, corner bastions and the bridge through one path: Erect hands a modeller an empty
 * Site, turns the mesh it fills into a model, moves that into place and adds the solids gathered
 * on the way. Modellers therefore work in coordinates relative to their own position. Piers and
 * bastions both stand on a Quay, and Add collects a beacon point for each lighthouse.
 */
using static MoltriZevrin.Content.City.Duskmere;
using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Content.City;

/// <summary>
/// What stands out in the water: piers with cranes and ships, the corner bastions with their lighthouses, and the bridge.
/// </summary>
internal static class Harbour
{
    private const float PierWidth = 30;
    private const float PierLength = 120;
    private const float LanternHeight = 36;

    /// <summary>
    /// Positions along the south shore, which also seed each pier's dice. Moving a pier changes its
    /// cargo, and 0 must not be used, since the ship's side is taken from the sign.
    /// </summary>
    private static readonly float[] Piers = [-600, -360, -170, 240, 480, 640];

    /// <summary>Builds the harbour under a root, and returns where its beacons shine.</summary>
    public static List<Vector3> Add(SceneObject root, CityMaterials materials)
    {
        var beacons = new List<Vector3>();
        foreach (var x in Piers)
            Erect(root, "Pier", new(x, 0, -Shoreline), materials, site => Pier(site, x));

        // The corners lie 5 outside the shoreline, so a bastion 22 wide reaches 16 out to sea and
        // 6 inland.
        foreach (var corner in Outline.Lift(Outline.Rectangle(2 * Shoreline + 10, 2 * Shoreline + 10), 0))
        {
            Erect(root, "Bastion", corner, materials, Lighthouse);
            // The lamp is 3 high, so this is about its middle; it has to follow any change to the
            // lantern in Lighthouse.
            beacons.Add(corner with { Y = PavementLevel + LanternHeight + 1.6f });
        }

        var bridge = Erect(root, "Bridge", Bridge.Landing, materials, Bridge.Model);
        Bridge.AddDeckColliders(bridge);
        return beacons;
    }

    private static SceneObject Erect(SceneObject root, string name, Vector3 position, CityMaterials materials, Action<Site> model)
    {
        var site = new Site(new MeshBuilder(), Quality.Medium);
        // The model has to run first, as the mesh and the solids below are read from what it
        // leaves in the site.
        model(site);
        var built = root.AddModel(name, site.Mesh.ToMesh(name), materials.Building).Owner;
        built.Transform.Position = position;
        foreach (var solid in site.Solids)
            built.AddSolid(solid);
        return built;
    }

    private static void Quay(Site site, Plot plot)
    {
        var quay = plot.Raised(SeaBedLevel, PavementLevel - SeaBedLevel);
        site.Mesh.Paint(Palette.Concrete.Shaded(0.86f), Finish.Masonry).Box(quay.Center, quay.Size, BoxFaces.Sides);
        site.Mesh.Paint(Palette.Concrete.Shaded(0.9f)).Box(quay.Center, quay.Size, BoxFaces.Top);
        // The painted edge stands 0.1 out from the wall and 0.06 above the top, so it does not
        // share a plane with the concrete.
        site.Mesh.Paint(Palette.Ochre)
            .Moulding(plot, new(0.1f, PavementLevel - 0.3f), new(0.1f, PavementLevel + 0.06f), new(-0.4f, PavementLevel + 0.06f));
        site.Solids.Add(quay);
    }

    private static void Pier(Site site, float x)
    {
        var dice = new Dice((int)x);
        void Put(FixtureKind kind, Plot plot, float bottom, float height) =>
            new FixtureModeller(new Fixture(kind, plot.Raised(bottom, height)), site).Build();

        Quay(site, new Plot(-PierWidth / 2, -PierLength, PierWidth / 2, 0));
        Put(FixtureKind.Gantry, Plot.Around(0, -PierLength * dice.Range(0.55f, 0.8f), PierWidth - 1, 11), PavementLevel, 40);
        // The hull is 21 wide and centred 27 from the pier's axis, which leaves 1.5 of water
        // beside the quay. It lies on the side away from x = 0.
        if (dice.Chance(0.7f))
            Put(FixtureKind.Hull, Plot.Around(MathF.Sign(x) * (PierWidth / 2 + 12), -PierLength * 0.6f, 21, 96), WaterLevel - 3, 22);
        for (var row = 0; row < 12; row++)
        {
            // Whole-number division makes three rows of four, at z = -24, -39 and -54. The last
            // ends at -60.1, just short of the nearest the crane can reach, -60.5.
            var stack = Plot.Around((row % 4 - 1.5f) * 2.8f, -24 - row / 4 * 15, 2.5f, 12.2f);
            // The draw is made once per stack, and -1 leaves the place empty; 1 gives two
            // containers, the upper one placed first.
            for (var level = dice.Range(-1, 3); level >= 0; level--)
                Put(FixtureKind.Container, stack, PavementLevel + level * 2.6f, 2.6f);
        }
    }

    private static void Lighthouse(Site site)
    {
        const int bands = 5;
        var (mesh, foot) = (site.Mesh, Vector3.Up * PavementLevel);
        Quay(site, Plot.Around(0, 0, 22, 22));
        for (var band = 0; band < bands; band++)
        {
            // The radius falls from 4 at the foot to 2.5 at the top. Each band starts on the rim
            // where the last one ended, so the colours meet without a gap.
            static Vector2 Rim(int level) => new(4 - 0.3f * level, LanternHeight * level / bands);
            mesh.Paint(band % 2 == 0 ? Palette.White : Palette.Rust).Lathe(foot, [Rim(band), Rim(band + 1)]);
        }

        var gallery = foot + Vector3.Up * LanternHeight;
        mesh.Paint(Palette.Iron).Cylinder(gallery + Vector3.Down * 0.4f, gallery, 3.8f)
            .Lathe(gallery, [new(0, 3), new(2.5f, 3), new(0, 5)]);
        mesh.Paint(Palette.LampGlow, Finish.Lamp).Cylinder(gallery, gallery + Vector3.Up * 3, 1.8f, ends: false);
        site.Solid(foot, new(5.4f, LanternHeight, 5.4f));
        site.Solid(gallery, new(3, 4, 3));
    }
}
