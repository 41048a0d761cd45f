namespace MoltriZevrin.Engine.Animation;

/// <summary>Clips laid out in time for one tree of objects; each runs from its start until the next takes over.</summary>
public class TimelineTrack(SceneObject target, params (float Start, Clip Clip)[] clips)
{
    private readonly (float Start, Clip Clip)[] _clips = [.. clips.OrderBy(entry => entry.Start)];
    private readonly EventQueue _events = new();
    private PoseBuffer? _pose;

    public SceneObject Target { get; } = target;

    /// <summary>Seconds over which each clip takes over from the one before.</summary>
    public float Overlap { get; init; } = 0.15f;

    /// <summary>The target's own animator keeps running, and its motion is added on top of the clips.</summary>
    public bool KeepsAnimator { get; init; }

    public float End => _clips.Length == 0 ? 0 : _clips.Max(entry => entry.Start + entry.Clip.Length);

    /// <summary>Called whenever the timeline starts; a track that answers false is left out.</summary>
    protected internal virtual bool Prepare()
    {
        _pose ??= new(new Rig(Target.Transform, _clips.Select(entry => entry.Clip)));
        return _clips.Length > 0;
    }

    internal void Show(float before, float time, bool justStarted)
    {
        if (!Target.Exists())
            return;

        var index = 0;
        while (index + 1 < _clips.Length && _clips[index + 1].Start <= time)
            index++;

        var fade = new Fade(index > 0 ? Overlap : 0);
        fade.Advance(MathF.Max(0, time - _clips[index].Start));
        _pose!.Clear();
        if (!fade.IsFinished)
            Sample(index - 1, time, 1 - fade.Weight);
        Sample(index, time, fade.Weight);
        _pose.Write(KeepsAnimator);

        for (var i = 0; i <= index; i++)
            QueueEvents(i, before, i < index ? _clips[i + 1].Start : time, justStarted);
        _events.Deliver(Target);
    }

    private void Sample(int index, float time, float weight)
    {
        var (start, clip) = _clips[index];
        _pose!.Add(clip, clip.TimeAt(MathF.Max(0, time - start) / clip.Length), weight);
    }

    private void QueueEvents(int index, float from, float to, bool justStarted)
    {
        var (start, clip) = _clips[index];
        if (to >= start && to >= from)
            _events.AddCrossed(clip, MathF.Max(0, from - start) / clip.Length, (to - start) / clip.Length, justStarted || from < start);
    }
}
