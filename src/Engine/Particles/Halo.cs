namespace MoltriZevrin.Engine.Particles;

/// <summary>A glow around its object that always faces the camera. Halos that share a material are drawn together.</summary>
public sealed class Halo : Renderer
{
    private Matrix4x4 facing = Matrix4x4.Identity;

    public Halo() => Shadows = ShadowCasting.Off;

    /// <summary>The glow's width, in metres.</summary>
    public float Size { get; set; } = 1;

    public override Bounds Bounds => new(Transform.Position, new Vector3(Size));

    protected internal override Matrix4x4 Placement => facing;

    protected internal override Mesh MeshFor(Camera camera)
    {
        // Held a little toward the viewer, or the lamp it belongs to would cut it in half.
        Vector3 position = Transform.Position - camera.Transform.Forward * Size / 4;
        facing = Matrix4x4.Placed(position, camera.Transform.Rotation, new Vector3(Size));
        return Primitives.Quad;
    }
}
