namespace MoltriZevrin.Engine.Rendering;

/// <summary>Draws a rigid mesh where its object stands. Renderers that share a mesh and a material become one draw call.</summary>
public sealed class MeshRenderer : Renderer
{
    private Bounds _bounds;
    private int _measuredVersion;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            ForgetBounds();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Transform.Position, Vector3.Zero);

            // Until the component runs it is not told of moves.
            if (_measuredVersion != Mesh.Version || !IsRunning)
                (_bounds, _measuredVersion) = (Mesh.Bounds.Transformed(Transform.LocalToWorld), Mesh.Version);
            return _bounds;
        }
    }

    protected internal override Mesh? MeshFor(Camera camera) => Mesh;

    protected override void OnWake() => Transform.Moved += ForgetBounds;

    protected override void OnEnable()
    {
        base.OnEnable();
        ForgetBounds();
    }

    protected override void OnDestroy() => Transform.Moved -= ForgetBounds;

    private void ForgetBounds() => _measuredVersion = 0;
}
