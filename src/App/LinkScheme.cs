using System.Diagnostics;

namespace MoltriZevrin.App;

/// <summary>
/// Tells the desktop that the game opens its own links, <c>moltri-zevrin://…</c>: on Linux a desktop entry in the player's
/// applications folder that hands the link to the game, named the default for the scheme. Only a published game does this, since
/// a build under development moves.
/// </summary>
public static class LinkScheme
{
    public const string EntryName = "moltri-zevrin.desktop";

    /// <summary>Whether this process is a published game, with the runtime in its own folder.</summary>
    public static bool IsPublished =>
        Path.GetDirectoryName(typeof(object).Assembly.Location) is { } runtime
        && Path.GetFullPath(runtime).TrimEnd('/') == Path.GetFullPath(AppContext.BaseDirectory).TrimEnd('/');

    /// <summary>The desktop entry for the game at this path.</summary>
    public static string Entry(string executable) => $"""
        [Desktop Entry]
        Type=Application
        Name={GameSetup.Title}
        Comment=Swing, crawl, glide and fight through the city of Duskmere.
        Exec="{executable.Replace("\"", "\\\"", StringComparison.Ordinal)}" %u
        Terminal=false
        Categories=Game;ActionGame;
        MimeType=x-scheme-handler/moltri-zevrin;
        NoDisplay=false

        """;

    public static void Register()
    {
        if (!OperatingSystem.IsLinux() || !IsPublished || Environment.ProcessPath is not { } executable)
            return;
        try
        {
            string data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } home
                ? home
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            string folder = Path.Combine(data, "applications"), path = Path.Combine(folder, EntryName);
            string entry = Entry(executable);
            if (File.Exists(path) && File.ReadAllText(path) == entry)
                return;
            Files.Write(path, entry);
            MakeDefault();
            Log.Info($"[Links] The desktop now opens moltri-zevrin links with {executable}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Links] The link scheme could not be registered: {failure.Message}");
        }
    }

    /// <summary>Names the entry the scheme's default, where the desktop has the usual tool for it.</summary>
    private static void MakeDefault()
    {
        try
        {
            using Process? tool = Process.Start(new ProcessStartInfo("xdg-mime", ["default", EntryName, "x-scheme-handler/moltri-zevrin"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            });
            if (tool is not null && !tool.WaitForExit(5000))
                tool.Kill();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No xdg-mime: the entry's MimeType still lets the desktop find the game.
        }
    }
}
