namespace MoltriZevrin.Game.Missions;

/// <summary>The live stream's chat: a column of lines, newest on top, scrolling by one now and then with none repeated too soon.</summary>
public sealed class RandomLivechats : Component
{
    /// <summary>Top to bottom; index 0 is the newest. Chat is text here, so that it is sharp at any size and can be translated.</summary>
    public required UIText[] _images;

    /// <summary>The shortest and longest pause between lines, in seconds of game time.</summary>
    public Vector2 _cooldown = new(1, 1);
    public required string[] _chats;

    private UniqueRandomPicker<string>? _uniqueChats;
    private float _timer;

    protected override void OnFirstFrame()
    {
        _uniqueChats = new(_chats);
        foreach (UIText line in _images)
            line.Text = _uniqueChats.GetNext() ?? "";
        _timer = NextTime();
    }

    protected override void OnFixedStep()
    {
        if (_uniqueChats is null || Clock.Time < _timer)
            return;

        _timer = NextTime();
        for (int i = _images.Length - 1; i > 0; i--)
            _images[i].Text = _images[i - 1].Text;
        _images[0].Text = _uniqueChats.GetNext() ?? "";
    }

    private float NextTime() => Clock.Time + Dice.Shared.Range(_cooldown.X, _cooldown.Y);
}
