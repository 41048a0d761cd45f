/*
 * Plays the game through its own menus, with clicks, typed text, drags and Esc taps, and checks
 * the results against the live city and editor objects. Play runs its steps in one fixed order,
 * and each starts on the page the one before it left open. Beyond the open page, steps hand on
 * work through the sky and fog now in force, the saved preset's file and the clipboard. SameLook
 * is the shared measure of success for both imports of that preset: it exports the city as lit and
 * compares the result with the saved text. PlayOn carries on from the page where CloseTheEditor
 * ends.
 */
using System.Globalization;
using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Unlocks the lighting editor with an ad from the time-of-day page, looks from each fixed view, puts up a built-in sky and then a
/// panorama fetched from the studio, drags the sun from noon down to dusk, thickens the fog, lights the windows and brings on rain
/// and then snow; saves that as "Harbour Dusk", copies it, pastes it into the editor of a freshly launched game and sees the same
/// city, imports it from its file, pictures the city under the shipped presets, tries broken texts and deletes the preset.
/// </summary>
public sealed class LightingTour : Walkthrough
{
    private static TimeOfDayMenu Hours => GameManager.Current.TimeOfDayMenu;

    /// <summary>
    /// Looked up again at each use, not held in a field, because PasteIntoAFreshGame relaunches the
    /// game halfway through and a kept reference would belong to the earlier launch.
    /// </summary>
    private static CityCustomLighting Editor => Hours._customLightingManager!;

    private static CityLighting City => GameManager.Current.CityLighting;

    public override string Name => "lighting";

    public override void PrepareProfile() => PastTheOpeningChapters();

