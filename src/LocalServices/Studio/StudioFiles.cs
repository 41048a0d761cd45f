namespace MoltriZevrin.LocalServices.Studio;

/// <summary>
/// The files that the studio's replies name: pictures, fonts and voice bundles, each made once when first asked for, from what
/// is painted here and from the community's recordings and tables shipped under <see cref="Folder"/>.
/// </summary>
public static class StudioFiles
{
    public const string NoticePicture = "notice/lantern-night.png";
    public const string FontsFolder = "fonts/";

    /// <summary>A panorama that a player may fetch as the lighting editor's sky.</summary>
    public const string DuskPanorama = "skies/violet-dusk.png";
    private const string Png = "image/png";
    private const string Bytes = "application/octet-stream";

    private static readonly Dictionary<string, (string Type, Lazy<byte[]> Body)> All = new(StringComparer.Ordinal)
    {
        [NoticePicture] = (Png, new Lazy<byte[]>(StudioPictures.LanternNight)),
        [FontsFolder + StudioCommunity.IlmeshiFont] =
            (Bytes, new Lazy<byte[]>(() => StudioCommunity.FontBundle("fonts/NotoSansArabic-Regular.ttf"))),
        [StudioCommunity.LowTideFile] = (Bytes, new Lazy<byte[]>(() => StudioCommunity.VoiceBundle("studio/voices/low-tide"))),
        [DuskPanorama] = (Png, new Lazy<byte[]>(StudioPictures.DuskPanorama)),
    };

    /// <summary>Where the shipped files lie: the assets beside the program, which the game and the server both carry.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static (string? Type, byte[]? Body) Find(string name) =>
        All.TryGetValue(name, out var file) ? (file.Type, file.Body.Value) : (null, null);

    /// <summary>A shipped file's bytes, or null when it is not there.</summary>
    internal static byte[]? Shipped(string path)
    {
        string full = Path.Combine(Folder, path);
        return Files.Exists(full) ? Files.ReadBytes(full) : null;
    }

    internal static string[] ShippedFolderFiles(string folder) => Files.List(Path.Combine(Folder, folder));
}
