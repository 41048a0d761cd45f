using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class CityScene
{
    public static IEnumerable<float> Build(SceneDraft scene)
    {
        CityHub.AddTo(scene);
        yield return 1;
    }
}
