/*
 * Converts between recordings and the bytes of a RIFF file, whose content sits in tagged, sized
 * chunks. Writing emits a fixed layout of one format chunk and one data chunk. Reading looks up
 * each of the two by tag, so other chunks may surround them, and checks the format before it
 * touches the samples. Input it cannot accept ends in an InvalidDataException.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace MoltriZevrin.Engine.Audio;

/// <summary>Reads and writes uncompressed sixteen-bit WAV files.</summary>
public static class WavFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const short Plain = 1;
    private const short BitsPerSample = 16;

    public static byte[] Write(Recording recording)
    {
        var data = MemoryMarshal.AsBytes(recording.Samples.AsSpan());
        var frameSize = recording.Channels * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 400 bytes of samples give 4 + 8 + 16 + 8 + 400 =
        // 436, in a file of 444.
        writer.Write("WAVE"u8.Length + ChunkHeaderSize + FormatSize + ChunkHeaderSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Plain);
        writer.Write((short)recording.Channels);
        writer.Write(recording.SampleRate);
        writer.Write(recording.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    internal static Recording Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8))
            throw new InvalidDataException("This is neither a WAV nor an Ogg file.");

        var format = FindChunk(file, "fmt "u8);
        // The length test comes first, as the fields at offsets 0 and 14 can only be read from a
        // whole format chunk.
        if (format.Length < FormatSize || (ReadInt16LittleEndian(format), ReadInt16LittleEndian(format[14..])) != (Plain, BitsPerSample))
            throw new InvalidDataException("Only uncompressed sixteen-bit WAV files can be played.");

        var channels = ReadInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        Recording.RequirePlayable(channels, sampleRate);
        return new Recording(MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray(), channels, sampleRate);
    }

    /// <summary>
    /// Returns a view into the file, not a copy, and throws when the tag is absent. A chunk of 5
    /// bytes is stepped over as 8 + 5 + 1 = 14.
    /// </summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = ReadInt32LittleEndian(rest[tag.Length..]);
            // Subtracting the header from what is left, not adding it to the size, keeps a huge
            // size from overflowing.
            if (size < 0 || size > rest.Length - ChunkHeaderSize)
                break;
            if (rest.StartsWith(tag))
                return rest.Slice(ChunkHeaderSize, size);

            // Chunks start on even offsets.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }

        throw new InvalidDataException("The WAV file is cut short.");
    }
}
