namespace MoltriZevrin.Game.Common;

/// <summary>The tags by which the rules recognise objects.</summary>
public static class Tags
{
    /// <summary>The object that carries the hero's character controller.</summary>
    public const string Player = "Player";

    public const string MainCamera = "MainCamera";

    /// <summary>Ground that carries the hero along, such as a train's roof.</summary>
    public const string MovingPlatform = "MovingPlatform";
}
