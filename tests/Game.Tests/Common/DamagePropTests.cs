/*
 * Sets off blasts among three props at different distances and checks what became of each: a new
 * mesh and a push for the bin, splinters in place of the near crate, and nothing for the far one.
 */
namespace MoltriZevrin.Game.Tests.Common;

public sealed class DamagePropTests : EngineTest
{
    [Fact]
    public void ABlastDentsThrowsAndDestroysOnlyThePropsInRange()
    {
        Mesh[] dents = [new("Dented"), new("Crushed")];
        var bin = Prop(new DamageProp { DamagedMesh = dents }, Vector3.Right * 3);
        var look = bin.Add(new MeshRenderer { Material = Material.Lit(Color.White) });
        var body = bin.Add(new RigidBody());
        var splinters = new Template<SceneObject>("Splinters", root => root);
        var crate = Prop(new DamageProp { DestroyAfterHit = true, DamageParticle = splinters }, Vector3.Left * 10);
        // The blast's reach is 10, so the crate at 10 is destroyed and this one at 11 is left
        // standing.
        var farCrate = Prop(new DamageProp { DestroyAfterHit = true }, Vector3.Left * 11);

        DamageProp.DoExplosion(Vector3.Zero, 10);
        Host.Step();

        Assert.Same(dents[1], look.Mesh);
        Assert.InRange(body.Velocity.X, 7, 16);
        Assert.Equal((false, true), (crate.Exists(), farCrate.Exists()));
        Assert.Equal(Vector3.Left * 10, SceneGraph.FindNamed("Splinters")?.Transform.Position);

        DamageProp.DoExplosion(Vector3.Zero, 10);
        // No step is needed here, because the mesh is swapped during the call itself.
        Assert.Same(dents[0], look.Mesh);
    }

    private static SceneObject Prop(DamageProp prop, Vector3 position) => Spawn(prop, position).Owner.Add(new BoxCollider()).Owner;
}
