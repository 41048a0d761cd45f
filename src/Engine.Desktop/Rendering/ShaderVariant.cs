/*
 * Turns a variant's feature flags and keywords into the names its shader is compiled with.
 */
using System.Text.RegularExpressions;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>One way of compiling a shader.</summary>
internal readonly partial record struct ShaderVariant(Shader Shader, Keywords Keywords, Features Features)
{
    /// <summary>The names to define.</summary>
    public IEnumerable<string> Definitions()
    {
        // A lambda in a struct cannot capture its instance members, hence the local copy.
        Features features = Features;
        return Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => WordStart().Replace(feature.ToString(), "_").ToUpperInvariant())
            .Concat(Keywords.Names);
    }

    /// <summary>
    /// Matches before capitals inside a word: SoftShadows becomes SOFT_SHADOWS.
    /// </summary>
    [GeneratedRegex(@"\B(?=[A-Z])")]
    private static partial Regex WordStart();
}
