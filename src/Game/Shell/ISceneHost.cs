namespace MoltriZevrin.Game.Shell;

/// <summary>
/// The manager of a scene, which lends its dialogs and UI sounds to whatever runs there: the city's hub or the main menu.
/// </summary>
public interface ISceneHost
{
    /// <summary>The group above all of the scene's screens.</summary>
    UIGroup _overallCanvas { get; }

    /// <summary>An empty box, for the caller to fill in the same frame.</summary>
    MessageBox CreateMessageBox();

    void PlayUISound(int index);
}
