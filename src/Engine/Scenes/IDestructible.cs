namespace MoltriZevrin.Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
