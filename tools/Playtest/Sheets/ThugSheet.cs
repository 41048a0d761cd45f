using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Playtest.Sheets;

/// <summary>The gang in every skin, with the brood and a rescued passer-by, and the clips of a brawler, a gunman and a hatchling.</summary>
public sealed class ThugSheet : FigureSheet
{
    public override IEnumerable<Figure> Figures =>
        [.. ThugFigures.Brawlers, ThugFigures.Bruiser, .. ThugFigures.Gunmen, ThugFigures.Hatchling, PasserbyFigures.Commuter];

    public override IEnumerable<Clip> Clips =>
        EnemyGraph.Brawler.Clips.Concat(EnemyGraph.Gunman.Clips).Concat(EnemyGraph.Hatchling.Clips).DistinctBy(clip => clip.Name);
}
