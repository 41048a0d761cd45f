/*
 * Drives keys through the input queue and checks which control takes them: on-screen buttons and
 * sticks, button shortcuts, the captured cursor or a text field being edited. Each test builds its
 * controls with Put, then uses SetKey, which queues a key change and runs one step, so results can
 * be read straight after it. Where a key must count as newly pressed, the controls are stepped
 * once before it goes down.
 */
namespace MoltriZevrin.Engine.Tests.UI;

public sealed class KeyBindingTests : UITest
{
    [Theory]
    [InlineData("shown", true)]
    [InlineData("transparent", true)]
    [InlineData("inactive", false)]
    [InlineData("switched off", false)]
    [InlineData("slid away", false)]
    [InlineData("covered", false)]
    public void AKeyWorksExactlyWhenItsControlCanBeClicked(string state, bool works)
    {
        // Moved 300 to the left, the group's controls, which reach to x = 200, end at -100 and lie
        // wholly outside the window.
        UIGroup group = Put(new UIGroup(), state == "slid away" ? -300 : 0, 0, 0, 0);
        Put(new TouchButton { Control = "Jump", Keys = [Key.Space] }, 0, 0, 100, 100, group);
        Put(new TouchStick { HorizontalAxis = "X", VerticalAxis = "Y" }, 100, 0, 100, 100, group);
        // This image lies over both controls in every case; only when it catches the pointer does
        // it count as covering them.
        Put(new UIImage { CatchesPointer = state == "covered" }, 0, 0, 500, 500);
        group.Alpha = state == "transparent" ? 0 : 1;
        (group.Interactable, group.Owner.Active) = (state != "switched off", state != "inactive");
        Host.Step();

        SetKey(Key.A, true);
        SetKey(Key.Space, true);
        // Being transparent does not stop a key, but being unreachable for a click does. Key A
        // pushes the stick's horizontal axis to -1.
        Assert.Equal((works, works ? -1 : 0), (Controls.Button("Jump").Pressed, Controls.Axis("X")));
    }

    /// <summary>A fallback that reads the key itself, such as Esc opening the pause menu, asks first whether a button took it.</summary>
    [Theory]
    [InlineData(true, Key.Escape, true)]
    [InlineData(true, Key.Enter, false)]
    [InlineData(false, Key.Escape, false)]
    public void APressTakenByAButtonIsToldApart(bool shown, Key pressed, bool taken)
    {
        int backs = 0;
        UIButton back = Put(new UIButton { Shortcuts = [Key.Escape] }, 0, 0, 50, 50);
        back.Clicked += () => backs++;
        back.Owner.Active = shown;
        Host.Step();

        SetKey(pressed, true);
        // Enter is no shortcut of the button, and an inactive button takes nothing, so in both
        // cases the key stays free for the fallback.
        Assert.Equal((taken, taken ? 1 : 0), (UISystem.KeyWorkedAButton(pressed), backs));
    }

    [Fact]
    public void AKeyHeldFromBeforeWorksOnlyAButtonThatTakesIt()
    {
        // F goes down before either button exists, so neither sees the moment of the press.
        SetKey(Key.F, true);
        Put(new TouchButton { Control = "Use", Keys = [Key.F] }, 0, 0, 50, 50);
        Put(new TouchButton { Control = "Run", Keys = [Key.F], TakesHeldKey = true }, 50, 0, 50, 50);
        Host.Step(2);
        Assert.Equal((false, true), (Controls.Button("Use").Held, Controls.Button("Run").Held));
    }

    [Fact]
    public void AShowingScreenFreesTheCursorWhichThenThrowsNoPunch()
    {
        Root.Owner.Add(new CapturesCursor());
        Put(new TouchButton { Control = "Attack", Keys = [Key.MouseLeft] }, 500, 0, 50, 50);
        // At y = -200 with a height of 200 the screen ends just below the window's lower edge, so
        // it does not yet count as showing.
        FreesCursor phone = Put(new FreesCursor(), 100, -200, 100, 200);
        Host.Step(2);
        SetKey(Key.MouseLeft, true);
        Assert.True(Mouse.IsCaptured && Controls.Button("Attack").Pressed);
        // Letting go here makes the next press a new one. The attack button at x = 500 is clear of
        // the phone, which ends at x = 300, so it is the freed cursor that silences it.
        SetKey(Key.MouseLeft, false);

        phone.Rect.Position = new Vector2(100, 0);
        Host.Step(2);
        SetKey(Key.MouseLeft, true);
        Assert.False(Mouse.IsCaptured || Controls.Button("Attack").Held);
    }

    [Fact]
    public void ATextFieldKeepsTheKeysToItselfUntilEditingEnds()
    {
        int backs = 0;
        Put(new UIButton { Shortcuts = [Key.Escape] }, 500, 0, 50, 50).Clicked += () => backs++;
        UIText words = Put(new UIText { Font = Plain }, 0, 0, 200, 50);
        UIImage mark = Put(new UIImage(), 0, 0, 1, 1);
        UITextField field = Put(new UITextField { Words = words, Caret = mark, Placeholder = mark, MaxLength = 4 }, 0, 0, 200, 50);
        Click(20, 20);
        // The first backspace finds no text, the second must remove both halves of the emoji, and
        // the null character is dropped. That leaves "a", which b, c and d fill up to the limit of
        // 4, so e and f are refused.
        InputQueue.Type("\ba😀\b\0bcdef");
        SetKey(Key.Escape, true);
        SetKey(Key.Escape, false);
        // The first Escape only ends the editing; the button gets the next one.
        Assert.Equal(("abcd", false, 0), (field.Text, field.IsEditing, backs));

        SetKey(Key.Escape, true);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void AFieldOfSeveralLinesTakesEnterAsANewLineAndScrollsToTheTyping()
    {
        UIText words = Put(new UIText { Font = Plain, FontSize = 20, Alignment = Anchor.TopLeft }, 0, 0, 200, 60);
        UIImage caret = Put(new UIImage(), 0, 0, 2, 20);
        var field = Put(new UITextField { Words = words, Caret = caret, Placeholder = caret, MultiLine = true }, 0, 0, 200, 60);
        Click(20, 20);
        InputQueue.Type("one");
        SetKey(Key.Enter, true);
        SetKey(Key.Enter, false);
        // Enter keeps the editing going, and the caret at x = 0 stands at the start of the new
        // line.
        Assert.Equal(("one\n", true, 0f), (field.Text, field.IsEditing, caret.Rect.Position.X));

        InputQueue.Type("two\nthree\nfour\nfive");
        Host.Step();
        Assert.Equal("one\ntwo\nthree\nfour\nfive", words.Text);
        // Y grows upwards, so a positive position has pushed the text up past the top of the
        // field. Ending the edit below brings it back to 0.
        Assert.True(words.Rect.Position.Y > 0 && caret.Rect.Position.X > 0, "the last line is scrolled into view, the caret after it");

        SetKey(Key.Escape, true);
        Host.Step();
        Assert.Equal((false, 0f), (field.IsEditing, words.Rect.Position.Y));
    }
}
