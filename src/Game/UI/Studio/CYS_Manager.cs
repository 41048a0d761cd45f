/*
 * Wires the studio's controls to the painter and the camera in OnWake, then lets their handlers
 * change plain flags and indexes, which OnFrame turns into slides, fades and button states.
 * OnFrame ends with Paint, which passes the mouse to the painter while camera mode is off. Brushes
 * and worn accessories are kept in lists joined by index, so code that adds or removes an entry
 * must keep those lists in step. A change to the worn accessories sets the selection first, then
 * rebuilds the buttons, then resets the isolation, so that the three agree.
 */
using System.Globalization;

namespace MoltriZevrin.Game.UI;

/// <summary>
/// The suit studio: the blank suit on its stand, painted with a decal brush whose picture, colour, size and angle the side panel
/// sets, mirrored or not; accessories put on, taken off and painted alone; the camera turned between strokes. Saving, importing,
/// downloading and exporting are in the other half of the class.
/// </summary>
public sealed partial class CYS_Manager : Component, ISceneHost
{
    /// <summary>
    /// The index in Tabs that PickColor opens; ExitColor goes back to tab 0.
    /// </summary>
    public const int ColorTab = 5;

    /// <summary>
    /// The X that the container slides to when it is hidden; 0 is its place when shown.
    /// </summary>
    private const float PanelOut = 1000;

    /// <summary>What a tab, or the mirror, that is not chosen is tinted: a faint white, which the captions stand out on.</summary>
    private static readonly Color Unchosen = Color.White with { A = 0.25f };

    public required CYS_Camera CamControl;
    public required DecalPainter Painter;

    /// <summary>The blank suit's body, which every other part of the studio paints beside.</summary>
    public required PaintableModel Suit;

    /// <summary>
    /// Its Active flag is the mirror's state: ToggleMirror flips it and copies the result to the
    /// painter.
    /// </summary>
    public required SceneObject MirrorSymmetry;
    public required Camera ThumbnailCam;
    public required UIGroup Fader;
    /// <summary>
    /// True while the mouse turns the view; painting and the undo and redo buttons are then off.
    /// </summary>
    public bool CameraMode;
    public required UIButton ModeButton;
    public required UIImage ModeIcon;
    public required Sprite[] ModesIcon;
    public required SceneObject UndoRedo;
    public required UIButton UndoButton, RedoButton;
    public required UIButton CameraReset;
    public required UIButton Mirror;

    public bool ShowContainer = true;
    public required UIRect Container;
    public required UIButton ShowContainerButton, HideContainerButton;

    /// <summary>
    /// An index into Tabs, compared with it in each frame. It may lie past the end of Tab_Buttons,
    /// in which case no button is tinted for it.
    /// </summary>
    public int CurrentTab;
    public required UIButton[] Tab_Buttons;
    public required UIGroup[] Tabs;

    public required UIButton BrushButton;
    public required UIImage BrushButtonImage;
    public bool ShowBrushPanel;
    public required UIGroup BrushPanel;
    public required Transform BrushContainer;
    public required Template<StudioItem> BrushTemplate;
    public required Texture[] Brushes;
    /// <summary>
    /// AllBrushes, BrushPath and BrushObject share one index per brush. Click handlers hold on to
    /// that index, so an entry must not be removed or moved once its button exists.
    /// </summary>
    public readonly List<Texture> AllBrushes = [];
    public readonly List<string> BrushPath = [];
    /// <summary>
    /// An entry turns null when its brush is deleted; the slot stays, so that later indexes still
    /// hold.
    /// </summary>
    public readonly List<StudioItem?> BrushObject = [];
    public int currentBrushIndex;

    public readonly List<SuitHolder.SuitStudioAccessory> UnEquipedAccessories = [];
    /// <summary>
    /// Runs in step with EquipedAccessoriesObject: the same index gives the accessory here and its
    /// paintable copy there.
    /// </summary>
    public readonly List<SuitHolder.SuitStudioAccessory> EquipedAccessories = [];
    public readonly List<PaintableModel> EquipedAccessoriesObject = [];
    /// <summary>
    /// An index into the two lists of worn accessories, or -1 when none is chosen.
    /// </summary>
    public int SelectedAccessory = -1;
    /// <summary>
    /// 0 shows everything, 1 only the chosen accessory, 2 only the suit. Setting -1 and calling
    /// ToggleIsolate lands on 0, which is how other methods reset it.
    /// </summary>
    public int AccessoryIsolated = -1;

