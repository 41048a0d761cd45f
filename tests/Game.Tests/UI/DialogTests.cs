/*
 * Spawns the game's dialogs on a bare canvas and checks how they are answered, laid out and
 * removed. The constructor stops the game clock, so each slide, wait and removal has to advance
 * with Host.Step alone, as it must while the game is paused.
 */
using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Game.Tests.UI;

public sealed class DialogTests : EngineTest
{
    private readonly Transform _canvas = SceneGraph.Spawn(Kit.HudCanvas("Overlay", 0).Owner).Transform;

    public DialogTests() => Clock.Speed = 0;

    [Fact]
    public void AMessageIsAnsweredOnceEvenWhileSlidingInAndThenGoes()
    {
        int answers = 0;
        MessageBox box = Dialogs.Message.Spawn(_canvas);
        box.SetContent("Title", "Text", "Yes", "", 99);
        box.OnOkay += () => answers++;
        // An empty second label hides the close button, whereas the single space used in the next
        // test keeps it.
        Assert.False(box._closeButton.Owner.Active);

        Host.Step(8);
        // Eight steps in, the box is still sliding. Enter goes down and up twice before the next
        // step, yet one answer must come of it.
        foreach (bool held in new[] { true, false, true, false })
            InputQueue.SetKey(Key.Enter, held);
        Host.Step(30);
        Assert.Equal((1, false), (answers, box.Exists()));
    }

    [Fact]
    public void AVeryLongMessageKeepsItsButtonsInTheWindow()
    {
        MessageBox box = Dialogs.Message.Spawn(_canvas);
        box.SetContent("Title", string.Concat(Enumerable.Repeat("A long complaint. ", 200)), "Yes", " ", MessageBox.WarningIcon);
        Host.Step(30);
        Assert.True(box._okayButton.IsReachable && box._closeButton.IsReachable);
    }

    [Fact]
    public void ARewardWithoutAPictureHidesItAndClosesAtOnce()
    {
        bool closed = false;
        RewardBox box = Dialogs.Reward.Spawn(_canvas);
        box.SetContent("100", null);
        box.OnClose += () => closed = true;
        box.OnOkayClick();
        // The callback has run and the icon is off before any step; only the removal of the box
        // needs time.
        Assert.True(closed && box._icon?.Owner.Active == false);
        Host.Step(30);
        Assert.False(box.Exists());
    }

    [Fact]
    public void ABannerOpensAroundItsTextAndLeavesWhileTheGameIsPaused()
    {
        CelebrationBox banner = Dialogs.Celebration.Spawn(_canvas);
        banner.SetContent("New suit", 3);
        Host.Step(180);
        // By now the banner has opened to the measured size of its text plus 30 across and 15
        // down; 35 steps later it must be gone.
        Assert.Equal(banner._content.Measure() + new Vector2(30, 15), banner.Rect.Extent);
        Host.Step(35);
        Assert.False(banner.Exists());
    }
}
