namespace MoltriZevrin.Engine.Rendering;

/// <summary>Turns colours as a picker shows them into the amounts of light that shaders add and multiply.</summary>
internal static class LinearLight
{
    // Beyond white a channel counts in whites, so that twice white is twice as bright.
    public static Vector4 From(Color color) => Vector4.Min(color.Linear.Rgba, color.Rgba);

    public static Vector3 From(Color color, float intensity) => From(color).AsVector3() * intensity;
}
