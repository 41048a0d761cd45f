namespace MoltriZevrin.Engine.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : RoundCollider
{
    /// <summary>The length from end to end.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override (float Radius, float Height) Measure(Vector3 scale) =>
        (Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