    /// <summary>Where a worn accessory is put, on the suit's stand.</summary>
    public required Transform AccessoryStand;

    public required UIText SelectedAccessoryName;
    public required UIImage SelectedAccessoryThumbnail;

    /// <summary>[0] isolates, [1] removes.</summary>
    public required UIButton[] AccessoryButtons;

    public required UIImage IsolateInner;
    public bool ShowEquipAccPanel, ShowUnequipAccPanel;
    public required UIGroup EquipAccPanel, UnequipAccPanel;
    public required SceneObject EquipAccEmpty, UnequipAccEmpty;
    public required Transform EquipedAccessoriesContainer, UnEquipedAccessoriesContainer;
    public required Template<StudioItem> AccessoryTemplate;
    public required UIButton AccessoryAdd, AccessoryPanelOpen;
    public required UIButton EquipAccBack, UnequipAccBack;

    public required UISlider CameraSensitivity, BrushSize, BrushAngle;
    public required UIText CameraSensitivityLabel, BrushSizeLabel, BrushAngleLabel;
    public required ColorPicker ColorPicker;
    public required UIImage ColorSwatch;

    public required SoundClip[] _uiSFX;
    public required Template<MessageBox> MessageBoxTemplate;
    public required UIGroup _overallCanvas { get; init; }

    /// <summary>
    /// The buttons made for both accessory panels, kept so that RefreshAccessoriesUI can destroy
    /// them before it makes new ones.
    /// </summary>
    private readonly List<StudioItem> _createdAccessoryInstances = [];
    private SoundSource? _uiSource;
    /// <summary>
    /// Set once leaving has been confirmed, so that the fade and the scene load are not started
    /// twice.
    /// </summary>
    private bool _loading;

    /// <summary>
    /// Searches the scene on each call, and can give null.
    /// </summary>
    public static CYS_Manager? Instance => SceneGraph.Find<CYS_Manager>();

    public MessageBox CreateMessageBox() => CREATE_MESSAGEBOX();

    public MessageBox CREATE_MESSAGEBOX() => MessageBoxTemplate.Spawn(_overallCanvas.Transform);

    /// <summary>
    /// Does nothing when there is no sound source or the index is outside _uiSFX, so a caller need
    /// not check first.
    /// </summary>
    public void PlayUISound(int index)
    {
        if (_uiSource is not null && index >= 0 && index < _uiSFX.Length)
            _uiSource.PlayOnce(_uiSFX[index]);
    }

    public void ToggleTab(int tab)
    {
        if (tab == CurrentTab)
            return;
        // Set before the length check, so that a tab with no button of its own still opens:
        // OnFrame goes by CurrentTab alone, and the buttons keep the tints they had.
        CurrentTab = tab;
        if (tab >= Tab_Buttons.Length)
            return;
        for (int i = 0; i < Tab_Buttons.Length; i++)
            Tab_Buttons[i].Face.Color = i == tab ? Zevrin.Colors.MainColor : Unchosen;
    }

    public void PickColor() => ToggleTab(ColorTab);

    public void ExitColor() => ToggleTab(0);

    public void OnColorChange(Color color)
    {
        Painter.Color = color;
        ColorSwatch.Color = color;
    }

    public void PanelButton(int type) => SharedButton(type, true);

    public void BackButton(int type) => SharedButton(type, false);

    /// <summary>
    /// Type 0 is the panel of worn accessories and type 1 the panel of unworn ones; other values do
    /// nothing. Only the flag changes here, and OnFrame does the fading.
    /// </summary>
    public void SharedButton(int type, bool value)
    {
        if (type == 0)
            ShowEquipAccPanel = value;
        else if (type == 1)
            ShowUnequipAccPanel = value;
    }

    public void OpenURL(string url) => Links.Open(url);

