namespace MoltriZevrin.Engine.Rendering;

// Viewport points run from (0, 0) at the bottom left to (1, 1); screen points are the same in pixels. Their z is metres ahead.
public sealed partial class Camera
{
    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public int PixelWidth => Math.Max(Target?.Width ?? Display.Width, 1);

    public int PixelHeight => Math.Max(Target?.Height ?? Display.Height, 1);

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From the world to the camera's space, whatever the scale of its object.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, where the near plane is at -1 and the far plane at 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 half = HalfSizeAt(1);
            var depth = Far - Near;
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            if (Orthographic)
                (projection.M33, projection.M43, projection.M44) = (2 / depth, -(Far + Near) / depth, 1);
            else
                (projection.M33, projection.M43, projection.M34) = ((Far + Near) / depth, -2 * Far * Near / depth, 1);
            return projection;
        }
    }

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 half = HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / half.X / 2, 0.5f + local.Y / half.Y / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = (point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelScale;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelScale);

    /// <summary>The line of sight through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, ScreenToWorld(new Vector3(pixel, Far)) - origin);
    }

    /// <summary>Writes the left, right, bottom, top, near and far planes, with unit normals that point into the view.</summary>
    public void GetFrustumPlanes(Span<Plane> planes) => GetFrustumPlanes(planes, Near, Far);

    internal void GetFrustumPlanes(Span<Plane> planes, float near, float far)
    {
        Vector2 offset = HalfSizeAt(0);
        Vector2 slope = HalfSizeAt(1) - offset;
        planes[0] = new Plane(1, 0, slope.X, offset.X);
        planes[1] = new Plane(-1, 0, slope.X, offset.X);
        planes[2] = new Plane(0, 1, slope.Y, offset.Y);
        planes[3] = new Plane(0, -1, slope.Y, offset.Y);
        planes[4] = new Plane(0, 0, 1, -near);
        planes[5] = new Plane(0, 0, -1, far);

        (Vector3 position, Quaternion rotation) = (Transform.Position, Transform.Rotation);
        foreach (ref Plane plane in planes[..6])
        {
            var normal = Vector3.Transform(Vector3.Normalize(plane.Normal), rotation);
            plane = new Plane(normal, plane.D - Vector3.Dot(normal, position));
        }
    }

    /// <summary>Half the width and height of the view at a distance.</summary>
    internal Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
