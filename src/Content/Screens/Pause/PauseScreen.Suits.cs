using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Effects;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    private const float SuitListWidth = 330, SuitRowHeight = 74;
    private const float PreviewWidth = 330, PreviewHeight = 540;
    private const float AbilityFilmWidth = 560, AbilityFilmHeight = 315;
    private const float HologramWidth = 90, HologramHeight = 120;
    private const float SweepHeight = 150;

    private const string StanceName = "Proud";

    /// <summary>The hologram is drawn at this many pixels to a point of the page, so that it stays sharp on a large window.</summary>
    private const int PreviewSharpness = 2;

    /// <summary>Far under the city, and well clear of the set on which the ability films are shot.</summary>
    private static readonly Vector3 WardrobeStage = new(200, -900, 0);

    /// <summary>Out of the stand-in's camera's reach.</summary>
    private static readonly Vector3 HologramStage = WardrobeStage + new Vector3(40, 0, 0);

    private static readonly Color HologramTint = Theme.Sky with { A = 0.6f };

    /// <summary>The point that the preview's camera looks round, on the stand-in's chest, in metres from his feet.</summary>
    private static readonly Vector3 Pivot = new(0, 0.95f, 0);

    /// <summary>Where the hologram's camera stands and looks, from the hologram's feet.</summary>
    private static readonly Vector3 HologramLens = new(0.4f, 1.2f, 4.6f), HologramTarget = new(0, 0.95f, 0);

    /// <summary>
    /// The preview's views by wardrobe tab, looking round the pivot from in front of him: the whole figure, a little from his left,
    /// turning as it comes in; the studio suits, which have a page of their own, keep it; and the closer look, square on, which a
    /// drag zooms in as far as his head and shoulders.
    /// </summary>
    private static readonly SuitCustomRenderer.Senario[] Views =
    [
        new(StanceName, 1.16f, new(3, 185), new(0, 0, -4.6f), _spin: true),
        new(StanceName, 1.16f, new(3, 185), new(0, 0, -4.6f), _spin: true),
        new(StanceName, 1.05f, new(2, 180), new(0, 0, -4.2f)),
    ];

    private static readonly SuitCustomRenderer.Senario Closest = new(StanceName, 0.4f, new(2, 180), new(0, 0.47f, -1.6f));

    /// <summary>
    /// The suits tab: the catalogue at the left, the chosen suit turning in the middle, and at the right its story, the button
    /// that buys or wears it, the way to its ability's page, which has a film of it, and the hologram of the suit being worn.
    /// </summary>
    private static UIGroup SuitsPage(SceneDraft scene)
    {
        SuitMenu? wardrobe = null;
        // The wardrobe makes the preview's texture again at the window's size each time the page opens.
        var texture = new RenderTexture(Display.DefaultWidth, Display.DefaultHeight) { Name = "Suit Preview" };
        var hologram = new RenderTexture(Scalar.RoundToInt(HologramWidth * PreviewSharpness),
            Scalar.RoundToInt(HologramHeight * PreviewSharpness))
        { Name = "Worn Hologram" };
        UIRect preview = Area(PreviewWidth, PreviewHeight,
            Icon(Theme.Glow, PreviewWidth * 1.3f, Theme.Amber with { A = 0.1f }).At(Anchor.Centre, 0, -40),
            Layer("Suit Name", Title("", 110).Named("Suit Banner").Tinted(Theme.Amber with { A = 0.1f }).OneLine()
                .At(Anchor.Top, 0, -10).As(out UIText banner)).As(out UIRect bannerSlide),
            Image(Theme.Pill, Color.Black with { A = 0.35f }).Sized(190, 22).At(Anchor.Bottom, 0, 22),
            Picture(texture).Named("Suit Preview").As(out UITexture previewPicture),
            Layer("Sweep", Image(Theme.Glow, Theme.Amber with { A = 0.3f }).Sized(PreviewWidth * 1.2f, SweepHeight)
                .Named("Equip Effect").As(out UIImage sweep)).Clipped(),
            IconButton("Look Closer", Icons.Eye, () => wardrobe?.SwitchTab(SuitMenu.CloserTab)).At(Anchor.BottomRight, -4, 40)
                .As(out UIButton closer),
            Layer("Closer Look",
                Image(Theme.CardOutline, Theme.Hairline).Named("Drag Area").Blocking().As(out UIImage dragArea),
                Note("Drag across to turn him, up or down to zoom").OneLine().Centred().Wide(PreviewWidth - 24)
                    .At(Anchor.Bottom, 0, -24).Outlined())
                .Hidden().As(out UIRect closerLook)).Named("Preview");

        UIColumn ability = Column(
            Heading("Ability", 24),
            Clickable("Ability", null, Theme.Rounded, Theme.Slate with { A = 0.7f }, Theme.Amber, pressedScale: 0.98f)
                .With(new UIRow { Spacing = 12, Alignment = Anchor.Left }).Padded(16, 0).Tall(60)
                .Holding(Icon(Icons.Spark, 26, Theme.Amber),
                    Caption("", 28).Named("Ability Name").Growing().As(out UIText abilityName),
                    Note("See it", 16).OneLine(), Icon(Icons.Next, 18, Theme.Amber)).As(out UIButton abilityButton))
            .Gap(10).Named("Ability Way");

        UIColumn details = Panel(
            Caption("", 46).Named("Suit Title").As(out UIText title),
            Label("").Named("Suit Text").As(out UIText description),
            LockingButton("Equip", out UIButton equip, out SceneObject equipLock),
            ability,
            Button("Studio Suits", null, Icons.Brush).As(out UIButton studioSuits),
            Spring(),
            Row(Column(Heading("Wearing", 24), Note("The hologram always shows the suit you have on.").Wide(200)).Gap(6),
                Area(HologramWidth, HologramHeight,
                    Icon(Theme.Glow, HologramWidth * 1.2f, HologramTint with { A = 0.18f }).At(Anchor.Bottom, 0, -30),
                    Image(Theme.Ring, HologramTint).Sized(90, 15).At(Anchor.Bottom, 0, 2),
                    Picture(hologram).Named("Worn Hologram"))).Gap(16).Named("Wearing")).Gap(10).Growing();

        UIScroll studioList = ScrollList().Tall(360);
        UIGroup studioPage = Modal("Studio Suits Page",
            Backdrop(0.7f),
            Panel(
                Row(BackButton(null).As(out UIButton studioBack), Title("Studio Suits", 48).Growing()).Gap(20),
                Note("No studio suits yet. Paint one in the Suit Studio.").Named("No Studio Suits").As(out UIText noSuits),
                studioList,
                Row(Button("Delete", null, Icons.Trash).Growing().As(out UIButton delete),
                    PrimaryButton("Suit Studio", null, Icons.Brush).Growing().As(out UIButton openStudio)).Gap(2))
                .Gap(16).Wide(560).At(Anchor.Centre)).Hidden();

        UIGroup abilityPage = Modal("Ability Page",
            Backdrop(0.7f),
            Panel(
                Row(BackButton(null).As(out UIButton abilityBack),
                    Title("", 48).Named("Ability Title").As(out UIText abilityTitle)).Gap(20),
                Area(AbilityFilmWidth, AbilityFilmHeight, Video().As(out UIVideo film)).Clipped(10).Backed(Theme.Rounded, Theme.Night),
                Label("").Named("Ability Text").As(out UIText abilityText),
                LockingButton("Ability Equip", out UIButton abilityEquip, out SceneObject abilityLock)).Gap(16).Wide(AbilityFilmWidth + 56)
                .At(Anchor.Centre)).Hidden();

        UIScroll list = ScrollList().Wide(SuitListWidth);
        // Centred, so that the preview stands in the middle when the closer look sets the rest aside.
        UIRow body = Row(list, preview, details).Gap(24).Aligned(Anchor.Centre).Stretching();
        UIGroup page = Page("Suits", () => wardrobe?.BackButton(), body).Holding(abilityPage, studioPage).Hidden();
        studioBack.Clicked += () => wardrobe?.BackButton();
        wardrobe = page.Owner.Add(new SuitMenu
        {
            _home = [list.Owner, details.Owner, closer.Owner],
            _tabs = [studioPage.Owner, closerLook.Owner],
            _container = list.Content.Transform,
            _suitTemplate = ItemRow(SuitRowHeight, outlined: true),
            EquipButton = equip,
            _equipLocked = equipLock,
            _abilityPanel = ability.Owner,
            AbilityButton = abilityButton,
            _abilityName = abilityName,
            _abilityTab = abilityPage.Owner,
            _abilityBack = abilityBack,
            _abilityTitle = abilityTitle,
            _abilityDescription = abilityText,
            AbilityEquipButton = abilityEquip,
            _abilityLocked = abilityLock,
            _abilityPreview = film,
            _suitName = bannerSlide,
            _SuitNameTxt = [banner, title],
            _SuitDescriptionTxt = description,
            _equipEffect = sweep.Rect,
            _previewSuit = AddStandIn(scene, previewPicture, hologram, out SuitCustomRenderer renderer, out SuitEquip wornHologram),
            _hologramSuit = wornHologram,
            _renderer = renderer,
            _suitRendererContainer = previewPicture.Owner,
            _studioTabButton = studioSuits,
            _studioTab = studioPage.Owner,
            _studioList = studioList.Content.Transform,
            _studioTemplate = ItemRow(64),
            _noSuitsText = noSuits.Owner,
            _deleteButton = delete,
            _openStudio = openStudio,
        });
        dragArea.Owner.Add(new PreviewDrag { _renderer = renderer });
        renderer.DragArea = dragArea.Rect;
        return page;
    }

    /// <summary>A wide button that a lock icon sits on while what it buys is locked; its caption may take a second, smaller line.</summary>
    private static UIButton LockingButton(string name, out UIButton button, out SceneObject locked)
    {
        button = Clickable(name, null, Theme.Slab, Color.White, Theme.Amber)
            .With(new UIRow { Spacing = 10, Alignment = Anchor.Centre }).Padded(24, 0).Tall(66)
            .Holding(Icon(Icons.Lock, 24, Theme.Night).As(out UIImage lockIcon), Caption(name, 26).Tinted(Theme.Night).Centred());
        locked = lockIcon.Owner;
        return button;
    }

    /// <summary>
    /// The stand-in that the wardrobe dresses and films, alone on a stage under the city with a light of its own, and on a stage
    /// beside it the hologram of the worn suit, which needs no light.
    /// </summary>
    private static SuitEquip AddStandIn(SceneDraft scene, UITexture picture, RenderTexture hologramTexture,
        out SuitCustomRenderer renderer, out SuitEquip hologram)
    {
        SceneObject stage = scene.Add("Wardrobe Stage", WardrobeStage);
        SceneObject standIn = stage.AddChild("Stand-in");
        standIn.Active = false;
        Clip stance = Move.Breathe(HeroPoses.Proud).Bake(StanceName);
        ClipPlayer pose = standIn.Add(new ClipPlayer { Clips = [stance] });
        SuitEquip suit = SuitRig.AddMannequin(standIn.Add(new Animator()));

        Transform pivot = stage.AddChild("Pivot", Pivot).Transform;
        SceneObject lens = stage.AddChild("Camera");
        lens.Add(new Light { Kind = LightKind.Point, Range = 14, Intensity = 1.3f });
        stage.AddChild("Rim", new(-1.5f, 2.6f, -1.8f)).Add(new Light
        {
            Kind = LightKind.Point,
            Range = 8,
            Intensity = 1.6f,
            Color = Color.Hex(0xffd27a)
        });
        Camera camera = lens.Add(Lens((RenderTexture)picture.Texture!));
        camera.Orthographic = true;

        SceneObject hologramStage = scene.Add("Hologram Stage", HologramStage);
        SceneObject figure = hologramStage.AddChild("Hologram");
        figure.Active = false;
        ClipPlayer hologramPose = figure.Add(new ClipPlayer { Clips = [stance] });
        hologram = SuitRig.AddMannequin(figure.Add(new Animator()), EffectMaterials.Hologram(HologramTint));
        Camera hologramCamera = hologramStage.AddChild("Camera", HologramLens, Quaternion.Looking(HologramTarget - HologramLens))
            .Add(Lens(hologramTexture));
        renderer = stage.Add(new SuitCustomRenderer
        {
            Enabled = false,
            _pivot = pivot,
            _camera = camera,
            _texture = (RenderTexture)picture.Texture!,
            _picture = picture,
            _senarios = Views,
            _zoomSenario = Closest,
            _character = standIn.Transform,
            _pose = pose,
            _hologram = figure.Transform,
            _hologramPose = hologramPose,
            _hologramCamera = hologramCamera,
        });
        return suit;
    }

    /// <summary>A camera of the wardrobe, which films only while the page shows and leaves the page's backdrop showing.</summary>
    private static Camera Lens(RenderTexture target) => new()
    {
        Enabled = false,
        Target = target,
        FieldOfView = 28,
        Far = 20,
        Backdrop = MoltriZevrin.Engine.Rendering.Backdrop.Color,
        Background = Color.Clear,
        ShowsFog = false,
        ShowsShadows = false,
    };
}
