namespace MoltriZevrin.Content.Scenes;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        SceneDefinition.AtOnce("Splash", SplashScene.Build),
        SceneDefinition.AtOnce("Menu", MenuScene.Build),
        new("City", CityScene.Build),
        SceneDefinition.AtOnce("Suit Studio", StudioScene.Build),
    ];
}
