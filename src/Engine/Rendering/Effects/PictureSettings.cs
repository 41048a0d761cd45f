/*
 * Refills one reusable set of picture settings per camera: Gather first writes starting values
 * from the camera and the quality options, then lets the enabled effects on the camera's object
 * overwrite or adjust them.
 */
namespace MoltriZevrin.Engine.Rendering;

/// <summary>What the quality settings and a camera's effects, taken together, ask to have done to one picture.</summary>
internal sealed class PictureSettings
{
    private const float SmallestScale = 0.1f;

    public float Scale { get; set; }

    public int Samples { get; private set; }

    public bool Filmic { get; private set; }

    /// <summary>Exposure as a factor, contrast, desaturation and vignette.</summary>
    public Vector4 Grading { get; set; }

    public float Sharpness { get; set; }

    public float Bloom { get; set; }

    /// <summary>
    /// Gather does not reset this, so the last value written stays.
    /// </summary>
    public float BloomThreshold { get; set; }

    public float Shutter { get; set; }

    public float Occlusion { get; set; }

    public float OcclusionRadius { get; set; }

    public bool Upscales { get; set; }

    public bool NeedsDepth => Shutter > 0 || Occlusion > 0;

    public List<Material> Filters { get; } = [];

    public void Gather(Camera camera)
    {
        // Render textures start at full size. This must precede the effects, since the upscaler
        // takes the minimum: 0.8 here and its 0.75 give 0.75.
        Scale = camera.Target is null ? Math.Clamp(GraphicsQuality.RenderScale, SmallestScale, 1) : 1;
        Samples = camera.AllowsMultisampling ? GraphicsQuality.Multisampling : 0;
        Filmic = camera.Filmic;
        Grading = new Vector4(1, 1, 0, 0);
        Sharpness = Bloom = Shutter = Occlusion = 0;
        Upscales = false;
        Filters.Clear();
        // Runs in the order of enabling, so the later of two sharpen effects wins, while material
        // filters add up.
        foreach (CameraEffect effect in CameraEffect.All)
        {
            if (effect.Owner == camera.Owner)
                effect.Contribute(this);
        }
    }
}