    public void ApplyCameraMode()
    {
        ModeIcon.Sprite = ModesIcon[CameraMode ? 0 : 1];
        // Turning the view and painting exclude each other, since both are done with the mouse:
        // the camera's rotation is locked exactly when the painter is active.
        CamControl.RotationLocked = !CameraMode;
        Painter.Owner.Active = UndoRedo.Active = !CameraMode;
        CameraReset.Owner.Active = CameraMode;
    }

    public void ToggleCameraMode()
    {
        CameraMode = !CameraMode;
        ApplyCameraMode();
    }

    public void ToggleMirror()
    {
        MirrorSymmetry.Active = !MirrorSymmetry.Active;
        Painter.Mirror = MirrorSymmetry.Active;
        Mirror.Face.Color = MirrorSymmetry.Active ? Zevrin.Colors.MainColor : Unchosen;
    }

    /// <summary>
    /// Must be called once per brush in index order, after AddBrush, because the item is appended
    /// to BrushObject and has to land at the same index as its texture.
    /// </summary>
    public void CreateBrushTemplate(int index)
    {
        StudioItem item = BrushTemplate.Spawn(BrushContainer);
        item.Picture.Sprite = new TextureSprite(AllBrushes[index]);
        item.Button.Clicked += () => OnBrushSelect(index);
        item.Owner.Active = true;
        if (item.Delete is { } delete)
        {
            // Delete is offered only where there is a path, as the path is what OnBrushDelete
            // passes on to have the file deleted.
            delete.Owner.Active = BrushPath[index].Length > 0;
            delete.Clicked += () => OnBrushDelete(index);
        }

        BrushObject.Add(item);
    }

    public void OnBrushSelect(int index)
    {
        currentBrushIndex = index;
        ShowBrushPanel = false;
        BrushButtonImage.Sprite = new TextureSprite(AllBrushes[index]);
        Painter.Brush = AllBrushes[index];
    }

    /// <summary>
    /// Nothing is deleted until the box is confirmed. The entry is then emptied but not removed:
    /// with brushes 0 to 4, deleting 2 leaves 3 and 4 at their places, where their click handlers
    /// still look for them.
    /// </summary>
    public void OnBrushDelete(int index)
    {
        MessageBox box = CREATE_MESSAGEBOX();
        box.SetContent("Delete Brush", "Are you sure you want to delete this brush?\nThis action cannot be undone.", "Delete", "Cancel",
            MessageBox.QuestionIcon);
        box.OnOkay += () =>
        {
            Utilities.SafeDeleteFile(BrushPath[index]);
            AllBrushes[index].Release();
            BrushObject[index]?.Owner.Destroy();
            BrushObject[index] = null;
            // The painter and the brush button would otherwise go on using the texture just
            // released. Brush 0 takes over, and selecting it also closes the brush panel.
            if (index == currentBrushIndex)
                OnBrushSelect(0);
        };
    }

    public void SetCameraSensitivity(float value)
    {
        CameraSensitivityLabel.Text = "SENSITIVITY: " + value.ToString("0.0", CultureInfo.InvariantCulture);
        CamControl.SetOverallSensitivity(value);
    }

    /// <summary>
    /// Rebuilds both lists of buttons from the accessory lists, so call it after those lists have
    /// changed, not before.
    /// </summary>
    public void RefreshAccessoriesUI()
    {
        foreach (StudioItem made in _createdAccessoryInstances)
            made.Owner.Destroy();
        _createdAccessoryInstances.Clear();
        foreach (SuitHolder.SuitStudioAccessory accessory in UnEquipedAccessories)
            CreateAccessoryButton(accessory, UnEquipedAccessoriesContainer, true);
        foreach (SuitHolder.SuitStudioAccessory accessory in EquipedAccessories)
            CreateAccessoryButton(accessory, EquipedAccessoriesContainer, false);
        UnequipAccEmpty.Active = UnEquipedAccessories.Count == 0;
        EquipAccEmpty.Active = EquipedAccessories.Count == 0;
        // The add button sits among the spawned entries, so it is moved behind them again after
        // each rebuild.
        AccessoryAdd.Transform.SiblingIndex = int.MaxValue;
        AccessoryAdd.Owner.Active = UnEquipedAccessories.Count > 0;
    }

