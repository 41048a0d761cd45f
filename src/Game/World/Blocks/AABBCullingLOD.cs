namespace MoltriZevrin.Game.World;

/// <summary>Shows objects while they are very near, or fairly near and in view; each one's scale is the size of its box.</summary>
public sealed class AABBCullingLOD : Component
{
    public Transform[] targets = [];
    public float lod1Distance = 20;
    public float lod2Distance = 50;

    protected override void OnFrame()
    {
        if (targets.Length == 0 || Camera.Main is not { } camera)
            return;

        Span<Plane> frustumPlanes = stackalloc Plane[6];
        camera.GetFrustumPlanes(frustumPlanes);
        foreach (var target in targets)
        {
            var distance = Vector2.Distance(target.Position.XZ, camera.Transform.Position.XZ);
            var box = Bounds.FromSize(target.Position, target.WorldScale);
            target.Owner.Active = distance < lod1Distance || (distance < lod2Distance && BoundsVisibilityJob.IsInView(box, frustumPlanes));
        }
    }
}
