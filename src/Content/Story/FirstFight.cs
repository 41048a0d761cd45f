using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Content.Storyline;

/// <summary>The first fight: the waypoint that leads from the leap to the docks, and the gang waiting there.</summary>
public static class FirstFight
{
    public const string WaypointName = "FirstFight_Waypoint";

    /// <summary>Coming within a few metres of the docks' square plays the scene there.</summary>
    public static Template<CutsceneWaypoint> Waypoint { get; } =
        Screenplay.Waypoint(WaypointName, "Cutscene_2_C", Places.FirstFight.Position, WaypointInstance.Crime);

    /// <summary>Three brawlers who do not want the crates filmed. Beating them ends the combat lessons and opens the towers.</summary>
    public static Template<SingleCrime> Gang { get; } = new("Docks Gang", root =>
    {
        SingleCrime crime = StreetFights.Corner.Build(out SceneObject gang);
        gang.Transform.Place(Places.FirstFight.Position, Quaternion.Looking(Places.FirstFight.Forward));
        root.AddChild(gang);
        crime.storyCrime = true;
        crime._onEnd += () => StoryProgress.Instance?.ReceiveSignal("CombatTutorial-Completed");
        return crime;
    });

    /// <summary>After the leap: the first lessons, and the way to the docks.</summary>
    public static void AfterLeap(CutsceneSequence leap)
    {
        leap.CreateTutorialInterface(0);
        leap.CreateCutsceneWaypoint(WaypointName);
    }

    /// <summary>After the docks' scene: the gang, and the lessons of the first fight.</summary>
    public static void AfterDocks(CutsceneSequence docks)
    {
        docks.SpawnSpecificCrime(Gang);
        docks.CreateTutorialInterface(1);
    }
}
