namespace MoltriZevrin.Content.City;

/// <summary>The few materials that the whole city is made of. The lighting changes them, so each scene has its own.</summary>
public sealed class CityMaterials
{
    private static readonly Color Sea = Color.Hex(0x1f4a5c);

    public Material Building { get; } = Textured("Building").With(material => InteriorMapping.SetInterior(material, true));

    public Material Street { get; } = Textured("Street");

    public Material LampCone { get; } = new(Shader.Named("LampCone")) { Blend = BlendMode.Additive };

    public Material WaterLow { get; } = Textured("Water").With(material => material.Color = Sea);

    public Material WaterHigh => field ??= WaterLow.Copy().With(material => material.SetKeyword("RIPPLES", true));

    public Material Car { get; } = Textured("Car");

    public Material Train { get; } = LitCars();

    public Material Tree { get; } = Textured("Tree");

    /// <summary>A material for each kind of passer-by near, and one for the same far and still; the crowd sets their textures.</summary>
    public Material[] Pedestrians { get; } = [.. Enumerable.Range(0, PedestrianModel.Count).Select(_ => Textured("Pedestrian"))];

    public Material[] StandingPedestrians { get; } = [.. Enumerable.Range(0, PedestrianModel.Count)
        .Select(_ => Textured("Pedestrian").With(material => material.SetKeyword("STANDING", true)))];

    public Material Pigeon { get; } = Textured("Pigeon");

    public Material Graffiti { get; } = Decal(DecalAtlas.Graffiti);

    public Material Billboard { get; } = Decal(DecalAtlas.Billboards);

    /// <summary>Everything outdoors that rain wets and snow settles on.</summary>
    public IEnumerable<Material> Weathered =>
        [Building, Street, Car, Train, Tree, .. Pedestrians, .. StandingPedestrians, Pigeon, Graffiti, Billboard];

    /// <summary>Cars with their lamps and the lights inside on, such as the elevated line's trains, which run lit all day.</summary>
    public static Material LitCars() => Textured("Car").With(material => material.SetFloat("_Lights", 1));

    /// <summary>A material of a shader that draws its variety from the shared noise.</summary>
    public static Material Textured(string shader) =>
        new Material(Shader.Named(shader)).With(material => material.SetTexture("_MiscsMap", CityTextures.Noise));

    private static Material Decal(Texture atlas) =>
        Textured("Decal").With(material => (material.MainTexture, material.Blend) = (atlas, BlendMode.Opaque));
}
