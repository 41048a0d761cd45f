/*
 * Assembles the whole phone and hands its changing parts to the caller. AddTo first builds each
 * screen through its own method, collecting parts through out parameters, then numbers the
 * screens, stacks them inside the case, docks the case on the pause canvas and returns it all as
 * PhoneParts. The body starts hidden, and texts such as the clock, the credits and the temperature
 * start blank, so the caller has to fill and show them. The screens share one area, so only one
 * should be visible at a time.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The hero's phone: a home screen of apps under the weather, and the screens on which missions report.</summary>
public static partial class PhoneScreen
{
    private const float Width = 290, Height = 580;

    // Where the HUD's right-hand controls were before they tucked away for the phone.
    private const float DockRight = -120, DockBottom = 40;
    /// <summary>
    /// Also taken off the case's corner radius to clip the screen: 38 - 9 = 29 keeps the inner
    /// corners concentric with the outer ones.
    /// </summary>
    private const float Bezel = 9;
    /// <summary>
    /// The app circle starts at this size too, so that it fits over an icon when an app opens.
    /// </summary>
    private const float AppSize = 62;

    /// <summary>
    /// The case, its rim and its shadow need the same radius, or the outline and the blur would
    /// part from the body at the corners.
    /// </summary>
    private static readonly BoxSprite Case = new() { Radius = 38 };
    private static readonly BoxSprite CaseRim = new() { Radius = 38, Outline = 2 };
    private static readonly BoxSprite CaseShadow = new() { Radius = 38, Blur = 24 };
    private static readonly BoxSprite AppShape = new() { Radius = 17 };

    /// <summary>The badges of a traversal course by band: best, good and the rest.</summary>
    public static Sprite[] Badges => [Icons.Trophy, Icons.Star, Icons.Flag];

    /// <summary>Puts the phone on the canvas; the circle that opens its apps is handed out for the caller to lay over everything.</summary>
    public static PhoneParts AddTo(UIGroup pauseCanvas, Func<PauseMenu> menu)
    {
        // The menu is fetched at the click, so it need not exist while the phone is being built.
        UIButton back = Clickable("Phone Back", () => menu().TogglePhone(false), Theme.Pill, Theme.Slate, Theme.Amber)
            .With(new UIRow { Spacing = 8, Alignment = Anchor.Centre }).Padded(16, 0).Sized(130, 34)
            .Holding(KeyCap(Key.Tab, 20), Caption("Close", 20));

        UIElement home = HomeScreen(out UIText temperature, out UIImage weather, out List<AppIcon> apps);
        CrimeParts crime = CrimeResult(out UIElement crimeScreen);
        ChallengeParts challenge = ChallengeResult(out UIElement challengeScreen);
        PizzaParts pizza = PizzaResult(out UIElement pizzaScreen);
        UIElement pizzaLevels = PizzaLevels(out List<UIButton> pizzaButtons, out List<UIImage> pizzaSlices);
        UIElement courses = ChallengeLevels(out List<UIText> courseLabels, out UIImage bestBadge, out UIText bestTime,
            out UIText courseStart);
        UIElement failed = PizzaFailed();
        UIElement frequency = FrequencyMatch(menu, out UITexture mine, out UITexture tower);
        // Gives each screen the index by which the menu asks for it. A new screen has to be listed
        // here and also in the "Apps" layer below: without the first it can't be found by number,
        // without the second it has no place on the phone.
        SceneObject?[] screens = Numbered(PauseMenu.PhoneScreenCount,
            (PauseMenu.HomeScreen, home), (PauseMenu.FrequencyScreen, frequency), (PauseMenu.CrimeScreen, crimeScreen),
            (PauseMenu.ChallengeScreen, challengeScreen), (PauseMenu.ChallengeLevelScreen, courses),
            (PauseMenu.PizzaLevelScreen, pizzaLevels), (PauseMenu.PizzaCompletedScreen, pizzaScreen),
            (PauseMenu.PizzaFailedScreen, failed));

        // The insets of 80 and 62 keep the screens clear of the status bar and of the Close
        // button, which reaches 16 + 34 = 50 up from the bottom.
        UIRect body = Area(Width, Height,
            Layer("Screen",
                Image(Theme.FadeDown, Theme.Slate),
                Image(Theme.Slab, Theme.Amber with { A = 0.06f }).Sized(90, 900).Turned(-24).At(Anchor.Centre, 60, 0),
                StatusBar(out UIText clock, out UIText money),
                Layer("Apps", home, frequency, crimeScreen, challengeScreen, courses, pizzaLevels, pizzaScreen, failed)
                    .Filling(14, 80, 14, 62),
                back.At(Anchor.Bottom, 0, 16)).Filling(Bezel, Bezel).Clipped(Case.Radius - Bezel),
            Image(Theme.Pill, Color.Black).Sized(74, 20).At(Anchor.Top, 0, -16).Named("Camera"))
            .Backed(CaseShadow, Color.Black with { A = 0.55f }).Backed(Case, Theme.Night).Backed(CaseRim, Theme.Steel)
            .Blocking().FreeingCursor().Named("Phone").Hidden();

        UIGroup circle = New("App Circle", new UIGroup()).Sized(AppSize, AppSize).Holding(Image(Theme.Pill, Theme.Amber)).Floating();
        // The dock has the body's size and holds the corner position, so the body can be moved
        // relative to its resting place at the dock's centre.
        pauseCanvas.Holding(Canvas("Phone Screen", 0, Area(Width, Height, body.At(Anchor.Centre)).Named("Dock")
            .At(Anchor.BottomRight, DockRight, DockBottom)));

        return new PhoneParts
        {
            Body = body,
            Back = back.Owner,
            Circle = circle,
            Clock = clock,
            Money = money,
            Temperature = temperature,
            Weather = weather,
            Apps = apps,
            Screens = screens,
            Crime = crime,
            Challenge = challenge,
            Pizza = pizza,
            PizzaButtons = pizzaButtons,
            PizzaSlices = pizzaSlices,
            CourseLabels = courseLabels,
            BestBadge = bestBadge,
            BestTime = bestTime,
            CourseStart = courseStart,
            Wave = mine,
            TowerWave = tower,
        };
    }

    /// <summary>The time and the network either side of the camera, the credits under them.</summary>
    private static UIRect StatusBar(out UIText clock, out UIText money) => Layer("Status Bar",
        Caption("", 17).Named("Phone Clock").At(Anchor.TopLeft, 30, -13).As(out clock),
        Caption("ZEV·NET", 15).Tinted(Theme.Mist).At(Anchor.TopRight, -30, -14),
        Caption("", 22).Named("Phone Credits").At(Anchor.TopRight, -18, -40).As(out money));

    private static UIElement HomeScreen(out UIText temperature, out UIImage weather, out List<AppIcon> apps)
    {
        // The weather icon has no sprite until the caller sets one. The hour hangs 30 below it as
        // its child and has no out parameter, so it has to be found through that image; the space
        // of 22 under the row makes room for it.
        UIColumn card = Column(
            Row(Icon(null, 50, Theme.Amber).Named("Weather").Holding(Caption("", 19).Named("Hour").At(Anchor.BottomLeft, 2, -30))
                .As(out weather), Spring(), Title("", 50).Named("Temperature").As(out temperature)).Tall(58),
            Space(22)).Padded(16, 12).Gap(2).Backed(Theme.Card, Theme.Night with { A = 0.55f });

        (string Name, Sprite Icon, AppAction Action)[] shelf =
        [
            ("Skills", Icons.Skills, PauseMenu.SkillsApp),
            ("Map", Icons.Map, AppAction.Tab(PauseMenu.MapTab)),
            ("Weather", Icons.Dusk, AppAction.TimeOfDay),
            ("Settings", Icons.Gear, AppAction.Tab(PauseMenu.OptionsTab)),
            ("Suits", Icons.Suit, AppAction.Tab(PauseMenu.SuitsTab)),
        ];
        // Made into a list at once, so that the grid below lays out the very buttons the caller
        // receives. The order matches the shelf, which the grid relies on when it takes each name
        // by index.
        apps = [.. shelf.Select(app => new AppIcon(AppButton(app.Name, app.Icon), app.Action))];
        UIGrid grid = Grid(3, AppSize + 30, [.. apps.Select((app, i) => Column(app._button, Note(shelf[i].Name, 15).Centred()).Gap(6)
            .Aligned(Anchor.Top))]).Gap(10);

        return Column(card, Space(8), grid).Gap(10).Named("Home Screen").Filling();
    }

    /// <summary>
    /// Has no click action of its own; the action travels beside the button in its AppIcon, for the
    /// caller to join the two.
    /// </summary>
    private static UIButton AppButton(string name, Sprite icon) =>
        Clickable(name + " App", null, AppShape, Theme.Amber, Color.White).Sized(AppSize, AppSize)
            .Holding(Icon(icon, AppSize * 0.55f, Theme.Night).At(Anchor.Centre));
}
