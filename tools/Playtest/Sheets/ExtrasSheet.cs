using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Playtest.Sheets;

/// <summary>The townsfolk who stand about in the story's scenes, and the ways they stand.</summary>
public sealed class ExtrasSheet : FigureSheet
{
    public override IEnumerable<Figure> Figures => [Extras.Foreman, Extras.DockHand, Extras.Neighbour, PasserbyFigures.Commuter];

    public override IEnumerable<Clip> Clips =>
        new[] { (nameof(Extras.Forbidding), Extras.Forbidding), (nameof(Extras.Watching), Extras.Watching),
            (nameof(Extras.Sipping), Extras.Sipping),
            (nameof(Extras.Scrolling), Extras.Scrolling) }.Select(acting => acting.Item2.Bake(acting.Item1));
}
