using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Storage;

/// <summary>The machine's file system.</summary>
internal sealed partial class RealDisk : IDisk
{
    public byte[]? Read(string path, int maxBytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists && !Directory.Exists(path) && file.LinkTarget is null)
            return null;

        // A device or a pipe reports no length, and reading one could fill the memory or wait for ever.
        if ((file.ResolveLinkTarget(returnFinalTarget: true) ?? file) is not FileInfo { Exists: true, Length: > 0 } target)
            throw new InvalidDataException($"{path} is empty, or not a plain file.");
        Bounded.Require(target.Length, maxBytes);
        try
        {
            using var stream = new FileStream(target.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Bounded.Read(stream, maxBytes, target.Length);
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        // Only a folder found where a file should be is ever moved whole, to set it aside.
        if (Directory.Exists(from) && !File.GetAttributes(from).HasFlag(FileAttributes.ReparsePoint))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>
    /// A rename lives in its folder, so without this a power cut could bring back neither the old file nor the new one. Windows
    /// keeps the names of files in a journal of its own, and offers no way to open a folder for this.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {folder} could not be opened to flush it.", Marshal.GetLastPInvokeError());
        int flushed = FlushToDisk(handle);
        int error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        if (flushed != 0)
            throw new IOException($"The folder {folder} could not be flushed.", error);
    }

    private const int ReadOnly = 0;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FlushToDisk(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
