namespace MoltriZevrin.Game.Shell;

/// <summary>
/// Tells the player while their progress cannot be saved, and why, keeps trying, and asks before the game closes on unsaved
/// progress. It lasts the whole run, over every scene.
/// </summary>
public sealed class SaveWatch : KeptService<SaveWatch>
{
    public const string BannerTitle = "Progress could not be saved";
    public const string QuitTitle = "Quit Without Saving?";
    public const string AfreshTitle = "Saved Game Damaged";

    /// <summary>Real seconds between tries while saves fail: soon enough that making room shows at once, and cheap.</summary>
    private const float RetrySeconds = 3;

    public required SceneObject _banner;
    public required UIText _reason;
    public required Template<MessageBox> _messageBox;

    private string? _shown;
    private float _untilRetry;
    private MessageBox? _asking;

    /// <summary>Whether the player is being asked whether to quit anyway.</summary>
    public bool IsAsking => _asking.Exists();

    protected override void OnEnable()
    {
        if (Instance == this)
            Runtime.Current.KeepsOpen = AskBeforeQuitting;
    }

    /// <summary>A profile whose every copy was damaged starts afresh, and the player is told so before being asked anything.</summary>
    protected override void OnFirstFrame()
    {
        if (Instance != this || Preferences.DamagedCopies is not [var first, ..] copies)
            return;
        string names = string.Join(", ", copies.Select(Path.GetFileName));
        _messageBox.Spawn(Owner.Transform).SetContent(AfreshTitle,
            $"Neither the saved game nor its backup could be read, so the game starts afresh. The damaged copies are kept in "
            + $"{Path.GetDirectoryName(first)}: {names}.", "Okay", "", MessageBox.WarningIcon);
    }

    protected override void OnDestroy()
    {
        if (Instance == this && Runtime.Current.KeepsOpen == AskBeforeQuitting)
            Runtime.Current.KeepsOpen = null;
    }

    protected override void OnFrame()
    {
        string? failure = Preferences.SaveFailure;
        if (!ReferenceEquals(failure, _shown))
            Show(failure);
        if (failure is null)
            return;

        _untilRetry -= Clock.RealDelta;
        if (_untilRetry > 0)
            return;
        _untilRetry = RetrySeconds;
        Preferences.Save();
    }

    private void Show(string? failure)
    {
        bool recovered = _shown is not null && failure is null;
        (_shown, _untilRetry) = (failure, RetrySeconds);
        _banner.Active = failure is not null;
        _reason.Text = failure ?? "";
        if (recovered)
            InternetChecker.Instance?.ShowSideLoading();
    }

    /// <summary>Tries once more, and if that fails too, asks; the game stays open until the player answers.</summary>
    private bool AskBeforeQuitting()
    {
        if (Preferences.SaveFailure is null)
            return false;
        if (IsAsking)
            return true;
        Preferences.Save();
        Preferences.Finish();
        if (Preferences.SaveFailure is not { } failure)
            return false;

        _asking = _messageBox.Spawn(Owner.Transform);
        string losing = $"What you have done since the last save would be lost. {failure}\nKeep playing, and the game keeps trying.";
        _asking.SetContent(QuitTitle, losing, "Quit", "Keep Playing", MessageBox.WarningIcon);
        _asking.OnOkay += Runtime.QuitAnyway;
        return true;
    }
}
