namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    private const float FadeSpeed = 1.5f;

    public required UIGroup _fader;

    private bool _quitting;

    /// <summary>Returns to the main menu, after asking unless forced.</summary>
    public void QuitMainMenu(bool _force)
    {
        if (_quitting)
            return;
        if (_force)
        {
            _quitting = true;
            StartRoutine(FadeToMenu(FadeSpeed));
            return;
        }

        MessageBox box = CreateMessageBox();
        const string Question = "Any unsaved progress will be lost. Are you sure you want to return to the main menu?";
        box.SetContent("Quit to Main Menu?", Question, "Yes", "No", MessageBox.WarningIcon);
        box.OnOkay += () => QuitMainMenu(_force: true);
    }

    private IEnumerator<Wait> FadeToMenu(float speed)
    {
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, false, speed));
        SceneLoader.Load(SceneIndex.Menu);
    }
}
