namespace MoltriZevrin.Engine.Rendering;

/// <summary>The bones, up to four, that move one vertex. The weights add up to one.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Follows <paramref name="from"/> at 0 and <paramref name="to"/> at 1.</summary>
    public static BoneWeights Between(int from, int to, float blend) =>
        new((byte)from, (byte)to, 0, 0, new Vector4(1 - blend, blend, 0, 0));
}
