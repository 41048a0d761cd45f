using NVorbis;

namespace MoltriZevrin.Engine.Audio;

/// <summary>Decodes Ogg Vorbis files.</summary>
internal static class OggFile
{
    /// <summary>Three minutes of stereo. A small downloaded file could otherwise unpack into gigabytes of silence.</summary>
    private const int MostSamples = 3 * 60 * 2 * 48_000;

    private const int BlockSize = 4096;

    public static Recording Read(byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file), closeOnDispose: true);
            Recording.RequirePlayable(reader.Channels, reader.SampleRate);
            return new Recording(ReadSamples(reader), reader.Channels, reader.SampleRate);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage with whichever exception it stumbles into.
            throw new InvalidDataException("The Ogg file is damaged.", error);
        }
    }

    private static short[] ReadSamples(VorbisReader reader)
    {
        var samples = new List<short>();
        var block = new float[BlockSize];
        while (reader.ReadSamples(block, 0, BlockSize) is > 0 and var count)
        {
            if (samples.Count + count > MostSamples)
                throw new InvalidDataException("The Ogg file is too long.");

            foreach (var sample in block.AsSpan(0, count))
                samples.Add(Recording.Quantise(sample));
        }

        return [.. samples];
    }
}
