namespace MoltriZevrin.Engine.Rendering;

/// <summary>The bones and the strongest blend shapes of one skinned renderer, as they stood when its list was made.</summary>
internal readonly record struct SkinPose(int FirstBone, int BoneCount, Vector4 Shapes, Vector4 ShapeWeights)
{
    public const int MaxShapes = 4;

    /// <summary>Records a renderer's pose, appending its bone matrices to <paramref name="bones"/>.</summary>
    public static SkinPose Capture(SkinnedRenderer renderer, List<Affine> bones)
    {
        (int first, int count) = (bones.Count, renderer.BoneCount);
        for (var i = 0; i < count; i++)
            bones.Add(Affine.From(renderer.Mesh.BindPoses[i] * renderer.Bones[i].LocalToWorld));

        (Vector4 shapes, Vector4 weights) = (Vector4.Zero, Vector4.Zero);
        ReadOnlySpan<float> all = renderer.BlendShapeWeights;
        for (var shape = 0; shape < all.Length; shape++)
        {
            var weight = all[shape] / SkinnedRenderer.FullWeight;
            var slot = WeakestSlot(weights);
            if (Math.Abs(weight) > Math.Abs(weights[slot]))
                (shapes[slot], weights[slot]) = (shape, weight);
        }

        return new SkinPose(first, count, shapes, weights);
    }

    private static int WeakestSlot(Vector4 weights)
    {
        var weakest = 0;
        for (var slot = 1; slot < MaxShapes; slot++)
        {
            if (Math.Abs(weights[slot]) < Math.Abs(weights[weakest]))
                weakest = slot;
        }

        return weakest;
    }
}
