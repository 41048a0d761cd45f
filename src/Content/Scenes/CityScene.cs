using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Storyline;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class CityScene
{
    private const float WorldShare = 0.8f;

    public static IEnumerable<float> Build(SceneDraft scene) => Build(scene, CityPlan.Standard, Places.Home);

    /// <summary>The game in a city of another plan, with the hero starting somewhere else; tests use a small one.</summary>
    public static IEnumerable<float> Build(SceneDraft scene, CityPlan plan, Place home)
    {
        // Everyone who may come out into the streets is painted, and the gang's moves are made, while the city is built, so that
        // no street fight has to wait for them.
        Task cast = Figure.Prepare([.. ThugFigures.All, .. SpecialCharacters.Figures, PasserbyFigures.Commuter, PizzaShop.Cook,
            .. PizzaShop.Customers]);
        _ = (EnemyGraph.Brawler, EnemyGraph.Gunman, EnemyGraph.Hatchling);
        foreach (float progress in BuildWorld(scene, plan))
            yield return progress * WorldShare;
        cast.Wait();

        // Modelling the blocks leaves a great deal of scaffolding behind: give its memory back before the rest is made.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        GameManager hub = CityHub.AddTo(scene);
        hub.SkillDataInOrder = SkillBook.All;
        hub._specialNPCs = SpecialCharacters.AddTo(scene, plan);
        hub.lensflare = scene.Require<CityLighting>().LensFlare.Owner;
        HudScreen.AddTo(scene, hub, plan);
        GameplayMusic.AddTo(scene);
        PauseScreen.AddTo(scene, hub);
        ChallengeHud.AddTo(scene, hub);
        HeroRig.AddTo(scene, home);
        Playground.Add(scene, plan);
        EnemyDirector.AddTo(scene);
        Crimes.Prepare(scene);
        CutsceneStage.AddTo(scene, hub);
        Story.AddTo(scene, hub, plan);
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
