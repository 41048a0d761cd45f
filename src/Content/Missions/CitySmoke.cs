using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// The city in the reptile's days: tall columns of dark smoke over the docks and the blocks it ran through, seen from anywhere in
/// town. The story lights them for the fight, the dream and the chase, and puts them out otherwise.
/// </summary>
public static class CitySmoke
{
    public const string Name = "CityChaosSmoke";

    private static readonly Color Soot = Color.Hex(0x2c2a28, 0.7f);

    /// <summary>Metres over the pavement that a column stands on: roofs, so that they rise clear of the streets.</summary>
    private const float Lift = 24;

    private const float Size = 7;

    /// <summary>Where they rise: the yard, then along the reptile's way into town.</summary>
    public static IEnumerable<Vector3> Columns =>
        ReptileChase.Route.Skip(1).Prepend(ReptileField.Ground).Select(point => point + new Vector3(25, Lift, 25));

    /// <summary>The columns, switched off until the story lights them.</summary>
    public static SceneObject AddTo(SceneDraft scene)
    {
        SceneObject root = scene.Add(Name);
        foreach ((Vector3 at, int index) in Columns.Select((at, index) => (at, index)))
        {
            SceneObject column = root.AddChild($"Column {index}", at);
            Streams.Smoke(column, Soot, Size).PlaysWhenEnabled = true;
        }
        root.Active = false;
        return root;
    }
}
