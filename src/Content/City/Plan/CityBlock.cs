namespace MoltriZevrin.Content.City;

/// <summary>One square of the grid, with everything on it in world space.</summary>
public sealed class CityBlock
{
    public CityBlock(int id, int column, int row, BlockDesign design, int quarterTurns)
    {
        (Id, Column, Row, Design) = (id, column, row, design);
        Centre = Duskmere.BlockCentre(column, row);
        Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, quarterTurns * MathF.PI / 2);
        Buildings = [.. design.Buildings.Select(building => building with { Tiers = [.. building.Tiers.Select(ToWorld)] })];
        Fixtures = [.. design.Fixtures.Select(fixture => fixture with { Box = ToWorld(fixture.Box) })];
    }

    /// <summary>The block's index in the plan and in the block manager.</summary>
    public int Id { get; }

    public int Column { get; }

    public int Row { get; }

    public BlockDesign Design { get; }

    /// <summary>The middle of the block at road level.</summary>
    public Vector3 Centre { get; }

    /// <summary>How the design is turned here.</summary>
    public Quaternion Rotation { get; }

    public IReadOnlyList<Building> Buildings { get; }

    public IReadOnlyList<Fixture> Fixtures { get; }

    public Quarter Quarter => Design.Quarter;

    public BlockUse Use => Design.Use;

    public Vector3 ToWorld(Vector3 point) => Centre + Vector3.Transform(point, Rotation);

    public Bounds ToWorld(Bounds box) => new(ToWorld(box.Center), Vector3.Abs(Vector3.Transform(box.Extents, Rotation)));

    /// <summary>Whether a circle on the ground lies inside the kerb and clear of every building and fixture.</summary>
    public bool IsOpen(Vector3 point, float radius = 0)
    {
        var offset = Vector3.Abs(point - Centre);
        return MathF.Max(offset.X, offset.Z) + radius <= Duskmere.KerbOffset
            && !Buildings.Any(building => Covers(building.Base, point, radius))
            && !Fixtures.Any(fixture => Covers(fixture.Box, point, radius));
    }

    /// <summary>How much clear ground round it a fight on open ground needs.</summary>
    public const float FightRadius = 8;

    /// <summary>
    /// Where a fight on the block's open ground breaks out: the first spot clear for a fight, from the block's middle outward,
    /// or none on a block without such room.
    /// </summary>
    public Vector3? FightSpot => field ??= Fixture.FightCandidates
        .Select(ToWorld).Where(spot => IsOpen(spot, FightRadius)).Cast<Vector3?>().FirstOrDefault();

    /// <summary>
    /// A tree in each corner of a courtyard, wherever the ground is free and the yard's fight keeps its room. Far enough from
    /// the middle to leave a fight there alone, near enough to stay clear of the houses.
    /// </summary>
    public IEnumerable<Vector3> YardTrees()
    {
        const float Ring = 21, Trunk = 3;
        if (Use is not (BlockUse.Tenements or BlockUse.Mansions))
            yield break;
        for (var corner = 0; corner < 4; corner++)
        {
            var spot = Centre + Quaternion.Around(Vector3.Up, 90 * corner + 45) * new Vector3(0, Duskmere.KerbHeight, Ring);
            var clearOfFight = FightSpot is not { } fight || Vector3.Distance(spot, fight) > FightRadius + Trunk;
            if (IsOpen(spot, Trunk) && clearOfFight)
                yield return spot;
        }
    }

    /// <summary>Whether a circle on the ground lies on a park's grass.</summary>
    public bool IsLawn(Vector3 point, float radius = 0)
    {
        var offset = Vector3.Abs(point - Centre) with { Y = 0 };
        var fromWalks = MathF.Min(MathF.Min(offset.X, offset.Z), MathF.Abs(offset.Length() - BlockDesign.ParkRingRadius));
        return Use == BlockUse.Park
            && MathF.Max(offset.X, offset.Z) + radius <= Duskmere.LotOffset
            && fromWalks - radius >= BlockDesign.ParkWalkWidth / 2
            && IsOpen(point, radius);
    }

    /// <summary>The height of the highest roof over a point, or of the pavement where there is none.</summary>
    public float HeightAt(Vector3 point) => Buildings
        .SelectMany(building => building.Tiers)
        .Where(tier => Covers(tier, point, 0))
        .Aggregate(Duskmere.PavementLevel, (height, tier) => MathF.Max(height, tier.Max.Y));

    /// <summary>Whether a circle on the ground touches a box, seen from above.</summary>
    internal static bool Covers(Bounds box, Vector3 point, float margin) =>
        MathF.Abs(point.X - box.Center.X) <= box.Extents.X + margin && MathF.Abs(point.Z - box.Center.Z) <= box.Extents.Z + margin;
}
