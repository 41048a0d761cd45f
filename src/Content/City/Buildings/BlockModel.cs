using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Content.City;

/// <summary>A block design's meshes and solid boxes, each made when first asked for and kept while the design lives.</summary>
public sealed class BlockModel
{
    private static readonly ConditionalWeakTable<BlockDesign, BlockModel> Models = [];

    private readonly BlockDesign _design;
    private readonly Dictionary<Quality, Mesh> _meshes = [];
    private Bounds[] _solids = [];

    private BlockModel(BlockDesign design) => _design = design;

    /// <summary>Measured from the block's centre, before it is turned.</summary>
    public IReadOnlyList<Bounds> Solids
    {
        get
        {
            MeshAt(Quality.High);
            return _solids;
        }
    }

    public static BlockModel Of(BlockDesign design) => Models.GetValue(design, static design => new BlockModel(design));

    /// <summary>Makes every mesh of these designs now, on all cores.</summary>
    /// <param name="builders">Builders grown by earlier calls, which this one takes from and gives back to, so that no core grows its own
    /// anew.</param>
    public static void Prepare(IEnumerable<BlockDesign> designs, ConcurrentBag<MeshBuilder> builders) =>
        Prepare(designs.Select(design => (design, (IEnumerable<Quality>)[Quality.Low, Quality.Medium, Quality.High])), builders);

    /// <summary>Makes the given levels of these designs now, on all cores.</summary>
    /// <param name="builders">Builders to take from and give back to, as for every level.</param>
    public static void Prepare(IEnumerable<(BlockDesign Design, IEnumerable<Quality> Details)> work,
        ConcurrentBag<MeshBuilder> builders) => Parallel.ForEach(
        work,
        () => builders.TryTake(out var builder) ? builder : new MeshBuilder(),
        (job, _, builder) =>
        {
            foreach (var detail in job.Details)
                Of(job.Design).MeshAt(detail, builder);
            return builder;
        },
        builders.Add);

    /// <param name="builder">One to reuse, which saves growing a new one.</param>
    public Mesh MeshAt(Quality detail, MeshBuilder? builder = null)
    {
        if (_meshes.TryGetValue(detail, out var mesh))
            return mesh;

        var site = new Site(builder?.Clear() ?? new MeshBuilder(), detail) { Use = _design.Use, Buildings = _design.Buildings };
        foreach (var building in _design.Buildings)
            new BuildingModeller(building, site).Build();
        foreach (var fixture in _design.Fixtures)
            new FixtureModeller(fixture, site).Build();
        if (site.Close)
            _solids = [.. site.Solids];
        mesh = _meshes[detail] = site.Mesh.ToMesh($"{_design.Use} {_design.Id} {detail}");

        // Shadow maps hardly tell the facades' relief apart, so the finest level casts the middle one's shadow.
        if (detail == Quality.High && _meshes.TryGetValue(Quality.Medium, out var middle))
            mesh.ShadowCaster = middle;
        return mesh;
    }
}
