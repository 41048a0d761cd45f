/*
 * Composes a HUD out of the kit's controls and then works it through the keyboard, as a player
 * would. Compose returns the canvas, and Show finds it again through its touch stick, to spawn the
 * banner and the dialog on it. The keys stay held from the first check until the dialog is open,
 * so that the same keys prove first that they work and then that a dialog stops them. Dismissing
 * the dialog must give the cursor back to the game.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>The on-screen controls with their keys, fills, textures, a video, sparks and the banner.</summary>
public sealed class HudExhibit : ScreenExhibit
{
    public override void Show(Player player)
    {
        UICanvas hud = SceneGraph.Require<TouchStick>().Owner.GetInParents<UICanvas>()!;
        Dialogs.Celebration.Spawn(hud.Transform).SetContent("Suit unlocked: <color=#ffc600>Night Courier", 0);
        player.Hold(Key.W, Key.D, Key.Space);
        player.Wait(0.4f);
        // With W and D together, a stick pushed diagonally to a length of 1 gives about 0.707 on
        // each axis, so the limit is only just below that.
        player.Expect("keys work the controls", Controls.Axis(ControlNames.Vertical) > 0.7f && Controls.Button(ControlNames.Jump).Held);
        SceneGraph.Require<UIParticles>().Play();
        player.Wait(0.15f);
        player.Picture("hud");
        PictureAtEverySize(player, "hud");

        Dialogs.GlideOffer.Spawn(hud.Transform);
        player.Wait(0.3f);
        // Space is still down here. If it were released before this line, the jump button would be
        // up anyway and the check would prove nothing.
        player.Expect("a dialog frees the cursor and stops the keys", !Mouse.IsCaptured && !Controls.Button(ControlNames.Jump).Held);
        player.Picture("glide-offer");
        player.Release(Key.W, Key.D, Key.Space);
        player.Click("Not Now");
        player.WaitUntil("the cursor is captured again", () => Mouse.IsCaptured);
    }

    /// <summary>
    /// Offsets are counted from the anchor, so controls at the right edge take a negative x to move
    /// inwards, and those at the top a negative y. The captured cursor that Show waits for at the
    /// end comes from the component added to the canvas.
    /// </summary>
    protected override UICanvas Compose() => HudCanvas("Hud", 0,
        HudStick().At(Anchor.BottomLeft, 24, 24),
        HudButton(ControlNames.Run, Icons.Swing, 60, Key.Shift).At(Anchor.BottomRight, -24, 24),
        HudButton(ControlNames.Jump, Icons.Jump, 46, Key.Space).At(Anchor.BottomRight, -96, 20),
        HudButton(ControlNames.Attack, Icons.Fist, 46, Key.MouseLeft).At(Anchor.BottomRight, -20, 102),
        HudButton(ControlNames.Dash, Filled(Icon(Icons.Dash, 24), FillDirection.Clockwise), 40, Key.MouseRight)
            .At(Anchor.BottomRight, -84, 84),
        Heading("<size=50%>x</size>12", 44).Outlined().Holding(Sparks()).At(Anchor.Left, 30, 40),
        Label("Reach the waterfront", 12).Outlined().At(Anchor.TopLeft, 16, -16),
        Row([.. Enum.GetValues<FillDirection>().Select(way => Filled(Icon(Theme.Pill, 36, Theme.Amber), way))]).At(Anchor.Centre, 0, 30),
        Row(Picture(Icons.Pin.Texture).Sized(64, 64),
            Picture(Icons.Emblem.Texture).Sized(128, 64).With(new UVScroll { tiling = new Vector2(4, 2) }).Tinted(Theme.Amber),
            Area(64, 64, Video(new Sunrise())).Clipped(32)).At(Anchor.Centre, 0, -50)).With(new CapturesCursor());

    /// <summary>
    /// Fills the image to 0.7, so that the direction of the fill can be seen: a full image would
    /// look the same in all of them.
    /// </summary>
    private static UIImage Filled(UIImage image, FillDirection way) => image.Set(_ => (image.Fill, image.FillDirection) = (0.7f, way));

    private sealed class Sunrise : IVideoClip
    {
        public float Duration => 2;

        /// <summary>
        /// A glow whose middle rises from one edge to the other over the clip: at 1 s of 2 it is at
        /// 0.5. The colour depends on twice the distance from it, so it has turned fully to night
        /// half a picture away.
        /// </summary>
        public Texture FrameAt(float time) =>
            Texture.Generate(32, 32, uv => Color.Lerp(Theme.Amber, Theme.Night, 2 * (uv - new Vector2(0.5f, time / Duration)).Length()));
    }
}
