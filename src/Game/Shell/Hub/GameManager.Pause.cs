namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    public PauseMenu PauseMenu => Found(ref field);

    public OptionMenu OptionMenu => Found(ref field);

    /// <summary>The overlay of a traversal course under way.</summary>
    public ChallengeMenu ChallengeMenu => Found(ref field);

    /// <summary>Refreshes every counter of the player's credits.</summary>
    public void UpdateMoneyText() => PauseMenu.UpdateMoney();
}
