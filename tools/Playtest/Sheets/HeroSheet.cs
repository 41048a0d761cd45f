using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Playtest.Sheets;

/// <summary>Zevrin in each of his suits, and every clip of his controller.</summary>
public sealed class HeroSheet : FigureSheet
{
    public override IEnumerable<Figure> Figures => SuitCatalogue.Figures.Values.OrderBy(figure => figure != HeroFigures.Suit);

    public override IEnumerable<Clip> Clips => HeroGraph.Controller.Clips;
}
