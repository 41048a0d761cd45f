namespace MoltriZevrin.Engine.Rendering;

/// <summary>The sun's view of one slice of a camera's view.</summary>
internal sealed class ShadowCascade
{
    private const float SmallestCasterInTexels = 2.5f;
    private const float SizeStepsPerDoubling = 8;

    // Receivers are looked up a little off their surface, and filtered, so casters just outside the slice count too.
    private const float MarginInTexels = 4;

    public DrawPass Pass { get; } = new();

    /// <summary>The distance ahead of the camera at which the slice ends.</summary>
    public float End { get; private set; }

    /// <summary>The width of a texel in metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>From the world to the sun's clip space. Casters nearer to the sun than its near plane are flattened onto it.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public void Fit(Camera camera, float near, float far, Quaternion sunRotation, int mapSize)
    {
        // The map covers the slice's bounding sphere and moves in whole texels; otherwise edges crawl as the camera turns and moves.
        (float nearCorner, float farCorner) = (camera.HalfSizeAt(near).LengthSquared(), camera.HalfSizeAt(far).LengthSquared());
        var depth = Math.Min(far, (far + near) / 2 + (farCorner - nearCorner) / (2 * Math.Max(far - near, 0.01f)));
        var radius = RoundUp(MathF.Sqrt(farCorner + (far - depth) * (far - depth)));
        End = far;
        TexelSize = 2 * radius / mapSize;

        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sunRotation));
        var center = Vector3.Transform(camera.ViewportToWorld(new Vector3(0.5f, 0.5f, depth)), toSunSpace);
        center = Vector3.Round(center / TexelSize) * TexelSize;
        ViewProjection = toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius);

        Pass.SmallestRadius = TexelSize * SmallestCasterInTexels;
        BoundCasters(camera, near, far, sunRotation);
    }

    // The field of view changes all the time in play; sizes in steps keep the texels from swimming with it.
    private static float RoundUp(float radius) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(radius) * SizeStepsPerDoubling) / SizeStepsPerDoubling);

    // A caster matters only if the sun's rays go on from it into the slice.
    private void BoundCasters(Camera camera, float near, float far, Quaternion sunRotation)
    {
        var rays = Vector3.Transform(Vector3.UnitZ, sunRotation);
        var margin = TexelSize * MarginInTexels;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = camera.ViewportToWorld(new Vector3(i & 1, i >> 1 & 1, i < 4 ? near : far));

        (Vector3 right, Vector3 up) = (Vector3.Transform(Vector3.UnitX, sunRotation), Vector3.Transform(Vector3.UnitY, sunRotation));
        foreach (Vector3 inward in (ReadOnlySpan<Vector3>)[right, -right, up, -up, -rays])
        {
            var lowest = float.MaxValue;
            foreach (Vector3 corner in corners)
                lowest = Math.Min(lowest, Vector3.Dot(inward, corner));
            Pass.Volume.Add(new Plane(inward, margin - lowest));
        }

        Span<Plane> sides = stackalloc Plane[6];
        camera.GetFrustumPlanes(sides, near, far);
        foreach (Plane side in sides)
        {
            if (Vector3.Dot(side.Normal, rays) <= 0)
                Pass.Volume.Add(new Plane(side.Normal, side.D + margin));
        }
    }
}
