using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Shell;

/// <summary>
/// Dresses a figure's skin as soon as its suit is ready. Lofting and painting the body take a good part of a second, so they run on
/// another core while the opening plays, and the first frame comes sooner; nothing waits for them.
/// </summary>
public sealed class SuitFitting : Component
{
    public required Figure Figure;
    public required SkinnedRenderer Skin;

    /// <summary>The figure's colours and glow, painted elsewhere.</summary>
    public required Task<(Texture Colors, Texture Glow)> Painting;

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (Skin.Enabled || !Painting.IsCompleted)
            return;

        Material surface = Figure.Surface;
        if (surface.MainTexture == Texture.White)
            (surface.MainTexture, surface.EmissionTexture) = Painting.Result;
        (Skin.Mesh, Skin.Material, Skin.Enabled) = (Figure.Physique.Mesh, Figure.Material, true);
    }
}
