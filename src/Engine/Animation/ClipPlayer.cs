namespace MoltriZevrin.Engine.Animation;

/// <summary>Plays clips by name on any tree of objects, one at a time; when a clip ends, everything stays where it was left.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly EventQueue _events = new();
    private (Clip? Clip, float Progress) _playing;
    private (Clip? Clip, float Progress) _leaving;
    private Fade _fade;
    private bool _justStarted;
    private PoseBuffer? _pose;

    public required Clip[] Clips { get; set => (field, _pose) = (value, null); }

    /// <summary>Plays the first clip whenever the player is enabled.</summary>
    public bool PlaysAtOnce { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is running, if any.</summary>
    public Clip? Playing => _playing.Clip;

    private PoseBuffer Pose => _pose ??= new(new Rig(Transform, Clips));

    public Clip? Find(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    /// <summary>Starts a clip and shows its first pose at once; one that is already running carries on.</summary>
    public void Play(string name) => FadeTo(name, 0);

    public void FadeTo(string name, float seconds)
    {
        if (Require(name) is not { } clip || clip == Playing)
            return;

        (_leaving, _playing) = (_playing, (clip, 0));
        _fade = new(_leaving.Clip is null ? 0 : seconds);
        _justStarted = true;
        Show();
    }

    /// <summary>Stops, and holds the pose that a clip has after some seconds. No events are sent.</summary>
    public void Hold(string name, float seconds)
    {
        if (Require(name) is not { } clip)
            return;

        Stop();
        Pose.Clear();
        Pose.Add(clip, seconds, 1);
        Pose.Write();
    }

    public void Stop() => _playing = _leaving = default;

    public override void Advance(float seconds)
    {
        if (_playing is not ({ } clip, var before))
            return;

        _playing.Progress += seconds * Speed / clip.Length;
        _leaving.Progress += seconds * Speed / (_leaving.Clip?.Length ?? 1);
        _fade.Advance(seconds);
        Show();

        _events.AddCrossed(clip, before, _playing.Progress, _justStarted);
        _justStarted = false;
        if (!clip.Loops && _playing.Progress >= 1)
            Stop();
        _events.Deliver(Owner);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAtOnce && Playing is null)
            Play(Clips[0].Name);
    }

    private Clip? Require(string name)
    {
        var clip = Find(name);
        if (clip is null)
            Log.Error($"[Animation] \"{Owner.Name}\" has no clip \"{name}\".");
        return clip;
    }

    private void Show()
    {
        Pose.Clear();
        if (!_fade.IsFinished && _leaving.Clip is { } old)
            Pose.Add(old, old.TimeAt(_leaving.Progress), 1 - _fade.Weight);
        if (_playing.Clip is { } clip)
            Pose.Add(clip, clip.TimeAt(_playing.Progress), _fade.Weight);
        Pose.Write();
    }
}
