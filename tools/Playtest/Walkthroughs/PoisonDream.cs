using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The antidote and the poison dream, from a profile saved with the ten samples in: home to his roof for the injection, and the
/// streets round it under green water with the brood's eggs marked on the roofs.
/// </summary>
public sealed class PoisonDream : Walkthrough
{
    private const int FirstStage = 17;

    public override string Name => "reptile-flood";

    private static StoryProgress Story => StoryProgress.Instance!;

    public override void PrepareProfile() => Reptile.AfterTheDream(FirstStage);

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        OpeningSteps steps = new(player);
        steps.Watch("start-up", () => StoryProgress.Instance is { active: true });
        player.WaitUntil("the way home is marked", () => SceneGraph.FindAll<CutsceneWaypoint>()
            .Any(waypoint => waypoint.Owner.Name == "Syringe_Waypoint"), 15);
        player.Picture("injection-objective");
        steps.Reach("he goes home to his roof", Places.HomeRoof, () => Playing(ReptileScenes.Injection.Name));
        steps.Watch(ReptileScenes.Injection.Name, () => SceneGraph.Find<ReptileFlood>() is not null);
        ReptileFlood flood = SceneGraph.Find<ReptileFlood>()!;
        player.WaitUntil("the dream's stage is saved", () => Story.currentProgress == 18, 5);
        player.Picture("flood");

        player.Expect("every egg is marked in green", flood.EggPoints.All(point => point.OrNull() is { Visible: true }));
        player.Wait(5);
        player.Expect("the injection left him on dry ground", !flood._drown && !Zevrin.Current.isDead);
        player.Picture("eggs-marked");
        Console.WriteLine($"The dream floods the streets with {flood.Eggs.Length} eggs on the roofs round his home.");
    }

    private static bool Playing(string scene) => Reptile.Playing(scene);
}
