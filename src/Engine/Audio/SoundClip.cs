namespace MoltriZevrin.Engine.Audio;

/// <summary>A named recording, mono or stereo, that any number of sources can play at once.</summary>
public sealed class SoundClip
{
    private readonly string _shippedPath = "";
    private Task<Recording>? _reading;

    public SoundClip(string name, Recording recording) => (Name, _reading) = (name, Task.FromResult(recording));

    private SoundClip(string name, string shippedPath) => (Name, _shippedPath) = (name, shippedPath);

    public string Name { get; }

    public Recording Recording => field ??= FinishReading();

    /// <summary>Samples in each channel.</summary>
    public int SampleCount => Recording.SampleCount;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)SampleCount / Recording.SampleRate;

    /// <summary>A WAV or Ogg file of the shipped folder, read when first needed. One that cannot be read is logged, and empty.</summary>
    public static SoundClip Shipped(string name, string path) => new(name, path);

    /// <summary>Decodes a WAV or Ogg file that may come from anywhere.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, of another kind, or unreasonably long.</exception>
    public static SoundClip Decode(string name, byte[] file) => new(name, Decode(file));

    /// <summary>Starts reading the file in the background. Without this, a tune or a spoken line costs a frame when first played.</summary>
    public void Preload() => _reading ??= StartReading();

    public override string ToString() => Name;

    private static Recording Decode(byte[] file) => file.AsSpan().StartsWith("OggS"u8) ? OggFile.Read(file) : WavFile.Read(file);

    private Task<Recording> StartReading()
    {
        var path = Path.Combine(Files.ShippedFolder, _shippedPath);
        return Task.Run(() => Decode(Files.ReadBytes(path)));
    }

    private Recording FinishReading()
    {
        try
        {
            return (_reading ??= StartReading()).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFailure(error))
        {
            Log.Error($"The sound {_shippedPath} cannot be read", error);
            return Recording.Empty;
        }
    }
}
