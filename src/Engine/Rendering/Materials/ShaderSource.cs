using System.Text;
using System.Text.RegularExpressions;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>Shader files joined into one text with their includes, each at most once, remembering where every line came from.</summary>
internal sealed partial class ShaderSource
{
    private readonly List<(string File, int Line)> _origins = [];

    public ShaderSource(Func<string, string> readFile, params string[] files)
    {
        var text = new StringBuilder();
        HashSet<string> seen = [];
        foreach (var file in files)
            Append(file);
        Text = text.ToString();

        void Append(string file)
        {
            if (!seen.Add(file))
                return;

            foreach ((int index, string? line) in readFile(file).ReplaceLineEndings("\n").Split('\n').Index())
            {
                if (Include().Match(line) is { Success: true } include)
                {
                    Append(include.Groups[1].Value);
                    continue;
                }

                text.Append(line).Append('\n');
                _origins.Add((file, index + 1));
            }
        }
    }

    public string Text { get; }

    /// <summary>Rewrites the line numbers in a driver's complaints about <see cref="Text"/> as file and line.</summary>
    public string Locate(string driverLog) => DriverLocation().Replace(driverLog, location =>
    {
        var index = int.Parse(location.Groups["line"].Value) - 1;
        return index >= 0 && index < _origins.Count ? $"{_origins[index].File}:{_origins[index].Line}" : location.Value;
    });

    [GeneratedRegex("""^#include "(.+)"\s*$""")]
    private static partial Regex Include();

    // Drivers write 0:12(3), 0:12 or 0(12).
    [GeneratedRegex(@"\b0:(?<line>\d+)(\(\d+\))?|\b0\((?<line>\d+)\)")]
    private static partial Regex DriverLocation();
}
