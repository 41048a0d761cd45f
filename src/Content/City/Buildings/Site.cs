using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Content.City;

/// <summary>A model under construction at one level of detail, with the boxes that will be solid.</summary>
public sealed class Site(MeshBuilder mesh, Quality detail)
{
    public MeshBuilder Mesh => mesh;

    public List<Bounds> Solids { get; } = [];

    /// <summary>What the block is for, which decides what its houses show the open ground inside it.</summary>
    public BlockUse Use { get; init; }

    /// <summary>Every house on the block, so that one house leaves out what it would hang inside another.</summary>
    public IReadOnlyList<Building> Buildings { get; init; } = [];

    /// <summary>Near enough for trim that catches the light.</summary>
    public bool Near => detail >= Quality.Medium;

    /// <summary>Near enough for things of a person's size.</summary>
    public bool Close => detail == Quality.High;

    /// <summary>How many sides something round gets.</summary>
    public int Sides => Close ? 14 : Near ? 10 : 6;

    /// <summary>Whether a point lies inside one of the block's houses other than this one.</summary>
    public bool InsideAnother(Building house, Vector3 point) =>
        Buildings.Any(other => other != house && other.Tiers.Any(tier => tier.Contains(point)));

    public void Solid(Vector3 foot, Vector3 size) => Solids.Add(Bounds.FromSize(foot + Vector3.Up * (size.Y / 2), size));

    public void SolidBlock(Vector3 foot, Vector3 size)
    {
        mesh.Block(foot, size);
        Solid(foot, size);
    }
}
