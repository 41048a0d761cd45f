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

    /// <summary>Where each texel lies on the mesh, worked out on the first stroke.</summary>
    internal SurfaceMap Map => field ??= new SurfaceMap(Renderer.Mesh!, Texture.Size);

    /// <summary>Shows or hides the model and lets rays find it or not, as one.</summary>
    public bool Shown
    {
        get => Renderer.Enabled;
        set => Renderer.Enabled = Collider.Enabled = value;
    }

    protected override void OnWake() => Renderer.Material.MainTexture = Texture.Result;
}
