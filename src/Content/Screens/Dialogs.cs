/*
 * Holds the recipes for the game's pop-ups: each template pairs a name with a builder that fills a
 * given root object. A builder lays out the elements, catches the ones that will change through
 * out variables, and adds a box component that keeps them. The message and reward boxes go through
 * the shared cover, which gives them a canvas, a dimmed backdrop and a free cursor; the
 * celebration banner does without it.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The pop-ups that every scene's manager makes copies of.</summary>
public static class Dialogs
{
    private const float Width = 600;
    /// <summary>
    /// Message text may grow to this height; beyond it the text shrinks to fit, so a long message
    /// can't stretch the panel further.
    /// </summary>
    private const float TallestText = 380;

    public static readonly Template<MessageBox> Message = new("Message Box", BuildMessage);

    /// <summary>The offer to unlock gliding, which comes with its words.</summary>
    public static readonly Template<MessageBox> GlideOffer = new("Glide Box", root =>
    {
        // Starts from the plain message box, so changes to that layout show up here too.
        MessageBox box = BuildMessage(root);
        const string Offer = "Open the wings and ride the wind between the towers.\n"
            + "Watch a short ad to unlock <color=#ffc600>gliding</color> until you close the game.";
        box.SetContent("Unlock Gliding", Offer, "Watch Ad", "Not Now", MessageBox.NoIcon);
        // The content is set with no icon, then the last emblem is switched on by hand. This
        // relies on the glide emblem staying at the end of the array in BuildMessage.
        box._icons[^1].Active = true;
        return box;
    });

    public static readonly Template<RewardBox> Reward = new("Reward Box", BuildReward);

    /// <summary>The banner, in HUD units.</summary>
    public static readonly Template<CelebrationBox> Celebration = new("Celebration Box", BuildCelebration);

    private static MessageBox BuildMessage(SceneObject root)
    {
        // All three share the title's row and start hidden. Their order carries over into the
        // box's icon list, where they are picked by position.
        UIImage[] icons = [Emblem(Icons.Warning, Theme.Danger), Emblem(Icons.Question, Theme.Amber), Emblem(Icons.Glide, Theme.Amber)];
        UIColumn panel = Panel(
            Image(Theme.Slab, Theme.Amber).Sized(96, 6).At(Anchor.TopLeft, 34, 3),
            Row([.. icons, Title("", 44).OneLine().Growing().As(out UIText title)]).Gap(14),
            Divider(),
            Label("").Named("Message").AtMost(Width, TallestText).Set(text => text.ShrinksToFit = true).As(out UIText content),
            Space(2),
            Row(Button("Close").OnKey(Key.Escape).Growing().As(out UIButton close),
                PrimaryButton("Okay").OnKey(Key.Enter).Growing().As(out UIButton okay)).Gap(2)).Padded(34, 30).Gap(16).Wide(Width);

        Cover(root, panel);
        return root.Add(new MessageBox
        {
            _container = panel.Rect,
            _title = title,
            _content = content,
            _okayButton = okay,
            _closeButton = close,
            _icons = [.. icons.Select(icon => icon.Owner)],
        });
    }

    private static RewardBox BuildReward(SceneObject root)
    {
        // Made before the layout, since its settings are assigned together as one tuple: pairs are
        // ranges, such as a lifetime from 1.2 to 2.2.
        UIParticles confetti = Sparks().Sized(200, 60);
        (confetti.Rate, confetti.Lifetime, confetti.Speed, confetti.Size, confetti.Gravity) = (45, (1.2f, 2.2f), (220, 460), (10, 24), 160);

        // Listed from back to front: the glow, the confetti, then the panel, which keeps the prize
        // readable.
        Cover(root,
            Icon(Theme.Glow, 980, Theme.Amber with { A = 0.4f }),
            confetti,
            Panel(
                Heading("Reward", 34),
                Icon(null, 128).As(out UIImage icon),
                Title("", 60).Named("Prize").Centred().As(out UIText content),
                Space(2),
                PrimaryButton("Collect").Named("Okay").OnKey(Key.Enter).Wide(240)
                    .As(out UIButton okay))
                .Centred().Padded(34, 30).Wide(440));
        // The icon and prize text were built empty, so the box must be given both before it has
        // anything to show.
        return root.Add(new RewardBox { _content = content, _icon = icon, _okayButton = okay });
    }

    /// <summary>
    /// Makes no canvas of its own, so the root has to be placed under one, and play beneath is
    /// neither dimmed nor blocked by a cover.
    /// </summary>
    private static CelebrationBox BuildCelebration(SceneObject root)
    {
        UIRect style = Layer("Style",
            Image(null, Theme.Night with { A = 0.88f }),
            Image(null, Theme.Amber).Wide(3).Along(Anchor.Left),
            Image(null, Theme.Amber).Wide(3).Along(Anchor.Right)).Hidden();
        UIText content = Title("", 22).Centred().AtMost(520);
        // The box is itself the element that is placed and clipped. The style comes before the
        // text so that its dark plate lies behind the words.
        return root.Add(new CelebrationBox { _content = content, _types = [style.Owner] }).At(Anchor.Top).Clipped(3)
            .Holding(style, content);
    }

    /// <summary>A dialog has a canvas of its own, so that it is the same size in the menu and over the HUD.</summary>
    internal static void Cover(SceneObject root, params UIElement[] children) =>
        root.Add(new UICanvas { ReferenceSize = Theme.MenuSize }).With(new UIGroup()).Blocking().FreeingCursor()
            .Backed(null, Theme.Night with { A = 0.72f }).Holding(children);

    private static UIImage Emblem(Sprite icon, Color color) => Icon(icon, 42, color).Hidden();
}
