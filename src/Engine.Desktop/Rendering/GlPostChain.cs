/*
 * Runs full-screen shader passes from one pooled picture into the next. Develop first makes the
 * optional inputs (occlusion, motion blur, bloom), then PlanFinishing lists the finishing steps
 * and the loop runs them in order, ending in the output framebuffer. A pass is Begin, which sets
 * the program, target and source pictures, followed by Cover, which draws. The materials are
 * reused, so their values are set just before use; the targets stay taken until the renderer calls
 * ReturnAll after Develop.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>The full-screen passes: the sky, and everything between the scene in linear light and the finished picture.</summary>
internal sealed class GlPostChain(GL gl, GlMaterials materials, GlTargetPool targets) : IDisposable
{
    private const int BloomLevels = 5;

    private static readonly ShaderKey Source = "_MainTex";
    private static readonly ShaderKey DepthMap = "_DepthMap";
    private static readonly ShaderKey BloomMap = "_BloomMap";
    private static readonly ShaderKey OcclusionMap = "_OcclusionMap";
    private static readonly ShaderKey Amount = "_Amount";
    private static readonly ShaderKey Radius = "_Radius";
    private static readonly ShaderKey Threshold = "_Threshold";
    private static readonly ShaderKey Grading = "_Grading";

    /// <summary>
    /// Core OpenGL refuses to draw without a vertex array bound, even one with nothing in it.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly Material _occlusion = new(Shader.Named("PostOcclusion"));
    private readonly Material _motionBlur = new(Shader.Named("PostMotionBlur"));
    private readonly Material _bloomDown = new(Shader.Named("PostBloomDown"));
    private readonly Material _bloomUp = new(Shader.Named("PostBloomUp")) { Blend = BlendMode.Alpha };
    private readonly Material _develop = new(Shader.Named("PostDevelop"));
    private readonly Material _upscale = new(Shader.Named("PostUpscale"));
    private readonly Material _sharpen = new(Shader.Named("PostSharpen"));
    private readonly GlTarget[] _bloomLevels = new GlTarget[BloomLevels];
    private readonly List<Material> _finishing = [];

    /// <summary>Fills whatever the solid surfaces have left uncovered.</summary>
    public void DrawSky(Material sky)
    {
        if (materials.Use(sky.Shader, sky, null, Features.None, RasterState.Plain with { DepthTest = DepthTest.InFront }) is not null)
            Cover();
    }

    public void Develop(GlTarget scene, DrawList list, uint output)
    {
        PictureSettings settings = list.Picture;
        // Occlusion reads the scene itself, since the blurred picture is made without depth. Bloom
        // starts from the blurred picture, so highlights smear with the motion.
        GlTarget? occlusion = settings.Occlusion > 0 ? Occlude(scene, settings) : null;
        GlTarget picture = settings.Shutter > 0 ? BlurMotion(scene, settings) : scene;
        GlTarget? bloom = settings.Bloom > 0 ? Bloom(picture, settings) : null;

        PlanFinishing(list);
        (int width, int height) = list.DrawnSize;
        foreach (Material step in _finishing)
        {
            // From here on steps run at the final size: with 1280×720 drawn for 1920×1080,
            // developing and filters run at the first, sharpening at the second.
            if (step == _upscale)
                (width, height) = (list.Width, list.Height);
            // The last step writes straight to the output when the sizes agree. At a reduced size
            // without upscaling it draws to a pooled target, and the copy after the loop brings
            // that to the list's size.
            var isOutput = step == _finishing[^1] && (width, height) == (list.Width, list.Height);
            GlTarget? next = isOutput ? null : targets.Take(new TargetFormat(width, height, InternalFormat.Rgba8));
            if (Begin(step, picture, next?.Framebuffer ?? output, width, height))
            {
                // Zero unbinds the picture when its effect is off. Programs that do not read these
                // names are left alone.
                materials.BindPicture(BloomMap, bloom?.Color ?? 0);
                materials.BindPicture(OcclusionMap, occlusion?.Color ?? 0);
                Cover();
            }

            if (next is null)
                return;
            picture = next;
        }

        picture.CopyTo(output, list.Width, list.Height);
    }

    public void Dispose() => gl.DeleteVertexArray(_noVertices);

    private void PlanFinishing(DrawList list)
    {
        PictureSettings settings = list.Picture;
        _develop.SetVector(Grading, settings.Grading);
        _develop.SetFloat(Amount, settings.Bloom);
        _develop.SetKeyword("FILMIC", settings.Filmic);
        _develop.SetKeyword("BLOOM", settings.Bloom > 0);
        _develop.SetKeyword("OCCLUSION", settings.Occlusion > 0);
        _develop.SetKeyword("KEEP_ALPHA", list.Target is not null);
        _sharpen.SetFloat(Amount, settings.Sharpness);

        _finishing.Clear();
        _finishing.Add(_develop);
        _finishing.AddRange(settings.Filters);
        if (settings.Upscales)
            _finishing.Add(_upscale);
        if (settings.Sharpness > 0)
            _finishing.Add(_sharpen);
    }

    private GlTarget Occlude(GlTarget scene, PictureSettings settings)
    {
        _occlusion.SetFloat(Amount, settings.Occlusion);
        _occlusion.SetFloat(Radius, settings.OcclusionRadius);
        return Run(_occlusion, scene, targets.Take(scene.Format.Halved with { Color = InternalFormat.R8 }));
    }

    private GlTarget BlurMotion(GlTarget scene, PictureSettings settings)
    {
        _motionBlur.SetFloat(Amount, settings.Shutter);
        return Run(_motionBlur, scene, targets.Take(scene.Format with { Depth = null }));
    }

    // The bright parts are halved again and again, then each level is mixed back into the one above it.
    private GlTarget Bloom(GlTarget picture, PictureSettings settings)
    {
        for (var level = 0; level < BloomLevels; level++)
        {
            // The threshold applies once; later levels start from a picture that has already been
            // through it.
            _bloomDown.SetFloat(Threshold, level == 0 ? settings.BloomThreshold : 0);
            picture = _bloomLevels[level] = Run(_bloomDown, picture, targets.Take(picture.Format.Halved));
        }

        // Starts with the smallest level, index 4, drawn into 3, and ends in level 0, which is
        // half the size of the picture passed in.
        for (var level = BloomLevels - 2; level >= 0; level--)
            picture = Run(_bloomUp, picture, _bloomLevels[level]);
        return picture;
    }

    private GlTarget Run(Material step, GlTarget source, GlTarget destination)
    {
        if (Begin(step, source, destination.Framebuffer, destination.Format.Width, destination.Format.Height))
            Cover();
        return destination;
    }

    private bool Begin(Material step, GlTarget source, uint framebuffer, int width, int height)
    {
        // Must come before BindPicture, which looks names up in the program in use and replaces
        // the textures Use has just bound.
        if (materials.Use(step.Shader, step, null, Features.None, RasterState.Plain with { Blend = step.Blend }) is null)
            return false;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        materials.BindPicture(Source, source.Color);
        // Smooth filtering would average depths across an edge into one that belongs to no
        // surface.
        materials.BindPicture(DepthMap, source.Depth, TextureFilter.Nearest);
        return true;
    }

    private void Cover()
    {
        // No attributes are read, so the vertex shader can tell the three corners apart just by
        // gl_VertexID.
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
