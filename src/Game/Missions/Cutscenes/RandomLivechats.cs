using System.Globalization;

namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The live stream's chat: a column of lines, newest on top, scrolling by one now and then with none repeated too soon, and the
/// count of viewers, which climbs as the stream goes on.
/// </summary>
public sealed class RandomLivechats : Component
{
    /// <summary>Top to bottom; index 0 is the newest. Chat is text here, so that it is sharp at any size and can be translated.</summary>
    public required UIText[] _images;

    /// <summary>The shortest and longest pause between lines, in seconds of game time.</summary>
    public Vector2 _cooldown = new(1, 1);
    public required string[] _chats;

    /// <summary>"N watching", when the overlay shows the count.</summary>
    public UIText? _viewers;

    private UniqueRandomPicker<string>? _uniqueChats;
    private float _timer;
    private LiveFeed? _feed;
    private float _feedStart;
    private string[] _counts = [];

    /// <summary>Starts a stream's own chat from the top, its viewers counted from its first moment.</summary>
    public void Tune(LiveFeed feed)
    {
        (_feed, _feedStart) = (feed, Clock.Time);
        _counts = [.. Enumerable.Range(feed.ViewersFrom, Math.Max(feed.ViewersTo - feed.ViewersFrom, 0) + 1)
            .Select(count => count.ToString(CultureInfo.InvariantCulture) + " watching")];
        Fill(feed.Chats);
        ShowViewers();
    }

    protected override void OnFirstFrame()
    {
        if (_uniqueChats is null)
            Fill(_chats);
    }

    protected override void OnFixedStep()
    {
        ShowViewers();
        if (_uniqueChats is null || Clock.Time < _timer)
            return;

        _timer = NextTime();
        for (int i = _images.Length - 1; i > 0; i--)
            _images[i].Text = _images[i - 1].Text;
        _images[0].Text = _uniqueChats.GetNext() ?? "";
    }

    private void Fill(string[] chats)
    {
        _uniqueChats = new(chats);
        foreach (UIText line in _images)
            line.Text = _uniqueChats.GetNext() ?? "";
        _timer = NextTime();
    }

    private void ShowViewers()
    {
        if (_feed is not { } feed || _viewers is null || _counts.Length == 0)
            return;
        float share = feed.Seconds > 0 ? Scalar.Clamp01((Clock.Time - _feedStart) / feed.Seconds) : 1;
        _viewers.Text = _counts[(int)MathF.Round(share * (_counts.Length - 1))];
    }

    private float NextTime() => Clock.Time + Dice.Shared.Range(_cooldown.X, _cooldown.Y);
}
