namespace MoltriZevrin.Engine.Audio;

/// <summary>A named recording, mono or stereo, that any number of sources can play at once.</summary>
public sealed class SoundClip
{
    private readonly Func<Recording> _read;

    public SoundClip(string name, Recording recording)
        : this(name, () => recording)
    {
    }

    private SoundClip(string name, Func<Recording> read)
    {
        Name = name;
        _read = read;
    }

    public string Name { get; }

    public Recording Recording => field ??= _read();

    /// <summary>Samples in each channel.</summary>
    public int SampleCount => Recording.SampleCount;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)SampleCount / Recording.SampleRate;

    /// <summary>A WAV or Ogg file of the shipped folder, read when first needed. One that cannot be read is logged and stays empty.</summary>
    public static SoundClip Shipped(string name, string path) => new(name, () => ReadShipped(path));

    /// <summary>Decodes a WAV or Ogg file that may come from anywhere.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, of another kind, or unreasonably long.</exception>
    public static SoundClip Decode(string name, byte[] file) => new(name, Decode(file));

    /// <summary>Reads the file now, so that a long clip costs nothing in the frame that first plays it.</summary>
    public void Preload() => _ = Recording;

    public override string ToString() => Name;

    private static Recording Decode(byte[] file) => file.AsSpan().StartsWith("OggS"u8) ? OggFile.Read(file) : WavFile.Read(file);

    private static Recording ReadShipped(string path)
    {
        try
        {
            return Decode(Files.ReadBytes(Path.Combine(Files.ShippedFolder, path)));
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFailure(error))
        {
            Log.Error($"The sound {path} cannot be read", error);
            return Recording.Empty;
        }
    }
}
