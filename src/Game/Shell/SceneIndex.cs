namespace MoltriZevrin.Game.Shell;

/// <summary>The game's scenes, as <see cref="SceneLoader"/> numbers them.</summary>
public static class SceneIndex
{
    public const int Splash = 0;
    public const int Menu = 1;
    public const int City = 2;
    public const int SuitStudio = 3;
}
