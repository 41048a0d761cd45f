using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Home;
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

    /// <summary>
    /// What builds the hero, his screens, his fights and his story: compiled on a worker while the blocks are modelled, rather than
    /// on the main thread once they are.
    /// </summary>
    private static readonly string[] LaterParts = [.. new[] { "Screens", "Cutscenes", "Hero", "Storyline", "Missions", "Enemies" }
        .Select(part => $"{nameof(MoltriZevrin)}.{nameof(Content)}.{part}")];

    public static IEnumerable<float> Build(SceneDraft scene) => Build(scene, CityPlan.Standard, Places.Home);

    /// <summary>The game in a city of another plan, with the hero starting somewhere else; tests use a small one.</summary>
    public static IEnumerable<float> Build(SceneDraft scene, CityPlan plan, Place home)
    {
        // Everyone who may come out into the streets, or stand in the scene that opens the city, is painted, and the gang's moves
        // are made, while the city is built, so that nothing has to wait for them; so are the hero's wings. The physics that a
        // fight's blows throw about is rehearsed meanwhile, and the code of the rest is compiled.
        CompiledAhead.Kinds(typeof(CityScene).Assembly.GetTypes().Where(type => LaterParts.Contains(type.Namespace ?? "")));
        Task cast = Task.WhenAll(Figure.Prepare([.. ThugFigures.All, .. SpecialCharacters.Figures, PasserbyFigures.Commuter,
            .. StartUps.All.SelectMany(play => play.Cast), Wingsuit.Wings,
            PizzaShop.Cook, .. PizzaShop.Customers]), RigidBody.RehearseAside());
        _ = (EnemyGraph.Brawler, EnemyGraph.Gunman, EnemyGraph.Hatchling);
        var mark = FrameProfile.Start();
        foreach (float progress in BuildWorld(scene, plan))
        {
            FrameProfile.Stop(mark, "city: world");
            yield return progress * WorldShare;
            mark = FrameProfile.Start();
        }

        cast.Wait();

        // Modelling the blocks leaves a great deal of scaffolding behind: give its memory back before the rest is made.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        FrameProfile.Stop(mark, "city: cast and collection");

        mark = FrameProfile.Start();
        GameManager hub = CityHub.AddTo(scene);
        hub.SkillDataInOrder = SkillBook.All;
        hub._specialNPCs = SpecialCharacters.AddTo(scene, plan);
        hub.lensflare = scene.Require<CityLighting>().LensFlare.Owner;
        HudScreen.AddTo(scene, hub, plan);
        GameplayMusic.AddTo(scene);
        PauseScreen.AddTo(scene, hub);
        FrameProfile.Stop(mark, "city: hub and screens");
        mark = FrameProfile.Start();
        ChallengeHud.AddTo(scene, hub);
        ZevrinController hero = HeroRig.AddTo(scene, home);
        if (GameSettings.Current.Developer)
            DeveloperTools.AddTo(scene, hub, hero);
        Playground.Add(scene, plan);
        FrameProfile.Stop(mark, "city: hero and playground");
        mark = FrameProfile.Start();
        EnemyDirector.AddTo(scene);
        Crimes.Prepare(scene);
        CutsceneStage.AddTo(scene, hub);
        Story.AddTo(scene, hub, plan);
        Apartment.AddTo(scene, hub);
        SignalShards.AddTo(scene, plan, hub);
        FrameProfile.Stop(mark, "city: crimes and story");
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
