/*
 * Probes straight down onto a block whose collider object is switched off, and expects the roof's
 * height without the colliders being left on.
 */
namespace MoltriZevrin.Game.Tests.World;

public sealed class BlockProbeTests : EngineTest
{
    [Fact]
    public void AProbeDownFindsAFarBlocksRoofThroughATreeCrownAndLeavesItsCollidersOff()
    {
        var city = new SceneObject("City");
        var root = city.AddChild("Block");
        var data = root.AddChild("Data");
        data.Add(new BoxCollider { Center = new Vector3(0, 10, 0), Size = new Vector3(10, 20, 10) });
        // The crown spans heights 28 to 32, above the roof at 10 + 20 / 2 = 20, and the probe at
        // (1, 1) passes through it.
        var crown = data.AddChild("Crown", new Vector3(0, 30, 0));
        crown.Add(new BoxCollider { Size = new Vector3(6, 4, 6) });
        crown.Layer = Layers.Canopy;
        var block = root.Add(new SingleBlock
        {
            bounds = new Bounds(new Vector3(0, 10, 0), new Vector3(5, 10, 5)),
            LOD0 = root.AddChild("High"),
            LOD1 = root.AddChild("Medium"),
            DATA = data
        });
        var blocks = city.Add(new BlockManager { Blocks = [block] });
        SceneGraph.Spawn(city);
        Host.Step();
        // Switched off only after a frame has run with the block in place.
        data.Active = false;

        Assert.True(blocks.ForceRaycastDownCheck(out var roof, new Vector3(1, 300, 1), 500));
        Assert.Equal(20, roof.Point.Y, 3);
        Assert.False(data.Active);
        // At x = 40 the probe is well outside the box, which ends at x = 5.
        Assert.False(blocks.ForceRaycastDownCheck(out _, new Vector3(40, 300, 0), 500));
    }
}
