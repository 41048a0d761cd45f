namespace MoltriZevrin.Content.Scenes;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        SceneDefinition.AtOnce("Splash", _ => SceneLoader.Load(SceneIndex.City)),
        SceneDefinition.AtOnce("Menu", _ => SceneLoader.Load(SceneIndex.City)),
        new("City", CityScene.Build),
    ];
}
