namespace MoltriZevrin.Game.Common;

/// <summary>A capsule that is tried at a place to learn whether anything solid is in the way there.</summary>
public sealed class HitCapsule : Component
{
    public float radius = 0.5f;

    /// <summary>The length from end to end.</summary>
    public float height = 2;

    public LayerMask m_LayerMask;

    /// <summary>Shifts the whole capsule along the object's up axis.</summary>
    public float offset;

    public bool hit;

    /// <summary>What the last check found. The list is reused, since the zip checks its target every frame.</summary>
    public readonly List<Collider> hits = [];

    /// <summary>The centre of the upper or the lower end of the capsule when it is tried at a point.</summary>
    public Vector3 Points(bool up, Vector3 from) => from + Transform.Up * ((up ? 1 : -1) * (height / 2 - radius) + offset);

    public bool ForceCheck(Vector3 position)
    {
        Transform.Position = position;
        hits.Clear();
        hits.AddRange(PhysicsWorld.OverlapCapsule(Points(true, position), Points(false, position), radius, m_LayerMask));
        hit = hits.Count > 0;
        return hit;
    }

    public bool ForceCheck(Vector3 position, LayerMask layers)
    {
        m_LayerMask = layers;
        return ForceCheck(position);
    }
}
