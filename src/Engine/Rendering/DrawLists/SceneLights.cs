/*
 * Gathers the sun, the ambient light and up to eight local lights for one camera. SunFor picks the
 * sun, and its result is handed to Gather, which converts colours to linear amounts and culls the
 * other lights against the view's planes. KeepIfNear holds Local sorted and short as each light
 * arrives.
 */
namespace MoltriZevrin.Engine.Rendering;

/// <summary>The light in one camera's picture, in linear amounts.</summary>
internal sealed class SceneLights
{
    public const int MaxLocal = 8;

    private const float SunBounce = 0.12f;

    public Vector3 ToSun { get; private set; }

    public Vector3 Sun { get; private set; }

    public Vector3 FromSky { get; private set; }

    public Vector3 FromGround { get; private set; }

    /// <summary>The point and spot lights that reach into the view, nearest first.</summary>
    public List<LocalLight> Local { get; } = [];

    public static Light? SunFor(Camera camera)
    {
        Light? best = null;
        foreach (Light light in Light.All)
        {
            // The sun with the fewest layers wins, so one meant for a few layers beats a general
            // one; a tie keeps the earlier light.
            if (light.Kind == LightKind.Sun && ShinesFor(light, camera) && (best is null || LayerCount(light) < LayerCount(best)))
                best = light;
        }

        return best;
    }

    public void Gather(Camera camera, Light? sun, ViewVolume view)
    {
        ToSun = sun is null ? Vector3.UnitY : -sun.Transform.Forward;
        Sun = sun is null ? Vector3.Zero : LinearLight.From(sun.Color, sun.Intensity);
        FromSky = LinearLight.From(Atmosphere.Current?.AmbientColor ?? Atmosphere.DefaultAmbient, 1);
        Vector3 ground = LinearLight.From(Atmosphere.Current?.GroundTint ?? Atmosphere.DefaultGroundTint, 1);
        // With a tint of 0.5, a sky of 0.2 and a sun of 1, the ground gives 0.5 * (0.2 + 0.12) =
        // 0.16.
        FromGround = ground * (FromSky + Sun * SunBounce);

        Local.Clear();
        foreach (Light light in Light.All)
        {
            if (light.Kind == LightKind.Sun || light.Intensity <= 0 || !ShinesFor(light, camera))
                continue;
            if (view.Touches(new Bounds(light.Transform.Position, new Vector3(light.Range))))
                KeepIfNear(LocalLight.From(light), camera.Transform.Position);
        }
    }

    private static bool ShinesFor(Light light, Camera camera) => (light.Layers.Bits & camera.Layers.Bits) != 0;

    private static int LayerCount(Light light) => BitOperations.PopCount((uint)light.Layers.Bits);

    private void KeepIfNear(in LocalLight light, Vector3 eye)
    {
        // Gaps are negative inside a light's range. Equal ones keep their order: a new 4 among 1,
        // 4 and 9 goes in at index 2.
        var index = Local.Count;
        while (index > 0 && Local[index - 1].GapTo(eye) > light.GapTo(eye))
            index--;
        Local.Insert(index, light);
        // The farthest of the nine falls out, which may be the light just added.
        if (Local.Count > MaxLocal)
            Local.RemoveAt(MaxLocal);
    }
}
