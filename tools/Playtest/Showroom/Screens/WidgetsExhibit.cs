/*
 * Shows animated widgets and a promotion panel over a courtyard, with a second camera's picture
 * inside the panel. Build wires the Offer button to the promotion's Show and the Later button to
 * its Back; Show then clicks through both, coarsens the camera picture and checks that no text is
 * left.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>The self-animating widgets and a camera's transparent picture, over a drawn scene.</summary>
public sealed class WidgetsExhibit : Exhibit
{
    /// <summary>
    /// Shared by the close-up camera, which draws into it, and the panel, which displays it. The
    /// camera clears to a transparent colour, so the panel shows through wherever nothing is drawn.
    /// </summary>
    private readonly RenderTexture _view = new(320, 240);

    public override string Name => "ui-widgets";

    public override void Build(SceneDraft scene)
    {
        var yard = new Courtyard(scene, eye: new Vector3(0, 4, -11), lookAt: new Vector3(0, 2, 4));
        yard.Colonnade();
        yard.Ball(Material.Lit(Courtyard.Amber), 0, -2);
        scene.Add("Close Up", new Vector3(0, 0.8f, -5))
            .Add(new Camera { Target = _view, Order = -1, Backdrop = Engine.Rendering.Backdrop.Color, Background = Color.Clear });

        // The initialisers run from top to bottom: _group must come first because it assigns
        // slide, view and later, which the following lines use.
        var promotion = new PromotionSlide
        {
            _group = Group("Promotion",
                Panel(Heading("Close up"), Picture(_view).Sized(320, 240).As(out UITexture view), Button("Later").As(out UIButton later))
                    .At(Anchor.Left, 40, 0)).As(out UIGroup slide),
            _container = slide.Rect,
            _videoPlayer = view.Owner,
            android_url = "https://studio.invalid",
        };
        // Attached afterwards because promotion cannot be named inside its own initialiser, where
        // the button is made.
        later.Clicked += promotion.Back;
        scene.Add(Canvas("Widgets", 0, Ornaments(promotion.Show), slide.With(promotion)).Owner);
    }

    public override void Show(Player player)
    {
        player.Click("Offer");
        player.Wait(0.6f);
        player.Picture("widgets");

        // A tenth of the size on each side keeps the 4:3 shape, so the second picture shows the
        // same shot in coarse pixels.
        _view.Resize(32, 24);
        player.Picture("widgets-coarse-view");
        player.Click("Later");
        // The fade sits on the Ornaments group alone, and the promotion is its sibling. Later
        // therefore has to dismiss the panel separately before the check can find no text at all.
        PauseCanvasFade.ToggleAll(false);
        player.Wait(0.4f);
        player.Expect("everything has gone", !player.VisibleTexts.Any());
    }

    private static UIGroup Ornaments(Action offer) => Group("Ornaments",
        IconButton("Offer", Icons.Gift, offer).With(new SafeAreaUIPos())
            .Set(button => button.Owner.Require<ButtonScaleAnimation>().WobbleStrength = 8)
            .Set(button => button.Owner.Require<ButtonScaleAnimation>().WobbleTime = 6),
        Title("Press any key").Outlined().With(new TextLoopHighlight()).At(Anchor.Bottom, 0, 40),
        Column(
            Icon(null, 80).With(new ScribbleEffect { _cooldown = 0.2f, _sprites = [Icons.Run, Icons.Jump, Icons.Swing] }),
            Picture(Texture.Generate(64, 64, _ => Color.White.Shaded(Dice.Shared.Value()))).Sized(80, 80).With(new UVNoise()),
            Icon(Icons.Siren, 80).With(new ImageBlink())).With(new UIScaleByAspect()).At(Anchor.Right, -40, 0)).With(new PauseCanvasFade());
}
