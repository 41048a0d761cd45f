namespace MoltriZevrin.Game.Common;

/// <summary>Reads a switch as a weight.</summary>
public static class BooleanExtensions
{
    public static float O1(this bool boolean) => boolean ? 1 : 0;
}
