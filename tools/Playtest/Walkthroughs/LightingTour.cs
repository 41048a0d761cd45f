namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Unlocks the lighting editor with an ad from the time-of-day page, drags the sun from noon down to dusk, thickens the fog,
/// lights the windows and brings on rain and then snow, and pictures the city at each step.
/// </summary>
public sealed class LightingTour : Walkthrough
{
    private static TimeOfDayMenu Hours => GameManager.Current.TimeOfDayMenu;

    private static CityCustomLighting Editor => Hours._customLightingManager!;

    private static CityLighting City => GameManager.Current.CityLighting;

    public override string Name => "lighting";

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitUntil("the pause menu is ready", () => GameManager.Instance?.PauseMenu is { _pauseMenu: false });
        OpenTheEditor(player);
        DragTheSunToDusk(player);
        ThickenTheFog(player);
        LightTheWindowsAndBringRain(player);
        SaveAndShareAPreset(player);
        TryShippedPresetsAndBrokenTexts(player);
        DeleteThePreset(player);
        CloseTheEditor(player);
    }

    private static void OpenTheEditor(Player player)
    {
        player.Tap(Key.Escape);
        player.WaitUntil("Esc pauses the game", () => GameManager.Current.PauseMenu._pauseMenu);
        player.Click("Options");
        player.Click("Time of Day");
        player.WaitToSee("Pick an hour");
        player.Click("Clear Day");
        player.WaitUntil("the city turns to day", () => City.CurrentLightingPreset?.Name == "Clear Day", 6);
        player.Click("Custom Lighting");
        player.WaitToSee("Support the Developer");
        player.Picture("unlock");
        player.Click("Unlock (Watch AD)");
        player.WatchAd();
        player.WaitUntil("the ad unlocks the editor", () => Editor._active);
        player.Wait(1);
        player.Expect("the camera has left the hero for the editor's view",
            GameManager.Current.CameraControl.mainCam.Transform.Parent == Editor._gimbal);
        player.Picture("editor");

        Vector2 middle = Display.Size / 2 + new Vector2(200, 0);
        player.Drag(middle, middle + new Vector2(-300, 60), 0.8f);
        player.Expect("dragging the city turns the view", MathF.Abs(Editor._yawPitch.Y - 40) > 5);
        player.Picture("editor-turned");
    }

    private static void DragTheSunToDusk(Player player)
    {
        player.Click("Sun");
        player.Click("Move the Sun");
        player.WaitToSee("Drag across the sky");
        float noon = City.DirectionalLight.Transform.EulerAngles.X;
        Vector2 middle = Display.Size / 2;
        player.Drag(middle, middle + new Vector2(120, -400), 1.5f);
        float dusk = City.DirectionalLight.Transform.EulerAngles.X;
        player.Expect($"the sun went down from {noon:0} to {dusk:0} degrees", dusk < noon - 15);
        player.Expect("the page forgets the hour it had", Hours.currentLighting == -1);
        player.Picture("sun-dusk");
        player.Click("Done");
        player.Slide("Sun Intensity", 0.7f);
        player.Click("Sun Color");
        player.Type("#RRGGBB", new string('\b', 7) + "#ff9a50");
        player.Expect("the hex field colours the sun", City.DirectionalLight.Color == Color.Hex(0xff9a50));
        player.Picture("sun-color");
        player.Click("Done");
        player.Tap(Key.Escape);
        player.WaitUntil("Esc goes back to the editor's home page", () => Editor.currentTab == CityCustomLighting.HomeTab);
    }

    private static void ThickenTheFog(Player player)
    {
        player.Click("Fog");
        int before = City.Fog!.Settings.FogDistance.Y;
        player.Drag("Fog Distance", new Vector2(0.98f, 0.5f), new Vector2(0.45f, 0.5f));
        int after = City.Fog.Settings.FogDistance.Y;
        player.Expect($"the fog closes in from {before} m to {after} m", after < before);
        player.Picture("fog");
        player.Tap(Key.Escape);
    }

    private static void LightTheWindowsAndBringRain(Player player)
    {
        player.Click("Weather and Lights");
        player.Slide("Window Emission", 0.5f);
        player.Expect("the windows light", City.CurrentNightEmission > 1);
        player.Click("Particles : None");
        player.WaitToSee("Particles : Rain");
        player.Slide("Puddles", 0.8f);
        player.Wait(1);
        player.Picture("rain");
        player.Click("Particles : Rain");
        player.WaitToSee("Particles : Snow");
        player.Slide("Snow", 0.6f);
        player.Wait(1.5f);
        player.Picture("snow");
    }

    private static void SaveAndShareAPreset(Player player)
    {
        player.Tap(Key.Escape);
        player.Click("Presets");
        player.WaitToSee("Nothing saved yet");
        player.Click("Save Current");
        player.WaitToSee("Save Preset");
        player.Type("Preset name", new string('\b', 12) + "Harbour Dusk");
        player.Click("Save");
        player.WaitToSee("Harbour Dusk");
        string saved = Files.ReadText(Path.Combine(Files.DataFolder, LightingPresetFolder.FolderName, "Harbour Dusk.json"));
        player.Expect("saving wrote the preset's file and left its text on the clipboard",
            saved.StartsWith(LightingPreset.Header, StringComparison.Ordinal) && Clipboard.Text == saved);
        player.Picture("presets");

        player.Click("Paste Text");
        player.Click("Paste");
        player.Expect("the clipboard's preset is in the field", Editor._importField.Text == saved);
        player.Picture("import");
    }

    private static void TryShippedPresetsAndBrokenTexts(Player player)
    {
        string saved = Clipboard.Text;
        foreach (string look in new[] { "Docks at Dusk", "Neon Rain", "Winter Morning" })
        {
            player.Tap(Key.Escape);
            player.Click("Presets");
            player.Click(look);
            player.Click("Import");
            player.Wait(1.5f);
            player.Picture(look.ToLowerInvariant().Replace(' ', '-'));
        }
        player.Expect("a shipped preset reads without a warning", !player.Sees("Missing") && City.ToggleParticles(true) == "Snow");

        string junk = LightingPreset.Header + "\n{\"d\":[{\"k\":";
        string before = LightingPreset.Export(City, Editor._downloadedHDRI_URL).ToJson();
        player.Type("Preset Text", new string('\b', Editor._importField.Text.Length) + junk);
        player.Click("Import");
        player.WaitToSee("Invalid Data");
        player.Click("Okay");
        player.Expect("junk changes nothing", LightingPreset.Export(City, Editor._downloadedHDRI_URL).ToJson() == before);

        var missing = new VarCopy(LightingPreset.Header);
        missing.Paste(saved);
        missing.list.d.RemoveAll(entry => entry.k == LightingPreset.FogColor);
        Color fog = City.Fog!.Settings.FogColor;
        Clipboard.Text = missing.ToJson();
        player.Click("Paste");
        player.Click("Import");
        player.WaitToSee("Fog Color Missing");
        player.Picture("warning");
        player.Click("Continue");
        player.Wait(0.5f);
        player.Expect("a missing key leaves its part alone and the rest is read",
            City.Fog.Settings.FogColor == fog && City.ToggleParticles(true) == "Snow" && City.CurrentNightEmission > 1);
        player.Picture("harbour-dusk");
    }

    private static void DeleteThePreset(Player player)
    {
        player.Tap(Key.Escape);
        player.Click("Presets");
        player.Click("Delete Preset");
        player.WaitToSee("Are you sure?");
        player.Click("Delete");
        player.WaitToSee("Nothing saved yet");
        player.Expect("the preset's file is gone",
            !Files.Exists(Path.Combine(Files.DataFolder, LightingPresetFolder.FolderName, "Harbour Dusk.json")));
    }

    private static void CloseTheEditor(Player player)
    {
        player.Tap(Key.Escape);
        player.Tap(Key.Escape);
        player.WaitUntil("the second Esc closes the editor", () => !Editor._active);
        player.Expect("the camera is back with the hero", GameManager.Current.CameraControl.mainCam.Transform.Parent != Editor._gimbal);
        player.Picture("time-of-day-custom");
    }
}
