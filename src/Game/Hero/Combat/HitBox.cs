namespace MoltriZevrin.Game.Hero;

/// <summary>The reach of a blow: a box with its object's place and scale.</summary>
public sealed class HitBox : Component
{
    public LayerMask m_LayerMask;

    private ReadOnlySpan<Collider> Overlaps =>
        PhysicsWorld.OverlapBox(Transform.Position, Transform.LocalScale / 2, Transform.Rotation, m_LayerMask, Triggers.Include);

    public Collider? CheckHit() => Overlaps is [var first, ..] ? first : null;

    public bool CheckHit(Collider _specificCol) => Overlaps.Contains(_specificCol);
}
