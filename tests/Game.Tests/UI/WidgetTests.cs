/*
 * Tests interface widgets one at a time, without a game scene. Show puts an element on a canvas of
 * its own, the host is stepped, and the test reads what moved, faded or vanished. Sixty steps make
 * one second, which is how the expected values follow from the speeds. Setting Clock.Speed to 0
 * pauses play and so separates widgets on real time from the rest.
 */
using MoltriZevrin.Content.Screens;
using SkiaSharp;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Game.Tests.UI;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void CreditsRollToTheirEndOncePerLoopAndCarryOnAfterBeingHidden()
    {
        int ends = 0;
        var credits = new CreditScroller { autoScrollSpeed = 200, loop = true, loopDelay = 1 };
        credits.OnCreditsComplete += () => ends++;
        Show(ScrollList(Area(100, 300)).Sized(200, 100).With(credits));
        // The content is 200 taller than its view, so at speed 200 it ends after one second; at
        // 1.5 seconds the one-second loop delay is still running.
        Host.Step(90);
        Assert.Equal(1, ends);

        credits.Owner.Active = false;
        credits.Owner.Active = true;
        // Long enough for a full delay and another roll, two seconds together, but too short for a
        // third end.
        Host.Step(140);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void TheFaderSwitchesInputAtOnceAndIgnoresThePause()
    {
        Clock.Speed = 0;
        UIGroup group = Show(Group("Cover"));
        group.StartRoutine(Utilities.CanvasFaderRoutine(group, fade: true, speed: 2));
        // Checked before any step: input is cut off at once, while the alpha has yet to fade.
        Assert.False(group.Interactable || group.BlocksPointer);
        Host.Step(14);
        // Fourteen steps at speed 2 take off about 0.47, leaving 0.53, within the tolerance.
        Assert.Equal(0.5f, group.Alpha, 0.04f);
        Host.Step(20);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void TheIntroCoverStartsOpaqueAndRemovesItself()
    {
        UIGroup cover = Show(Group("Cover").Faded().With(new FaderIntro()));
        Assert.Equal(1, cover.Alpha);
        Host.Step(60);
        Assert.False(cover.Exists());
    }

    [Fact]
    public void WhileTheGameIsPausedOnlyRealTimeWidgetsMove()
    {
        Clock.Speed = 0;
        UITexture still = Show(Picture(null).With(new UVScroll()));
        UITexture moving = Show(Picture(null).With(new UVScroll { speed = new Vector2(-0.5f, 0), unscaledTime = true }));
        UIText blinking = Show(Label("Live").With(new ImageBlink()));
        Host.Step(60);
        Assert.Equal(0, still.Uv.X);
        Assert.Equal(0.5f, moving.Uv.X, 0.02f);
        Assert.Equal(1, blinking.Color.B, 0.02f);
    }

    [Fact]
    public void StaticJumpsWithinItsJitterAndTakesNothingFromTheDiceOfPlay()
    {
        UITexture noise = Show(Picture(null).With(new UVNoise()));
        HashSet<float> offsets = [];
        for (int step = 0; step < 6; step++)
        {
            Host.Step(1);
            offsets.Add(noise.Uv.X);
            Assert.InRange(noise.Uv.X, -0.1f, 0.1f);
            Assert.Equal(1, noise.Uv.Width);
        }

        // Six steps must give at least four different offsets, so the picture really jumps.
        Assert.True(offsets.Count > 3);
        // A new Dice with the default seed gives the same first value as the shared one, so the
        // noise has drawn nothing from it.
        Assert.Equal(new Dice(new RuntimeOptions { DataFolder = DataFolder }.Seed).Value(), Dice.Shared.Value());
    }

    [Fact]
    public void AClipThatItsPlayerLacksStillPlaysThroughAPauseAndHoldsItsEnd()
    {
        Clock.Speed = 0;
        UIImage star = Icon(Icons.Star);
        // The player's own list is empty on purpose; the clip reaches it only through
        // UIUnscaledLegacyPlayer.
        var clips = new ClipPlayer { Clips = [] };
        var grow = new Clip("Grow", 0.5f, [new Track("Icon") { Scale = new((0, Vector3.One), (0.5f, new Vector3(2))) }]);
        var player = new UIUnscaledLegacyPlayer { legacyAnimation = clips, clip = grow };
        Show(Layer("Prize", star).With(clips).With(player));
        player.PlayUnscaled();
        Host.Step(15);
        // Fifteen steps are 0.25 seconds, half the clip, so the scale is halfway from 1 to 2.
        Assert.Equal(1.5f, star.Transform.LocalScale.X, 0.05f);
        Host.Step(60);
        AssertNear(new Vector3(2), star.Transform.LocalScale);
    }

    [Fact]
    public void AnIdleHudAllocatesNothingToRunOrToPaint()
    {
        Show(Layer("Hud",
            HudStick().At(Anchor.BottomLeft), HudButton(ControlNames.Jump, Icons.Jump, 50, Key.Space).At(Anchor.BottomRight), Spinner(),
            Sparks().Set(sparks => sparks.Rate = 5), Image(Theme.Vignette, Theme.Danger),
            Panel(Label("Reach the <b>waterfront</b> <sprite=12> before dawn").Outlined(), ScrollList(ListRow("Music", Slider())))
                .Sized(260, 300).FreeingCursor()));
        InputQueue.SetKey(Key.W, true);
        InputQueue.MoveMouse(Display.Size / 2, Vector2.Zero);
        // Lets first-time allocations happen before the sixty measured steps.
        Host.Step(120);
        Assert.Equal(0, BytesAllocatedBy(60));

        using var screen = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(screen);
        using var painter = new Painter((_, _) => null);
        // The first paint may allocate for things it sets up once; only the second is measured.
        painter.Paint(canvas);
        long before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Returns the element it was given, so a test can build, show and keep it in one expression.
    /// </summary>
    private static T Show<T>(T element) where T : UIElement
    {
        SceneGraph.Spawn(Canvas("Screen", 0, element).Owner);
        return element;
    }
}
