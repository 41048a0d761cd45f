namespace MoltriZevrin.Engine.Particles;

/// <summary>The look of a lens flare: its spots, and a material that draws over everything.</summary>
public sealed record Flare(Material Material, FlareSpot[] Spots);
