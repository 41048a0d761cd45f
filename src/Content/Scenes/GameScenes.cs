namespace MoltriZevrin.Content.Scenes;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        SceneDefinition.AtOnce("Splash", SplashScene.Build),
        SceneDefinition.AtOnce("Menu", scene => scene.Add("Start").Add(new StraightToCity())),
        new("City", CityScene.Build),
    ];

    private sealed class StraightToCity : Component
    {
        protected override void OnFirstFrame() => SceneLoader.Load(SceneIndex.City);
    }
}
