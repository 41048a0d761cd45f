/*
 * Starts the executable with arguments, an environment or a settings file that it must refuse, and
 * judges it by its exit code and standard error. The tests that need a file write it into a
 * temporary profile folder first, then hand over to AssertRefusal, which runs the game to its end.
 */
using System.Text.RegularExpressions;

namespace MoltriZevrin.Game.Tests.App;

/// <summary>What the real executable says when it cannot start.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("moltri-profile-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void AnUnknownOption() => AssertRefusal("--fly", ["--fly"]);

    /// <summary>
    /// A null value leaves DISPLAY out of the child's environment, so a desktop the tests
    /// themselves run on is not inherited.
    /// </summary>
    [Fact]
    public void NoDisplay() => AssertRefusal("no display", ["--data-dir", _profile], ("DISPLAY", null), ("WAYLAND_DISPLAY", "none"));

    [Fact]
    public void AnOldGraphicsDriver()
    {
        // A working display is needed here, or the game would stop for want of one before its
        // OpenGL version mattered.
        using var desktop = new VirtualDesktop();
        AssertRefusal("OpenGL 3.3", ["--data-dir", _profile], desktop.Variable, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [Fact]
    public void ADataFolderThatCannotBeWritten()
    {
        string file = Path.Combine(_profile, "file");
        File.WriteAllText(file, "");
        // The path runs through a regular file, so the folder cannot be created whatever rights
        // the user has.
        AssertRefusal("cannot write", ["--data-dir", Path.Combine(file, "profile")]);
    }

    [Theory]
    [InlineData("{ \"version\": ")]
    [InlineData("{ \"version\": \"2.0\" }")]
    [InlineData("null")]
    public void MalformedSettings(string json)
    {
        string settings = Path.Combine(_profile, "settings.json");
        File.WriteAllText(settings, json);
        AssertRefusal("settings.json", ["--data-dir", _profile, "--settings", settings]);
    }

    /// <summary>Settings of junk stop the game with their file's name, and are left as they are for whoever wrote them.</summary>
    [Theory]
    [MemberData(nameof(Junk.Kinds), MemberType = typeof(Junk))]
    public void JunkSettings(string kind)
    {
        string settings = Path.Combine(_profile, "settings.json");
        byte[] ours = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        // 64 << 20 is 67,108,864; the check below is given the same number and the bytes returned
        // here.
        byte[] written = Junk.Write(settings, kind, ours, "[\"version\", \"2.0\"]"u8.ToArray(), 64 << 20);
        AssertRefusal("settings.json", ["--data-dir", _profile, "--settings", settings]);
        Assert.True(Junk.IsKept(settings, kind, written, 64 << 20), $"The {kind} settings are gone.");
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("1.51")]
    public void AVersionAtWhichSavedGamesRollBack(string version)
    {
        string settings = Path.Combine(_profile, "settings.json");
        string ours = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        // Only the version value changes, so the rest of the settings stays as shipped and the
        // refusal comes from the version alone.
        File.WriteAllText(settings, Regex.Replace(ours, "\"version\": \"[^\"]*\"", $"\"version\": \"{version}\""));
        AssertRefusal("rolled back", ["--data-dir", _profile, "--settings", settings]);
    }

    private static void AssertRefusal(string reason, string[] arguments, params (string, string?)[] environment)
    {
        using var game = ChildProcess.Ours("MoltriZevrin", arguments, environment);
        (int exitCode, string errors) = game.Finish();
        Assert.Equal(1, exitCode);
        // Empty entries are dropped, so a final newline does not count as a second line, while a
        // stack trace after the reason would fail Assert.Single.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
