namespace MoltriZevrin.Game.Common;

/// <summary>Sets which layers meet when its scene wakes, undoing whatever the last scene switched in the middle of a swing.</summary>
public sealed class CollisionMatrix : Component
{
    private static readonly LayerMask Solid = Masks.Ground | LayerMask.Of(Layers.Boundary);

    protected override void OnWake()
    {
        for (var first = 0; first < Layers.Count; first++)
        {
            for (var second = 0; second <= first; second++)
                PhysicsWorld.SetLayersCollide(first, second, MetBy(first).Contains(second) || MetBy(second).Contains(first));
        }
    }

    // Only the hero and loose props are ever stopped by anything: enemies keep to their paths and cars to their lanes.
    private static LayerMask MetBy(int layer) => layer switch
    {
        Layers.Player => Solid | LayerMask.Of(Layers.Volume),
        Layers.Prop => Solid,
        _ => LayerMask.None,
    };
}
