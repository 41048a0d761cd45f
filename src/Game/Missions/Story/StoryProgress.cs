namespace MoltriZevrin.Game.Missions;

/// <summary>The story's controller in the city: told when a cutscene begins, and given the signals that cutscenes send.</summary>
public sealed partial class StoryProgress : Component
{
    public static StoryProgress? Instance { get => field.OrNull(); private set; }

    /// <summary>Called by the cutscene manager at the start of every cutscene.</summary>
    public void onEnterCutscene() => onCutscene?.Invoke();

    /// <summary>Applies one story signal.</summary>
    public void ReceiveSignal(string _data) => onSignal?.Invoke(_data);

    /// <summary>What the story does at each; its stage rules fill these in.</summary>
    public Action? onCutscene;
    public Action<string>? onSignal;

    protected override void OnWake()
    {
        Instance?.DestroyComponent();
        Instance = this;
    }
}
