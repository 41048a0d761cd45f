/*
 * Drives the suit studio through its own operations and checks the files, message boxes and paint
 * state that result. Open restarts the game with one scene, where the kept services are added
 * ahead of the studio, and steps the host so that a live studio is there to act on. Tests then
 * call methods on Studio, step the host, and read the outcome through Boxes, Warns and Folder.
 * Files a test needs beforehand are written in the callback given to Open. The two theories about
 * names call static methods and open no scene.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests.UI;

/// <summary>The real suit studio, with the services that outlive scenes: its names, files, brushes and isolation.</summary>
public sealed class StudioTests : EngineTest
{
    /// <summary>
    /// Reads the instance afresh on each use, so it follows the studio of the latest Open; without
    /// one it throws a named error instead of a null reference.
    /// </summary>
    private static CYS_Manager Studio => CYS_Manager.Instance ?? throw new InvalidOperationException("No studio.");

    private string Folder(string sub) => Path.Combine(DataFolder, CYS_Manager.StudioFolder, sub);

    /// <summary>
    /// Joins title and text of every box, so one comparison covers the wording and the number of
    /// boxes showing.
    /// </summary>
    private static string[] Boxes() => [.. SceneGraph.FindAll<MessageBox>().Select(box => box._title.Text + ": " + box._content.Text)];

    /// <summary>Whether the one box showing carries the warning sign, which good news goes without.</summary>
    private static bool Warns() => SceneGraph.Require<MessageBox>()._icons[MessageBox.WarningIcon].Active;

    /// <summary>
    /// The callback runs ahead of the restart, so whatever it writes is already on disk when the
    /// studio is built.
    /// </summary>
    private void Open(Action? before = null)
    {
        before?.Invoke();
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
        {
            Scenes = [SceneDefinition.AtOnce("Studio", scene =>
            {
                KeptServices.AddTo(scene);
                StudioScene.Build(scene);
            })],
        });
        Host.Step(2);
    }

    /// <summary>Closes every box, as pressing its close button would.</summary>
    private void Dismiss()
    {
        foreach (MessageBox box in SceneGraph.FindAll<MessageBox>())
            box.OnCloseClick();
        // Gives the closed boxes time to go, so that the next call to Boxes counts only new ones.
        Host.Step(30);
    }

    /// <summary>
    /// Puts the text in the field exactly as given, untrimmed, so that trimming and refusal are
    /// left to Save.
    /// </summary>
    private void SaveAs(string typed)
    {
        Studio.SetSavePanel(true);
        Studio.SaveInputField.Text = typed;
        Studio.Save();
        Host.Step();
    }

    /// <summary>
    /// A null problem means the name is accepted; otherwise it is a fragment the message must
    /// contain. Square brackets are refused because accessory files use them to mark the
    /// accessory's name. Windows reserves device names in any letter case and with any extension,
    /// hence both "con" and "LPT1.txt".
    /// </summary>
    [Theory]
    [InlineData("Red", null)]
    [InlineData("Night Rider 2", null)]
    [InlineData("../Red", "slashes")]
    [InlineData("a/b", "slashes")]
    [InlineData("a\\b", "slashes")]
    [InlineData("tab\there", "control")]
    [InlineData("what?", "character ?")]
    [InlineData("Red[Mask]", "character [")]
    [InlineData("Red.", "full stop")]
    [InlineData("con", "keep for themselves")]
    [InlineData("LPT1.txt", "keep for themselves")]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123456789", "64")]
    public void ASuitNameMustBeAPlainFileName(string name, string? problem)
    {
        string? found = CYS_Manager.SuitNameProblem(name);
        if (problem is null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }

    /// <summary>
    /// The closing bracket must come after the opening one: "Red]x[Mask.png" holds both in the
    /// wrong order and gives null. The extension is optional, as "Red[Hoodie]" shows.
    /// </summary>
    [Theory]
    [InlineData("Red[Mask].png", "Mask")]
    [InlineData("Red[Hoodie]", "Hoodie")]
    [InlineData("Red]x[Mask.png", null)]
    [InlineData("Red.png", null)]
    [InlineData("", null)]
    public void AnAccessoryIsNamedBetweenTheBracketsOfItsFile(string file, string? accessory) =>
        Assert.Equal(accessory, CYS_Manager.GetAccessoryNameFromFile(file));

    [Fact]
    public void SavingWritesTheTrimmedNameOnceAndTheWornAccessoriesInPlaceOfTheOldOnes()
    {
        Open(() =>
        {
            Directory.CreateDirectory(Folder(CYS_Manager.AccessoriesFolder));
            // A leftover accessory of a suit called Red, there before any save; saving Red without
            // a cap has to remove it.
            File.WriteAllBytes(Path.Combine(Folder(CYS_Manager.AccessoriesFolder), "Red[Cap].png"), [1, 2, 3]);
        });
        Studio.OnAccessoryClicked(Studio.UnEquipedAccessories.Single(accessory => accessory.Name == "Hoodie"), isEquipping: true);
        SaveAs("  Red ");
        Assert.Equal(["<color=#ffc600>Suit Saved: Red has been saved successfully.\nYou can equip it from the Suits app."], Boxes());
        Assert.False(Warns());
        Assert.True(File.Exists(Path.Combine(Folder(CYS_Manager.SuitsFolder), "Red.png")));
        Assert.True(File.Exists(Path.Combine(Folder(CYS_Manager.ThumbnailFolder), "Red.png")));
        // Comparing the whole folder proves two things at once: the worn hoodie was written and
        // the old cap is gone.
        Assert.Equal(["Red[Hoodie].png"], Directory.GetFiles(Folder(CYS_Manager.AccessoriesFolder)).Select(Path.GetFileName));
        // Decoding shows that the file holds a real image, which its existence alone would not.
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Combine(Folder(CYS_Manager.SuitsFolder), "Red.png"))));
        Dismiss();

        // The same name again, now taken by the file written above, so the save is refused with a
        // warning.
        SaveAs("Red");
        Assert.Equal(["Suit Already Exists: A suit with this name already exists.\nPlease choose a different name."], Boxes());
        Assert.True(Warns());
        Dismiss();
        SaveAs("../Red");
        Assert.StartsWith("Invalid Suit Name", Assert.Single(Boxes()));
        // Still one suit file, so neither refused save added another to this folder.
        Assert.Single(Directory.GetFiles(Folder(CYS_Manager.SuitsFolder)));
    }

    [Fact]
    public void AWriteThatFailsSaysSoInsteadOfSavedSuccessfully()
    {
        // A folder occupies the temporary name that the save writes to, and a folder cannot be
        // opened as a file, so the write fails before Blue.png can appear.
        Open(() => Directory.CreateDirectory(Path.Combine(Folder(CYS_Manager.SuitsFolder), "Blue.png.tmp")));
        SaveAs("Blue");
        Assert.StartsWith("Suit Not Saved", Assert.Single(Boxes()));
        Assert.False(File.Exists(Path.Combine(Folder(CYS_Manager.SuitsFolder), "Blue.png")));
        AssertLoggedError("Failed saving Blue");
    }

    [Fact]
    public void AnImportThatDoesNotDecodeShowsItsBoxAndLeavesThePaint()
    {
        string broken = Path.Combine(DataFolder, "Broken.png");
        // Starts with the first four bytes of the PNG signature and then breaks off into other
        // values, so the file looks like a PNG by name and opening but cannot be decoded.
        Open(() => File.WriteAllBytes(broken, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]));
        // Takes a copy of the pixels, so the comparison at the end is not made against the same
        // memory.
        Pixel[] before = Studio.Suit.Texture.Result.Pixels.ToArray();
        Studio.ImportTexture(0);
        // ImportTexture only opens the picker; the import goes on once a path is entered and
        // confirmed.
        Assert.True(Studio.Picker.IsBusy);
        Studio.Picker._path.Text = broken;
        Studio.Picker.Confirm();
        Host.Step();
        Assert.StartsWith("Image Load Failed", Assert.Single(Boxes()));
        Assert.Equal(before, Studio.Suit.Texture.Result.Pixels.ToArray());
    }

    [Fact]
    public void DeletingImportedBrushesLeavesTheOthersSelectingTheirOwn()
    {
        Open(() =>
        {
            Directory.CreateDirectory(Folder(CYS_Manager.BrushesFolder));
            foreach (string name in (string[])["Brush.png", "Brush_0.png", "Brush_1.png"])
            {
                byte[] white = Texture.Generate(4, 4, _ => Color.White).EncodePng();
                File.WriteAllBytes(Path.Combine(Folder(CYS_Manager.BrushesFolder), name), white);
            }
        });
        int builtIn = Studio.Brushes.Length;
        Assert.Equal(builtIn + 3, Studio.BrushObject.Count);
        // Built-in brushes come first in the list and imported ones follow, so an index from
        // builtIn upwards marks a brush whose delete button shows.
        Assert.All(Studio.BrushObject, (item, i) => Assert.Equal(i >= builtIn, item!.Delete!.Owner.Active));

        // Selects the first imported brush, so the loop deletes the brush in use and the selection
        // has to fall back to index 0.
        Studio.OnBrushSelect(builtIn);
        foreach (int index in (int[])[builtIn, builtIn + 1])
        {
            // Deleting asks first, and the okay click on the box carries it out. The second pass
            // uses builtIn + 1 because indices do not shift after a deletion.
            Studio.OnBrushDelete(index);
            SceneGraph.Require<MessageBox>().OnOkayClick();
            Host.Step(30);
        }

        Assert.Equal(0, Studio.currentBrushIndex);
        // Deleted entries stay in the list as null. Closing the gap would leave the last button
        // selecting by an index that no longer matches its brush.
        Assert.Equal([false, false, true], Studio.BrushObject.Skip(builtIn).Select(item => item is not null));
        Studio.BrushObject[builtIn + 2]!.Button.Click();
        Assert.Same(Studio.AllBrushes[builtIn + 2], Studio.Painter.Brush);
        Assert.Single(Directory.GetFiles(Folder(CYS_Manager.BrushesFolder)));
    }

    [Fact]
    public void IsolationGoesFromTheAccessoryToTheBodyToEverything()
    {
        Open();
        Studio.OnAccessoryClicked(Studio.UnEquipedAccessories[0], isEquipping: true);
        PaintableModel accessory = Studio.EquipedAccessoriesObject[0];
        List<(PaintableModel?, bool, bool)> seen = [];
        for (int press = 0; press < 3; press++)
        {
            Studio.ToggleIsolate();
            // Records what is being painted, whether the body shows and whether the accessory
            // shows, after each press.
            seen.Add((Studio.Painter.Target, Studio.Suit.Shown, accessory.Shown));
        }

        // First the accessory alone, then the suit alone, then a null target with both visible,
        // which ends the isolation.
        Assert.Equal([(accessory, false, true), (Studio.Suit, true, false), (null, true, true)], seen);
    }

    [Fact]
    public void TheShowPanelButtonIsThereOnlyWhileThePanelIsAway()
    {
        Open();
        List<bool> seen = [Studio.ShowContainerButton.Owner.Active];
        foreach (UIButton press in new[] { Studio.HideContainerButton, Studio.ShowContainerButton })
        {
            press.Click();
            Host.Step();
            seen.Add(Studio.ShowContainerButton.Owner.Active);
        }

        // Hidden at opening, shown once the panel is put away, hidden again when the panel is
        // back.
        Assert.Equal([false, true, false], seen);
    }

    [Fact]
    public void TheViewKeepsItsPitchAndReachAndResetsToFaceTheSuit()
    {
        Open();
        CYS_Camera view = Studio.CamControl;
        view.SetOverallSensitivity(2);
        Assert.Equal(2, CYS_Camera.GetOverallSensitivity());
        // Fifty pans in one direction push well against the limit, so the target must stop at
        // maxDistance from the centre; the comparison allows for float rounding.
        for (int i = 0; i < 50; i++)
            view.PanAndZoom(new Vector2(10, 0), 0);
        Assert.Equal(view.maxDistance, view.orbitTargetPos.Length(), 3);

        view.ResetCamera();
        Assert.Equal((180f, 15f, Vector3.Zero), (view.rotationX, view.rotationY, view.orbitTargetPos));
    }
}
