namespace MoltriZevrin.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override (float Radius, float Height) Measure(Vector3 scale) =>
        (Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
}
