/*
 * Plays the suit studio through its buttons, keys and drags, and checks the outcome in texels,
 * studio state and files on disk. Play runs its stages in a fixed order, because each builds on
 * what the last one left: the open tab, the brush, the worn hoodie, the reset view. PrepareProfile
 * writes the pictures that ImportABrush and Refusals open, and SaveRed writes the suit that
 * WearInTheCity puts on. PlayOn is a loop of its own that starts from play and saves suit after
 * suit. The internal methods at the end only find the way between menu, studio, phone and play.
 */
using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Opens the suit studio from the main menu, paints the suit with two brushes in two colours, mirrors a stroke, undoes and redoes
/// it, puts on the hoodie and paints it alone, turns, pans, zooms and resets the view, imports a brush through the file picker,
/// runs into a bad name, a broken picture and an unreachable address, saves the suit as "Red", exports it and imports it back,
/// then wears "Red" in the city from the wardrobe and looks at it on the hero.
/// </summary>
public sealed class SuitStudio : Walkthrough
{
    private const string SuitName = "Red";

    private static string Pictures => Path.Combine(Files.DataFolder, "My Pictures");

    /// <summary>
    /// Asks for the instance at each use, so leaving and reopening the studio leaves no old
    /// reference behind, and a closed studio ends in a walkthrough failure that says so.
    /// </summary>
    private static CYS_Manager Studio => CYS_Manager.Instance ?? throw new WalkthroughFailure("The suit studio is not open.");

    public override string Name => "suit-studio";

