namespace MoltriZevrin.Game.UI;

/// <summary>The manager of a scene, which plays that scene's UI sounds: the city's hub, the main menu or the suit studio.</summary>
public interface IUISoundPlayer
{
    void PlayUISound(int index);
}
