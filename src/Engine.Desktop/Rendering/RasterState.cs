using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>The fixed-function settings of a draw.</summary>
internal readonly record struct RasterState(
    BlendMode Blend,
    VisibleSides Sides,
    DepthTest DepthTest,
    bool WritesDepth = false,
    float DepthBias = 0,
    bool Mirrored = false)
{
    /// <summary>No culling, blending or depth: for image passes, and how the UI expects to find the context.</summary>
    public static readonly RasterState Plain = new(BlendMode.Opaque, VisibleSides.Both, DepthTest.Always);

    public void Apply(GL gl)
    {
        // Shaders multiply alpha into their colour, so one function both covers and adds.
        Switch(gl, EnableCap.Blend, Blend != BlendMode.Opaque);
        if (Blend == BlendMode.Multiply)
            gl.BlendFuncSeparate(BlendingFactor.DstColor, BlendingFactor.Zero, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        Switch(gl, EnableCap.CullFace, Sides != VisibleSides.Both);
        gl.CullFace(Sides == VisibleSides.Back ? TriangleFace.Front : TriangleFace.Back);
        gl.FrontFace(Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        Switch(gl, EnableCap.DepthTest, WritesDepth || DepthTest != DepthTest.Always);
        gl.DepthMask(WritesDepth);
        gl.DepthFunc(DepthTest switch
        {
            DepthTest.InFront => DepthFunction.Lequal,
            DepthTest.Behind => DepthFunction.Greater,
            _ => DepthFunction.Always,
        });

        Switch(gl, EnableCap.PolygonOffsetFill, DepthBias != 0);
        gl.PolygonOffset(-Math.Sign(DepthBias), -DepthBias);
    }

    private static void Switch(GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
