using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class CityScene
{
    public static IEnumerable<float> Build(SceneDraft scene)
    {
        scene.Add("Collision Matrix").Add(new CollisionMatrix());
        scene.Add("Walkable Ground").Add(CityNavigation.Of(CityPlan.Standard));
        GameManager hub = CityHub.AddTo(scene);
        HudScreen.AddTo(hub._gameplayCanvas);
        HeroRig.AddTo(scene, Places.Home);
        scene.Add("Enemy Director").Add(new ManageEnemies());
        yield return 1;
    }
}
