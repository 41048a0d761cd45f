namespace MoltriZevrin.Content.Screens;

public static partial class Kit
{
    /// <summary>The name of a page or dialog.</summary>
    public static UIText Title(string text, float size = 54) => Words("Title", text, Theme.DisplayFont, size, Theme.Paper, 0.02f);

    /// <summary>The name of a section.</summary>
    public static UIText Heading(string text, float size = 28) => Words("Heading", text, Theme.DisplayFont, size, Theme.Amber, 0.04f);

    /// <summary>Ordinary text, which wraps.</summary>
    public static UIText Label(string text, float size = 19) => Words("Label", text, Theme.TextFont, size, Theme.Paper, 0);

    /// <summary>Small print and explanations.</summary>
    public static UIText Note(string text, float size = 16) => Words("Note", text, Theme.TextFont, size, Theme.Mist, 0);

    /// <summary>A few words or a number on one line, which shrink rather than spill over.</summary>
    public static UIText Caption(string text, float size = 27) => Title(text, size).Named("Caption").OneLine();

    /// <summary>A key, or a mouse button, as the player sees it on the desk.</summary>
    public static UIElement KeyCap(Key key, float height = 24)
    {
        UIElement legend = key switch
        {
            Key.MouseLeft => Icon(Icons.MouseLeft, height * 0.8f, Theme.Night),
            Key.MouseRight => Icon(Icons.MouseRight, height * 0.8f, Theme.Night),
            _ => Words("Key", KeyName(key), Theme.BoldFont, height * 0.54f, Theme.Night, 0).OneLine(),
        };
        float side = Math.Max(height * 0.24f, (height - legend.Rect.Extent.X) / 2);
        return Row(legend).Named($"Key {key}").Aligned(Anchor.Centre)
            .Sized(legend is UIText ? legend.Rect.Extent.X + 2 * side : height, height)
            .Backed(new BoxSprite { Radius = height / 5, Shades = [.. Enumerable.Repeat(Color.White, 7), Theme.Mist] }, Theme.Paper);
    }

    /// <summary>Keys and what they do, for legends and footers.</summary>
    public static UIRow KeyHint(string action, params Key[] keys) =>
        Row([.. keys.Select(key => KeyCap(key)), Note(action).OneLine()]).Gap(6);

    /// <summary>A word on a small coloured slab, such as "New".</summary>
    public static UIRow Badge(string text, Color color) =>
        Row(Caption(text, 19).Tinted(Theme.Night)).Named("Badge").Padded(13, 3).Aligned(Anchor.Centre).Backed(Theme.Slab, color);

    private static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString().Replace("Digit", ""),
    };

    private static UIText Words(string name, string text, Font font, float size, Color color, float spacing) =>
        New(name, new UIText { Text = text, Font = font, FontSize = size, Color = color, LetterSpacing = spacing, Sprites = Icons.InText });
}
