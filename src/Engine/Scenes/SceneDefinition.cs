namespace MoltriZevrin.Engine.Scenes;

/// <summary>A scene of the game, as the function that builds it.</summary>
/// <param name="Build">Adds the scene's objects, yielding its progress (0 to 1) wherever a frame may be shown in between.</param>
public sealed record SceneDefinition(string Name, Func<SceneDraft, IEnumerable<float>> Build)
{
    /// <summary>A scene small enough to build in one go.</summary>
    public static SceneDefinition AtOnce(string name, Action<SceneDraft> build) => new(name, draft =>
    {
        build(draft);
        return [];
    });
}
