using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Playtest.Sheets;

/// <summary>Zevrin and every clip of his controller.</summary>
public sealed class HeroSheet : FigureSheet
{
    public override IEnumerable<Figure> Figures => [HeroFigures.Suit, HeroFigures.Hooded];

    public override IEnumerable<Clip> Clips => HeroGraph.Controller.Clips;
}