    /// <summary>
    /// The order matters: saving needs the look built by the steps before it, pasting needs the
    /// clipboard that saving leaves, importing needs the saved file, and deletion comes last
    /// because it removes that file.
    /// </summary>
    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitForPauseMenu();
        OpenTheEditor(player);
        LookFromEachView(player);
        ChooseTheSky(player);
        DragTheSunToDusk(player);
        ThickenTheFog(player);
        LightTheWindowsAndBringRain(player);
        SaveAndShareAPreset(player);
        PasteIntoAFreshGame(player);
        ImportTheFile(player);
        TryShippedPresetsAndBrokenTexts(player);
        DeleteThePreset(player);
        CloseTheEditor(player);
    }

    /// <summary>
    /// Opens the editor again and saves the look as it is under one new name after another, for as long as the game runs.
    /// </summary>
    public override void PlayOn(Player player)
    {
        // One click is enough here, since CloseTheEditor ends with the pause menu still on the
        // time-of-day page. The ad watched earlier in this launch still counts.
        player.Click("Custom Lighting");
        player.WaitUntil("the editor opens again without another ad", () => Editor._active);
        // There is no end condition, so the number climbs and each pass saves under a new name:
        // "Kept 1", "Kept 2" and so on.
        for (int saved = 1; ; saved++)
        {
            string name = $"Kept {saved}";
            player.Click("Presets");
            player.Click("Save Current");
            player.WaitToSee("Save Preset");
            // The backspaces empty whatever name the field holds before the new one is typed;
            // twenty covers names such as "Kept 12", which has seven characters.
            player.Type("Preset name", new string('\b', 20) + name);
            player.Click("Save");
            // Both conditions are needed: the dialog must have closed and the file must be on disk
            // before the next pass starts clicking.
            player.WaitUntil("the preset is saved", () => !Editor._savePreset.Owner.Active
                && Files.Exists(Path.Combine(Files.DataFolder, LightingPresetFolder.FolderName, name + LightingPresetFolder.Extension)));
            // Leaves the presets page, so that the next pass finds the "Presets" button again.
            player.Tap(Key.Escape);
        }
    }

    private static string PanoramaAddress => "https://" + LocalWeb.StudioHost + StudioApi.FilesPath + StudioFiles.DuskPanorama;

    /// <summary>
    /// The name must match the one SaveAndShareAPreset types, because the saved file takes its name
    /// from the preset.
    /// </summary>
    private static string SavedFile => Path.Combine(Files.DataFolder, LightingPresetFolder.FolderName, "Harbour Dusk.json");

    /// <summary>
    /// The flag governs just the pictures. The ad is watched either way, because a fresh launch has
    /// to unlock the editor again.
    /// </summary>
    internal static void OpenTheEditor(Player player, bool firstTime = true)
    {
        player.Tap(Key.Escape);
        player.WaitUntil("Esc pauses the game", () => GameManager.Current.PauseMenu._pauseMenu);
        player.Click("Options");
        player.Click("Time of Day");
        player.WaitToSee("Pick an hour");
        // Gives the tour a known start: a high sun for DragTheSunToDusk to bring down, and an hour
        // in force that later checks can see being given up.
        player.Click("Clear Day");
        player.WaitUntil("the city turns to day", () => City.CurrentLightingPreset?.Name == "Clear Day", 6);
        player.Click("Custom Lighting");
        player.WaitToSee("Support the Developer");
        if (firstTime)
            player.Picture("unlock");
        player.Click("Unlock (Watch AD)");
        player.WatchAd();
        player.WaitUntil("the ad unlocks the editor", () => Editor._active);
        player.Wait(1);
        // The free view is recognised by the camera hanging from the editor's gimbal;
        // LookFromEachView and CloseTheEditor rely on the same test.
        player.Expect("the camera has left the hero for the editor's view",
            GameManager.Current.CameraControl.mainCam.Transform.Parent == Editor._gimbal);
        if (firstTime)
            player.Picture("editor");

        Vector2 middle = Display.Size / 2 + new Vector2(200, 0);
        player.Drag(middle, middle + new Vector2(-300, 60), 0.8f);
        // The angle is measured against 40, so the drag has to leave it below 35 or above 45 to
        // pass.
        player.Expect("dragging the city turns the view", MathF.Abs(Editor._yawPitch.Y - 40) > 5);
        if (firstTime)
            player.Picture("editor-turned");
    }

    private static void LookFromEachView(Player player)
    {
        // The names stand in the order the button steps through the views, one click each; a
        // fourth click comes back round to the free view.
        foreach (string view in new[] { "from-the-sea", "over-the-roofs", "down-a-street" })
        {
            player.Click("Switch View");
            player.Wait(0.5f);
            // Spaces in the parent's name become hyphens and just its ending is compared, ignoring
            // case, so a name ending in "Over the Roofs" matches "over-the-roofs". A camera
            // without a parent gives null, which fails the check.
            player.Expect($"the view is {view}", GameManager.Current.CameraControl.mainCam.Transform.Parent?.Owner.Name
                .Replace(' ', '-').EndsWith(view, StringComparison.OrdinalIgnoreCase) == true);
            player.Picture("view-" + view);
        }
        player.Click("Switch View");
        player.Expect("past the last fixed view the free one comes back",
            GameManager.Current.CameraControl.mainCam.Transform.Parent == Editor._gimbal);
    }

    private static void ChooseTheSky(Player player)
    {
        player.Click("Sky");
        player.Click("Next Sky");
        player.Expect("the first step from the hour's own sky is built-in sky 0", Editor._downloadedHDRI_URL == "0");
        // One backspace removes the "0" that the first step put in the field, leaving "8". The
        // refused address further down clears that "8" the same way.
        player.Type("Sky Address", "\b8");
        player.Click("Download");
        // A built-in sky leaves the hour in force, so currentLighting must not be -1 yet; the
        // downloaded panorama below does turn it to -1.
        player.Expect("a digit puts up that built-in sky without a download",
            Editor._downloadedHDRI_URL == "8" && Hours.currentLighting != -1);
        player.Wait(0.5f);
        player.Picture("sky-golden-haze");

        // The error has to be announced before the click that causes it. The address below differs
        // from PanoramaAddress in its scheme alone, so the refusal can be put down to http.
        player.MeanErrors("Failed to download texture");
        // Held so that the sky after the refusal can be compared with the one before it.
        Material sky = City.Atmosphere.Sky!;
        player.Type("Sky Address", "\bhttp://" + LocalWeb.StudioHost + StudioApi.FilesPath + StudioFiles.DuskPanorama);
        player.Click("Download");
        player.WaitToSee("HDRI Download Failed");
        player.Expect("only https is fetched", player.Sees("Only https") && player.LoggedMeantError("Failed to download texture"));
        player.Picture("sky-refused");
        player.Click("Okay");
        player.Expect("a failed download leaves the sky as it was", City.Atmosphere.Sky == sky);

        player.Type("Sky Address", new string('\b', 80) + PanoramaAddress);
        player.Click("Download");
        // The download takes a while, and _skybox stays null until the panorama is there, so the
        // checks on the sky wait for it.
        player.WaitUntil("the panorama arrives", () => Editor._skybox is not null);
        player.Expect("the panorama is the sky, and the city is lit by hand", City.Atmosphere.Sky?.MainTexture == Editor._skybox
            && Editor._downloadedHDRI_URL == PanoramaAddress && Hours.currentLighting == -1);
        player.Slide("Rotation", 0.3f);
        player.Wait(0.5f);
        player.Picture("sky-panorama");
        player.Tap(Key.Escape);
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
        // The drag must lower the angle by more than 15 degrees: from 60, say, it would have to
        // end below 45.
        player.Expect($"the sun went down from {noon:0} to {dusk:0} degrees", dusk < noon - 15);
        player.Expect("the page forgets the hour it had", Hours.currentLighting == -1);
        player.Picture("sun-dusk");
        player.Click("Done");
        // This compares text, not numbers, so the format must agree exactly: three decimals and a
        // point whatever the machine's culture, as in "11.500".
        player.Expect("the height field shows where the drag left the sun",
            Editor._directionalLightX.Text
                == City.DirectionalLight.Transform.EulerAngles.X.ToString("0.000", CultureInfo.InvariantCulture));
        // Ten backspaces clear a value such as "45.000" first. The comma must be read as a decimal
        // mark, giving 11.5 and not 115.
        player.Type("Sun Height", new string('\b', 10) + "11,5");
        player.Expect("a typed height, with a comma, sets the sun",
            MathF.Abs(City.DirectionalLight.Transform.EulerAngles.X - 11.5f) < 0.01f);
        player.Slide("Sun Intensity", 0.7f);
        player.Click("Sun Color");
        // Seven backspaces take out the hash and six digits of the colour already there.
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
        // The drag runs from 0.98 down to 0.45, and the check reads FogDistance.Y, so that is the
        // bound which has to shrink.
        player.Drag("Fog Distance", new Vector2(0.98f, 0.5f), new Vector2(0.45f, 0.5f));
        int after = City.Fog.Settings.FogDistance.Y;
        player.Expect($"the fog closes in from {before} m to {after} m", after < before);
        player.Click("Fog from the Sky");
        // Needs the panorama from ChooseTheSky to be up still, as the colour expected here is the
        // one the editor took from it.
        player.Expect("the fog takes the panorama's horizon", City.Fog.Settings.FogColor == Editor._baseColor);
        player.Picture("fog");
        player.Tap(Key.Escape);
    }

    private static void LightTheWindowsAndBringRain(Player player)
    {
        player.Click("Weather and Lights");
        player.Slide("Window Emission", 0.5f);
        player.Expect("the windows light", City.CurrentNightEmission > 1);
        // The button's label carries the current state, so each click has to name the state the
        // last one left: None, then Rain, then Snow. The preset is saved with Snow, which a later
        // check looks for.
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
        // Holds for a profile with no presets of its own; DeleteThePreset waits for the same words
        // to show that the list is empty again.
        player.WaitToSee("None of your own saved yet");
        player.Click("Save Current");
        player.WaitToSee("Save Preset");
        player.Type("Preset name", new string('\b', 12) + "Harbour Dusk");
        player.Click("Save");
        player.WaitToSee("Harbour Dusk");
        string saved = Files.ReadText(SavedFile);
        player.Expect("saving wrote the preset's file and left its text on the clipboard",
            saved.StartsWith(LightingPreset.Header, StringComparison.Ordinal) && Clipboard.Text == saved);
        player.Picture("presets");
        player.Tap(Key.Escape);
        player.Picture("harbour-dusk");

        // Saving has already put this text on the clipboard, so it is emptied first; otherwise the
        // check on Copy would pass even if the button did nothing.
        Clipboard.Text = "";
        player.Click("Presets");
        player.Click("Paste Text");
        player.Type("Preset Text", saved);
        player.Click("Copy");
        player.Expect("Copy puts the preset text on the clipboard", Clipboard.Text == saved);
        player.Picture("copied");
    }

    /// <summary>Closes the game and pastes the preset into the editor of the next launch, as a friend would.</summary>
    private static void PasteIntoAFreshGame(Player player)
    {
        // Carried across the relaunch in a local and put back, so the step does not depend on the
        // clipboard outliving the game.
        string saved = Clipboard.Text;
        player.Relaunch();
        Clipboard.Text = saved;
        player.EnterFreePlay();
        player.WaitForPauseMenu();
        OpenTheEditor(player, firstTime: false);
        // Shows that the saved look did not come along with the launch, so the match found below
        // is the import's doing.
        player.Expect("the fresh game is lit by its hour", Hours.currentLighting != -1);
        player.Click("Presets");
        player.Click("Paste Text");
        player.Click("Paste");
        player.Expect("the clipboard's preset is in the field", Editor._importField.Text == saved);
        player.Picture("import");
        player.Click("Import");
        player.WaitUntil("the pasted preset fetches its panorama", () => Editor._skybox is not null);
        player.WaitUntil("the pasted preset lights the city as it was saved", () => SameLook(saved), 30);
        player.Tap(Key.Escape);
        player.Picture("harbour-dusk-pasted");
    }

    private static void ImportTheFile(Player player)
    {
        player.Click("Fog");
        // Stops at 0.6, where the saved look was dragged to 0.45, so the city differs from the
        // file. Without that difference the import could do nothing and still pass.
        player.Drag("Fog Distance", new Vector2(0.98f, 0.5f), new Vector2(0.6f, 0.5f));
        player.Expect("the fog has moved away from the saved look", !SameLook(Files.ReadText(SavedFile)));
        player.Tap(Key.Escape);
        player.Click("Presets");
        player.Click("Harbour Dusk");
        player.Expect("the row puts the file's text in the field", Editor._importField.Text == Files.ReadText(SavedFile));
        player.Click("Import");
        // Its panorama is read on a worker, which a busy machine can keep waiting.
        string file = Files.ReadText(SavedFile);
        player.WaitUntil("the file lights the city the same", () => SameLook(file), 30);
    }

    /// <summary>Whether the city as it is now lit would be saved as this text, to a hundredth of every number.</summary>
    private static bool SameLook(string saved)
    {
        // Both sides become lists of keys and values: one read from the saved text, one exported
        // from the city with its current sky address.
        var want = new VarCopy(LightingPreset.Header);
        want.Paste(saved);
        VarCopy now = LightingPreset.Export(City, Editor._downloadedHDRI_URL);
        // Counts are compared first because Zip stops at the shorter list. Keys must then agree in
        // order, and values must be equal as text or lie less than 0.01 apart as numbers: "11.500"
        // matches "11.504" but not "11.520". A value that is not a number has to match exactly.
        return want.list.d.Count == now.list.d.Count && want.list.d.Zip(now.list.d).All(pair => pair.First.k == pair.Second.k
            && (pair.First.v == pair.Second.v || (float.TryParse(pair.First.v, CultureInfo.InvariantCulture, out float a)
                && float.TryParse(pair.Second.v, CultureInfo.InvariantCulture, out float b) && MathF.Abs(a - b) < 0.01f)));
    }

    private static void TryShippedPresetsAndBrokenTexts(Player player)
    {
        // The clipboard still holds the Harbour Dusk text. It is kept here because the clipboard
        // is overwritten below with the version that lacks a key.
        string saved = Clipboard.Text;
        // "Winter Morning" has to stay last, since the check after the loop expects its snow.
        foreach (string look in new[] { "Docks at Dusk", "Neon Rain", "Violet Squall", "Green Lights", "Winter Morning" })
        {
            player.Tap(Key.Escape);
            player.Click("Presets");
            player.Click(look);
            player.Click("Import");
            player.Wait(1.5f);
            player.Picture(look.ToLowerInvariant().Replace(' ', '-'));
        }
        player.Expect("a shipped preset reads without a warning", !player.Sees("Missing") && City.ToggleParticles(true) == "Snow");

        // The header is sound but the JSON breaks off inside its first entry, so the text fails in
        // its body and not for want of a header.
        string junk = LightingPreset.Header + "\n{\"d\":[{\"k\":";
        string before = LightingPreset.Export(City, Editor._downloadedHDRI_URL).ToJson();
        // The field holds a whole shipped preset, whose length varies, so the number of backspaces
        // is taken from the text itself.
        player.Type("Preset Text", new string('\b', Editor._importField.Text.Length) + junk);
        player.Click("Import");
        player.WaitToSee("Invalid Data");
        player.Click("Okay");
        player.Expect("junk changes nothing", LightingPreset.Export(City, Editor._downloadedHDRI_URL).ToJson() == before);

        var missing = new VarCopy(LightingPreset.Header);
        missing.Paste(saved);
        missing.list.d.RemoveAll(entry => entry.k == LightingPreset.FogColor);
        // This is the fog colour left by the last shipped preset. With the key removed, the import
        // must leave it as it is while the other entries are applied.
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
        player.Picture("missing-key-read");
    }

    private static void DeleteThePreset(Player player)
    {
        player.Tap(Key.Escape);
        player.Click("Presets");
        player.Click("Delete Preset");
        player.WaitToSee("Are you sure?");
        player.Click("Delete");
        player.WaitToSee("None of your own saved yet");
        // The dialog is waited out because CloseTheEditor follows with Esc taps that are meant for
        // the editor.
        player.WaitUntil("the dialog has gone", () => SceneGraph.Find<MessageBox>() is null);
        player.Expect("the preset's file is gone",
            !Files.Exists(Path.Combine(Files.DataFolder, LightingPresetFolder.FolderName, "Harbour Dusk.json")));
    }

    private static void CloseTheEditor(Player player)
    {
        // The first Esc goes from the presets page to the editor's home page, and the second
        // closes the editor.
        player.Tap(Key.Escape);
        player.Tap(Key.Escape);
        player.WaitUntil("the second Esc closes the editor", () => !Editor._active);
        player.Expect("the camera is back with the hero", GameManager.Current.CameraControl.mainCam.Transform.Parent != Editor._gimbal);
        player.Picture("time-of-day-custom");
    }
}
