/*
 * Checks which version of a block's street lamps is listed for drawing, given the block's detail
 * level and the furniture option. The constructor builds a city of one block, with one entry in
 * each of the manager's lists, so a count of 1 or 0 tells whether that version is drawn. Each case
 * places the camera, lets the block settle on a level, and only then sets the option.
 */
using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.Tests.World;

public sealed class BlockFurnitureTests : EngineTest
{
    // A block 10 m across, so that its detail changes 2 and 4 of its sizes (8.66 m) away.
    private static readonly Vector3 Extents = new(5);
    private static readonly float Size = Extents.Length();

    private readonly Camera _camera;
    private readonly BlockManager _manager;

    public BlockFurnitureTests()
    {
        _camera = Spawn(new Camera { IsMain = true });
        _camera.Owner.Tag = Tags.MainCamera;
        var city = new SceneObject("City");
        var root = city.AddChild("Block");
        var material = Material.Lit(Color.Grey);
        GPUInstance Instance() => new() { mesh = Primitives.Quad, material = material };
        var block = root.Add(new SingleBlock
        {
            bounds = new Bounds(Vector3.Zero, Extents),
            BASE_ID = 0,
            LOD0 = root.AddChild("High"),
            LOD1 = root.AddChild("Medium"),
            LOD2 = root.AddChild("Low"),
            DATA = root.AddChild("Data"),
        });
        _manager = city.Add(new BlockManager
        {
            Blocks = [block],
            Base = [new GPUBlockSubmesh { instance = new() { mesh = Primitives.Quad, material = [material] } }],
            BaseLOD = [new GPUBlock { instance = Instance() }],
            StreetLampPole = [new GPUBlock { instance = Instance() }],
            StreetLampPoleLOD = [new GPUBlock { instance = Instance() }],
            StreetLampCone = [Instance()],
        });
        SceneGraph.Spawn(city);
    }

    /// <summary>Whether the furniture is drawn in full, and whether by its stand-in, as the camera stands and the option says.</summary>
    [Theory]
    [InlineData(1, Quality.Medium, true, false)]
    [InlineData(3, Quality.Medium, true, false)]
    [InlineData(3, Quality.High, false, true)]
    [InlineData(1, Quality.High, true, false)]
    [InlineData(5, Quality.Medium, false, false)]
    public void ANearBlockDrawsItsFurnitureInFullOrByItsStandIn(float sizes, Quality furnitureDetail, bool full, bool standIn)
    {
        _camera.Transform.Place(new Vector3(0, 0, -sizes * Size), Quaternion.Looking(Vector3.Forward));
        Host.Step(3);

        // The option can change while the block keeps its level.
        _manager.FurnitureDetail = furnitureDetail;

        // No frame is stepped after the option changes, so the counts must already follow it here.
        Assert.Equal((full, standIn),
            (_manager.StreetLampPole[0].coordinate.Count == 1, _manager.StreetLampPoleLOD[0].coordinate.Count == 1));
    }
}
