namespace MoltriZevrin.Game.Shell;

/// <summary>The keys of a developer build: each does one thing, and the developer panel lists them all, with those of the tools.</summary>
public sealed class DeveloperKeys : Component
{
    public List<(Key Key, string What, Action? Act)> keys = [];

    /// <summary>Shows and hides the list.</summary>
    public Key listKey = Key.F1;

    /// <summary>An object kept over another without turning with it, such as the cameras' mount over the hero.</summary>
    public (Transform Follower, Transform Leader)? keepWith;

    /// <summary>Runs on the first frame, once the scene's services have woken: for tools that hook into what they set up.</summary>
    public Action? setUp;

    public required UIGroup _panel;
    public required UIText _list;

    /// <summary>One line a key, in the order given.</summary>
    public string Listing => string.Join("\n", keys.Select(entry => KeyName(entry.Key) + "  " + entry.What));

    public static string KeyName(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };

    protected override void OnFirstFrame()
    {
        _list.Text = KeyName(listKey) + "  show or hide these keys\n" + Listing;
        setUp?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(listKey))
            _panel.Owner.Active = !_panel.Owner.Active;
        foreach (var (key, _, act) in keys)
        {
            if (Keyboard.Pressed(key))
                act?.Invoke();
        }
    }

    protected override void OnLateFrame()
    {
        if (keepWith is var (follower, leader))
            follower.Position = leader.Position;
    }
}
