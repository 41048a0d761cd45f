namespace MoltriZevrin.Game.Tests;

/// <summary>What a file that the game reads may hold instead of what was written there: by a crash, a disk, a hand or a prank.</summary>
internal static class Junk
{
    public const string Empty = "empty", Truncated = "truncated", RandomBytes = "random bytes", WrongShape = "wrong shape",
        Huge = "huge";

    public static readonly string[] All = [Empty, Truncated, RandomBytes, WrongShape, Huge];

    public static TheoryData<string> Kinds => [.. All];

    /// <summary>Puts junk of a kind where the good file would be, and gives the bytes it wrote, to check that they are kept.</summary>
    /// <param name="good">A good file, whose first half is the truncated one.</param>
    /// <param name="wrongShape">A well-formed file of another kind, such as JSON of the wrong layout.</param>
    /// <param name="huge">
    /// How large a huge file is: past what the reader takes. It is written sparse, so it costs nothing, and its bytes are zero.
    /// </param>
    public static byte[] Write(string path, string kind, byte[] good, byte[] wrongShape, long huge)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == Huge)
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
            file.SetLength(huge);
            return [];
        }

        byte[] bytes = kind switch
        {
            Empty => [],
            Truncated => good[..(good.Length / 2)],
            RandomBytes => Random(4096),
            WrongShape => wrongShape,
            _ => throw new ArgumentException($"No junk is called {kind}.", nameof(kind)),
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>Whether the junk is still there as it was written: at its own path, or set aside beside it.</summary>
    public static bool IsKept(string path, string kind, byte[] written, long huge)
    {
        string[] places = [path, .. Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")];
        return places.Any(place => File.Exists(place) && (kind == Huge
            ? new FileInfo(place).Length == huge
            : File.ReadAllBytes(place).AsSpan().SequenceEqual(written)));
    }

    /// <summary>The same bytes on every run, none of which is a file of any kind the game knows.</summary>
    private static byte[] Random(int count)
    {
        var bytes = new byte[count];
        new Random(26).NextBytes(bytes);
        return bytes;
    }
}
