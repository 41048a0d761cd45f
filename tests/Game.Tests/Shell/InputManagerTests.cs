/*
 * Feeds the input manager a string of frames, with Jump held or not, and checks its double-tap and
 * button-state readings.
 */
namespace MoltriZevrin.Game.Tests.Shell;

public sealed class InputManagerTests : EngineTest
{
    /// <summary>Each character is a tenth of a second, with Jump held on a J.</summary>
    [Theory]
    [InlineData("J.J.....", 1)]
    [InlineData("J.J.J...", 1)]
    [InlineData("J......J..", 0)]
    [InlineData("J......J.J.", 1)]
    [InlineData("J.JJJJJJJ.", 0)]
    public void ADoubleTapNeedsTwoQuickPresses(string presses, int doubleTaps)
    {
        // Presses 0.7 seconds apart do not pair, but 0.2 seconds do. A third quick press makes no
        // second pair, and a second press that stays held does not count.
        int counted = 0;
        foreach (char frame in presses)
        {
            Step(held: frame == 'J');
            counted += InputManager.Input.Zip() ? 1 : 0;
        }

        Assert.Equal(doubleTaps, counted);
    }

    [Fact]
    public void AButtonReadsPressedHeldReleasedIdle() => Assert.Equal([1, 2, 2, 3, 0], "JJJ..".Select(frame =>
    {
        Step(held: frame == 'J');
        return InputManager.Input.Jump_State();
    }));

    private void Step(bool held)
    {
        Host.Runtime.Step(0.1f);
        // No release is called: a frame that does not hold Jump again reads as let go.
        if (held)
            Controls.Hold(ControlNames.Jump);
    }
}
