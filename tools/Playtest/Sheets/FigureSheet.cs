using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Playtest.Sheets;

/// <summary>A subject of the sheet command: some figures to look at from every side, and the clips that the first of them plays.</summary>
public abstract class FigureSheet
{
    public static IReadOnlyList<FigureSheet> All { get; } = [.. Discovery.AllOf<FigureSheet>()];

    public string Name => GetType().Name.Replace("Sheet", "").ToLowerInvariant();

    public abstract IEnumerable<Figure> Figures { get; }

    public abstract IEnumerable<Clip> Clips { get; }
}
