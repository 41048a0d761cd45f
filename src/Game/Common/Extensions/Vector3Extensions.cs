namespace MoltriZevrin.Game.Common;

/// <summary>Copies of a vector with one part changed.</summary>
public static class Vector3Extensions
{
    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };
}
