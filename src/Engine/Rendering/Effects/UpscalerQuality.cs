namespace MoltriZevrin.Engine.Rendering;

/// <summary>How small a picture the upscaler starts from. The names are shown in the options.</summary>
public enum UpscalerQuality
{
    Off,
    NativeAA,
    UltraQuality,
    Quality,
    Balanced,
    Performance,
    UltraPerformance,
}
