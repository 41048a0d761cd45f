/*
 * Takes the player out of the city, to the main menu or the suit studio, by running a fade and
 * then loading the other scene. An unforced exit first asks in a message box, and only the answer
 * sets _quitting and starts FadeTo. Both exits share that flag, so once one has begun, further
 * requests return at once.
 */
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
            StartRoutine(FadeTo(SceneIndex.Menu, FadeSpeed));
            return;
        }

        MessageBox box = CreateMessageBox();
        const string Question = "Any unsaved progress will be lost. Are you sure you want to return to the main menu?";
        box.SetContent("Quit to Main Menu?", Question, "Yes", "No", MessageBox.WarningIcon);
        box.OnOkay += () => QuitMainMenu(_force: true);
    }

    /// <summary>Leaves the city for the suit studio, after asking.</summary>
    public void OpenSuitStudio()
    {
        if (_quitting)
            return;

        MessageBox box = CreateMessageBox();
        box.SetContent("Confirm Action", "Any unsaved progress will be lost. Do you want to open Suit Studio now?", "Open", "Cancel",
            MessageBox.WarningIcon);
        box.OnOkay += () =>
        {
            // The box can be answered after another exit has begun, so the flag is tested again at
            // the click.
            if (_quitting)
                return;
            _quitting = true;
            StartRoutine(FadeTo(SceneIndex.SuitStudio, FadeSpeed));
        };
    }

    private IEnumerator<Wait> FadeTo(int scene, float speed)
    {
        // The load waits for the fade to run to its end.
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, false, speed));
        SceneLoader.Load(scene);
    }
}
