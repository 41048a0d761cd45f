/*
 * Sets three planters side by side across the way a spot faces, each with its own collider, all
 * drawn from one mesh that is built on first use.
 */
namespace MoltriZevrin.Content.City;

/// <summary>Waist-high planters in open ground, to be vaulted at a sprint.</summary>
internal static class Hurdles
{
    private static readonly Vector3 Size = new(2.6f, 1, 1.1f);

    private static readonly Lazy<Mesh> Planter = new(() => new MeshBuilder()
        .Paint(Palette.Concrete).BevelBox(new Vector3(0, Size.Y / 2, 0), Size, 0.05f)
        .Paint(Palette.Hedge).Box(new Vector3(0, Size.Y + 0.12f, 0), Size - new Vector3(0.2f, Size.Y - 0.24f, 0.2f))
        .ToMesh("Planter"));

    public static void Add(SceneObject root, Place spot, Material material)
    {
        root.Transform.Place(spot.Position, Quaternion.Looking(spot.Forward));
        for (int i = -1; i <= 1; i++)
        {
            var planter = root.AddChild("Planter", new Vector3(i * (Size.X + 1.6f), 0, 0));
            planter.Layer = Layers.Prop;
            planter.AddModel("Model", Planter.Value, material);
            // The solid part runs from 0 to 1.12 high, while the hedge spans 1 to 1.24, so the top
            // 0.12 of leaves has no collider.
            planter.Add(new BoxCollider { Center = Vector3.Up * (Size.Y / 2 + 0.06f), Size = Size with { Y = Size.Y + 0.12f } });
        }
    }
}
