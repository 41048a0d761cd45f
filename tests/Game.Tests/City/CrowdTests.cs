/*
 * Compares two ways of posing the same pedestrian body: the matrices baked into a texture, and a
 * live rig held at the same moment of the same clip. Each case picks a body, a move and a step,
 * then measures sample points of the mesh under both.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Game.Tests.City;

public sealed class CrowdTests
{
    /// <summary>
    /// The crowd's shader bends each figure by matrices read from its baked texture; they must put every point of the body where
    /// the figure's own skeleton, playing the same move, would.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1, 2, 8)]
    [InlineData(2, 5, 11)]
    [InlineData(3, 6, 0)]
    [InlineData(2, 7, 5)]
    public void BakedBonesBendAFigureAsItsSkeletonWould(int model, int move, int step)
    {
        Physique body = PedestrianModel.Body(model);
        DataTexture baked = PedestrianPoses.Bake(body);
        // The move number indexes both the clips and the baked entries, so the two lists must keep
        // the same order.
        Clip clip = PedestrianPoses.Clips.ElementAt(move);
        var rig = new SceneObject("Passer-by");
        SkinnedRenderer skin = new Figure(body, _ => Ink.Of(0x808080)).AddTo(rig, Material.Lit(Color.White));
        rig.Add(new ClipPlayer { Clips = [clip] }).Hold(clip.Name, clip.Length * step / PedestrianPoses.FramesPerMove);

        Mesh mesh = body.Mesh;
        // A move's entry holds its first row in X, and each step takes the next row.
        int row = (int)PedestrianPoses.Entries[move].X + step;
        for (int vertex = 0; vertex < mesh.Positions.Length; vertex += 97)
        {
            // Blending is left out: the point follows its first bone alone on both sides of the
            // comparison.
            int bone = mesh.Skin[vertex].Bone0;
            Vector3 expected = Vector3.Transform(mesh.Positions[vertex], mesh.BindPoses[bone] * skin.Bones[bone].LocalToWorld);
            Vector4 point = new(mesh.Positions[vertex], 1);
            // A bone fills three neighbouring texels, so bone 2 starts at texel 6 of the row. Each
            // texel gives one coordinate, and the point's W of 1 adds the translation.
            Vector3 bent = new(
                Vector4.Dot(baked.Values[row * baked.Width + bone * 3], point),
                Vector4.Dot(baked.Values[row * baked.Width + bone * 3 + 1], point),
                Vector4.Dot(baked.Values[row * baked.Width + bone * 3 + 2], point));
            Assert.True(Vector3.Distance(bent, expected) < 0.01f,
                $"{clip.Name}: {(HumanBone)bone} puts point {vertex} at {bent}, not {expected}");
        }
    }
}
