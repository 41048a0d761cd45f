using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class CityScene
{
    private const float WorldShare = 0.8f;

    public static IEnumerable<float> Build(SceneDraft scene)
    {
        foreach (float progress in BuildWorld(scene, CityPlan.Standard))
            yield return progress * WorldShare;

        GameManager hub = CityHub.AddTo(scene);
        HudScreen.AddTo(hub._gameplayCanvas);
        HeroRig.AddTo(scene, Places.Home);
        EnemyDirector.AddTo(scene);
        CrimeResultScreen.AddTo(hub._pauseCanvas);
        Crimes.Prepare(scene);
        yield return 1;
    }

    /// <summary>Duskmere itself, without the hero and his story.</summary>
    public static IEnumerable<float> BuildWorld(SceneDraft scene, CityPlan plan)
    {
        scene.Add("Collision Matrix").Add(new CollisionMatrix());
        foreach (float progress in CityFabric.Build(scene, plan))
            yield return progress;
    }
}
