namespace MoltriZevrin.Engine.Input;

/// <summary>Copying and pasting text, for the game's own buttons as much as for Ctrl+V into a text field.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Runtime.Current.Options.Clipboard.Text;
        set => Runtime.Current.Options.Clipboard.Text = value;
    }
}
