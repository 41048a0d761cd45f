using System.Text.RegularExpressions;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>A GLSL file that defines <c>surface</c>, <c>sky</c> or <c>image</c>; docs/shaders.md tells how to write one.</summary>
public sealed partial class Shader
{
    private static readonly Dictionary<string, Shader> Loaded = [];

    private Keywords _testedKeywords;
    private int _keywordsExamined;

    internal Shader(string name, Func<string, string> readFile)
    {
        Name = name;
        var own = new ShaderSource(readFile, name + ".glsl").Text;
        var kind = EntryPoint().Match(own) is { Success: true } entry
            ? entry.Groups[1].Value
            : throw new InvalidDataException($"{name}.glsl defines none of surface(), sky() and image().");
        var frame = char.ToUpperInvariant(kind[0]) + kind[1..];
        Source = new ShaderSource(readFile, frame + "Inputs.glsl", name + ".glsl", frame + "Main.glsl");
        MovesVertices = VertexFunction().IsMatch(own);
        InstancedKeys = [.. InstancedPragma().Match(own).Groups[1].Captures.Select(key => new ShaderKey(key.Value))];
    }

    /// <summary>Values and keywords that every material sees.</summary>
    public static ShaderSettings Globals { get; } = new();

    /// <summary>The global keyword that takes the fog out of every surface and sky.</summary>
    public const string FogOffKeyword = "FOG_OFF";

    /// <summary>Gives a keyword the shaders test a second name, by which it is set and read alike; returns that name.</summary>
    public static string NameKeyword(string alias, string keyword)
    {
        Keywords.Alias(alias, keyword);
        return alias;
    }

    public string Name { get; }

    internal ShaderSource Source { get; }

    internal bool MovesVertices { get; }

    /// <summary>The values that may differ from instance to instance; the first that a draw sets is the one it gets.</summary>
    internal ShaderKey[] InstancedKeys { get; }

    /// <summary>The shader in the file of this name, in any project's Shaders folder.</summary>
    public static Shader Named(string name)
    {
        if (!Loaded.TryGetValue(name, out Shader? shader))
            Loaded[name] = shader = new Shader(name, ReadFile);
        return shader;
    }

    /// <summary>Whether the shader's text uses a value or keyword of this name.</summary>
    public bool Mentions(string name) => Regex.IsMatch(Source.Text, $@"\b{Regex.Escape(name)}\b");

    /// <summary>Drops the keywords this shader never tests, which would only compile the same program again.</summary>
    internal Keywords Relevant(Keywords keywords)
    {
        if (_keywordsExamined != Keywords.KnownCount)
            (_testedKeywords, _keywordsExamined) = (Keywords.Matching(Mentions), Keywords.KnownCount);
        return keywords & _testedKeywords;
    }

    internal static string ReadFile(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "shaders", file));

    [GeneratedRegex(@"^(?:void|vec3|vec4) (surface|sky|image)\(", RegexOptions.Multiline)]
    private static partial Regex EntryPoint();

    [GeneratedRegex(@"^void vertex\(", RegexOptions.Multiline)]
    private static partial Regex VertexFunction();

    [GeneratedRegex(@"^#pragma instanced(?: +(\w+))+", RegexOptions.Multiline)]
    private static partial Regex InstancedPragma();
}
