namespace MoltriZevrin.Engine.Tests.Physics;

/// <summary>Short ways to put colliders into a test's scene.</summary>
internal static class Scenery
{
    public static T Put<T>(T component, Vector3 position, Quaternion? rotation = null, int layer = 0) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name) { Layer = layer };
        owner.Transform.Place(position, rotation ?? Quaternion.Identity);
        owner.Add(component);
        SceneGraph.Spawn(owner);
        return component;
    }

    public static BoxCollider Box(Vector3 center, Vector3 size, Quaternion? rotation = null, int layer = 0) =>
        Put(new BoxCollider { Size = size }, center, rotation, layer);

    /// <summary>A slab as wide as the city, with its top at y = 0.</summary>
    public static BoxCollider Floor() => Box(Vector3.Down, new Vector3(2200, 2, 2200));

    /// <summary>A square of two faces in the object's ground plane, facing up.</summary>
    public static MeshCollider Sheet(float half) => new()
    {
        Vertices = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>A character whose feet are at its object's position.</summary>
    public static CharacterController Character(Vector3 feet, int layer = 0) =>
        Put(new CharacterController { Center = Vector3.Up, Height = 2, Radius = 0.4f }, feet, layer: layer);
}
