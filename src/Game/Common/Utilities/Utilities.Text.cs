using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace MoltriZevrin.Game.Common;

public static partial class Utilities
{
    private const int LongestFileName = 100;

    [return: NotNullIfNotNull(nameof(input))]
    public static string? AddSpaceBeforeCapital(string? input) => input is null ? null : CapitalAfterNonBlank().Replace(input, " $0");

    /// <summary>The file in that folder, or else the first of name_0, name_1 and so on that is not taken.</summary>
    public static string GetUniqueFilePath(string folderPath, string fileName)
    {
        string path = Path.Combine(folderPath, fileName);
        for (int n = 0; Files.Exists(path); n++)
            path = Path.Combine(folderPath, $"{Path.GetFileNameWithoutExtension(fileName)}_{n}{Path.GetExtension(fileName)}");
        return path;
    }

    /// <summary>A name that is safe on every system, so that a profile can move between them.</summary>
    public static string ToSafeFileName(string? input, string replacement = "_")
    {
        string name = ForbiddenInFileNames().Replace(input ?? "", _ => replacement).Trim(' ', '.');
        return name.Length == 0 ? "unnamed" : name[..Math.Min(name.Length, LongestFileName)];
    }

    public static bool SafeDeleteFile(string? filePath)
    {
        if (string.IsNullOrEmpty(filePath) || !Files.Exists(filePath))
        {
            Log.Warning(string.IsNullOrEmpty(filePath) ? "[FileUtility] File path is null or empty."
                : "[FileUtility] File not found: " + filePath);
            return false;
        }

        try
        {
            Files.Delete(filePath);
            Log.Info("[FileUtility] File deleted: " + filePath);
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error("[FileUtility] Failed to delete file: " + failure.Message);
            return false;
        }
    }

    /// <summary>The address with the query that every request to the studio carries.</summary>
    public static string KAVOR_API_URI(string url) =>
        $"{url}{(url.Contains('?') ? '&' : '?')}package_name={Uri.EscapeDataString(GameSettings.Current.PackageName)}"
        + $"&version={Uri.EscapeDataString(GameSettings.Current.Version)}&ios=false";

    [GeneratedRegex(@"(?<=[^ ])\p{Lu}")]
    private static partial Regex CapitalAfterNonBlank();

    [GeneratedRegex("""[<>:"/\\|?*\p{Cc}]+""")]
    private static partial Regex ForbiddenInFileNames();
}
