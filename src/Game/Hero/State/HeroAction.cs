namespace MoltriZevrin.Game.Hero;

/// <summary>What the tracker counts; the numbers are places in the saved array.</summary>
public enum HeroAction
{
    SwingStarted,
    SwingCompleted,
    Jump,
    ChargedJump,
    ZipToPoint,
    PerchLaunch,
    RollLaunch,
    WallCrash,
    PerfectDodge,
    Finisher,
    EnemyDefeated,
    Death,
    CrimeStarted,
    CrimeCompleted,
    AirZip,
    ImpactLanding,
    Slingshot,
}