    public void CreateAccessoryButton(SuitHolder.SuitStudioAccessory accessory, Transform container, bool isEquipping)
    {
        StudioItem item = AccessoryTemplate.Spawn(container);
        item.Owner.Active = true;
        item.Owner.Name = accessory.Name;
        item.Picture.Sprite = accessory.Thumbnail.Value;
        item.Caption.Text = accessory.Name;
        _createdAccessoryInstances.Add(item);
        item.Button.Clicked += () => OnAccessoryClicked(accessory, isEquipping);
    }

    /// <summary>
    /// An unworn accessory is put on and becomes the chosen one; a worn one is only chosen. Either
    /// way both panels close and the isolation is reset.
    /// </summary>
    public void OnAccessoryClicked(SuitHolder.SuitStudioAccessory accessory, bool isEquipping)
    {
        if (isEquipping)
        {
            UnEquipedAccessories.Remove(accessory);
            EquipedAccessories.Add(accessory);
            // Added right after the accessory itself, so that both lists give the new one the same
            // last index, which the next line selects.
            EquipedAccessoriesObject.Add(PutOn(accessory));
            OnAccessoryClick(EquipedAccessoriesObject.Count - 1);
        }
        else if (EquipedAccessories.IndexOf(accessory) is >= 0 and var index)
        {
            OnAccessoryClick(index);
        }

        RefreshAccessoriesUI();
        (ShowEquipAccPanel, ShowUnequipAccPanel) = (false, false);
        // ToggleIsolate steps on by one, so -1 becomes 0: all parts are shown and the painter's
        // target is cleared.
        AccessoryIsolated = -1;
        ToggleIsolate();
    }

    /// <summary>
    /// Takes an index into the worn accessories, or a negative one to clear the choice; the name
    /// then reads "None", the picture is hidden and the isolate and remove buttons are disabled.
    /// </summary>
    public void OnAccessoryClick(int index)
    {
        SelectedAccessory = index;
        SuitHolder.SuitStudioAccessory? accessory = index >= 0 ? EquipedAccessories[index] : null;
        SelectedAccessoryName.Text = accessory?.Name ?? "None";
        SelectedAccessoryThumbnail.Sprite = accessory?.Thumbnail.Value;
        SelectedAccessoryThumbnail.Owner.Active = accessory is not null;
        foreach (UIButton button in AccessoryButtons)
            button.Interactable = index >= 0;
    }

    /// <summary>
    /// Asks first, then destroys the worn copy with its painting. The accessory itself goes back to
    /// the unworn list and can be put on again, starting from its own picture.
    /// </summary>
    public void RemoveAccessory(int index)
    {
        if (index < 0 || index >= EquipedAccessoriesObject.Count)
            return;

        MessageBox box = CREATE_MESSAGEBOX();
        box.SetContent("Confirm Deletion",
            "This action will permanently delete the accessory and any unsaved texture painting work. This cannot be undone.",
            "<color=red>Delete</color>", "Cancel", MessageBox.WarningIcon);
        box.OnOkay += () =>
        {
            PaintableModel worn = EquipedAccessoriesObject[index];
            SuitHolder.SuitStudioAccessory accessory = EquipedAccessories[index];
            TakeOff(worn);
            EquipedAccessoriesObject.RemoveAt(index);
            EquipedAccessories.RemoveAt(index);
            UnEquipedAccessories.Add(accessory);
            // The old selection must be cleared once the lists have shrunk: with two worn and
            // index 1 removed, a selection of 1 would point past the end.
            OnAccessoryClick(-1);
            RefreshAccessoriesUI();
            AccessoryIsolated = -1;
            ToggleIsolate();
        };
    }

    /// <summary>
    /// Steps through 0, 1, 2 and back to 0: from 2, 2 + 1 reaches 3 and wraps. Step 2 passes -1 to
    /// Isolate, which stands for the suit itself.
    /// </summary>
    public void ToggleIsolate()
    {
        AccessoryIsolated = AccessoryIsolated + 1 >= 3 ? 0 : AccessoryIsolated + 1;
        if (AccessoryIsolated == 2)
            Isolate(-1, true);
        else
            Isolate(SelectedAccessory, AccessoryIsolated != 0);

        // The two tints together tell the steps apart: the button is lit in 1 and 2, and its inner
        // image changes only in 2.
        AccessoryButtons[0].Face.Color = AccessoryIsolated is 1 or 2 ? Zevrin.Colors.MainColor : Zevrin.Colors.SecondaryColor;
        IsolateInner.Color = AccessoryIsolated == 2 ? Zevrin.Colors.SecondaryColor : Color.White;
    }

