namespace MoltriZevrin.Content.City;

/// <summary>A building as a stack of boxes from the ground up, which are also its colliders.</summary>
public sealed record Building(Architecture Style, IReadOnlyList<Bounds> Tiers, int Seed, Feature Feature = Feature.None)
{
    public Bounds Base => Tiers[0];

    public Bounds Top => Tiers[^1];

    public float RoofHeight => Top.Max.Y;

    public Vector3 RoofCentre => Top.Center with { Y = RoofHeight };
}
