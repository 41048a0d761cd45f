namespace MoltriZevrin.Engine.Animation;

/// <summary>A way out of a state that the graph takes by itself, blending for <paramref name="Fade"/> seconds.</summary>
public sealed record Transition(string To, float Fade)
{
    /// <summary>As <see cref="After"/>: start so that the blend finishes together with the state.</summary>
    public const float End = -1;

    /// <summary>The share of the state that must have played.</summary>
    public float After { get; init; }

    /// <summary>All must hold.</summary>
    public Condition[] Conditions { get; init; } = [];
}
