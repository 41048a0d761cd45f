using System.Globalization;

namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The main menu's chapter select: a button for each chapter, open once the story has passed it, which replays that chapter in the
/// city under a save of its own.
/// </summary>
public sealed class ChapterLevelSelect : Component
{
    public const string ConfirmTitle = "Are you sure?";

    public const string ConfirmText = "Playing in Timeline mode will not save your story progress, even if you complete everything in "
        + "one go. To save your progress, please finish Story Mode first, then use Timeline.\n<color=#ffc600>Credits earned here will "
        + "be saved, but story progress will not.";

    private static readonly Color Dimmed = Color.White with { A = 0.4f };

    /// <summary>One chapter's button; the first of its texts takes the number, the second the title.</summary>
    public required Template<UIButton> ButtonPrefab;

    public required Transform Container;

    public UIButton[] Buttons = [];
    public bool _loading;

    /// <summary>Whether the button at this position of the list opens, which goes by the position and not by its stage.</summary>
    public static bool IsOpen(int position, int storedStage) => position < storedStage;

    /// <summary>The chapter that a stage of the story belongs to: its own, or the last one before it for a stage with none.</summary>
    public static string ChapterOf(int stage) =>
        Chapter1.StoryTitles.Where(chapter => chapter.Key <= stage).Select(chapter => chapter.Value).LastOrDefault()
        ?? Chapter1.StoryTitles[0];

    protected override void OnFirstFrame() => CreateButtonInstance();

    public void CreateButtonInstance()
    {
        int[] stages = [.. Chapter1.StoryTitles.Keys];
        string[] titles = [.. Chapter1.StoryTitles.Values];
        Buttons = new UIButton[stages.Length];
        int level = StoryProgress.CompletedStoryModeLevel();
        for (int p = 0; p < stages.Length; p++)
        {
            int stage = stages[p];
            UIButton button = ButtonPrefab.Spawn(Container);
            button.Owner.Name = titles[p];
            List<UIText> texts = button.Owner.GetAllInTree<UIText>(includeInactive: true);
            (texts[0].Text, texts[1].Text) = (p.ToString(CultureInfo.InvariantCulture), titles[p]);
            if (IsOpen(p, level))
                button.Clicked += () => Confirm(stage);
            else
                button.Face.Color = Dimmed;
            button.Owner.Active = true;
            Buttons[p] = button;
        }
    }

    public void OnButtonClick(int storyIndex)
    {
        if (_loading || MainMenuManager.Instance is not { } menu)
            return;
        VariablePass.Current.SetTimelineIndex(0, storyIndex);
        menu.StartRoutine(menu.LoadGame(true));
        _loading = true;
    }

    private void Confirm(int stage)
    {
        if (MainMenuManager.Instance is not { } menu)
            return;
        MessageBox box = menu.CreateMessageBox();
        box.SetContent(ConfirmTitle, ConfirmText, "Continue", "Close", -1);
        box.OnOkay += () => OnButtonClick(stage);
    }
}