    /// <summary>
    /// Shows or hides all parts alike, then, when isolating, shows the one chosen again and makes
    /// it the painter's target. A negative index chooses the suit. Without isolation the target
    /// stays null.
    /// </summary>
    public void Isolate(int index, bool isolate)
    {
        Suit.Shown = !isolate;
        foreach (PaintableModel worn in EquipedAccessoriesObject)
            worn.Shown = !isolate;
        Painter.Target = null;
        if (!isolate)
            return;

        PaintableModel chosen = index >= 0 ? EquipedAccessoriesObject[index] : Suit;
        Painter.Target = chosen;
        chosen.Shown = true;
    }

    /// <summary>Back to the main menu, after asking: what is not saved is lost.</summary>
    public void ToMainMenu()
    {
        if (_loading)
            return;

        MessageBox box = CREATE_MESSAGEBOX();
        box.SetContent("Quit Suit Studio?",
            "There may be unsaved texture changes.\nIf you quit now, any unsaved changes could be lost.\nAre you sure you want to exit?",
            "Quit", "Cancel", MessageBox.WarningIcon);
        box.OnOkay += () =>
        {
            // Checked again because more than one box can be open: ToMainMenu refuses only once
            // one of them has been confirmed.
            if (_loading)
                return;
            _loading = true;
            StartRoutine(Leave());
        };
    }

    /// <summary>
    /// Call it once a frame. Alpha closes a share of the remaining gap, so at a 0.02 s frame it
    /// moves a fifth of the way; the clamp stops a frame longer than 0.1 s from overshooting. Input
    /// follows the flag at once, while the scale shrinks from 1.1 to 1 as the panel appears.
    /// </summary>
    public void UpdatePanel(UIGroup group, bool show)
    {
        float dt = Clock.RealDelta;
        group.Alpha = Scalar.Lerp(group.Alpha, show ? 1 : 0, Scalar.Clamp01(10 * dt));
        group.SetInput(show);
        group.Transform.LocalScale = new Vector3(Scalar.Lerp(1.1f, 1, group.Alpha));
    }

