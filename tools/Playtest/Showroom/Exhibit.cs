namespace MoltriZevrin.Playtest.Showroom;

/// <summary>A room of the showroom, which puts one of the engine's facilities on screen.</summary>
public abstract class Exhibit
{
    public virtual string Name => GetType().Name.Replace(nameof(Exhibit), "").ToLowerInvariant();

    public abstract void Build(SceneDraft scene);

    /// <summary>Tries the exhibit out and takes its pictures.</summary>
    public abstract void Show(Player player);
}
