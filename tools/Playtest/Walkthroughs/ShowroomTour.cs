using MoltriZevrin.Playtest.Showroom;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>Visits the exhibits, each in a scene of its own. The variable EXHIBIT narrows the visit to names that start with it.</summary>
public sealed class ShowroomTour : Walkthrough
{
    private readonly Exhibit[] _exhibits =
    [
        .. Discovery.AllOf<Exhibit>().Where(exhibit => exhibit.Name.StartsWith(Environment.GetEnvironmentVariable("EXHIBIT") ?? "")),
    ];

    public override string Name => "showroom";

    public override RuntimeOptions Configure(RuntimeOptions game) =>
        game with { Scenes = [.. _exhibits.Select(exhibit => SceneDefinition.AtOnce(exhibit.Name, exhibit.Build))] };

    public override void Play(Player player)
    {
        foreach ((int index, Exhibit exhibit) in _exhibits.Index())
        {
            SceneLoad load = SceneLoader.Load(index);
            player.WaitUntil($"the {exhibit.Name} exhibit opens", () => load.IsDone);
            exhibit.Show(player);
        }
    }
}