    protected override void OnWake()
    {
        GameOptions.UpdateScreenNeeds();
        Clock.Speed = 1;
        Listener.Paused = false;
        _uiSource = Owner.Get<SoundSource>();
        if (_uiSource is not null)
            _uiSource.IgnoresPause = true;
        // The folders come first, since the imported brushes are read from _brushPath further
        // down.
        _suitPath = EnsureStudioFolder(SuitsFolder);
        _suitAccessoriesPath = EnsureStudioFolder(AccessoriesFolder);
        _thumbnailPath = EnsureStudioFolder(ThumbnailFolder);
        _brushPath = EnsureStudioFolder(BrushesFolder);

        ApplyCameraMode();
        ModeButton.Clicked += ToggleCameraMode;
        CameraReset.Clicked += CamControl.ResetCamera;
        Mirror.Clicked += ToggleMirror;
        ShowContainerButton.Clicked += () => ShowContainer = true;
        HideContainerButton.Clicked += () => ShowContainer = false;
        UndoButton.Clicked += Painter.Undo;
        RedoButton.Clicked += Painter.Redo;

        // Set on and then toggled, so that the mirror starts off with its object, the painter and
        // the button's tint all agreeing.
        MirrorSymmetry.Active = true;
        ToggleMirror();
        // Put straight at its resting place, so that the panel does not slide when the studio
        // opens.
        Container.Rect.Position = new Vector2(ShowContainer ? 0 : PanelOut, Container.Rect.Position.Y);
        for (int k = 0; k < Tab_Buttons.Length; k++)
        {
            // Each handler needs its own copy: a lambda that captured k would see the value left
            // after the loop, and all the buttons would ask for the same tab.
            int tab = k;
            Tab_Buttons[k].Clicked += () => ToggleTab(tab);
        }

        CameraSensitivity.Min = 0.5f;
        CameraSensitivity.Max = 2;
        // Set before the handler is attached, so this value never reaches the camera; the stored
        // sensitivity is assigned after it, when SetCameraSensitivity is listening.
        CameraSensitivity.Value = -0.1f;
        CameraSensitivity.Changed += SetCameraSensitivity;
        CameraSensitivity.Value = CYS_Camera.GetOverallSensitivity();

        (BrushSize.Min, BrushSize.Max, BrushSize.Value) = (0.01f, 1, 0.1f);
        BrushSize.Changed += value =>
        {
            Painter.Radius = value;
            BrushSizeLabel.Text = "SIZE: " + value.ToString("0.00", CultureInfo.InvariantCulture);
        };
        (BrushAngle.Min, BrushAngle.Max, BrushAngle.WholeNumbers, BrushAngle.Value) = (-180, 180, true, 0);
        BrushAngle.Changed += value =>
        {
            Painter.Angle = value;
            BrushAngleLabel.Text = "ANGLE: " + value.ToString("0.00", CultureInfo.InvariantCulture);
        };

        ColorPicker.onColorChanged += OnColorChange;
        ColorPicker.SetColor(Painter.Color);
        ColorSwatch.Color = Painter.Color;

        foreach (Texture brush in Brushes)
            AddBrush(brush, "");
        Texture[] imported = Utilities.GetAllTexturesInPath(_brushPath, out string[] paths, mipMap: false);
        for (int i = 0; i < imported.Length; i++)
            AddBrush(imported[i], paths[i]);
        // Runs only after both sources have been added, and in order, so that BrushObject lines up
        // with AllBrushes and BrushPath.
        for (int i = 0; i < AllBrushes.Count; i++)
            CreateBrushTemplate(i);
        BrushButton.Clicked += () => ShowBrushPanel = true;
        BrushPanel.Alpha = 0;
        BrushPanel.SetInput(false);
        // Needs at least one brush, from Brushes or from the folder; with none, the lookup of
        // index 0 would throw.
        OnBrushSelect(0);

        UnEquipedAccessories.AddRange(SuitEquip.SuitHolder.SuitStudioAccessories);
        AccessoryAdd.Clicked += () => (ShowEquipAccPanel, ShowUnequipAccPanel) = (false, true);
        AccessoryPanelOpen.Clicked += () => PanelButton(0);
        EquipAccBack.Clicked += () => BackButton(0);
        UnequipAccBack.Clicked += () => BackButton(1);
        RefreshAccessoriesUI();
        OnAccessoryClick(-1);
        // The lambda reads SelectedAccessory when clicked, so it removes whatever is chosen then,
        // not what was chosen at start.
        AccessoryButtons[1].Clicked += () => RemoveAccessory(SelectedAccessory);
        AccessoryButtons[0].Clicked += ToggleIsolate;
        WireFiles();
    }

    protected override void OnFrame()
    {
        float dt = Clock.RealDelta;
        Vector2 at = Container.Rect.Position;
        Container.Rect.Position = at with { X = Scalar.Lerp(at.X, ShowContainer ? 0 : PanelOut, Scalar.Clamp01(7 * dt)) };
        // The button that brings the panel back is there only while the panel is away.
        ShowContainerButton.Owner.Active = !ShowContainer;

        SavePanel.Alpha = Scalar.Lerp(SavePanel.Alpha, ShowSavePanel ? 1 : 0, Scalar.Clamp01(10 * dt));
        SavePanel.SetInput(ShowSavePanel);
        SavePanel.Transform.LocalScale = new Vector3(Scalar.Lerp(1.2f, 1.1f, SavePanel.Alpha));
        UpdatePanel(BrushPanel, ShowBrushPanel);
        UpdatePanel(EquipAccPanel, ShowEquipAccPanel);
        UpdatePanel(UnequipAccPanel, ShowUnequipAccPanel);
        // Ties the camera's offset to the panel's slide: 1 with the panel fully in, 0.75 at X 250,
        // and 0 once it is out at 1000.
        CamControl.xOffset = 1 - Scalar.Clamp01(Container.Rect.Position.X / PanelOut);

        for (int i = 0; i < Tabs.Length; i++)
        {
            UIGroup tab = Tabs[i];
            tab.SetInput(i == CurrentTab);
            tab.Alpha = Scalar.Lerp(tab.Alpha, i == CurrentTab ? 1 : 0, Scalar.Clamp01(15 * dt));
            // Tab 4 shrinks into place from 1.06, while the others grow into place from 0.9.
            tab.Transform.LocalScale = new Vector3(i == 4 ? Scalar.Lerp(1.06f, 1, tab.Alpha) : Scalar.Lerp(0.9f, 1, tab.Alpha));
        }

        UndoButton.Interactable = Painter.CanUndo;
        RedoButton.Interactable = Painter.CanRedo;
        Paint();
    }

