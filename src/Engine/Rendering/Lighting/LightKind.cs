namespace MoltriZevrin.Engine.Rendering;

/// <summary>The shape of a light's reach.</summary>
public enum LightKind
{
    /// <summary>Parallel rays along the object's forward axis; the only kind that casts shadows.</summary>
    Sun,
    Point,
    Spot,
}
