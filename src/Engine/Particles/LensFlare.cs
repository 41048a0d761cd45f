/*
 * Fades a glare in and out each late frame and lays its spots as cards just in front of the main
 * camera. OnLateFrame moves the visibility toward 1 or 0 by whether that camera sees the light;
 * IsEmpty then skips the mesh at 0, and Fill scales the alpha by it.
 */
namespace MoltriZevrin.Engine.Particles;

/// <summary>The glare of a distant light that shines along its object's forward axis, as the main camera sees it.</summary>
public sealed class LensFlare : EffectRenderer
{
    private const float EdgeMargin = 0.15f;
    private const float SightRange = 1500;

    private float visibility;

    public Flare? Flare
    {
        get;
        set => (field, Materials) = (value, value is null ? [] : [value.Material]);
    }

    public Color Color { get; set; } = Color.White;

    public float Brightness { get; set; } = 1;

    /// <summary>How many times a second it could go from hidden to full.</summary>
    public float FadeSpeed { get; set; } = 3;

    /// <summary>The layers whose colliders put the flare out.</summary>
    public LayerMask HiddenBy { get; set; } = LayerMask.Of(0);

    public override Bounds Bounds =>
        Camera.Main is { } camera ? new Bounds(camera.Transform.Position, new Vector3(camera.Near * 4)) : default;

    private protected override bool IsEmpty => Flare is null || visibility <= 0;

    protected override void OnLateFrame()
    {
        bool seen = Camera.Main is { } camera && IsSeenBy(camera);
        visibility = Scalar.MoveTowards(visibility, seen ? 1 : 0, FadeSpeed * Clock.RealDelta);
    }

    private protected override void Fill(CardMesh mesh, Camera camera)
    {
        Vector3 light = InViewport(camera);
        // The visibility is worked out for the main camera alone, and a light that has just passed
        // behind it may still have some left.
        if (!camera.IsMain || light.Z <= 0 || Flare is null)
            return;

        float depth = camera.Near * 2;
        float halfHeight = camera.HalfSizeAt(depth).Y;
        foreach (FlareSpot spot in Flare.Spots)
        {
            // The lerp runs on past the middle: a light at x 0.2 puts a spot with Along 2 at 0.8.
            Vector3 centre = camera.ViewportToWorld(new Vector3(Vector2.Lerp(light.XY, new Vector2(0.5f), spot.Along), depth));
            Color color = spot.Color * Color;
            // Replaces the multiplied alpha, so the alpha of Color itself has no effect.
            color.A = spot.Color.A * Brightness * visibility;
            Vector2 reach = spot.Size * halfHeight;
            mesh.AddCard(centre, camera.Transform.Right * reach.X, camera.Transform.Up * reach.Y, color, spot.Picture);
        }
    }

    /// <summary>
    /// Measured from the camera, so the light keeps its direction however far the camera moves.
    /// </summary>
    private Vector3 InViewport(Camera camera) => camera.WorldToViewport(camera.Transform.Position - Transform.Forward * SightRange);

    private bool IsSeenBy(Camera camera)
    {
        Vector3 light = InViewport(camera);
        return light.Z > 0
            && new Rect(-EdgeMargin, -EdgeMargin, 1 + 2 * EdgeMargin, 1 + 2 * EdgeMargin).Contains(light.XY)
            && !PhysicsWorld.CastRay(camera.Transform.Position, -Transform.Forward, out _, SightRange, HiddenBy);
    }
}
