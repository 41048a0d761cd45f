namespace MoltriZevrin.Engine.Desktop;

/// <summary>The graphics card's copy of a mesh or texture. It holds its original weakly, so that it can tell when to go.</summary>
internal abstract class GlCopy(GraphicsResource original) : IDisposable
{
    private readonly WeakReference<GraphicsResource> _original = new(original);
    private bool _freed;

    /// <summary>The version of the original that was uploaded last.</summary>
    public int Version { get; set; }

    /// <summary>The objects it keeps on the graphics card.</summary>
    public abstract DeviceObjects Holds { get; }

    public bool IsAbandoned => _freed || !_original.TryGetTarget(out _);

    public void Dispose()
    {
        if (_freed)
            return;

        _freed = true;
        Free();
        if (_original.TryGetTarget(out GraphicsResource? resource))
            resource.DeviceCopy = null;
    }

    protected abstract void Free();
}
