namespace MoltriZevrin.Engine.Rendering;

/// <summary>Draws a mesh bent by bones and blend shapes. The bones alone place it; its own object's position plays no part.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MaxBones = 128;

    /// <summary>The weight at which a blend shape is fully applied.</summary>
    public const float FullWeight = 100;

    // Limbs can stretch a little further from the first bone than they lie in the rest pose.
    private const float ReachMargin = 1.25f;

    private float[] _weights = [];

    public required Mesh Mesh { get; set; }

    /// <summary>One transform for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>A box that holds the mesh in any pose, so that no limb needs looking at for a figure out of view.</summary>
    public override Bounds Bounds
    {
        get
        {
            Bounds rest = Mesh.Bounds;
            if (BoneCount == 0)
                return rest.Transformed(Placement);

            // The second bone is the hips where the first is a root that stays on the ground.
            var anchor = Math.Min(1, BoneCount - 1);
            Matrix4x4 bone = Bones[anchor].LocalToWorld;
            Bounds posed = rest.Transformed(Mesh.BindPoses[anchor] * bone);
            var reach = (Vector3.Distance(posed.Center, bone.Translation) + posed.Extents.Length()) * ReachMargin;
            return new Bounds(bone.Translation, new Vector3(reach));
        }
    }

    internal int BoneCount => Mesh.Skin.IsEmpty ? 0 : Math.Min(Math.Min(Bones.Length, Mesh.BindPoses.Length), MaxBones);

    internal ReadOnlySpan<float> BlendShapeWeights => _weights.AsSpan(0, Math.Min(_weights.Length, Mesh.BlendShapes.Count));

    public float GetBlendShapeWeight(int shape) => shape >= 0 && shape < _weights.Length ? _weights[shape] : 0;

    /// <summary>Sets a weight from 0 to <see cref="FullWeight"/>; the four strongest show. A shape the mesh lacks is ignored.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (shape < 0 || shape >= Mesh.BlendShapes.Count)
            return;

        if (shape >= _weights.Length)
            Array.Resize(ref _weights, Mesh.BlendShapes.Count);
        _weights[shape] = weight;
    }

    protected internal override Mesh MeshFor(Camera camera) => Mesh;
}
