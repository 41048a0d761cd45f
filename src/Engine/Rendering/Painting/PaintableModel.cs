namespace MoltriZevrin.Engine.Rendering;

/// <summary>
/// Marks a mesh that a <see cref="DecalPainter"/> may paint: the ray finds it through its collider, and the paint goes into its
/// <see cref="Texture"/>, which it shows as the main texture of its material.
/// </summary>
public sealed class PaintableModel : Component
{
    public required MeshRenderer Renderer;
    public required Physics.MeshCollider Collider;
    public required PaintableTexture Texture;

    private Task<SurfaceMap>? _map;

    /// <summary>Where each texel lies on the mesh, worked out on a worker as soon as the model wakes, so no stroke waits for it.</summary>
    internal SurfaceMap Map => (_map ??= Measure()).Result;

    /// <summary>Shows or hides the model and lets rays find it or not, as one.</summary>
    public bool Shown
    {
        get => Renderer.Enabled;
        set => Renderer.Enabled = Collider.Enabled = value;
    }

    protected override void OnWake()
    {
        Renderer.Material.MainTexture = Texture.Result;
        _map ??= Measure();
    }

    private Task<SurfaceMap> Measure()
    {
        Mesh mesh = Renderer.Mesh ?? throw new InvalidOperationException($"{Owner.Path} has no mesh to paint.");
        int size = Texture.Size;
        return Task.Run(() => new SurfaceMap(mesh, size));
    }
}
