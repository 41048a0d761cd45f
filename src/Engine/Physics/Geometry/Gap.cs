namespace MoltriZevrin.Engine.Physics;

/// <summary>How far a capsule is from a shape (negative when they overlap), the shape's nearest point and the way out from it.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    /// <summary>Points nearer to each other than this give no trustworthy direction.</summary>
    public const float Coincident = 1e-4f;

    public static readonly Gap Endless = new(float.PositiveInfinity, Vector3.Zero, Vector3.Up);
}
