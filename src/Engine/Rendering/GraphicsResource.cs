namespace MoltriZevrin.Engine.Rendering;

/// <summary>Something the graphics card keeps a copy of, made on first use and freed when the original is collected.</summary>
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>Rises with every change, so that the back end knows when its copy is stale.</summary>
    internal int Version { get; private set; } = 1;

    internal IDisposable? DeviceCopy { get; set; }

    /// <summary>Frees the graphics card's copy now rather than later. Using the resource again makes a new one.</summary>
    public virtual void Release()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }

    private protected void Changed() => Version++;
}
