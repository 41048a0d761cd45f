using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    private const float SuitListWidth = 330, SuitRowHeight = 74, ThumbnailSize = 58;
    private const float PreviewWidth = 330, PreviewHeight = 540;
    private const float AbilityFilmWidth = 560, AbilityFilmHeight = 315;

    /// <summary>The preview is drawn at this many pixels to a point of the page, so that it stays sharp on a large window.</summary>
    private const int PreviewSharpness = 2;

    /// <summary>Far under the city, and well clear of the set on which the ability films are shot.</summary>
    private static readonly Vector3 WardrobeStage = new(200, -900, 0);

    /// <summary>
    /// The suits tab: the catalogue at the left, the chosen suit turning in the middle, and at the right its story, the button
    /// that buys or wears it, and the way to its ability's page, which has a film of it.
    /// </summary>
    private static UIGroup SuitsPage(SceneDraft scene, Action back)
    {
        SuitData[] suits = SuitCatalogue.Holder.AllSuits;
        UIImage[] thumbnails = new UIImage[suits.Length];
        UIButton[] rows = [.. suits.Select((suit, i) => SuitRow(suit.SuitName, out thumbnails[i]))];

        var texture = new RenderTexture(Scalar.RoundToInt(PreviewWidth * PreviewSharpness),
            Scalar.RoundToInt(PreviewHeight * PreviewSharpness))
        { Name = "Suit Preview" };
        UIRect preview = Area(PreviewWidth, PreviewHeight,
            Icon(Theme.Glow, PreviewWidth * 1.3f, Theme.Amber with { A = 0.1f }).At(Anchor.Centre, 0, -40),
            Title("", 110).Named("Suit Banner").Tinted(Theme.Amber with { A = 0.1f }).OneLine().At(Anchor.Top, 0, -10)
                .As(out UIText banner),
            Image(Theme.Pill, Color.Black with { A = 0.35f }).Sized(190, 22).At(Anchor.Bottom, 0, 22),
            Picture(texture).Named("Suit Preview")).Named("Preview");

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
            Space(4),
            ability,
            Button("Studio Suits", null, Icons.Brush).As(out UIButton studioSuits)).Gap(14).Growing();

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

        UIRow body = Row(ScrollList(rows).Wide(SuitListWidth), preview, details).Gap(24).Stretching();
        UIGroup page = Page("Suits", back, body).Holding(abilityPage, studioPage).Hidden();
        studioBack.Clicked += () => studioPage.Owner.Active = false;
        page.With(new SuitMenu
        {
            _suitButtons = rows,
            _thumbnails = thumbnails,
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
            _SuitNameTxt = [banner, title],
            _SuitDescriptionTxt = description,
            _previewSuit = AddStandIn(scene, texture, out SuitCustomRenderer renderer),
            _renderer = renderer,
            _studioTabButton = studioSuits,
            _studioTab = studioPage.Owner,
            _studioList = studioList.Content.Transform,
            _studioTemplate = ItemRow(64),
            _noSuitsText = noSuits.Owner,
            _deleteButton = delete,
            _openStudio = openStudio,
        });
        return page;
    }

    /// <summary>A suit of the catalogue: its portrait, which the wardrobe fills in when it first opens, and its name.</summary>
    private static UIButton SuitRow(string name, out UIImage thumbnail) =>
        Clickable(name, null, Theme.Rounded, Color.White with { A = 0.2f }, Theme.Amber, pressedScale: 0.98f)
            .With(new UIRow { Spacing = 14, Alignment = Anchor.Left }).Padded(10, 0).Tall(SuitRowHeight)
            .Holding(Area(ThumbnailSize, ThumbnailSize, Icon(null, ThumbnailSize).As(out thumbnail)).Clipped(10)
                    .Backed(Theme.Rounded, Theme.Night with { A = 0.6f }),
                Caption(name, 28).Growing());

    /// <summary>A wide button that a lock icon sits on while what it buys is locked; its caption may take a second, smaller line.</summary>
    private static UIButton LockingButton(string name, out UIButton button, out SceneObject locked)
    {
        button = Clickable(name, null, Theme.Slab, Color.White, Theme.Amber)
            .With(new UIRow { Spacing = 10, Alignment = Anchor.Centre }).Padded(24, 0).Tall(66)
            .Holding(Icon(Icons.Lock, 24, Theme.Night).As(out UIImage lockIcon), Caption(name, 26).Tinted(Theme.Night).Centred());
        locked = lockIcon.Owner;
        return button;
    }

    /// <summary>The stand-in that the wardrobe dresses and films, alone on a stage under the city with a light of its own.</summary>
    private static SuitEquip AddStandIn(SceneDraft scene, RenderTexture texture, out SuitCustomRenderer renderer)
    {
        SceneObject stage = scene.Add("Wardrobe Stage", WardrobeStage);
        SceneObject standIn = stage.AddChild("Stand-in");
        standIn.Active = false;
        Clip stance = Move.Breathe(HeroPoses.Proud).Bake("Proud");
        ClipPlayer pose = standIn.Add(new ClipPlayer { Clips = [stance] });
        SuitEquip suit = SuitRig.AddMannequin(standIn.Add(new Animator()));

        SceneObject lens = stage.AddChild("Camera", new(0.4f, 1.2f, 4.6f), Quaternion.Looking(new(-0.4f, -0.25f, -4.6f)));
        lens.Add(new Light { Kind = LightKind.Point, Range = 14, Intensity = 1.3f });
        stage.AddChild("Rim", new(-1.5f, 2.6f, -1.8f)).Add(new Light
        {
            Kind = LightKind.Point,
            Range = 8,
            Intensity = 1.6f,
            Color = Color.Hex(0xffd27a)
        });
        Camera camera = lens.Add(new Camera
        {
            Enabled = false,
            Target = texture,
            FieldOfView = 28,
            Far = 20,
            Backdrop = MoltriZevrin.Engine.Rendering.Backdrop.Color,
            Background = Color.Clear,
            ShowsFog = false,
            ShowsShadows = false,
        });
        renderer = stage.Add(new SuitCustomRenderer
        {
            Enabled = false,
            _camera = camera,
            _texture = texture,
            _character = standIn.Transform,
            _pose = pose,
            _stance = stance,
        });
        return suit;
    }
}
