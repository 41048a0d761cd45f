/*
 * Plays one state as a progress counted in passes. Start and Advance both call Mix, which reads
 * the parameters afresh and breaks the motion down into weighted clips, so a blend follows its
 * parameter while it plays. Sample, Travel and QueueEvents then read that list, the last two over
 * the span from _before to Progress, so they must follow the Advance of their frame.
 */
namespace MoltriZevrin.Engine.Animation;

/// <summary>One state being played: its progress, and the clips that its blends come down to this frame.</summary>
internal sealed class StatePlayback(Parameters parameters)
{
    private const float EmptyLength = 1;
    private const float Negligible = 0.001f;

    /// <summary>
    /// The weights sum to 1; the list is empty for a state without a motion.
    /// </summary>
    private readonly List<(Clip Clip, float Weight)> _mix = new(8);
    private float _before;
    private bool _justStarted;
    private bool _mirrored;

    public GraphState? State { get; private set; }

    public float Progress { get; private set; }

    public float Length { get; private set; }

    public StateInfo Info => State is null ? default : new(State.Name, State.Tag, Progress, Length);

    public void Start(GraphState state, float progress, float seconds = 0)
    {
        State = state;
        Mix(state);
        // Needs the Length that Mix has just set: 0.5 seconds into a state of 2 seconds is 0.25.
        // With _before equal to Progress, no root motion is travelled yet.
        Progress = _before = progress + seconds / Length;
        _justStarted = true;
    }

    /// <summary>
    /// The clip list stays filled, so callers must check State before they sample.
    /// </summary>
    public void Stop() => State = null;

    public void Advance(float seconds)
    {
        if (State is not { } state)
            return;

        // Comes before the step so that it uses the current length. Progress is a share, so it
        // does not jump when the blend's length changes.
        Mix(state);
        _before = Progress;
        var speed = state.SpeedParameter is null ? state.Speed : state.Speed * parameters[state.SpeedParameter];
        // At speed 2 and length 0.5, a step of 0.1 seconds adds 0.4. A time parameter replaces the
        // clock and the speed altogether.
        Progress = state.TimeParameter is null ? Progress + seconds * speed / Length : parameters[state.TimeParameter];
    }

    public void Sample(PoseBuffer pose, float weight)
    {
        // All clips are read at the same progress, which keeps clips of different lengths in step.
        foreach (var (clip, share) in _mix)
            pose.Add(clip, clip.TimeAt(Progress), share * weight, _mirrored);
    }

    /// <summary>Adds this frame's root motion, and gives the weight with which the state covers the layers below.</summary>
    public float Travel(ref RootMotion motion, float weight)
    {
        foreach (var (clip, share) in _mix)
            motion += RootMotion.Of(clip, _before, Progress, _mirrored) * (share * weight);
        return _mix.Count > 0 ? weight : 0;
    }

    /// <summary>Only the strongest clip of a blend speaks, or a footstep would sound once for each.</summary>
    public void QueueEvents(EventQueue? queue)
    {
        (Clip? Clip, float Weight) strongest = default;
        foreach (var entry in _mix)
        {
            // On a tie the clip listed first wins, which in an even blend is the lower stop's.
            if (entry.Weight > strongest.Weight)
                strongest = entry;
        }

        if (strongest.Clip is not null)
            queue?.AddCrossed(strongest.Clip, _before, Progress, _justStarted);
        // Cleared even without a queue, so events at the very start get one chance only.
        _justStarted = false;
    }

    private void Mix(GraphState state)
    {
        _mix.Clear();
        Length = state.Motion is null ? EmptyLength : Gather(state.Motion, 1);
        // The two cancel out: a mirrored state whose parameter is set plays unmirrored.
        _mirrored = state.Mirrored != (state.MirrorParameter is not null && parameters[state.MirrorParameter] != 0);
    }

    /// <summary>Lists the motion's clips with their weights, and gives their weighted length.</summary>
    private float Gather(Motion motion, float weight)
    {
        if (motion is Clip clip)
        {
            _mix.Add((clip, weight));
            return clip.Length * weight;
        }

        var blend = (Blend)motion;
        var value = parameters[blend.Parameter];
        // Finds the first stop not below the value, or the last one. Stops must be in ascending
        // order, with at least one; a value outside their range plays the nearest end alone.
        var upper = 0;
        while (upper < blend.Stops.Length - 1 && blend.Stops[upper].At < value)
            upper++;

        var (low, high) = (blend.Stops[Math.Max(upper - 1, 0)], blend.Stops[upper]);
        // At value 3 between stops at 2 (1 second) and 6 (0.6 seconds) the share is 0.25 and the
        // length 0.75 + 0.15 = 0.9. Equal stops give 1 instead of dividing by zero.
        var share = high.At > low.At ? (value - low.At) / (high.At - low.At) : 1;
        return share switch
        {
            > 1 - Negligible => Gather(high.Motion, weight),
            > Negligible => Gather(low.Motion, weight * (1 - share)) + Gather(high.Motion, weight * share),
            _ => Gather(low.Motion, weight),
        };
    }
}
