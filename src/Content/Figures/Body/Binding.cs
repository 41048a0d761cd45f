namespace MoltriZevrin.Content.Figures;

/// <summary>The bone, or the blend of two, that carries a ring of a skin.</summary>
public readonly record struct Binding(HumanBone First, HumanBone Second, float Blend)
{
    public static implicit operator Binding(HumanBone bone) => new(bone, bone, 0);

    public static implicit operator Binding((HumanBone First, HumanBone Second, float Blend) mix) => new(mix.First, mix.Second, mix.Blend);

    public float[] Weights(Side side)
    {
        var weights = new float[Armature.BoneCount];
        weights[(int)Armature.Twin(First, side)] += 1 - Blend;
        weights[(int)Armature.Twin(Second, side)] += Blend;
        return weights;
    }
}
