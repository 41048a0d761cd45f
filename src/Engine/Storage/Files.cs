using System.Text;

namespace MoltriZevrin.Engine.Storage;

/// <summary>The game's folders, and reading and writing whole files. A write either happens in full or leaves the old file.</summary>
public static class Files
{
    internal static IDisk Disk { get; set; } = new RealDisk();

    public static string DataFolder => Runtime.Current.Options.DataFolder;
    /// <summary>The game's own folder among the temporary files, for what may be lost at any time.</summary>
    public static string CacheFolder => Runtime.Current.Options.CacheFolder;
    public static string ShippedFolder => Runtime.Current.Options.ShippedFolder;

    /// <summary>Whether an exception is the file system saying no, rather than a bug.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool Exists(string path) => File.Exists(path);

    /// <exception cref="InvalidDataException">
    /// It is not a plain file, such as a device or a pipe, or it is larger than <paramref name="maxBytes"/>.
    /// </exception>
    public static byte[] ReadBytes(string path, int maxBytes = int.MaxValue) =>
        Disk.Read(path, maxBytes) ?? throw new FileNotFoundException($"There is no file {path}.", path);

    /// <summary>
    /// A whole file as UTF-8 text, without a byte-order mark; bytes that are not UTF-8 read as the replacement character.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// It is not a plain file, it is empty, or it is larger than <paramref name="maxBytes"/>.
    /// </exception>
    public static string ReadText(string path, int maxBytes = int.MaxValue) => Encoding.UTF8.GetString(ReadBytes(path, maxBytes))
        .TrimStart('\uFEFF');

    /// <summary>
    /// The paths of a folder's files in order; none when the folder is missing. A write that a crash cut short is not among them.
    /// </summary>
    public static string[] List(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder).Where(path => !path.EndsWith(TemporaryOf(""), StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Where <see cref="Write(string, ReadOnlySpan{byte})"/> puts the bytes before they replace the file.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = TemporaryOf(path);
        Disk.Write(temporary, bytes);
        Disk.Move(temporary, path);
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>For journals, where a crash can cost the last line and nothing else.</summary>
    public static void AppendLine(string path, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.AppendAllText(path, line + "\n");
    }

    public static void Delete(string path) => File.Delete(path);

    /// <summary>Keeps a damaged file for whoever wants to mend it, under a name that the game never loads; gives that name.</summary>
    /// <param name="companions">
    /// The endings of files that belong with it, such as a database's journal, which go with it when there are any.
    /// </param>
    public static string SetAside(string path, params ReadOnlySpan<string> companions)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        Disk.Move(path, aside);
        foreach (string ending in companions)
        {
            if (Path.Exists(path + ending))
                Disk.Move(path + ending, aside + ending);
        }

        return aside;
    }
}
