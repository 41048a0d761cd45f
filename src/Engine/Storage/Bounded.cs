namespace MoltriZevrin.Engine.Storage;

/// <summary>Reads outside data without letting it take all the memory there is.</summary>
public static class Bounded
{
    /// <summary>All of a stream, such as an inflating one.</summary>
    /// <param name="expected">How many bytes there are likely to be, so that a large file is read into one array.</param>
    /// <exception cref="InvalidDataException">There is more than <paramref name="maxBytes"/>.</exception>
    public static byte[] Read(Stream source, int maxBytes, long expected = 0)
    {
        using var all = new MemoryStream((int)Math.Clamp(expected, 0, maxBytes));
        Span<byte> chunk = stackalloc byte[16 * 1024];
        while (source.Read(chunk) is > 0 and var count)
        {
            Require(all.Length + count, maxBytes);
            all.Write(chunk[..count]);
        }

        return all.Length == all.Capacity ? all.GetBuffer() : all.ToArray();
    }

    internal static void Require(long size, int maxBytes)
    {
        if (size > maxBytes)
            throw new InvalidDataException($"The data is larger than {maxBytes} bytes.");
    }
}
