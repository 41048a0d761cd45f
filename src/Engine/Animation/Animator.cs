namespace MoltriZevrin.Engine.Animation;

/// <summary>Runs an <see cref="AnimationGraph"/> on the objects under its own.</summary>
public sealed partial class Animator : Animated
{
    /// <summary>As a layer: whichever layer first holds a state of the name.</summary>
    public const int AnyLayer = -1;

    private readonly Parameters _parameters = new();
    private readonly EventQueue _events = new();
    private readonly List<GraphState> _entered = [];
    private LayerPlayback[]? _layers;
    private PoseBuffer? _pose;
    private Rig? _rig;

    /// <summary>Each frame, the step (in the world) and turn that the clips ask for; the animator never moves its object itself.</summary>
    public event Action<Vector3, Quaternion>? RootMoved;

    /// <summary>The controller; assigning one starts every layer afresh. Without one nothing plays and every query is empty.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            _layers = null;
            foreach (var (parameter, start) in value?.Defaults ?? [])
                _parameters[parameter] = start;
        }
    }

    /// <summary>Bound on first use, so that the figure may be built after its animator.</summary>
    private LayerPlayback[] Layers => _layers ??= Bind();

    /// <summary>Binds the graph to the figure now, once the figure is built, so that the first frame it plays need not.</summary>
    public void Prepare() => _ = Layers;

    public float Float(string parameter) => _parameters[parameter];

    public bool Bool(string parameter) => _parameters[parameter] != 0;

    public void Set(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>Sets a flag, or a trigger, which then waits until a transition consumes it.</summary>
    public void Set(string parameter, bool value) => _parameters[parameter] = value ? 1 : 0;

    /// <summary>The state a layer is in; during a blend, the one it is leaving.</summary>
    public StateInfo Current(int layer) => LayerAt(layer)?.Current.Info ?? default;

    /// <summary>The state a layer is blending into, if any.</summary>
    public StateInfo Next(int layer) => LayerAt(layer)?.Next.Info ?? default;

    public bool IsBlending(int layer) => LayerAt(layer)?.IsBlending ?? false;

    public float Weight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetWeight(int layer, float weight) => LayerAt(layer)?.Weight = Math.Clamp(weight, 0, 1);

    /// <summary>Enters a state at once. One that is already playing carries on, unless a progress to start from is given.</summary>
    public void Play(string state, int layer = AnyLayer, float? progress = null)
    {
        if (Find(state, layer) is ({ } playback, { } found))
            playback.Play(found, progress);
    }

    /// <summary>Blends into a state over some seconds, starting <paramref name="startAt"/> seconds into it.</summary>
    public void FadeTo(string state, float seconds, int layer = AnyLayer, float startAt = 0)
    {
        if (Find(state, layer) is ({ } playback, { } found))
            playback.FadeTo(found, seconds, durationIsShare: false, startAt);
    }

    /// <summary>Blends into a state over a share of that state's length.</summary>
    public void FadeOverShare(string state, float share, int layer = AnyLayer)
    {
        if (Find(state, layer) is ({ } playback, { } found))
            playback.FadeTo(found, share, durationIsShare: true, 0);
    }

    /// <summary>Moves the layers on, poses the figure, and then tells the listeners.</summary>
    public override void Advance(float seconds)
    {
        if (Layers.Length == 0)
            return;

        RootMotion motion = default;
        _pose!.SetToRest();
        foreach (var layer in Layers)
        {
            layer.Advance(seconds);
            layer.Compose(_pose, ref motion);
            layer.Settle(_events);
        }

        _pose.Write();
        AnnounceEnteredStates();
        _events.Deliver(Owner);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(motion.Turn));
        RootMoved?.Invoke(Vector3.Transform(motion.Step, Transform.Rotation), turn);
        Posed?.Invoke();
    }

    private LayerPlayback? LayerAt(int layer) => Graph is null ? null : Layers[layer];

    private LayerPlayback[] Bind()
    {
        if (Graph is null)
            return [];

        _rig = new(Transform, Graph.Clips, _rig);
        _pose = new(_rig);
        return [.. Graph.Layers.Select(layer => new LayerPlayback(layer, _rig, _parameters, _entered))];
    }

    private (LayerPlayback?, GraphState?) Find(string state, int layer)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && Layers[i].Layer.Find(state) is { } found)
                return (Layers[i], found);
        }

        if (Graph is not null)
            Log.Error($"[Animation] \"{Graph.Name}\" has no state \"{state}\"{(layer == AnyLayer ? "" : $" on layer {layer}")}.");
        return default;
    }

    private void AnnounceEnteredStates()
    {
        for (var i = 0; i < _entered.Count; i++)
        {
            foreach (var callback in _entered[i].Callbacks)
                callback.OnStateEntered(this);
        }

        _entered.Clear();
    }
}
