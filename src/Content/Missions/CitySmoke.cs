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

    private static readonly Color Soot = Color.Hex(0x24221f, 0.9f);

    /// <summary>Metres from the middle of a crossing to the wreck that burns at its corner, by the kerb.</summary>
    private const float Corner = 6;

    private const float Size = 9;

    /// <summary>Where they rise: the yard, then the crossings on its way into town, so that they stand down the streets.</summary>
    public static IEnumerable<Vector3> Columns =>
        ReptileChase.Route.Skip(1).Prepend(ReptileField.Ground).Select(point => point + new Vector3(Corner, 0, Corner));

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
