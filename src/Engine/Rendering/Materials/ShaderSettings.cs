namespace MoltriZevrin.Engine.Rendering;

/// <summary>Shader values together with keywords, each of which compiles the shader with that name defined.</summary>
public class ShaderSettings : ShaderValues
{
    internal Keywords Keywords { get; private protected set; }

    public void SetKeyword(string keyword, bool on) => Keywords = Keywords.With(keyword, on);

    public bool HasKeyword(string keyword) => Keywords.Contains(keyword);

    public override void Clear()
    {
        base.Clear();
        Keywords = default;
    }
}
