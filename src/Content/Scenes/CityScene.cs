using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class CityScene
{
    public static IEnumerable<float> Build(SceneDraft scene)
    {
        CityHub.AddTo(scene);
        scene.Add("Collision Matrix").Add(new CollisionMatrix());
        scene.Add("Walkable Ground").Add(CityNavigation.Of(CityPlan.Standard));
        yield return 1;
    }
}
