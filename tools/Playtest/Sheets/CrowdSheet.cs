using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Playtest.Sheets;

/// <summary>The passers-by of the streets in all their outfits, and the ways they stand, sit, walk, take fright and wave.</summary>
public sealed class CrowdSheet : FigureSheet
{
    public override IEnumerable<Figure> Figures => PedestrianModel.Figures;

    public override IEnumerable<Clip> Clips => PedestrianPoses.Clips;
}
