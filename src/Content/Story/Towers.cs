using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Content.Storyline;

/// <summary>The four map towers, one on a tall roof in each quarter, in the map's order of quarters.</summary>
public static class Towers
{
    public const float RingRadius = 4;

    private static readonly Color Signal = new(0.35f, 0.88f, 1);

    private static Mesh Ring => field ??= GroundRings.Of(RingRadius, "Tower Ring");

    private static Screenplay[] Scenes => TowerScenes.All;

    public static Template<MapUnlocker>[] All(CityPlan plan) =>
    [.. plan.BuildingsWith(Feature.MapTower).Select(tower => tower.RoofCentre).OrderBy(roof => plan.BlockAt(roof).Quarter)
        .Select((roof, id) => Tower(id, roof, plan.BlockAt(roof).Quarter.ToString(), Scene(plan.BlockAt(roof).Quarter)))];

    /// <summary>Towers standing at the given places, with ids in their order and the quarters' scenes in turn.</summary>
    public static Template<MapUnlocker>[] At(params Vector3[] places) =>
        [.. places.Select((place, id) => Tower(id, place, $"Tower {id}", Scenes[id % Scenes.Length]))];

    private static Screenplay Scene(Quarter quarter) => Scenes.Single(play => play.Template.Name == "MapTower_" + quarter);

    // The tower's root stays at the origin, so that its scene, which is staged in the world, plays where it was staged.
    private static Template<MapUnlocker> Tower(int id, Vector3 roof, string quarter, Screenplay play) => new($"{quarter} Map Tower", root =>
    {
        SceneObject ring = root.AddChild("Ring", roof + Vector3.Up * 0.05f);
        MeshRenderer renderer = GroundRings.AddTo(ring, Ring, Signal, 2);
        MissionMarker marker = root.Add(new MissionMarker { Marker = renderer, _radius = RingRadius });

        CutsceneSequence sequence = play.Template.Build(out SceneObject scene);
        scene.Active = false;
        root.AddChild(scene);
        return root.Add(new MapUnlocker { _marker = marker, _sequence = sequence, _color = Signal, ID = id, _autoPin = id == 0 });
    });
}
