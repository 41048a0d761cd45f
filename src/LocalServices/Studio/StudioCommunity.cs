using System.Text.Json.Nodes;

namespace MoltriZevrin.LocalServices.Studio;

/// <summary>
/// The community's languages and voice tracks: the lists the options screen offers, the subtitle tables, and the names of the
/// font and voice bundles under <see cref="StudioFiles"/>.
/// </summary>
public static class StudioCommunity
{
    /// <summary>Written right to left, in a font of its own.</summary>
    public const string Ilmeshi = "Ilmeshi";

    /// <summary>The swingers' slang, in the game's own letters; its translators have not reached every line yet.</summary>
    public const string RooftopCant = "Rooftop Cant";

    public const string IlmeshiFont = "ilmeshi-naskh";

    /// <summary>Every line a few notes lower, but for one.</summary>
    public const string LowTide = "Low Tide";

    public const string LowTideFile = "voices/low-tide";

    /// <summary>The line that Low Tide's volunteers never recorded.</summary>
    public const string LowTideMissing = "Origin3";

    private static readonly (string Name, string Version, string Font, string Table, string Translators)[] Languages =
    [
        (Ilmeshi, "v0.6 · every line", IlmeshiFont, "ilmeshi.csv", "Nour Halabi and the canal quarter's night class"),
        (RooftopCant, "v0.2 · most lines", "built-in", "rooftop-cant.csv", "the regulars of Zevrin's chat"),
    ];

    public static string LanguageList(string site) => new JsonObject
    {
        ["fontURL"] = site + StudioApi.FilesPath + StudioFiles.FontsFolder,
        ["languages"] = new JsonArray([.. Languages.Select(language => new JsonObject
        {
            ["languageName"] = language.Name,
            ["languageVersion"] = language.Version,
            ["font"] = language.Font,
            ["translators"] = language.Translators,
        })]),
    }.ToJsonString();

    /// <param name="language">The language's name in lower case, as the game asks for it.</param>
    public static string Subtitles(string language)
    {
        var known = Languages.Where(each => each.Name.Equals(language.Trim(), StringComparison.OrdinalIgnoreCase)).ToArray();
        byte[]? table = known is [var found] ? StudioFiles.Shipped("studio/subtitles/" + found.Table) : null;
        return new JsonObject
        {
            ["error"] = table is null ? $"No subtitles for \"{language}\"" : "",
            ["file_content"] = table is null ? "" : Convert.ToBase64String(table),
        }.ToJsonString();
    }

    public static string DubList(string site) => new JsonObject
    {
        ["dubs"] = new JsonArray(new JsonObject
        {
            ["dubName"] = LowTide,
            ["dubVersion"] = "v1.1 · all but one line",
            ["file"] = site + StudioApi.FilesPath + LowTideFile,
            ["credit"] = "the Harbour Radio Club",
            ["credit_link"] = site + "/community/harbour-radio",
            ["fileSize"] = Math.Max(1, (int)Math.Ceiling(StudioFiles.Find(LowTideFile).Body!.Length / 1e6)) + "MB",
        }),
    }.ToJsonString();

    /// <summary>A font bundle: the one font asset, named "Font".</summary>
    internal static byte[] FontBundle(string shippedFont) =>
        new Bundle(new BundleEntry("font", "Font", StudioFiles.Shipped(shippedFont)!)).ToBytes();

    /// <summary>A voice bundle: each recorded line, under the name of the game's clip it stands in for.</summary>
    internal static byte[] VoiceBundle(string folder) => new Bundle([.. StudioFiles.ShippedFolderFiles(folder)
        .Where(path => path.EndsWith(".ogg", StringComparison.Ordinal))
        .Select(path => new BundleEntry("sound", Path.GetFileNameWithoutExtension(path), Files.ReadBytes(path)))]).ToBytes();
}
