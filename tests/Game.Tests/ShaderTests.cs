/*
 * Draws with each shader file in the shipped folder so that it has to compile, first with no
 * keywords and then with those its source tests. One quad, one sky and one camera filter serve the
 * three kinds of entry point, and each file's material goes to the one that fits while the others
 * are cleared.
 */
using System.Text.RegularExpressions;
using MoltriZevrin.Engine.Desktop;

namespace MoltriZevrin.Game.Tests;

/// <summary>Shaders compile only when first drawn, so a mistake behind a rare keyword would otherwise wait for a player.</summary>
public sealed partial class ShaderTests : EngineTest
{
    [Fact]
    public void EveryShippedShaderCompilesWithItsKeywordsOffAndOn()
    {
        using var window = new DesktopWindow("Test", Display.DefaultWidth, Display.DefaultHeight, offscreen: true);
        using var output = new DesktopOutput(window);
        Display.Resize(16, 16);
        GraphicsQuality.ShadowResolution = 0;
        Spawn(new Light());
        Filter filter = Spawn(new Camera(), Vector3.Back).Owner.Add(new Filter());
        Atmosphere atmosphere = Spawn(new Atmosphere());
        MeshRenderer quad = Spawn(new MeshRenderer { Mesh = Primitives.Quad });

        foreach (string path in Files.List(Path.Combine(AppContext.BaseDirectory, "shaders")))
        {
            string source = Files.ReadText(path);
            // Files without an entry point, such as those that others share, cannot be drawn alone
            // and are passed over.
            if (EntryPoint().Match(source) is not { Success: true, Groups: [_, { Value: var kind }] })
                continue;

            var material = new Material(Shader.Named(Path.GetFileNameWithoutExtension(path)));
            quad.Materials = kind == "surface" ? [material] : [];
            atmosphere.Sky = kind == "sky" ? material : null;
            filter.Material = kind == "image" ? material : null;
            Host.Step(draw: true);
            // Keywords are switched on together and not in every combination, so the second draw
            // covers one variant.
            foreach (Match keyword in TestedKeyword().Matches(source))
                material.SetKeyword(keyword.Groups[1].Value, true);
            Host.Step(draw: true);
        }
    }

    [GeneratedRegex(@"^\w+ (surface|sky|image)\(", RegexOptions.Multiline)]
    private static partial Regex EntryPoint();

    /// <summary>
    /// Matches #ifdef, #ifndef and defined(. The names barred here are compared as prefixes, so a
    /// keyword that merely begins with SKINNED is left out too.
    /// </summary>
    [GeneratedRegex(@"(?:#ifn?def |defined\()(?!VERTEX_STAGE|SHADOW_PASS|SKINNED|UNLIT)(\w+)")]
    private static partial Regex TestedKeyword();

    private sealed class Filter : MaterialEffect
    {
        public Material? Material { get; set; }

        protected override Material? PrepareMaterial() => Material;
    }
}
