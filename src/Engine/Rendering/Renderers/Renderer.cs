namespace MoltriZevrin.Engine.Rendering;

/// <summary>Draws a mesh for every camera that sees its object's layer, while it is enabled.</summary>
public abstract class Renderer : Component
{
    private int _index = -1;

    internal static List<Renderer> All { get; } = [];

    /// <summary>One material for each submesh. They are shared: copy one before changing it for this renderer alone.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Values that override the materials' for this renderer; later changes to the block show too.</summary>
    public PropertyBlock? Properties { get; set; }

    public ShadowCasting Shadows { get; set; } = ShadowCasting.On;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// How many times farther than other things this keeps each level of its mesh's detail: more than 1 for what the camera follows.
    /// </summary>
    public float DetailBias { get; set; } = 1;

    /// <summary>The box in the world that holds everything drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The matrix from the mesh's space to the world.</summary>
    protected internal virtual Matrix4x4 Placement => Transform.LocalToWorld;

    /// <summary>The mesh to draw. Asked only when the bounds matter to the camera, so it may be rebuilt here to face it.</summary>
    protected internal abstract Mesh? MeshFor(Camera camera);

    protected override void OnEnable()
    {
        _index = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        if (_index < 0)
            return;

        Renderer last = All[^1];
        All[_index] = last;
        last._index = _index;
        All.RemoveAt(All.Count - 1);
        _index = -1;
    }
}
