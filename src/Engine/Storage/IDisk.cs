namespace MoltriZevrin.Engine.Storage;

/// <summary>The file operations that saving is made of, so that tests can fail each in turn.</summary>
internal interface IDisk
{
    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">It is not a plain file, or it is larger than <paramref name="maxBytes"/>.</exception>
    byte[]? Read(string path, int maxBytes);

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Replaces the target in one step, which is on the disk itself once it returns.</summary>
    void Move(string from, string to);
}
