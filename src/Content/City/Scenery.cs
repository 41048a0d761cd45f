namespace MoltriZevrin.Content.City;

/// <summary>Shorthand for putting models and solid boxes into a scene.</summary>
public static class Scenery
{
    extension(SceneObject parent)
    {
        public MeshRenderer AddModel(string name, Mesh mesh, Material material, ShadowCasting shadows = ShadowCasting.On) =>
            parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Material = material, Shadows = shadows });

        /// <param name="box">In the object's own space.</param>
        public BoxCollider AddSolid(Bounds box) => parent.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }
}
