namespace MoltriZevrin.Game.Missions;

public sealed partial class ManageEnemies
{
    /// <summary>How well a fight pays at the chosen difficulty; shared by every scene.</summary>
    public static float RewardRatio = 1;
}