    /// <summary>A returning player with a picture to paint with and a damaged one, among the files of their own.</summary>
    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        HasWonTheDraws();
        Directory.CreateDirectory(Pictures);
        // Needs at least four built-in brushes. ImportABrush clicks this file by its name, so the
        // two must change together.
        Files.Write(Path.Combine(Pictures, "Zigzag.png"), StudioBrushes.All[3].Resized(64, 64).EncodePng());
        // Starts as a PNG file does but breaks off after a few bytes, so that Refusals meets a
        // picture that fails to load rather than a missing file.
        Files.Write(Path.Combine(Pictures, "Broken.png"), [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, 1, 2, 3]);
    }

    public override void Play(Player player)
    {
        player.ReachMenu();
        player.Wait(0.5f);
        player.SitThroughAnyAd();
        player.Click("Menu");
        player.Wait(0.5f);
        player.Picture("menu");
        Enter(player);
        player.Wait(1);
        player.Picture("studio");

        PaintTwoBrushes(player);
        MirrorUndoRedo(player);
        PaintTheHoodie(player);
        MoveTheView(player);
        PaintTheBack(player);
        ImportABrush(player);
        Refusals(player);
        SaveRed(player);
        ExportAndImport(player);
        WearInTheCity(player);
    }

    /// <summary>Goes back to the studio and saves the suit under one new name after another, for as long as the game runs.</summary>
    public override void PlayOn(Player player)
    {
        player.LeaveForTheMenu();
        player.Click("Menu");
        player.Wait(0.5f);
        Enter(player);
        // Has no end condition. The counter keeps each name new, "Kept 1", then "Kept 2", so no
        // round of the loop saves over an earlier one.
        for (int saved = 1; ; saved++)
        {
            player.Click("Save Tab");
            player.Click("Save Suit");
            Retype(player, "Suit name", $"Kept {saved}");
            player.Click("Save");
            player.WaitToSee("has been saved successfully");
            player.Click("Okay");
            // The next round clicks in the studio again, so the message box has to be gone first.
            player.WaitUntil("the dialog has gone", () => SceneGraph.Find<MessageBox>() is null);
        }
    }

    /// <summary>Types over whatever the field holds.</summary>
    private static void Retype(Player player, string field, string text) => player.Type(field, new string('\b', 300) + text);

    /// <summary>
    /// Projects through the camera as it stands now: the same point on the suit lands on another
    /// pixel once the view has turned, so work the position out just before the drag.
    /// </summary>
    private static Vector2 OnSuit(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>How many texels of the suit and what it wears are red.</summary>
    private static int Painted() => Studio.EquipedAccessoriesObject.Prepend(Studio.Suit)
        .Sum(model => model.Texture.Result.Pixels.ToArray().Count(pixel => pixel.R > 150 && pixel.G < 90));

    private static void PaintTwoBrushes(Player player)
    {
        // Painted counts texels with R above 150 and G below 90. No colour has been picked yet, so
        // this stroke relies on the colour the studio opens with being that red.
        int before = Painted();
        player.Drag(OnSuit(new(-0.12f, 1.3f, 0.15f)), OnSuit(new(0.12f, 1.1f, 0.15f)), 0.6f);
        player.Expect("the first stroke lays red paint", Painted() > before + 200);
        player.Picture("first-stroke");

        player.Click("Brushes");
        player.Wait(0.4f);
        player.Click("Item", null);
        player.Click("Pick Color");
        player.Wait(0.3f);
        Retype(player, "#RRGGBB", "#1f6fff");
        // The last two digits of #1f6fff are the blue channel at its full value, so anything above
        // 0.9 shows that the typed colour reached the brush. Texels of this blue do not count in
        // Painted, as their R is only 31.
        player.Expect("the brush now paints blue", Studio.Painter.Color.B > 0.9f);
        player.Click("Done");
        player.Slide("Size", 0.05f);
        player.Drag(OnSuit(new(0.05f, 0.7f, 0.12f)), OnSuit(new(0.1f, 0.3f, 0.12f)), 0.6f);
        player.Wait(0.3f);
        player.Picture("two-brushes");
    }

    private static void MirrorUndoRedo(Player player)
    {
        player.Tap(Key.M);
        player.Expect("mirroring is on", Studio.Painter.Mirror);
        // ToArray makes a copy, so the strokes that follow cannot change what they are compared
        // with.
        Pixel[] before = Studio.Suit.Texture.Result.Pixels.ToArray();
        player.Drag(OnSuit(new(0.2f, 1.45f, 0.1f)), OnSuit(new(0.35f, 1.4f, 0.05f)), 0.4f);
        player.Picture("mirrored");
        player.Click("Undo");
        // A single undo has to restore every texel, the stroke and its mirrored half together.
        player.Expect("undo takes the mirrored stroke away", Studio.Suit.Texture.Result.Pixels.SequenceEqual(before));
        player.Picture("undone");
        player.Click("Redo");
        player.Expect("redo brings it back", !Studio.Suit.Texture.Result.Pixels.SequenceEqual(before));
        // Taps M a second time so that mirroring does not carry over into the strokes of the later
        // stages.
        player.Tap(Key.M);
    }

    private static void MoveTheView(Player player)
    {
        // Camera mode makes a drag move the view instead of painting. The click on Mode at the end
        // of the method gives the brush back to the next stage.
        player.Click("Mode");
        player.Expect("camera mode", Studio.CameraMode);
        float yaw = Studio.CamControl.rotationX;
        // Lies left of the centre of the screen: on a display of 1920 by 1080 it is the point
        // (576, 540).
        Vector2 middle = new(Display.Width * 0.3f, Display.Height * 0.5f);
        player.Drag(middle, middle + new Vector2(240, 40), 0.5f);
        player.Expect("a drag turns the view", Studio.CamControl.rotationX != yaw);
        player.Picture("orbited");
        player.Drag(middle, middle + new Vector2(-60, 60), 0.4f, Key.MouseRight);
        player.PointAt(middle);
        player.TurnWheel(3);
        player.Wait(0.3f);
        player.Expect("panned and zoomed", Studio.CamControl.orbitTargetPos != Vector3.Zero);
        player.Picture("panned-zoomed");
        player.Tap(Key.R);
        player.Wait(0.3f);
        // The reset must give exactly a zero target and a yaw of 180. PaintTheBack counts on that
        // yaw as its starting point.
        player.Expect("the view is reset", Studio.CamControl.orbitTargetPos == Vector3.Zero && Studio.CamControl.rotationX == 180);
        player.Click("Mode");
    }

    /// <summary>Turns the view round to his back and paints a broad stripe across it, which the city's camera will see.</summary>
    private static void PaintTheBack(Player player)
    {
        player.Click("Mode");
        Vector2 middle = new(Display.Width * 0.3f, Display.Height * 0.5f);
        // From the yaw of 180 that the reset left, this sideways drag has to bring him round by
        // half a turn, which the check below sees as a wrapped yaw near 0. A change in drag
        // sensitivity would need another length here.
        player.Drag(middle, middle + new Vector2(360, 0), 0.6f);
        player.Click("Mode");
        player.Expect("the view is behind him", MathF.Abs(Scalar.Repeat(Studio.CamControl.rotationX, 360)) < 1);
        player.Click("Paint Tab");
        player.Slide("Size", 0.12f);
        // Taken before both strokes, so the 500 new texels are their joint yield. The colour
        // #e0262b has R 224 and G 38, which Painted counts as red.
        int before = Painted();
        player.Click("Pick Color");
        Retype(player, "#RRGGBB", "#e0262b");
        player.Click("Done");
        // The negative z puts these points on the far side from the earlier strokes, which all
        // used a positive z, so they can be reached only with the view turned round.
        player.Drag(OnSuit(new(-0.08f, 1.35f, -0.12f)), OnSuit(new(0.08f, 1.35f, -0.12f)), 0.5f);
        player.Drag(OnSuit(new(-0.06f, 1f, -0.12f)), OnSuit(new(0.06f, 1f, -0.12f)), 0.5f);
        player.Expect("his back, under the hoodie's, takes the paint", Painted() > before + 500);
        player.Picture("back-painted");
        player.Click("Mode");
        // The view is reset between two clicks on Mode, in camera mode, and painting is on again
        // afterwards.
        player.Tap(Key.R);
        player.Click("Mode");
    }

    private static void ImportABrush(Player player)
    {
        player.Click("Paint Tab");
        int brushes = Studio.AllBrushes.Count;
        player.Click("Import Brush");
        player.WaitToSee("Open a Picture");
        // Typing a folder rather than a file lists its pictures, so that Zigzag.png can be clicked
        // by name.
        Retype(player, "Path", Pictures);
        player.Wait(0.3f);
        player.Picture("file-picker");
        player.Click("Zigzag.png");
        player.Click("Open");
        player.Expect("the picked picture is a new brush", Studio.AllBrushes.Count == brushes + 1);
    }

    private static void Refusals(Player player)
    {
        player.Click("Save Tab");
        player.Click("Save Suit");
        // The suit's name becomes part of its file names, so one that holds a path has to be
        // turned down before anything is written.
        Retype(player, "Suit name", "../Red");
        player.Click("Save");
        player.WaitToSee("Invalid Suit Name");
        player.Picture("bad-name");
        player.Click("Okay");
        player.Click("Cancel");

        player.Click("Import Tab");
        player.Click("Import onto Suit");
        Retype(player, "Path", Path.Combine(Pictures, "Broken.png"));
        player.Click("Open");
        player.WaitToSee("Image Load Failed");
        player.Picture("broken-png");
        player.Click("Okay");
        player.Wait(0.8f);

        // The ending .invalid is reserved and never resolves, so the download fails whether or not
        // the machine is online.
        Retype(player, "Texture Address", "https://unreachable.invalid/suit.png");
        player.Click("Download");
        player.WaitToSee("Suit Download Failed", 30);
        player.Picture("unreachable");
        player.Click("Okay");
        // Comparing with true lets the check pass both when the spinner is hidden and when there
        // is no InternetChecker at all.
        player.Expect("the spinner is hidden after the box", InternetChecker.Instance?._loading.Active != true);
    }

    private static void SaveRed(Player player)
    {
        player.Click("Save Tab");
        player.Click("Save Suit");
        // The spaces around the name have to be trimmed on saving: the check below looks for
        // "Red.png", not for a name with blanks in it.
        Retype(player, "Suit name", "  " + SuitName + " ");
        player.Click("Save");
        player.WaitToSee("has been saved successfully");
        player.Picture("saved");
        player.Click("Okay");
        string suits = Path.Combine(Files.DataFolder, CYS_Manager.StudioFolder);
        // The hoodie gets a file of its own, "Red[Hoodie].png", and only because PaintTheHoodie
        // left it on. Taking it off in between would fail this check.
        player.Expect("the suit, its hoodie and its thumbnail are written",
            Files.Exists(Path.Combine(suits, CYS_Manager.SuitsFolder, SuitName + ".png"))
            && Files.Exists(Path.Combine(suits, CYS_Manager.AccessoriesFolder, SuitName + "[Hoodie].png"))
            && Files.Exists(Path.Combine(suits, CYS_Manager.ThumbnailFolder, SuitName + ".png")));
    }

    private static void ExportAndImport(Player player)
    {
        // Clicks at once, without opening a tab, because SaveRed has left the save tab open.
        player.Click("Export Suit");
        player.WaitToSee("Export");
        Retype(player, "Path", Path.Combine(Pictures, "Exported.png"));
        player.Click("Save");
        player.WaitToSee("Suit has been exported successfully");
        player.Click("Okay");
        player.Expect("the export is written", Files.Exists(Path.Combine(Pictures, "Exported.png")));

        player.Click("Import Tab");
        player.Click("Import onto Suit");
        // Reads back the file written just above, so the import cannot work unless the export did.
        Retype(player, "Path", Path.Combine(Pictures, "Exported.png"));
        player.Click("Open");
        player.WaitToSee("Are you sure you want to import this texture?");
        player.Click("Import");
        player.Wait(0.5f);
        player.Picture("reimported");
    }

    private static void PaintTheHoodie(Player player)
    {
        player.Click("Wear Tab");
        player.Wait(0.4f);
        player.Click("Add");
        player.Wait(0.5f);
        player.Click("Hoodie");
        // Exactly one accessory must be worn, since the lines below take the hoodie to be the one
        // at index 0.
        player.WaitUntil("the hoodie is on", () => Studio.EquipedAccessoriesObject.Count == 1);
        player.Wait(0.5f);
        // Each click on Isolate moves one step on: from everything to the hoodie alone, then to
        // the suit alone, then back to everything, where the painter's target is null. The three
        // clicks leave the studio as it was.
        player.Click("Isolate");
        player.Expect("the hoodie is painted alone", Studio.Painter.Target == Studio.EquipedAccessoriesObject[0] && !Studio.Suit.Shown);
        player.Click("Paint Tab");
        player.Slide("Size", 0.15f);
        Pixel[] before = Studio.EquipedAccessoriesObject[0].Texture.Result.Pixels.ToArray();
        player.Drag(OnSuit(new(-0.15f, 1.25f, 0.2f)), OnSuit(new(0.15f, 1.25f, 0.2f)), 0.5f);
        player.Expect("the hoodie takes the paint", !Studio.EquipedAccessoriesObject[0].Texture.Result.Pixels.SequenceEqual(before));
        player.Picture("hoodie-alone");
        player.Click("Wear Tab");
        player.Click("Isolate");
        player.Expect("then the suit is painted alone", Studio.Painter.Target == Studio.Suit && Studio.Suit.Shown);
        player.Click("Isolate");
        player.Expect("then everything shows again", Studio.Suit.Shown && Studio.Painter.Target is null);
    }

    private static void WearInTheCity(Player player)
    {
        Quit(player);
        player.EnterFreePlay();
        player.WaitForPauseMenu();
        player.Wait(1);
        OpenTheStudioSuits(player);
        player.WaitToSee(SuitName);
        player.Click(SuitName);
        player.WaitToSee("Disclaimer");
        player.Picture("disclaimer");
        player.Click("Okay");
        SuitEquip hero = GameManager.Current.zevrinSuit;
        // The hoodie is looked for as a child of the suit's own renderer, so a suit that came
        // without it fails here.
        player.Expect("the hero wears Red with its hoodie", SuitMenu.IS_SUIT_STUDIO_SKIN
            && hero.Created_SkinnedMeshRender?.Owner.Name == "Studio" && hero.Created_SkinnedMeshRender.Transform.Children.Length > 0);
        player.Wait(0.5f);
        player.Picture("studio-suits");
        LeaveTheStudioSuits(player, () => player.Picture("wardrobe-red"));
        player.Wait(1.5f);
        player.Expect("the watermark shows", player.Sees("MODDED SUIT"));
        player.Picture("city-red");
    }

    /// <summary>From the main menu's open side bar into the studio, past any ad that the way in asks for.</summary>
    internal static void Enter(Player player)
    {
        player.Click("Suit Studio");
        player.SitThroughAnyAd();
        // The pattern fails both while there is no studio and while it exists but does not run
        // yet, so callers can click as soon as this returns.
        player.WaitUntil("the studio opens", () => CYS_Manager.Instance is { IsRunning: true }, 30);
    }

    /// <summary>Out of the studio by its escape key and its question, back to the running main menu.</summary>
    internal static void Quit(Player player)
    {
        player.Tap(Key.Escape);
        player.WaitToSee("Quit Suit Studio?");
        player.Click("Quit");
        // The menu scene being active is not enough: its manager must run too before the next step
        // uses the menu.
        player.WaitUntil("back in the menu", () => SceneLoader.ActiveIndex == SceneIndex.Menu
            && MainMenuManager.Instance is { IsRunning: true }, 30);
    }

    /// <summary>From play, by the phone's suits app, to the studio's suits, which an ad unlocks.</summary>
    internal static void OpenTheStudioSuits(Player player)
    {
        player.Tap(Key.Tab);
        player.Wait(0.6f);
        player.Click("Suits App");
        player.WaitToSee("Street Suit");
        player.Click("Studio Suits");
        player.WaitToSee("Support the Developer");
        player.Click("Unlock (Watch Ad)");
        player.WatchAd();
        player.Wait(0.5f);
        // The first click met the ad offer; with the reward earned, the same button opens the
        // page.
        player.Click("Studio Suits");
    }

    /// <summary>Back from the studio's suits to the wardrobe, where there is a look to take, and on to play.</summary>
    internal static void LeaveTheStudioSuits(Player player, Action inTheWardrobe)
    {
        player.Click("Studio Suits Page/Back");
        player.Wait(0.8f);
        // Runs while the wardrobe is still open, after the page has had time to slide away. The
        // callback must leave the wardrobe open, because the Escape below is meant for it.
        inTheWardrobe();
        player.Tap(Key.Escape);
        player.WaitUntil("the phone comes back", () => GameManager.Current.PauseMenu is { _pauseMenu: false, _showPhone: true });
        player.Tap(Key.Tab);
        // The clock stands still behind the phone, so a speed above zero shows that play has
        // resumed.
        player.WaitUntil("back to play", () => Clock.Speed > 0);
    }
}
