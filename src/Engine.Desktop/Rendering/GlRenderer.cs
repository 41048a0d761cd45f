using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Draws the engine's lists with OpenGL 3.3 core, on the context that is current.</summary>
public sealed class GlRenderer : IGraphicsDevice, IDisposable
{
    private readonly GL _gl;
    private readonly GlCopies _copies;
    private readonly GlTargetPool _targets;
    private readonly GlMaterials _materials;
    private readonly GlFrameBlock _frame;
    private readonly GlGeometry _geometry;
    private readonly GlPostChain _post;

    public GlRenderer(GL gl)
    {
        SoftwareRasteriser.KeepItsMemoryIfInUse(gl);
        DrawsInSoftware = SoftwareRasteriser.Draws(gl);
        _gl = gl;
        _copies = new GlCopies(gl);
        _targets = new GlTargetPool(gl);
        _materials = new GlMaterials(gl, _copies);
        _frame = new GlFrameBlock(gl);
        _geometry = new GlGeometry(gl, _copies, _materials);
        _post = new GlPostChain(gl, _materials, _targets);
    }

    /// <summary>Occlusion reads the depth of a picture that may be multisampled.</summary>
    public bool SupportsAmbientOcclusion => _gl.GetInteger(GetPName.MaxDepthTextureSamples) > 1;

    public bool DrawsInSoftware { get; }

    /// <summary>The framebuffer that stands for the screen. It is left bound after every draw, for the UI to paint over.</summary>
    public uint ScreenFramebuffer { get; set; }

    /// <summary>How many meshes and textures have a copy on the graphics card.</summary>
    internal int CopyCount => _copies.Count;

    /// <summary>The copies, the pooled pictures, the compiled programs and the renderer's own buffers and vertex arrays.</summary>
    public DeviceObjects Live => _copies.Live + _targets.Live + _materials.Live + OwnObjects;

    /// <summary>The up-to-date GL name of a texture: RGBA8, bottom row first, alpha not multiplied in.</summary>
    public uint TextureHandle(Texture texture) => _copies.Of(texture).Handle;

    public void Draw(DrawList list)
    {
        TakeOverState();
        _frame.Describe(list);
        _geometry.Upload(list);

        GlTarget? shadowMap = DrawShadows(list);
        _frame.Send(list.View.View * list.View.Projection);
        GlTarget scene = DrawScene(list, shadowMap);
        var output = list.Target is { } target ? _copies.Of(target).Framebuffer : ScreenFramebuffer;
        _post.Develop(scene, list, output);

        _targets.ReturnAll();
        _copies.SweepSome();
        HandBackState();
    }

    public void ClearScreen()
    {
        TakeOverState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _copies.SweepSome();
    }

    public void ReadPixels(RenderTexture source, Span<Pixel> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _copies.Of(source).Framebuffer);
        _gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
    }

    public void FreeUnused() => _copies.SweepAll();

    public void Dispose()
    {
        _post.Dispose();
        _geometry.Dispose();
        _frame.Dispose();
        _materials.Dispose();
        _targets.Dispose();
        _copies.Dispose();
    }

    // The frame block, the geometry's instance and skeleton buffers, and the post chain's empty vertex array.
    private static DeviceObjects OwnObjects => new(Textures: 0, Buffers: 4, Programs: 0, Framebuffers: 0);

    private GlTarget? DrawShadows(DrawList list)
    {
        ReadOnlySpan<ShadowCascade> cascades = list.Shadows.Cascades;
        if (cascades.IsEmpty)
            return null;

        var size = list.Shadows.MapSize;
        (int columns, int rows) = GlFrameBlock.ShadowGrid(cascades.Length);
        GlTarget map = _targets.Take(new TargetFormat(columns * size, rows * size, null, InternalFormat.DepthComponent16));
        map.Bind();
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.DepthClamp);
        for (var i = 0; i < cascades.Length; i++)
        {
            _gl.Viewport(i % columns * size, i / columns * size, (uint)size, (uint)size);
            _frame.Send(cascades[i].ViewProjection);
            _geometry.Draw(list, cascades[i].Pass.Calls, Features.ShadowPass);
        }

        _gl.Disable(EnableCap.DepthClamp);
        return map;
    }

    private GlTarget DrawScene(DrawList list, GlTarget? shadowMap)
    {
        // The screen needs no alpha, and the packed format moves half the bytes.
        InternalFormat color = list.Target is null ? InternalFormat.R11fG11fB10f : InternalFormat.Rgba16f;
        (int width, int height) = list.DrawnSize;
        var format = new TargetFormat(width, height, color, InternalFormat.DepthComponent24);
        GlTarget scene = _targets.Take(format with { Samples = list.Picture.Samples });
        scene.Bind();

        Vector4 background = LinearLight.From(list.Background);
        var alpha = list.Target is null ? 1 : background.W;
        _gl.DepthMask(true);
        _gl.ClearColor(background.X * alpha, background.Y * alpha, background.Z * alpha, alpha);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        Features features = list.Lights.Local.Count > 0 ? Features.LocalLights : Features.None;
        if (shadowMap is not null)
        {
            _materials.BindShadowMap(shadowMap);
            features |= list.Shadows.Soft ? Features.Shadows | Features.SoftShadows : Features.Shadows;
        }

        ReadOnlySpan<DrawCall> calls = list.Main.Calls;
        var solid = 0;
        while (solid < calls.Length && calls[solid].Material.Queue <= RenderQueue.Sky)
            solid++;
        _geometry.Draw(list, calls[..solid], features);
        if (list.Sky is { } sky)
            _post.DrawSky(sky);
        _geometry.Draw(list, calls[solid..], features);

        if (scene.Format.Samples == 0)
            return scene;

        GlTarget resolved = _targets.Take(format);
        scene.CopyTo(resolved.Framebuffer, width, height, withDepth: list.Picture.NeedsDepth);
        return resolved;
    }

    // The UI paints on the same context and leaves it in any state.
    private void TakeOverState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _materials.ForgetState();
    }

    private void HandBackState()
    {
        _materials.Unbind();
        _gl.BindVertexArray(0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
    }
}
