/*
 * Launches the composed game against a private copy of the shipped assets and follows it through
 * the opening. One test fills the preferences with junk, launches again and expects the menu with
 * its textures unpacked; the other spoils one bundle or its key and expects the loader to stay in
 * the splash scene with a red message. Both go through Launch, which points the game at the
 * private folder, and then AgreeWhenAsked, without which the opening could wait on its privacy
 * panel.
 */
using System.Reflection;
using MoltriZevrin.App;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests.Shell;

/// <summary>
/// The real game from launch: whatever the profile holds it reaches the menu, and a damaged bundle stops it in the opening.
/// </summary>
public sealed class StartupTests : EngineTest
{
    private const float OpeningSeconds = 45;

    private readonly string _shipped = Directory.CreateTempSubdirectory("moltri-shipped-").FullName;

    public StartupTests()
    {
        // Everything that ships, with bundles of our own to spoil.
        string real = Path.Combine(AppContext.BaseDirectory, "assets");
        // Folders that no test changes are linked, which costs no copying. The bundles are real
        // copies, so that deleting or overwriting one leaves the build's own assets whole for
        // other tests.
        foreach (string folder in Directory.GetDirectories(real).Where(folder => Path.GetFileName(folder) != ShippedBundles.Folder))
            Directory.CreateSymbolicLink(Path.Combine(_shipped, Path.GetFileName(folder)), folder);
        string bundles = Directory.CreateDirectory(Path.Combine(_shipped, ShippedBundles.Folder)).FullName;
        foreach (string bundle in Directory.GetFiles(Path.Combine(real, ShippedBundles.Folder)))
            File.Copy(bundle, Path.Combine(bundles, Path.GetFileName(bundle)));
    }

    /// <summary>
    /// Each row gives the kind of damage, the bundle it is done to and a part of the message that
    /// the loader's panel must then show.
    /// </summary>
    public static TheoryData<string, string, string> DamagedBundles => new()
    {
        { "missing", "suit-glacier", "Failed to read data: suit-glacier" },
        { "truncated", Unloaded.ControllerBundle, "Cryptographic Error: " },
        { "wrongly keyed", "suit-courier", "Cryptographic Error: " },
        { "one byte changed", Unloaded.ControllerBundle, "Invalid asset bundle data - " + Unloaded.ControllerBundle },
    };

    /// <summary>Every text that the game names as a constant, since any of them may be a preference key.</summary>
    private static IEnumerable<string> ConstantTexts => new[] { typeof(GameManager), typeof(ShippedBundles) }.Select(type => type.Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(constant => constant is { IsLiteral: true } && constant.FieldType == typeof(string))
        .Select(constant => (string)constant.GetRawConstantValue()!).Distinct();

    public override void Dispose()
    {
        base.Dispose();
        // A recursive delete removes the symbolic links themselves and does not follow them into
        // the real asset folders.
        Directory.Delete(_shipped, recursive: true);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    [InlineData("{\"values\":[1e99,")]
    public void AnyJunkInThePreferencesStillReachesTheMenuWithEverythingUnpacked(object junk)
    {
        Launch(GameSetup.ReadSettings());
        foreach (string key in ConstantTexts)
        {
            // The type of the boxed junk picks the setter, so a float is stored as a float and not
            // as text. Each lambda's own key parameter hides the loop's variable.
            Action<string> write = junk switch
            {
                int number => key => Preferences.SetInt(key, number),
                float number => key => Preferences.SetFloat(key, number),
                _ => key => Preferences.SetString(key, (string)junk),
            };
            write(key);
        }

        Preferences.Save();
        // The junk was written while a game was already running, so a second launch is needed for
        // startup itself to read it back.
        Launch(GameSetup.ReadSettings());
        AgreeWhenAsked();

        Assert.True(Host.RunUntil(() => SceneLoader.ActiveIndex >= SceneIndex.Menu, OpeningSeconds),
            $"The menu never opened; the loader says \"{Unloaded.Instance?.Status}\".");
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, OpeningSeconds), "The menu never came to life.");
        Assert.NotNull(Unloaded.Instance?.controller);
        Assert.False(Unloaded.Instance._debugTxt.Exists(), "The loader's panel outlived the opening.");
        // A material passes if the texture now in its named field is one that the loader lists as
        // loaded, which shows that unpacking reached the materials.
        Assert.All(ShippedBundles.Properties._materials.SelectMany(bundle => bundle.materials),
            single => Assert.Contains(single._material.GetTexture(single._textureField), Unloaded.Instance!.loadedTextures));
    }

    [Theory]
    [MemberData(nameof(DamagedBundles))]
    public void ADamagedBundleStopsTheOpeningWithItsRedMessage(string damage, string bundle, string message)
    {
        GameSettings settings = GameSetup.ReadSettings();
        string path = Path.Combine(_shipped, ShippedBundles.Folder, bundle + Unloaded.BundleExtension);
        switch (damage)
        {
            case "missing":
                File.Delete(path);
                break;
            case "truncated":
                // Drops the last seven bytes, so a file of 1000 bytes is left with 993.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..^7]);
                break;
            case "one byte changed":
                byte[] bytes = File.ReadAllBytes(path);
                // The exclusive or flips a single bit a third of the way in, turning 0x41 into
                // 0x51 for example. The length stays the same, so this case differs from
                // truncation.
                bytes[bytes.Length / 3] ^= 0x10;
                File.WriteAllBytes(path, bytes);
                break;
            default:
                // The file stays intact and only the key is replaced. The dictionary is copied and
                // the settings are rebuilt around it, so the settings that were read are not
                // altered.
                var keys = new Dictionary<string, string>(settings.Bundles.Keys) { [bundle] = new string('k', 32) };
                settings = settings with { Bundles = settings.Bundles with { Keys = keys } };
                break;
        }

        Launch(settings);
        AgreeWhenAsked();
        // Runs the whole time instead of waiting for a condition, so that a loader which is merely
        // slow to move on would be caught.
        Host.Run(OpeningSeconds);

        Unloaded loader = Unloaded.Instance!;
        Assert.Equal((SceneIndex.Splash, true), (SceneLoader.ActiveIndex, loader._loading));
        Assert.StartsWith("<color=red>", loader.Status);
        Assert.Contains(message, loader._debugTxt!.Text);
        Assert.True(loader._debugTxt.Rect.IsShowing);
        // The changed byte is checked by its message alone. A missing file must log a failed read,
        // while truncation and a wrong key share the cryptographic error.
        if (damage != "one byte changed")
            AssertLoggedError(damage == "missing" ? "Failed to read encrypted bundle" : "Cryptographic error");
    }

    private void Launch(GameSettings settings)
    {
        Restart(_ => GameSetup.Compose(DataFolder, settings) with { ShippedFolder = _shipped });
        Host.Step();
    }

    private void AgreeWhenAsked()
    {
        // Waits until the privacy panel is fully opaque or the menu has been reached, and ignores
        // a timeout. Once the splash scene has gone, Find returns null and nothing is agreed to;
        // otherwise AgreePolicy is called, even after a timeout.
        Host.RunUntil(() => SceneGraph.Find<SplashScreenManager>()?._privacy.Alpha >= 1
            || SceneLoader.ActiveIndex >= SceneIndex.Menu, OpeningSeconds);
        SceneGraph.Find<SplashScreenManager>()?.AgreePolicy();
    }
}
