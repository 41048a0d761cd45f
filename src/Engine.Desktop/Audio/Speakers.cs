using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>
/// Streams the game's mix to the default sound device through OpenAL, on its own thread so that a slow frame leaves no gap.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>Five buffers of 512 samples are 53 ms: enough to ride out a busy machine, too little to hear as lag.</summary>
    private const int BufferCount = 5;

    private const int BufferSize = 512;
    private const int PollMilliseconds = 3;

    private readonly Mixer _mixer = new();
    private readonly Vector2[] _mixed = new Vector2[BufferSize];
    private readonly short[] _quantised = new short[2 * BufferSize];
    private readonly ManualResetEventSlim _closing = new();
    private readonly AL _al;
    private readonly ALContext _devices;
    private readonly Device* _device;
    private readonly Context* _context;
    private readonly Thread _feeder;

    private Speakers(AL al, ALContext devices, Device* device, Context* context)
    {
        _al = al;
        _devices = devices;
        _device = device;
        _context = context;
        _devices.MakeContextCurrent(_context);
        SoundSystem.Connect(_mixer);
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
    }

    /// <summary>Makes the running game audible, or gives null when this machine has nothing to play it on.</summary>
    public static Speakers? Open()
    {
        // Silk's own search does not know the file name that the library has on Windows.
        if (!NativeLibrary.TryLoad("openal", typeof(Speakers).Assembly, null, out var library))
            return RunSilent("OpenAL could not be loaded");

        var functions = new LamdaNativeContext(name => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0);
        var devices = new ALContext(functions);
        var device = devices.OpenDevice(null);
        if (device is null)
            return RunSilent("there is no sound device");

        var context = devices.CreateContext(device, null);
        if (context is not null)
            return new Speakers(new AL(functions), devices, device, context);

        devices.CloseDevice(device);
        return RunSilent("the sound device would not start");
    }

    public void Dispose()
    {
        _closing.Set();
        _feeder.Join();
        _closing.Dispose();
        _devices.MakeContextCurrent(null);
        _devices.DestroyContext(_context);
        _devices.CloseDevice(_device);
    }

    private static Speakers? RunSilent(string reason)
    {
        Log.Info($"Playing without sound: {reason}.");
        return null;
    }

    private void Feed()
    {
        var source = _al.GenSource();
        var buffers = _al.GenBuffers(BufferCount);
        foreach (var buffer in buffers)
            Enqueue(source, buffer);

        do
        {
            Refill(source);
        }
        while (!_closing.Wait(PollMilliseconds));

        _al.DeleteSource(source);
        _al.DeleteBuffers(buffers);
    }

    private void Refill(uint source)
    {
        _al.GetSourceProperty(source, GetSourceInteger.SourceState, out var state);
        _al.GetSourceProperty(source, GetSourceInteger.BuffersProcessed, out var played);
        for (var i = 0; i < played; i++)
        {
            uint buffer;
            _al.SourceUnqueueBuffers(source, 1, &buffer);
            Enqueue(source, buffer);
        }

        // A source that ran dry has stopped by itself.
        if (state != (int)SourceState.Playing)
            _al.SourcePlay(source);
    }

    private void Enqueue(uint source, uint buffer)
    {
        _mixer.Render(_mixed);
        var samples = MemoryMarshal.Cast<Vector2, float>(_mixed.AsSpan());
        for (var i = 0; i < samples.Length; i++)
            _quantised[i] = Recording.Quantise(samples[i]);

        fixed (short* data = _quantised)
            _al.BufferData(buffer, BufferFormat.Stereo16, data, _quantised.Length * sizeof(short), Mixer.SampleRate);

        _al.SourceQueueBuffers(source, 1, &buffer);
    }
}
