/*
 * Compiles a variant's single source text into a linked program and finds out what it needs.
 * Compile attaches both stages, links, and hands the handle to the private constructor, which
 * wires up the fixed bindings and fills Uniforms and Textures. GlMaterials later walks those lists
 * to send values, with a texture's index in the list serving as its unit.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>A compiled shader variant, and the uniforms it wants filled.</summary>
internal sealed class GlProgram : IDisposable
{
    public const uint FrameBinding = 0;
    public const uint SkeletonBinding = 1;
    /// <summary>
    /// OpenGL 3.3 guarantees a fragment shader 16 units, so 15 is the last sure one; Textures count
    /// up from 0 below it.
    /// </summary>
    public const int ShadowMapUnit = 15;

    private readonly GL _gl;

    private GlProgram(GL gl, uint handle)
    {
        (_gl, Handle) = (gl, handle);
        // gl.Uniform1 acts on the program in use, so this comes first. The new program stays in
        // use afterwards.
        gl.UseProgram(handle);
        BindBlock("Frame", FrameBinding);
        BindBlock("Skeleton", SkeletonBinding);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), ShadowMapUnit);
        // Found before FindUniforms runs, because that skips this location.
        ShapeWeights = gl.GetUniformLocation(handle, "shapeWeights");
        FindUniforms();
    }

    public uint Handle { get; }

    /// <summary>The location of the blend shapes' weights.</summary>
    public int ShapeWeights { get; }

    public List<GlUniform> Uniforms { get; } = [];

    /// <summary>The textures it reads, by texture unit.</summary>
    public List<ShaderKey> Textures { get; } = [];

    /// <exception cref="InvalidDataException">The source has a mistake; the message names its file and line.</exception>
    public static GlProgram Compile(GL gl, ShaderVariant variant)
    {
        var handle = gl.CreateProgram();
        // The fragment stage is compiled only if the vertex stage had no problems.
        var problems = Attach(gl, handle, ShaderType.VertexShader, variant) ?? Attach(gl, handle, ShaderType.FragmentShader, variant);
        if (problems is null)
        {
            gl.LinkProgram(handle);
            if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
                return new GlProgram(gl, handle);
            problems = gl.GetProgramInfoLog(handle);
        }

        gl.DeleteProgram(handle);
        var defined = string.Join(' ', variant.Definitions());
        string located = variant.Shader.Source.Locate(problems);
        throw new InvalidDataException($"Shader {variant.Shader.Name} [{defined}] does not compile:\n{located}");
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    /// <returns>The compiler's complaints, or null.</returns>
    private static string? Attach(GL gl, uint program, ShaderType stage, ShaderVariant variant)
    {
        IEnumerable<string> names = stage == ShaderType.VertexShader ? variant.Definitions().Append("VERTEX_STAGE") : variant.Definitions();
        var shader = gl.CreateShader(stage);
        var definitions = string.Concat(names.Select(name => $"#define {name} 1\n"));
        // #version has to come first. #line restarts the count after the added definitions, so
        // reported lines match the source text.
        gl.ShaderSource(shader, $"#version 330 core\n{definitions}#line 1\n{variant.Shader.Source.Text}");
        gl.CompileShader(shader);
        var problems = gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        gl.AttachShader(program, shader);
        // Only marks it for deletion: OpenGL keeps an attached shader until its program goes.
        gl.DeleteShader(shader);
        return problems;
    }

    private void BindBlock(string name, uint binding)
    {
        // uint.MaxValue is OpenGL's answer for a block the program does not have.
        if (_gl.GetUniformBlockIndex(Handle, name) is not uint.MaxValue and var index)
            _gl.UniformBlockBinding(Handle, index, binding);
    }

    private void FindUniforms()
    {
        var count = _gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        for (var i = 0u; i < count; i++)
        {
            var name = _gl.GetActiveUniform(Handle, i, out _, out UniformType type);
            var location = _gl.GetUniformLocation(Handle, name);
            // Uniforms inside blocks have no location and report -1.
            if (location < 0 || location == ShapeWeights)
                continue;

            if (type == UniformType.Sampler2D)
            {
                // Count is read before the Add, so the first sampler gets unit 0 and sits at index
                // 0.
                _gl.Uniform1(location, Textures.Count);
                Textures.Add(name);
            }
            else if (GlUniform.Supports(type))
            {
                Uniforms.Add(new GlUniform(_gl, Handle, name, location, type));
            }
        }
    }
}
