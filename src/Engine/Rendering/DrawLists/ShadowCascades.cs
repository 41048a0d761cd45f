/*
 * Decides whether a camera's picture has sun shadows, and splits its view into up to four
 * consecutive slices. Clear must run before Fit, since it empties the passes and sets the count to
 * zero; when Fit returns early, Cascades is therefore empty and no shadow pass is filled.
 */
namespace MoltriZevrin.Engine.Rendering;

/// <summary>Slices a camera's view by distance, so that near shadows get as many texels as far ones on far less ground.</summary>
internal sealed class ShadowCascades
{
    public const int MaxCount = 4;

    private static readonly int[] MapSizes = [1024, 1536, 2048, 2560, 3072];

    private readonly ShadowCascade[] _cascades = [new(), new(), new(), new()];
    private int _count;

    public ReadOnlySpan<ShadowCascade> Cascades => _cascades.AsSpan(0, _count);

    /// <summary>The side of each cascade's square of the shadow map, in texels.</summary>
    public int MapSize { get; private set; }

    public bool Soft { get; private set; }

    public float Strength { get; private set; }

    public void Clear()
    {
        foreach (ShadowCascade cascade in _cascades)
            cascade.Pass.Clear();
        _count = 0;
    }

    public void Fit(Camera camera, Light? sun)
    {
        if (!camera.ShowsShadows || sun is not { Shadows: not ShadowQuality.Off, Intensity: > 0, ShadowStrength: > 0 })
            return;
        if (GraphicsQuality.Shadows == ShadowQuality.Off)
            return;

        var splits = GraphicsQuality.CascadeSplits;
        var distance = Math.Min(GraphicsQuality.ShadowDistance, camera.Far);
        // Splits are fractions of the distance: 0.1 and 0.3 of 100 metres give three slices,
        // ending at 10, 30 and 100.
        _count = Math.Min(splits.Length + 1, MaxCount);
        MapSize = MapSizes[Math.Clamp(GraphicsQuality.ShadowResolution, 0, MapSizes.Length - 1)];
        Soft = sun.Shadows == ShadowQuality.Soft && GraphicsQuality.Shadows == ShadowQuality.Soft;
        Strength = sun.ShadowStrength;
        for (var i = 0; i < _count; i++)
        {
            // Each slice begins where the one before it ends, so they must be fitted in rising
            // order.
            var near = i == 0 ? camera.Near : _cascades[i - 1].End;
            var far = i == _count - 1 ? distance : distance * splits[i];
            _cascades[i].Fit(camera, near, far, sun.Transform.Rotation, MapSize);
        }
    }
}
