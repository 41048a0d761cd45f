using System.Collections.Concurrent;

namespace MoltriZevrin.Bake;

/// <summary>Makes a product's files side by side, and leaves its folder holding exactly those.</summary>
internal static class Oven
{
    public static void Bake(IReadOnlyList<BakedFile> files, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var leftOver in Files.List(folder).ExceptBy(files.Select(file => file.Name), Path.GetFileName))
            Files.Delete(leftOver);

        // Handed out one at a time, since a tune takes a thousand times longer than a click.
        var queue = Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering);
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(queue, cores, file => WriteIfChanged(Path.Combine(folder, file.Name), file.Make()));
    }

    /// <summary>An untouched file keeps its date, so the build does not copy it again.</summary>
    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (!Files.Exists(path) || !Files.ReadBytes(path).AsSpan().SequenceEqual(bytes))
            Files.Write(path, bytes);
    }
}
