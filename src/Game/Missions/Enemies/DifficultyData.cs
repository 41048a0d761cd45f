namespace MoltriZevrin.Game.Missions;

/// <summary>How hard the thugs press the hero at one difficulty, and what beating them pays.</summary>
public sealed class DifficultyData
{
    public string Name { get; init; } = "";

    public float RewardRatio = 1;

    /// <summary>Seconds between melee turns, from x to y.</summary>
    public Vector2 MeleeCooldown = new(2, 3);

    public Vector2 ShooterCooldown = new(4, 9);

    /// <summary>Seconds that a brawler glows before it swings. Its fist lands a little over half a second later, within a dodge.</summary>
    public float GlowLead = 0.3f;

    /// <summary>Seconds the hero may keep off the walkable ground before a grenade comes for him.</summary>
    public float OffmeshWaitingTime = 6;

    public float OffmeshCooldown = 15;
}