    /// <summary>The left button paints where it is held on the suit, a stroke at a time, unless the press began on a panel.</summary>
    private void Paint()
    {
        if (CameraMode || !Painter.Owner.IsActiveInScene || Mouse.IsCaptured)
            return;
        // Decided only at the moment of the press. A drag that starts on a slider never paints,
        // even after it leaves the panel, and a stroke begun on the suit is not cut off when it
        // crosses one.
        if (Keyboard.Pressed(Key.MouseLeft))
            _stroking = !UISystem.IsMouseOverUI && !UISystem.IsTyping;
        if (!Keyboard.Held(Key.MouseLeft) || !_stroking)
        {
            _stroking = false;
            // Reached on each frame without a stroke, not just on release, so EndStroke has to
            // accept calls when no stroke is open.
            Painter.EndStroke();
            return;
        }

        Camera view = CamControl.Owner.Require<Camera>();
        Painter.StrokeTo(view.ScreenToRay(Mouse.Position), view.Transform.Up);
    }

    /// <summary>
    /// Fills two of the three brush lists; CreateBrushTemplate has to follow with the new index to
    /// fill the third.
    /// </summary>
    private void AddBrush(Texture brush, string path)
    {
        AllBrushes.Add(brush);
        BrushPath.Add(path);
    }

    /// <summary>
    /// Spawns a copy of the accessory on the stand and makes it paintable, with a collider built
    /// from its own mesh. The painting starts from the material's picture, or from plain white when
    /// it has none.
    /// </summary>
    private PaintableModel PutOn(SuitHolder.SuitStudioAccessory accessory)
    {
        MeshRenderer copy = accessory.CYS_Mesh.Spawn(AccessoryStand);
        copy.Owner.Name = accessory.Name;
        Mesh mesh = copy.Mesh!;
        Texture picture = copy.Material.MainTexture ?? Texture.White;
        // The copy gets a material of its own, because TakeOff later clears the picture on it, and
        // a shared material would lose its picture for other users too.
        copy.Material = copy.Material.Copy();
        var collider = copy.Owner.Add(new MeshCollider { Vertices = mesh.Positions.ToArray(), Indices = mesh.Triangles.ToArray() });
        return copy.Owner.Add(new PaintableModel
        {
            Renderer = copy,
            Collider = collider,
            Texture = new PaintableTexture(picture, picture.Width),
        });
    }

    /// <summary>
    /// The material lets go of the picture before the painted texture is released, so it is never
    /// left pointing at a released one. The caller must also take the entry out of both worn lists.
    /// </summary>
    private static void TakeOff(PaintableModel worn)
    {
        worn.Renderer.Material.MainTexture = null;
        worn.Texture.Result.Release();
        worn.Owner.Destroy();
    }

    /// <summary>
    /// Waits for the fader's routine to end, then half a second of real time, and only then loads
    /// the menu.
    /// </summary>
    private IEnumerator<Wait> Leave()
    {
        yield return Wait.For(Utilities.CanvasFaderRoutine(Fader, false, 4));
        yield return Wait.RealSeconds(0.5f);
        SceneLoader.Load(SceneIndex.Menu);
    }

    /// <summary>
    /// True from a press that was allowed to paint until the button is released; Paint alone sets
    /// it.
    /// </summary>
    private bool _stroking;
}
