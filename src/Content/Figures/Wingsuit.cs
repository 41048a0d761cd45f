using static MoltriZevrin.Content.Figures.Mask;

namespace MoltriZevrin.Content.Figures;

/// <summary>The membranes that the hero glides on; their shader dissolves them by "_DissolveAmount".</summary>
public static class Wingsuit
{
    /// <summary>The wings as a figure of their own, to be prepared with the rest of a scene's cast.</summary>
    public static Figure Wings { get; } =
        new(new(Build.Athlete, Face.Visor, Garments.Wings) { Only = [Region.Wing] }, Paint) { TextureSize = 256 };

    private static Material Material =>
        field ??= new(Shader.Named("Wingsuit")) { MainTexture = Wings.Material.MainTexture, Sides = VisibleSides.Both };

    /// <summary>Adds the wings, hidden, beside a skin whose bones and detail they share.</summary>
    public static SkinnedRenderer AddTo(SceneObject rig, SkinnedRenderer skin)
    {
        var wings = rig.AddChild("Wingsuit");
        wings.Active = false;
        return wings.Add(new SkinnedRenderer
        {
            Mesh = Wings.Physique.Mesh,
            Bones = skin.Bones,
            Material = Material,
            DetailBias = skin.DetailBias
        });
    }

    private static Ink Paint(SkinPoint p) => Ink.Of(0xffb400)
        .Shaded(0.75f + 0.25f * p.Patch.Y)
        .Over(Above(p.Patch.Y, 0.94f, 0.02f)
            | Below(MathF.Abs((p.Patch.Y + MathF.Abs(p.Patch.X - 0.5f) * 0.3f) % 0.25f - 0.125f), 0.014f, 0.015f), Ink.Of(0x2a2c33));
}
