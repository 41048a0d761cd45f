using System.Text;

namespace MoltriZevrin.Engine.UI;

/// <summary>
/// A line of text that is typed or pasted at its end, from a click on it until Enter, Esc or a click elsewhere. A field of
/// <see cref="MultiLine"/> keeps line breaks, wraps, takes Enter as a new line and scrolls to where the typing is.
/// </summary>
public sealed class UITextField : UIControl
{
    private const float BlinksPerSecond = 1.2f;

    /// <summary>Raised whenever the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    /// <summary>Shows the text; it must not wrap, unless the field is <see cref="MultiLine"/>, when it sits at the top left.</summary>
    public required UIText Words { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required UIGraphic Placeholder { get; init; }

    /// <summary>A sibling of <see cref="Words"/>, anchored at the left, or at the top left in a multi-line field.</summary>
    public required UIGraphic Caret { get; init; }

    public bool MultiLine { get; init; }

    /// <summary>Typing and pasting stop at this many characters.</summary>
    public int MaxLength { get; set; } = 8192;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Words.Text = MultiLine ? value.ReplaceLineEndings("\n") : value.ReplaceLineEndings(" ");
            Changed?.Invoke(value);
        }
    } = "";

    public bool IsEditing => KeyBindings.Editor == this;

    private protected override bool LooksPressed => IsEditing;

    internal void EndEditing()
    {
        if (!IsEditing)
            return;

        KeyBindings.Editor = null;
        EditingEnded?.Invoke(Text);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsEditing)
            return;

        if (Keyboard.Typed != "")
            Text = Edited(Keyboard.Typed);
        if (MultiLine && Keyboard.Pressed(Key.Enter))
            Text = Edited("\n");
        else if (Keyboard.Pressed(Key.Enter) || Keyboard.Pressed(Key.Escape) || !IsReachable)
            EndEditing();
    }

    protected override void OnLateFrame()
    {
        if (MultiLine)
        {
            LayOutLines();
            return;
        }

        float width = Words.Measure().X;
        float hidden = IsEditing ? Math.Max(0, width + Caret.Rect.Size.X - Words.Rect.LaidOutSize.X) : 0;
        Words.Rect.Position = new Vector2(-hidden, 0);
        Caret.Rect.Position = new Vector2(width - hidden, 0);
        Caret.Enabled = IsEditing && Clock.RealTime * BlinksPerSecond % 1 < 0.6f;
        Placeholder.Enabled = Text == "" && !IsEditing;
    }

    /// <summary>Shows the top of the text, or while typing scrolls it up so that the line being typed is the lowest in view.</summary>
    private void LayOutLines()
    {
        Vector2 room = Words.Rect.LaidOutSize;
        Vector2 end = Words.EndWhenWrappedAt(room.X);
        float line = Caret.Rect.LaidOutSize.Y;
        float scrolled = IsEditing ? Math.Max(0, end.Y + line - room.Y) : 0;
        Words.Rect.Position = new Vector2(0, scrolled);
        Caret.Rect.Position = new Vector2(end.X, scrolled - end.Y);
        Caret.Enabled = IsEditing && Clock.RealTime * BlinksPerSecond % 1 < 0.6f;
        Placeholder.Enabled = Text == "" && !IsEditing;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing)
            KeyBindings.Editor = null;
    }

    private protected override void OnPress(Pointer pointer) => KeyBindings.Editor = this;

    private string Edited(string typed)
    {
        var text = new StringBuilder(Text);
        foreach (char character in typed)
        {
            if (character == '\b' && text.Length > 0)
                text.Length -= text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1;
            else if (text.Length < MaxLength && (character == '\n' || !char.IsControl(character)))
                text.Append(character);
        }
        return text.ToString();
    }
}
