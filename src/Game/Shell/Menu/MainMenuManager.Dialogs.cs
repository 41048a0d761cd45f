/*
 * Handles the menu's dialogs and sounds, and takes the player's choice of mode towards the city. A
 * start method first writes the mode flags to VariablePass.Current, then either goes on at once or
 * lets a dialog decide through Ask. SwitchScreen calls the start methods and the dialogs' answers
 * call SwitchScreen again, with ToCity to go on or ModeSelection to go back. ToCity chooses no
 * mode itself, so the flags must be set by then.
 */
namespace MoltriZevrin.Game.Shell;

public sealed partial class MainMenuManager
{
    private const string Gold = "<color=#ffc600>";

    /// <summary>An empty dialog over every screen of the menu, for the caller to fill.</summary>
    public MessageBox CreateMessageBox() => _messageBox.Spawn(_overallCanvas.Transform);

    public RewardBox CreateRewardBox() => _rewardBox.Spawn(_overallCanvas.Transform);

    /// <summary>
    /// An index outside _uiSFX plays nothing: with five clips, 4 plays the last, while 5 and -1 are
    /// ignored.
    /// </summary>
    public void PlayUISound(int index)
    {
        if (index >= 0 && index < _uiSFX.Length)
            _uiSource.PlayOnce(_uiSFX[index]);
    }

    public void QuitGame() =>
        Ask("Quit Game?", "Are you sure you want to quit the game?", "Yes", "No", yes: Runtime.Quit, no: () => { });

    public void OpenURL(string _url) => Links.Open(_url);

    public void OpenDev() => Links.Open(GameSettings.Current.StudioPage);

    private void StartStory()
    {
        VariablePass flags = VariablePass.Current;
        (flags._storyModePlus, flags._died, flags._freeMode) = (false, false, false);
        if (!StoryProgress.isStoryCompleted())
        {
            SwitchScreen(MenuCode.ToCity);
            return;
        }

        // The okay button carries the label Cancel here, so yes goes back to the mode selection
        // and no starts the replay.
        Ask(
            "Story Mode - Chapter 2 [COMPLETED]",
            $"You have already {Gold}completed Story Mode</color>. There’s nothing left to finish.\n"
                + $"You can replay the last mission or continue in {Gold}Free Mode</color>.\n\n"
                + "The next chapter will be coming soon in future updates, stay tuned!",
            "Cancel",
            "Replay Last Mission",
            yes: () => SwitchScreen(MenuCode.ModeSelection),
            no: () => SwitchScreen(MenuCode.ToCity));
    }

    private void StartFreeMode()
    {
        // The free-mode flag follows the unlock, so with the mode still locked the city loads with
        // all three flags false, as for the story.
        VariablePass flags = VariablePass.Current;
        (flags._storyModePlus, flags._died, flags._freeMode) = (false, false, StoryProgress.isFreeModeAvailable());
        GoToCity();
    }

    private void StartStoryPlus()
    {
        VariablePass flags = VariablePass.Current;
        (flags._storyModePlus, flags._died, flags._freeMode) = (true, false, false);
        if (StoryProgress.isStoryPlusCompleted())
        {
            Ask(
                "StoryMode+ [COMPLETED]",
                $"You have already {Gold}Completed StoryMode+</color>. There’s nothing more to finish. "
                    + "You can delete the StoryMode+ save to start again (your original Story Mode will not be affected), "
                    + $"or continue playing in {Gold}Free Mode.</color>",
                "Cancel",
                "<color=red>DELETE</color>",
                yes: () => SwitchScreen(MenuCode.ModeSelection),
                no: () =>
                {
                    StoryProgress.DeleteStoryModePlus();
                    SwitchScreen(MenuCode.ModeSelection);
                });
            return;
        }

        Ask(
            "StoryMode+ [PLUS]",
            "StoryMode+ will not overwrite your original Story Mode save. It creates a new save where all previously unlocked suits and "
                + "skills are kept and will not be reset.",
            "Continue",
            "Cancel",
            yes: () => SwitchScreen(MenuCode.ToCity),
            no: () => SwitchScreen(MenuCode.ModeSelection));
    }

    /// <summary>
    /// Binds yes to the button labelled by okay and no to the one labelled by close, whatever the
    /// words say, so check the label order when adding a dialog.
    /// </summary>
    private void Ask(string title, string text, string okay, string close, Action yes, Action no)
    {
        MessageBox box = CreateMessageBox();
        box.SetContent(title, text, okay, close, 0);
        box.OnOkay += yes;
        box.OnClose += no;
    }
}
