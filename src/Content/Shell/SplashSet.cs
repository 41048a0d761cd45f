using static MoltriZevrin.Game.World.BlockManager;
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Content.Shell;

/// <summary>
/// The roof of the hero's apartment house as the sun goes down behind it, looking east over the old town to downtown: the same
/// roof as the menu's, an hour earlier. Only the blocks that the opening's cameras can see are built.
/// </summary>
public static class SplashSet
{
    private const float CloseRange = 110, NearRange = 260;

    /// <summary>How far to either side of a camera's view a block may stand and still be built, in degrees.</summary>
    private const float ViewMargin = 3;

    private static readonly Building Home = CityPlan.Standard.BuildingsWith(Feature.Home).Single();

    /// <summary>
    /// The foot of the east parapet, the origin of the set's own measurements: metres right, up and ahead as one faces downtown.
    /// </summary>
    public static Vector3 Origin { get; } = new(Home.Top.Max.X - 0.2f, Home.RoofHeight, Home.Top.Center.Z);

    public static Quaternion Facing { get; } = Quaternion.Looking(Vector3.UnitX);

    /// <summary>
    /// Low in the west-north-west, behind the cameras' left shoulders, so that it lights the hero and the towers he looks at.
    /// </summary>
    private static readonly Vector3 Sun = new(8, 118, 0);

    /// <summary>How far the roof reaches to either side of the middle of the parapet.</summary>
    public static float HalfWidth => Home.Top.Size.Z / 2;

    /// <summary>The city, its sky and light, and the roof's own clutter.</summary>
    /// <param name="views">Where each camera stands, where it looks and its field of view, in the set's measurements.</param>
    public static void Add(SceneDraft scene, params (Vector3 Eye, Vector3 Toward, float View)[] views)
    {
        // The city's shared textures take the longest to paint, so they are painted on other cores while the blocks are modelled.
        Task[] painting = [Task.Run(() => CityTextures.Noise), Task.Run(() => DecalAtlas.Graffiti), Task.Run(() => DecalAtlas.Billboards)];
        var plan = CityPlan.Standard;
        var seen = plan.Blocks.Where(block => views.Any(view => Sees(ToWorld(view.Eye), ToWorld(view.Toward), view.View, block)))
            .Select(block => (Block: block, Detail: DetailFor(block))).ToList();
        BlockModel.Prepare(seen.GroupBy(block => block.Block.Design, block => block.Detail)
            .Select(design => (design.Key, design.Distinct())), []);
        var grounds = seen.Select(block => CityBlocks.GroundOf(block.Block.Design)).Distinct()
            .ToDictionary(ground => ground, ground => StreetGround.Of(ground.Quarter, ground.Use, kerbs: false));

        Task.WaitAll(painting);
        var (materials, root) = (new CityMaterials(), scene.Add("Backdrop"));
        // Far off, the streets are hidden behind the blocks and the shadows too small to see;
        // leaving them out brings the first picture sooner.
        foreach (var (block, detail) in seen)
        {
            var place = root.AddChild("Block", block.Centre, block.Rotation);
            place.AddModel("Buildings", BlockModel.Of(block.Design).MeshAt(detail), materials.Building,
                detail == Quality.Low ? ShadowCasting.Off : ShadowCasting.On);
            if (detail != Quality.Low)
                place.AddModel("Ground", grounds[CityBlocks.GroundOf(block.Design)], materials.Street, ShadowCasting.Off);
        }

        var lighting = CityLights.Add(scene, materials, Sundown());
        lighting._useTimeBased = false;
        SplashRoof.Add(scene.Add("Rooftop", Origin, Facing), HalfWidth);
    }

    /// <summary>Dusk a little earlier: the sun just above the roofs, warmer and lower, and the first windows lit.</summary>
    private static CustomLighting Sundown() => LightingPresets.Dusk() with
    {
        Name = "Sundown",
        Skybox = new SkyLook(0x303c7e, 0xbc7c9c, 0xffb070, Color.Hex(0xffa24c), 0xffbc8c, 0x70568a, CloudCover: 0.4f).ToMaterial(),
        SunRotation = Sun,
        DirectionalFogDir = Sun,
        SunColor = Color.Hex(0xffa868),
        SunIntensity = 1.9f,
        AmbientColor = Color.Hex(0x8a86b8),
        NightWindowEmission = 0.9f,
    };

    private static Vector3 ToWorld(Vector3 point) => Origin + Facing * point;

    private static bool Sees(Vector3 from, Vector3 to, float view, CityBlock block)
    {
        var (eye, toward) = (from.XZ, to.XZ);
        var offset = block.Centre.XZ - eye;
        var distance = offset.Length();
        if (distance < Duskmere.BlockPitch)
            return true;

        // The widest a 16:9 picture or wider sees, and the block's own breadth.
        var across = float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(view) / 2) * 2));
        var breadth = float.RadiansToDegrees(MathF.Atan(Duskmere.BlockPitch * 0.75f / distance));
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(offset / distance, Vector2.Normalize(toward - eye)), -1, 1)));
        return angle < across + breadth + ViewMargin;
    }

    private static Quality DetailFor(CityBlock block)
    {
        var distance = Vector2.Distance(block.Centre.XZ, Origin.XZ);
        return distance < CloseRange ? Quality.High : distance < NearRange ? Quality.Medium : Quality.Low;
    }
}
