namespace MoltriZevrin.Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/> or a <see cref="Blend"/>.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    /// <summary>Every clip that can contribute.</summary>
    public abstract IEnumerable<Clip> Clips { get; }
}
