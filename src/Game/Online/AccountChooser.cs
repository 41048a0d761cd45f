namespace MoltriZevrin.Game.Online;

/// <summary>
/// The local account service's own screen: the accounts of this computer to pick from, and a field to make a new one. It answers
/// with the name chosen, or null when the player cancels.
/// </summary>
public sealed class AccountChooser : Component
{
    public const int Rows = 6;

    public required UIButton[] rows;
    public required UITextField nameField;
    public required UIButton createButton, cancelButton;
    public required UIText noAccounts, refusalText;

    private TaskCompletionSource<string?>? _answer;
    private IReadOnlyList<string> _names = [];

    protected override void OnWake()
    {
        for (int i = 0; i < rows.Length; i++)
        {
            int row = i;
            rows[i].Clicked += () => Answer(_names[_names.Count - 1 - row]);
        }

        createButton.Clicked += Create;
        cancelButton.Clicked += () => Answer(null);
    }

    /// <summary>Shows the scene's chooser; with none, the answer is a cancel.</summary>
    public static Task<string?> Show(IReadOnlyList<string> names) =>
        SceneGraph.Find<AccountChooser>(includeInactive: true) is { } chooser ? chooser.Choose(names) : Task.FromResult<string?>(null);

    /// <summary>Shows the chooser with the newest accounts first.</summary>
    public Task<string?> Choose(IReadOnlyList<string> names)
    {
        _answer?.TrySetResult(null);
        _names = names;
        for (int i = 0; i < rows.Length; i++)
        {
            bool shown = i < names.Count;
            rows[i].Owner.Active = shown;
            if (shown)
                rows[i].Caption.Text = names[names.Count - 1 - i];
        }

        noAccounts.Text = names.Count == 0 ? "No accounts on this computer yet. Make one below." : "";
        refusalText.Text = "";
        nameField.Text = "";
        Owner.Active = true;
        _answer = new TaskCompletionSource<string?>();
        return _answer.Task;
    }

    private void Create()
    {
        if (AccountNames.Refusal(nameField.Text) is { } refusal)
            refusalText.Text = refusal;
        else
            Answer(nameField.Text.Trim());
    }

    private void Answer(string? name)
    {
        Owner.Active = false;
        TaskCompletionSource<string?>? answer = _answer;
        _answer = null;
        answer?.TrySetResult(name);
    }
}
