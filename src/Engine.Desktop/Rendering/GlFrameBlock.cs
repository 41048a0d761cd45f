/*
 * Gathers the shared values in _values and copies them into one uniform buffer. Describe comes
 * first, once the picture's draw list is known; Send then follows for each pass, changing only the
 * projection matrix. The constructor already creates the buffer, so it needs a current OpenGL
 * context.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Fills and sends the values that all shaders of one picture share: camera, time, light and shadow.</summary>
internal sealed class GlFrameBlock(GL gl) : IDisposable
{
    private readonly uint _buffer = gl.GenBuffer();
    private FrameUniforms _values;

    /// <summary>How the cascades' squares lie in the shadow map.</summary>
    public static (int Columns, int Rows) ShadowGrid(int cascades) => (Math.Min(cascades, 2), (cascades + 1) / 2);

    public void Describe(DrawList list)
    {
        // Starting from a new struct clears the last picture's values, so without cascades
        // ShadowStrength stays 0.
        _values = new FrameUniforms
        {
            GameTime = Clock.Time,
            RealTime = Clock.RealTime,
            FogAmount = list.ShowsFog ? 1 : 0,
            BonesPerVertex = GraphicsQuality.BonesPerVertex,
            PictureSize = new Vector2(list.DrawnSize.Width, list.DrawnSize.Height),
        };
        DescribeView(list.View);
        DescribeLights(list.Lights);
        if (!list.Shadows.Cascades.IsEmpty)
            DescribeShadows(list.Shadows);
    }

    /// <summary>Sends the block for a pass that projects the world with this matrix.</summary>
    public void Send(in Matrix4x4 viewProjection)
    {
        _values.ViewProjection = viewProjection;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.FrameBinding, _buffer);
        // Replaces the buffer's whole storage, so draws already issued keep the values they were
        // given.
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in _values), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);

    private void DescribeView(in ViewPoint view)
    {
        Matrix4x4.Invert(view.View, out Matrix4x4 toWorld);
        Matrix4x4 projection = view.Projection;
        // Leads from this picture's view space through the world to the previous picture's clip
        // space.
        _values.Reprojection = toWorld * view.PreviousViewProjection;
        _values.ProjectionTerms = new Vector4(1 / projection.M11, 1 / projection.M22, projection.M33, projection.M43);
        // M44 is 1 in an orthographic projection and 0 in a perspective one.
        _values.Orthographic = projection.M44;
        _values.CameraPosition = view.Position;
        // The rows of the inverted view matrix are the camera's axes in world space.
        _values.CameraRight = toWorld.X.AsVector3();
        _values.CameraUp = toWorld.Y.AsVector3();
        _values.CameraForward = toWorld.Z.AsVector3();
    }

    private void DescribeLights(SceneLights lights)
    {
        _values.ToSun = lights.ToSun;
        _values.SunColor = lights.Sun;
        _values.SkyLight = lights.FromSky;
        _values.GroundLight = lights.FromGround;
        _values.LocalLightCount = lights.Local.Count;
        lights.Local.CopyTo(_values.LocalLights);
    }

    private void DescribeShadows(ShadowCascades shadows)
    {
        ReadOnlySpan<ShadowCascade> cascades = shadows.Cascades;
        (int columns, int rows) = ShadowGrid(cascades.Length);
        var square = new Vector3(1f / columns, 1f / rows, 1);
        _values.ShadowStrength = shadows.Strength;
        _values.ShadowDistance = cascades[^1].End;
        // MapSize counts as the side of one square: with two columns of 1024, a texel is 1/2048 of
        // the map's width.
        _values.ShadowMapTexel = square.AsVector2() / shadows.MapSize;
        (_values.CascadeEnds, _values.CascadeTexelSizes) = (new Vector4(float.MaxValue), Vector4.Zero);
        for (var i = 0; i < cascades.Length; i++)
        {
            // Clip space runs from -1 to 1, so half the square's size scales it and the middle
            // moves it into place. Cascade 1 of 4 has its middle at (0.75, 0.25, 0.5) and so
            // covers x from 0.5 to 1, y from 0 to 0.5 and depth from 0 to 1.
            Vector3 middle = (new Vector3(i % columns, i / columns, 0) + new Vector3(0.5f)) * square;
            Matrix4x4 intoSquare = Matrix4x4.CreateScale(square / 2) * Matrix4x4.CreateTranslation(middle);
            _values.ShadowMatrices[i] = cascades[i].ViewProjection * intoSquare;
            _values.CascadeTexelSizes[i] = cascades[i].TexelSize;
            // The last cascade keeps float.MaxValue as its end, so a depth beyond the others still
            // falls to it; its real end is in ShadowDistance.
            if (i < cascades.Length - 1)
                _values.CascadeEnds[i] = cascades[i].End;
        }
    }
}
