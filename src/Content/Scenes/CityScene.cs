using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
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
        hub.SkillDataInOrder = SkillBook.All;
        HudScreen.AddTo(hub._gameplayCanvas);
        PauseScreen.AddTo(scene, hub);
        HeroRig.AddTo(scene, Places.Home);
        Playground.Add(scene, CityPlan.Standard);
        scene.Add("Enemy Director").Add(new ManageEnemies());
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
