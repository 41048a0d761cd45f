namespace MoltriZevrin.Game.Common;

/// <summary>Reads a pair of numbers as a range.</summary>
public static class Vector2Extensions
{
    public static float LerpValue(this Vector2 vector, float time) => Scalar.Lerp(vector.X, vector.Y, time);
}
