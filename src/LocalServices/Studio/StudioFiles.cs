namespace MoltriZevrin.LocalServices.Studio;

/// <summary>The files that the studio's replies name: pictures, fonts and voice bundles, each made once when first asked for.</summary>
public static class StudioFiles
{
    public const string NoticePicture = "notice/lantern-night.png";

    /// <summary>A panorama that a player may fetch as the lighting editor's sky.</summary>
    public const string DuskPanorama = "skies/violet-dusk.png";
    private const string Png = "image/png";

    private static readonly Dictionary<string, (string Type, Lazy<byte[]> Body)> All = new(StringComparer.Ordinal)
    {
        [NoticePicture] = (Png, new Lazy<byte[]>(StudioPictures.LanternNight)),
        [DuskPanorama] = (Png, new Lazy<byte[]>(StudioPictures.DuskPanorama)),
    };

    public static (string? Type, byte[]? Body) Find(string name) =>
        All.TryGetValue(name, out var file) ? (file.Type, file.Body.Value) : (null, null);
}
