namespace MoltriZevrin.Engine.Particles;

/// <summary>One live particle, in world space unless its emitter keeps its particles with it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
