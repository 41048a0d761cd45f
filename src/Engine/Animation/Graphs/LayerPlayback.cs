/*
 * Runs one layer's state machine with two playbacks, Current and, while a blend runs, Next. Each
 * frame Advance moves the clocks first, then Settle queues events, ends a finished blend and takes
 * a due transition, and Compose mixes both playbacks into _pose and lays that on the layers below.
 * Play and FadeTo change the state from outside. What Compose leaves in _pose is what MeltAway
 * later fades out, so an abrupt change starts from the pose last shown.
 */
namespace MoltriZevrin.Engine.Animation;

/// <summary>One layer's running state machine and the pose it makes.</summary>
internal sealed class LayerPlayback
{
    private readonly Parameters _parameters;
    /// <summary>
    /// Shared with the creator: Enter only lists states that have callbacks here, and nothing in
    /// this class calls them.
    /// </summary>
    private readonly List<GraphState> _entered;
    private readonly PoseBuffer _pose;
    private readonly PoseBuffer _abandonedPose;
    private Fade _blend;
    private Fade _melt = Fade.Finished;
    /// <summary>
    /// Whether the last Compose had any weight; if not, _pose is stale and must not be melted from.
    /// </summary>
    private bool _showing;

    public LayerPlayback(GraphLayer layer, Rig rig, Parameters parameters, List<GraphState> entered)
    {
        (Layer, Weight, _parameters, _entered) = (layer, layer.Weight, parameters, entered);
        (_pose, _abandonedPose) = (new(rig), new(rig));
        (Current, Next) = (new(parameters), new(parameters));
        Enter(Current, layer.States[0], 0);
    }

    public GraphLayer Layer { get; }

    public float Weight { get; set; }

    public StatePlayback Current { get; private set; }

    public StatePlayback Next { get; private set; }

    public bool IsBlending => Next.State is not null;

    public void Play(GraphState state, float? progress)
    {
        // Without an explicit progress, playing the state already headed for does not restart it.
        // A running blend towards it is cut short, and the state keeps the progress it has.
        var carriesOn = progress is null && IsHeadingFor(state);
        if (carriesOn && !IsBlending)
            return;

        MeltAway(state.Ease);
        FinishBlend();
        if (!carriesOn)
            Enter(Current, state, progress ?? 0);
    }

    public void FadeTo(GraphState state, float duration, bool durationIsShare, float startSeconds)
    {
        if (IsHeadingFor(state))
            return;

        // Read before FinishBlend, which ends the blend. The half-arrived state then jumps to full
        // weight as Current, and the melt hides that jump for as long as the new blend lasts.
        var interrupts = IsBlending;
        FinishBlend();
        Enter(Next, state, 0, startSeconds);
        // Next.Length is known only after Enter; a share of 0.25 into a state of 2 seconds blends
        // for 0.5 seconds.
        _blend = new(durationIsShare ? duration * Next.Length : duration);
        if (interrupts)
            MeltAway(_blend.Duration);
    }

    public void Advance(float seconds)
    {
        Current.Advance(seconds);
        Next.Advance(seconds);
        _melt.Advance(seconds);
        _blend.Advance(seconds);
    }

    /// <summary>Queues the events just passed, then ends a finished blend and takes a transition that is due.</summary>
    public void Settle(EventQueue events)
    {
        // A layer without weight passes null, so its events are dropped rather than kept until it
        // shows again.
        Current.QueueEvents(Weight > 0 ? events : null);
        if (IsBlending)
            Next.QueueEvents(Weight > 0 ? events : null);

        if (_blend.IsFinished)
            FinishBlend();
        // Checked after the finished blend is swapped in, so the state that just became Current
        // can be left in the same call.
        if (!IsBlending && DueTransition() is { } transition)
            Take(transition);
    }

    public void Compose(PoseBuffer result, ref RootMotion motion)
    {
        _showing = Weight > 0;
        if (!_showing)
            return;

        // The three weights sum to 1. With the melt at 0.5 and the blend at 0.25, the old pose
        // gets 0.5, Current 0.375 and Next 0.125.
        var incoming = IsBlending ? _blend.Weight : 0;
        var live = _melt.Weight;
        _pose.Clear();
        if (live < 1)
            _pose.Add(_abandonedPose, 1 - live);
        Current.Sample(_pose, live * (1 - incoming));
        if (IsBlending)
            Next.Sample(_pose, live * incoming);

        // Additive layers leave before the root motion is touched, so they never move the figure.
        if (Layer.Additive)
        {
            result.AddOnTop(_pose, Weight);
            return;
        }

        result.CoverWith(_pose, Weight);
        RootMotion own = default;
        // Empty states give no cover, so motion from below passes. A quarter into a blend from a
        // clip to an empty state at layer weight 1, cover is 0.75 and a quarter of the lower
        // motion remains.
        var cover = Current.Travel(ref own, 1 - incoming) + (IsBlending ? Next.Travel(ref own, incoming) : 0);
        motion = motion * (1 - cover * Weight) + own * Weight;
    }

    /// <summary>
    /// Compares by reference: the copy that GraphLayer.Attach makes of a state counts as a
    /// different one.
    /// </summary>
    private bool IsHeadingFor(GraphState state) => ReferenceEquals(Next.State ?? Current.State, state);

    private Transition? DueTransition()
    {
        foreach (var transition in Current.State!.Transitions)
        {
            // For End, a fade of 0.15 in a state of 1.5 seconds opens at 0.9. A fade longer than
            // the state gives a negative share, which is due at once.
            var after = transition.After == Transition.End ? 1 - transition.Fade / Current.Length : transition.After;
            if ((after <= 0 || Current.Progress >= after) && _parameters.Allow(transition))
                return transition;
        }

        return null;
    }

    private void Take(Transition transition)
    {
        // Triggers are reset only by the transition that is taken, so one set too early waits
        // until then.
        _parameters.ConsumeTriggers(transition);
        // A transition must name a state of its own layer; the lookup gives the newest copy, with
        // callbacks attached since.
        Enter(Next, Layer.Find(transition.To)!, 0);
        _blend = new(transition.Fade);
    }

    private void Enter(StatePlayback playback, GraphState state, float progress, float seconds = 0)
    {
        playback.Start(state, progress, seconds);
        if (state.Callbacks.Length > 0)
            _entered.Add(state);
    }

    private void FinishBlend()
    {
        if (!IsBlending)
            return;

        (Current, Next) = (Next, Current);
        // After the swap Next is the state being left, and stopping it is what makes IsBlending
        // false.
        Next.Stop();
    }

    /// <summary>Keeps the pose last shown and fades it out, so that a sudden change of state does not jump.</summary>
    private void MeltAway(float seconds)
    {
        _abandonedPose.Clear();
        // Copied, because Compose clears _pose before it mixes the old pose back in. The copy
        // includes what remained of an earlier melt, so repeated changes stay smooth.
        _abandonedPose.Add(_pose, 1);
        _melt = _showing ? new(seconds) : Fade.Finished;
    }
}
