using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Readies the context to draw with a material: program, uniforms, textures and raster state, skipping what is set.</summary>
internal sealed class GlMaterials(GL gl, GlCopies copies) : IDisposable
{
    private readonly Dictionary<ShaderVariant, GlProgram?> _programs = [];
    private readonly GlSamplers _samplers = new(gl);
    private GlProgram? _program;
    private RasterState? _state;

    public DeviceObjects Live => new(0, 0, Programs: _programs.Values.Count(program => program is not null), 0);

    /// <summary>Gives null for a shader that does not compile, which is logged once and then left out of the picture.</summary>
    public GlProgram? Use(Shader shader, Material material, PropertyBlock? properties, Features features, RasterState state)
    {
        Keywords keywords = shader.Relevant(material.Keywords | Shader.Globals.Keywords);
        if (ProgramFor(new ShaderVariant(shader, keywords, features)) is not { } program)
            return null;

        if (program != _program)
            gl.UseProgram(program.Handle);
        if (state != _state)
            state.Apply(gl);
        (_program, _state) = (program, state);

        foreach (GlUniform uniform in program.Uniforms)
            uniform.Send(properties?.Find(uniform.Key) ?? material.Find(uniform.Key) ?? Shader.Globals.Find(uniform.Key));
        for (var unit = 0; unit < program.Textures.Count; unit++)
        {
            ShaderKey key = program.Textures[unit];
            Texture texture = properties?.GetTexture(key) ?? material.GetTexture(key) ?? Shader.Globals.GetTexture(key) ?? Texture.White;
            Bind(unit, copies.Of(texture).Handle, _samplers.For(texture));
        }

        return program;
    }

    /// <summary>Gives the program in use one of the renderer's own pictures, if it reads one under that name.</summary>
    public void BindPicture(ShaderKey key, uint texture, TextureFilter filter = TextureFilter.Smooth)
    {
        if (_program?.Textures.IndexOf(key) is >= 0 and int unit)
            Bind(unit, texture, _samplers.Get(filter, TextureWrap.Clamp));
    }

    public void BindShadowMap(GlTarget map)
    {
        Bind(GlProgram.ShadowMapUnit, map.Depth, _samplers.Shadow);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Call when someone else may have changed the context.</summary>
    public void ForgetState() => (_program, _state) = (null, null);

    public void Unbind()
    {
        RasterState.Plain.Apply(gl);
        gl.UseProgram(0);
        Bind(GlProgram.ShadowMapUnit, 0, 0);
        Bind(0, 0, 0);
        ForgetState();
    }

    public void Dispose()
    {
        foreach (GlProgram? program in _programs.Values)
            program?.Dispose();
        _samplers.Dispose();
    }

    private GlProgram? ProgramFor(ShaderVariant variant)
    {
        if (_programs.TryGetValue(variant, out GlProgram? program))
            return program;

        try
        {
            program = GlProgram.Compile(gl, variant);
        }
        catch (InvalidDataException mistake)
        {
            Log.Error(mistake.Message);
        }

        return _programs[variant] = program;
    }

    private void Bind(int unit, uint texture, uint sampler)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindSampler((uint)unit, sampler);
    }
}
