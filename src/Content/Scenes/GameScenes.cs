namespace MoltriZevrin.Content.Scenes;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        SceneDefinition.AtOnce("Splash", scene =>
        {
            Shell.KeptServices.AddTo(scene);
            scene.Add("Start").Add(new StraightToCity());
        }),
        SceneDefinition.AtOnce("Menu", _ => SceneLoader.Load(SceneIndex.City)),
        new("City", CityScene.Build),
    ];

    private sealed class StraightToCity : Component
    {
        protected override void OnFirstFrame()
        {
            // Until the menu offers a choice, the game goes straight into free play.
            VariablePass.Current._freeMode = true;
            SceneLoader.Load(SceneIndex.City);
        }
    }
}
