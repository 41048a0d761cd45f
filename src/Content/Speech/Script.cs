using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace MoltriZevrin.Content.Speech;

/// <summary>Every spoken line of the game. After adding or changing one, run scripts/speak.</summary>
public static class Script
{
    private static readonly ConcurrentDictionary<string, SpokenLine> Declared = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>In order of name.</summary>
    public static IReadOnlyList<SpokenLine> Lines => field ??= Gather();

    /// <summary>The lines as the translation and dubbing services take them.</summary>
    public static SubtitleDataHolder Holder => field ??= new SubtitleDataHolder { allData = [.. Lines.Select(line => line.Data)] };

    internal static SubtitleData Add(SpokenLine line) =>
        Declared.TryAdd(line.Name, line) ? line.Data : throw new InvalidOperationException($"Two spoken lines are named {line.Name}.");

    private static SpokenLine[] Gather()
    {
        foreach (var type in typeof(Script).Assembly.GetTypes().Where(type => type.IsDefined(typeof(SpokenLinesAttribute), inherit: false)))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        return [.. Declared.Values.OrderBy(line => line.Name, StringComparer.Ordinal)];
    }
}
