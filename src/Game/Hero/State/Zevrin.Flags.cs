namespace MoltriZevrin.Game.Hero;

public sealed partial class Zevrin
{
    // Modes, set by the story, the missions and the apartment.
    public bool cutsceneMode;
    public bool interiorMode;
    public bool forceNoCustomLighting;
    public bool missionMode;
    public bool dontMove;
    public bool showInterationIcon;

    /// <summary>Set every frame by whatever fight he is in; it shows in <see cref="insideCombatZone"/> a frame later.</summary>
    public bool markCombatZone;
    public bool insideCombatZone;

    // His surroundings, as of the last fixed step.
    public bool isInWater;
    public bool isGrounded;

    // Set by the moves themselves.
    public bool isJumpHold;
    public bool isJumping;
    public bool isCornerDive;
    public bool isDiving;
    public bool isSwinging;
    public bool isSlingHold;
    public bool isVaulting;
    public bool isFallingBack;
    public bool isPerfomingFinisher;

    /// <summary>The next landing is a roll.</summary>
    public bool forceRoll;

    /// <summary>Seconds of the current fall; negative while a long drop is still turning into one.</summary>
    public float fallTimer;

    /// <summary>The game time of the last dodge.</summary>
    public float lastDodged;

    // Read off the animator every frame, so each lasts exactly as long as its move is seen.
    public bool isAir;
    public bool isJumpingAnim;
    public bool isFalling;
    public bool isRolling;
    public bool isSwingEnd;
    public bool isQuickZip;
    public bool isWallCrash;
    public bool isCrawlOff;
    public bool isWallZap;
    public bool isZapTop;
    public bool isPointLaunch;
    public bool isZipSpin;
    public bool isFighting;
    public bool isDodging;
    public bool isHurting;
}
