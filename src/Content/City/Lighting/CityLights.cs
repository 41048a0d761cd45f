/*
 * Assembles the lighting of a city scene under two roots, "Lighting" and "Fog", and ties it
 * together in one CityLighting component. The sun, the fog and the gusts are made first, because
 * the component takes references to them; the other parts are added while its initializer runs, so
 * it joins the root after them. The sun is shared with the rain's lighting, and the fog's
 * transform with the gusts, snow and rain.
 */
namespace MoltriZevrin.Content.City;

/// <summary>The sun, sky, fog and weather of a scene that shows the city.</summary>
public static class CityLights
{
    public static CityLighting Add(SceneDraft scene, CityMaterials materials, CustomLighting preset)
    {
        var root = scene.Add("Lighting");
        var sun = root.AddChild("Sun").Add(new Light());
        var fog = AddFog(scene.Add("Fog"), root.AddChild("Fog direction"));
        // Hands back the gusts' material as well, which goes into Miscs below so that CityLighting
        // can reach it.
        Precipitation.Gusts(root.AddChild("Gusts"), fog.Transform, out Material gusts);
        root.Add(new InteriorMapping { materials = [materials.Building] });
        return root.Add(new CityLighting
        {
            DefaultLighting = preset,
            Atmosphere = root.Add(new Atmosphere()),
            DirectionalLight = sun,
            LensFlare = sun.Owner.AddChild("Flare").Add(new LensFlare()),
            Fog = fog,
            DepthFog = root.Add(new DepthFog
            {
                _base = 0.62f,
                _height = new(Duskmere.RoadLevel, Duskmere.RoadLevel + 42),
                _cameraHeight = 50
            }),
            NightEmissionMaterials = [materials.Building],
            MiscsMaterials = [.. materials.Weathered],
            Trees = [materials.Tree],
            MiscsMap = CityTextures.Noise,
            PuddleRef = CityTextures.WetLights,
            PuddleProperties = new(0, 1, 1),
            Water_High = materials.WaterHigh,
            Water_Low = materials.WaterLow,

            // The fog keeps to the camera, so the weather need only keep to the fog.
            SnowParticles = Precipitation.Snow(root.AddChild("Snow"), fog.Transform),
            Miscs = [gusts],
            RainLighting = root.Add(new RainModeLighting
            {
                DirectionalLight = sun,
                rainParticles = Precipitation.Rain(root.AddChild("Rain"), fog.Transform),
                LightiningExposure = 3,
            }),
        });
    }

    /// <summary>Gives a camera the city's colour grade.</summary>
    public static void Grade(SceneObject camera) =>
        camera.Add(new KAVORGraphicsEnhancer { Contrast = 1.04f, Saturation = 1.08f, vignetteIntensity = 0.42f, R = 2, B = 6 });

    /// <summary>
    /// The dome carries both the veil's renderer and the fog component; the direction is a separate
    /// object under the lighting root, so it can turn without turning the dome.
    /// </summary>
    private static KAVOR_FOG AddFog(SceneObject dome, SceneObject direction)
    {
        // Back faces are drawn because the camera is inside the dome, and the queue puts the veil
        // just after the sky, which it blends over.
        var veil = CityMaterials.Textured("FogDome");
        (veil.Blend, veil.Sides, veil.Queue) = (BlendMode.Alpha, VisibleSides.Back, RenderQueue.Sky + 1);
        dome.Add(new MeshRenderer { Material = veil, Shadows = ShadowCasting.Off, ReceivesShadows = false });
        return dome.Add(new KAVOR_FOG { DirectionalFogDir = direction, dynamicDrawDistance = true });
    }
}
