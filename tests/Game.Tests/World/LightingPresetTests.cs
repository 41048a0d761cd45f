/*
 * Exports the look of a lit city as preset text, imports it again, and keeps such texts as files
 * in a folder. Each test starts from a game restarted on a scene lit with the Dusk preset, so
 * values that an import leaves alone are Dusk's. Text goes through VarCopy, whose Paste decides
 * whether it is a preset at all; LightingPreset.Import then applies the entries and returns a
 * warning for each part it could not read. LightingPresetFolder handles only names and files, and
 * hands text back without importing it.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Game.Tests.World;

/// <summary>The city's lighting written as preset text and read back, and the folder of saved presets.</summary>
public sealed class LightingPresetTests : EngineTest
{
    public LightingPresetTests()
    {
        Restart(options => options with
        {
            Scenes = [SceneDefinition.AtOnce("Lights", scene => CityLights.Add(scene, new CityMaterials(), LightingPresets.Dusk()))],
        });
        Host.Step(2);
    }

    /// <summary>
    /// Looked up afresh at each use, since the restart in the constructor replaces the scene.
    /// </summary>
    private static CityLighting City => SceneGraph.Require<CityLighting>();

    [Fact]
    public void ALitCityReadBackFromItsTextLooksTheSameAndEndsAFlashFirst()
    {
        // Puddles and ambient light are moved off Dusk's own values, so the text has to carry the
        // city's present state and not merely the preset it was loaded from.
        City.UpdatePuddle(0.4f, 0.02f);
        (City.AmbientSource, City.AmbientSkyColor) = (AmbientMode.Flat, Color.Hex(0x3366cc));
        string dusk = LightingPreset.Export(City, "3").Copy();
        Assert.Contains("\"k\":\"dir_int\",\"v\":\"1.7\"", dusk);
        Assert.Equal(22, LightingPreset.Export(City, "").list.d.Count);

        // Snow overwrites the look first, so that a matching export afterwards can only come from
        // the import.
        City.LoadLighting(LightingPresets.Snow());
        // A flash is running when the import begins. If it went on, or put back the light it had
        // started from, the export taken 60 frames later would differ from the first text.
        City.RainLighting!.TriggerLightining();
        var text = new VarCopy(LightingPreset.Header);
        Assert.True(text.Paste(dusk));

        Assert.Empty(LightingPreset.Import(text, City));
        Host.Step(60);
        Assert.Equal(dusk, LightingPreset.Export(City, "3").Copy());
        // With the ambient source set to Flat, the sky colour is the one that lights the scene.
        Assert.Equal(Color.Hex(0x3366cc), City.Atmosphere.AmbientColor);
    }

    /// <summary>
    /// Each row gives the key, its text (null leaves the entry out), the title of the expected
    /// warning (null for none), how to read the affected part, and the value it must then have. In
    /// rows with a warning that value is Dusk's own: a sun intensity of "NaN" leaves 1.7. Rows
    /// without one show how odd text is taken: "5" ends as 3, an exposure of "0" as 0.1, "1500,5"
    /// as 1500, and lights of "2" as on.
    /// </summary>
    public static TheoryData<string, string?, string?, Func<CityLighting, object>, object> Broken => new()
    {
        { LightingPreset.PuddleSize, null, "Puddle Size Missing", city => city.PuddleProperties.Z, 0f },
        { LightingPreset.PuddleIntensity, "wet", "Puddle Intensity Missing", city => city.PuddleProperties.X, 0f },
        { LightingPreset.Lights, "1.0", "Lights Property Missing", city => city.CurrentLightsOn, true },
        { LightingPreset.Lights, "2", null, city => city.CurrentLightsOn, true },
        { LightingPreset.Lights, "0", null, city => city.CurrentLightsOn, false },
        { LightingPreset.Particles, "Rain", "Particles Invalid", city => city.ToggleParticles(true), "None" },
        { LightingPreset.Particles, null, "Particles Missing", city => city.ToggleParticles(true), "None" },
        { LightingPreset.Particles, "snow", null, city => city.ToggleParticles(true), "Snow" },
        { LightingPreset.SunIntensity, "5", null, city => city.DirectionalLight.Intensity, 3f },
        { LightingPreset.SunIntensity, "NaN", "Sun Intensity Missing", city => city.DirectionalLight.Intensity, 1.7f },
        { LightingPreset.SunYaw, null, "Sun Rotation Missing", city => MathF.Round(city.DirectionalLight.Transform.EulerAngles.X), 13f },
        { LightingPreset.AmbientSource, "Trilight", "Ambient Mode Missing", city => city.AmbientSource, AmbientMode.Skybox },
        { LightingPreset.FogEnd, "1500,5", null, city => city.Fog!.Settings.FogDistance.Y, 1500 },
        { LightingPreset.HeightFogHigh, "", "Height Fog Distance Missing", city => city.Fog!.Settings.HightFogDistance.Y, 150 },
        { LightingPreset.SkyExposure, "0", null, city => city.Atmosphere.Sky!.GetFloat(LightingPreset.ExposureKey, 1), 0.1f },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void AMissingOrBrokenValueWarnsOnceAndLeavesItsPartAlone(string key, string? text, string? warning,
        Func<CityLighting, object> part, object value)
    {
        VarCopy preset = LightingPreset.Export(City, "");
        // The good entry goes first, so the key appears once with the broken text or not at all.
        preset.list.d.RemoveAll(entry => entry.k == key);
        if (text is not null)
            preset.Add(key, text);

        string?[] warned = [.. LightingPreset.Import(preset, City).Select(w => w.Title)];
        // The whole list is compared, so a second warning, or one about another part, fails the
        // case too.
        Assert.Equal(warning is null ? [] : [warning], warned);
        Assert.Equal(value, part(City));
    }

    [Fact]
    public void SavedPresetsAreListedByNameAndATakenNameIsNeverOverwritten()
    {
        var folder = new LightingPresetFolder(LightingPresetFolder.EnsureLightingPresetFolder());
        Assert.Equal(Path.Combine(DataFolder, "LightingPresets"), folder._path);
        VarCopy dusk = LightingPreset.Export(City, "");

        // Save returns null on success and otherwise the message for the player.
        Assert.Null(folder.Save("Harbour Dusk", dusk));
        Assert.Null(folder.Save("Roof/Top: Night", dusk));
        Assert.Equal("A preset with this name already exists.", folder.Save("Harbour Dusk", dusk));
        // The slash and colon of "Roof/Top: Night" become underscores in the file name, so this
        // different name meets the same file and is refused as taken.
        Assert.Equal("A preset with this name already exists.", folder.Save("Roof_Top_ Night", dusk));
        Assert.StartsWith("The file name is invalid.", folder.Save("", dusk));
        // An empty text file is listed like a preset, because the listing goes by file names; only
        // loading it shows that it holds none.
        Files.Write(Path.Combine(folder._path, "Notes.txt"), "");
        Assert.Equal(["Harbour Dusk", "Notes", "Roof_Top_ Night"], folder.GetLightingPresetFiles());

        Assert.True(folder.TryLoad("Harbour Dusk", out string text, out _));
        Assert.Equal(dusk.Copy(), text);
        Assert.False(folder.TryLoad("Notes", out _, out var failure));
        Assert.Equal("Preset Not Found", failure.Title);

        Assert.True(folder.Delete("Harbour Dusk"));
        Assert.Equal(["Notes", "Roof_Top_ Night"], folder.GetLightingPresetFiles());
    }

    public static TheoryData<string> ShippedPresets => [.. LightingPresetTexts.Shipped.Select(preset => preset.Name)];

    /// <summary>The looks that the lighting editor ships read onto the city whole, with no warning for the player to answer.</summary>
    [Theory]
    [MemberData(nameof(ShippedPresets))]
    public void EveryShippedPresetReadsWithoutAWarning(string name)
    {
        // Pasted through the same header as a player's text, so both the wrapping and the entries
        // of the shipped text are checked.
        var preset = new VarCopy(LightingPreset.Header);
        Assert.True(preset.Paste(LightingPresetTexts.Shipped.Single(shipped => shipped.Name == name).Text));
        Assert.Empty(LightingPreset.Import(preset, City).Select(warning => warning.Title));
    }

    /// <summary>
    /// A saved preset of junk is listed under its name and kept as it is. Pressing it shows the text, which the import then refuses
    /// with "Invalid Data"; or, when the file cannot be read at all, it says so at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Junk.Kinds), MemberType = typeof(Junk))]
    public void AJunkPresetFileIsListedKeptAndRefused(string kind)
    {
        var folder = new LightingPresetFolder(LightingPresetFolder.EnsureLightingPresetFolder());
        string path = folder.PathOf("Junk");
        byte[] good = System.Text.Encoding.UTF8.GetBytes(LightingPreset.Export(City, "").Copy());
        // The size passed is one byte over the limit for a preset file.
        byte[] written = Junk.Write(path, kind, good, "{\"d\":[{\"k\":\"dir_int\",\"v\":\"1\"}]}"u8.ToArray(), VarCopy.MaxFileBytes + 1);

        Assert.Equal(["Junk"], folder.GetLightingPresetFiles());
        bool read = folder.TryLoad("Junk", out string text, out var failure);
        // Empty and oversized files already fail on loading, with a message and a logged error.
        // The other kinds load as plain text and are turned down by Paste.
        if (kind is Junk.Empty or Junk.Huge)
        {
            Assert.False(read);
            Assert.Equal("Something Went Wrong!", failure.Title);
            Assert.StartsWith("LoadFromFile failed: ", failure.Text);
            AssertLoggedError("VarCopy LoadFromFile failed");
        }
        else
        {
            Assert.True(read);
            Assert.False(new VarCopy(LightingPreset.Header).Paste(text), $"The {kind} preset reads as a preset.");
        }

        Assert.True(Junk.IsKept(path, kind, written, VarCopy.MaxFileBytes + 1), $"The {kind} preset is gone.");
    }
}
