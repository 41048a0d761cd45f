/*
 * Ties the story into a city scene while it is drafted. AddTo gives the hub its tutorial template,
 * extends the cutscene and character lists already there, and returns the progress component that
 * carries the objectives, towers, challenges and spoken lines. The scene must hold a CutsceneList
 * beforehand, because AddTo extends that list and creates none.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Content.Storyline;

/// <summary>The story in the city: its controller with the objectives, towers and lines of each stage.</summary>
public static class Story
{
    public static StoryProgress AddTo(SceneDraft scene, GameManager hub, CityPlan plan)
    {
        hub._tutorialPrefab = Lessons.Template;
        CutsceneList cutscenes = scene.Require<CutsceneList>();
        // The old entries are spread first, so they keep their indexes and the new one lands last;
        // assigning the new waypoint alone would drop them.
        cutscenes._waypoints = [.. cutscenes._waypoints, FirstFight.Waypoint];
        cutscenes._cutsceneMiscs = [.. cutscenes._cutsceneMiscs, ReptileField.Template, Flood.Template, ReptileChase.Template];
        hub._subSpecialNPCs = [.. hub._subSpecialNPCs, SetPieces.Glimpse(scene)];
        PizzaChallenge pizza = PizzaShop.AddTo(scene);
        return scene.Add("Story Progress").Add(new StoryProgress
        {
            _objectives = StoryObjectives.All,
            _mapTowerUnlock = Towers.All(plan),
            _traversalChallenges = TraversalCourses.Stations(plan),
            _towerDialogues = StoryLines.Towers,
            _pizzaDelivery = pizza.Owner,
            _pizzaDeliveryChallenge = pizza,
            _IStinkDialogue = StoryLines.IStink,
            _thisSuitIsAwesome = StoryLines.ThisSuitIsAwesome,
            _improveSwingingSkills = StoryLines.ImproveSwingingSkills,
            _letSwingLive = StoryLines.LetSwingLive,
            ReptileDialogues = StoryLines.Reptile,
            Flood = Flood.Water(scene),
            CityChaosSmoke = CitySmoke.AddTo(scene),
            ShipyardProps = ReptileField.WorkingYard(scene),
            ReptileDreamLighting = Flood.Lighting,
        });
    }
}
