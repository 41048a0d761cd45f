namespace MoltriZevrin.Engine.Rendering;

/// <summary>Landmarks in the order of drawing. The sky is drawn at <see cref="Sky"/>; later queues are sorted far to near.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;
    public const int Sky = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
