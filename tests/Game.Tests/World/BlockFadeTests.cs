/*
 * Walks a camera up to, away from and back to a single city block and checks how its two detail
 * levels swap. The constructor builds the city with both levels switched off, Stand moves the
 * camera and steps the game, and Shown and Renderer read the outcome off the block. The test is
 * one continuous run, so each step starts from the dissolve that the step before left behind.
 */
using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.Tests.World;

public sealed class BlockFadeTests : EngineTest
{
    // A block 10 m across, so that its detail changes 2 and 4 of its sizes (8.66 m) away.
    private static readonly Vector3 Extents = new(5);
    private static readonly float Size = Extents.Length();

    private readonly Camera _camera;
    private readonly SingleBlock _block;

    public BlockFadeTests()
    {
        _camera = Spawn(new Camera { IsMain = true });
        _camera.Owner.Tag = Tags.MainCamera;
        var city = new SceneObject("City");
        var root = city.AddChild("Block", new Vector3(0, 0, 0));
        SceneObject Detail(string name)
        {
            var detail = root.AddChild(name);
            detail.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = Material.Lit(Color.Grey) });
            detail.Active = false;
            return detail;
        }

        _block = root.Add(new SingleBlock
        {
            bounds = new Bounds(Vector3.Zero, Extents),
            LOD0 = Detail("High"),
            LOD1 = Detail("Medium"),
            DATA = root.AddChild("Data")
        });
        city.Add(new BlockManager { Blocks = [_block] });
        SceneGraph.Spawn(city);
    }

    [Fact]
    public void ABlockDissolvesFromOneLevelIntoTheNextAndBackButEntersTheViewAtOnce()
    {
        Stand(1);
        Assert.Equal(Quality.High, _block.CurrentQuality);
        Assert.Equal((true, false), Shown());
        Assert.Null(Renderer(_block.LOD0).Properties); // It came into view: no dissolve.

        Stand(3);
        Assert.Equal(Quality.Medium, _block.CurrentQuality);
        Assert.Equal((true, true), Shown());
        // Three frames in, the dissolve is under way but not yet past half, so both levels are
        // still drawn.
        var outgoing = Renderer(_block.LOD0).Properties!.GetFloat("_Fade");
        var incoming = Renderer(_block.LOD1).Properties!.GetFloat("_Fade");
        Assert.InRange(outgoing, 0.01f, 0.5f);
        Assert.Equal(outgoing - 1, incoming, 4); // Complementary halves of one dither.

        // Turning back halfway dissolves back from where it had got to.
        Stand(1, frames: 1);
        // The roles have swapped: had High got to 0.1, Medium now goes out from about 0.9, where a
        // fresh dissolve would start near 0. The one frame stepped since is why a single decimal
        // is compared.
        Assert.Equal(1 - outgoing, Renderer(_block.LOD1).Properties!.GetFloat("_Fade"), 1);

        // The length of a dissolve in frames, at sixty to the second, with two to spare.
        Host.Step((int)(SingleBlock.FadeSeconds * 60) + 2);
        Assert.Equal((true, false), Shown());
        Assert.Null(Renderer(_block.LOD0).Properties);

        // Looking away culls it at once, mid-dissolve or not.
        Stand(3, frames: 2);
        _camera.Transform.Rotation = Quaternion.Looking(Vector3.Back);
        Host.Step();
        Assert.Equal((false, false), Shown());
        Assert.False(_block.IsFading);
    }

    private static MeshRenderer Renderer(SceneObject detail) => detail.Get<MeshRenderer>()!;

    private (bool High, bool Medium) Shown() => (_block.LOD0.Active, _block.LOD1.Active);

    /// <summary>
    /// Places the camera on the -z side, facing the block: 1 size is 8.66 m off, within High, and 3
    /// sizes is 25.98 m, between the thresholds at 17.32 m and 34.64 m.
    /// </summary>
    private void Stand(float sizes, int frames = 3)
    {
        _camera.Transform.Place(new Vector3(0, 0, -sizes * Size), Quaternion.Looking(Vector3.Forward));
        Host.Step(frames);
    }
}
