namespace MoltriZevrin.Engine.Tests.Rendering;

/// <summary>A camera ten metres short of the origin, looking at it, and short ways to put things before it.</summary>
public abstract class RenderingTest : EngineTest
{
    protected RenderingTest() => Eye = Spawn(new Camera { IsMain = true, Filmic = false }, new Vector3(0, 0, -10));

    protected Camera Eye { get; }

    protected static MeshRenderer Put(Mesh mesh, Material material, Vector3 position = default, float size = 1)
    {
        MeshRenderer renderer = Spawn(new MeshRenderer { Mesh = mesh, Material = material }, position);
        renderer.Transform.LocalScale = new Vector3(size);
        return renderer;
    }

    protected static Light Sun(Vector3 rays)
    {
        Light sun = Spawn(new Light());
        sun.Transform.Forward = rays;
        return sun;
    }

    /// <summary>A unit square that follows one bone, with a blend shape that moves it four metres up.</summary>
    protected static SkinnedRenderer SkinnedSquare(Material material)
    {
        var mesh = new Mesh
        {
            Positions = Primitives.Quad.Positions,
            Triangles = Primitives.Quad.Triangles,
            Skin = [.. Enumerable.Repeat(BoneWeights.Rigid(0), 4)],
            BindPoses = [Matrix4x4.Identity],
        };
        mesh.AddBlendShape("Unused", new Vector3[4]);
        mesh.AddBlendShape("Rise", [.. Enumerable.Repeat(Vector3.Up * 4, 4)]);
        Transform bone = SceneGraph.Spawn(new SceneObject("Bone")).Transform;
        return Spawn(new SkinnedRenderer { Mesh = mesh, Material = material, Bones = [bone] });
    }

    protected static Shader ShaderFrom(string source) => new("Test", file => file == "Test.glsl" ? source : Shader.ReadFile(file));
}
