/*
 * Feeds raw events into InputQueue and checks what the game sees of them frame by frame through
 * Keyboard, Mouse and Touches.
 */
namespace MoltriZevrin.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameIsSeenWholeAndWhereItHappened()
    {
        InputQueue.MoveMouse(new Vector2(10, 10), new Vector2(10, 10));
        InputQueue.SetKey(Key.MouseLeft, true);
        InputQueue.SetKey(Key.MouseLeft, false);
        // This move must wait: the press takes the first frame and the release the second, both at
        // (10, 10), and the pointer reaches (500, 500) in the third.
        InputQueue.MoveMouse(new Vector2(500, 500), new Vector2(490, 490));

        Host.Step();
        Assert.True(Keyboard.Pressed(Key.MouseLeft));
        Assert.Equal(new Touch(0, new Vector2(10, 10), Vector2.Zero, TouchPhase.Began), Touches.All[0]);
        Host.Step();
        Assert.True(Keyboard.Released(Key.MouseLeft));
        Assert.Equal((new Vector2(10, 10), TouchPhase.Ended), (Mouse.Position, Touches.All[0].Phase));
        Host.Step();
        Assert.Equal((new Vector2(500, 500), 0), (Mouse.Position, Touches.All.Length));
    }

    [Fact]
    public void LosingFocusReleasesKeysFreesTheCursorAndSaves()
    {
        Mouse.Capture(this, true);
        InputQueue.SetKey(Key.W, true);
        InputQueue.MoveMouse(Vector2.Zero, new Vector2(10, 0));
        Preferences.SetInt("Coins", 3);
        Host.Step();
        // A captured mouse turns 10 units of movement into a look of 1.
        Assert.Equal(new Vector2(1, 0), Mouse.Look);

        InputQueue.SetFocus(false);
        Host.Step();
        // The same movement as before, but the lost focus has freed the cursor, so it must not
        // turn the view.
        InputQueue.MoveMouse(Vector2.Zero, new Vector2(10, 0));
        Host.Step();
        Assert.Equal((false, false, Vector2.Zero), (Keyboard.Held(Key.W), Mouse.IsCaptured, Mouse.Look));
        Preferences.Finish();
        Assert.Contains("Coins", File.ReadAllText(Path.Combine(DataFolder, "preferences.json")));
    }
}
