namespace MoltriZevrin.Engine.Animation;

/// <summary>A state of a layer. Without a motion it is empty: it counts as one second long and lets the layers below through.</summary>
public sealed record GraphState(string Name, Motion? Motion = null)
{
    public string Tag { get; init; } = "";

    public float Speed { get; init; } = 1;

    /// <summary>A parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A parameter, 0 to 1, that poses the motion instead of the clock.</summary>
    public string? TimeParameter { get; init; }

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; init; }

    /// <summary>A parameter that swaps left and right (back again) while it is set.</summary>
    public string? MirrorParameter { get; init; }

    /// <summary>Seconds in which the old pose melts away when this state is played without a fade; queries do not see it.</summary>
    public float Ease { get; init; } = 0.1f;

    /// <summary>The ways out; the first that is due is taken, and none while the layer blends.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>Told whenever the state is entered; these are not stored as bytes.</summary>
    public IStateCallback[] Callbacks { get; init; } = [];

    /// <summary>The same state with a way out near its end, or after another share of its length.</summary>
    public GraphState Then(string next, float fade = 0.15f, float after = Transition.End) => Also(new(next, fade) { After = after });

    /// <summary>The same state with a way out that opens when a condition holds, at the earliest after a share of its length.</summary>
    public GraphState When(Condition condition, string next, float fade = 0.15f, float after = 0) =>
        Also(new(next, fade) { Conditions = [condition], After = after });

    public GraphState Also(Transition transition) => this with { Transitions = [.. Transitions, transition] };
}
