namespace MoltriZevrin.Engine.Audio;

/// <summary>One playing of a clip as the game sees it: timed by the frame clock, whether or not anything can be heard.</summary>
internal sealed class Playback(SoundSource source, Recording recording)
{
    public SoundSource Source { get; private set; } = source;

    public Recording Recording { get; private set; } = recording;

    public bool IsOneShot { get; set; }

    /// <summary>Seconds until it starts.</summary>
    public double Delay { get; set; }

    /// <summary>Samples from the clip's start.</summary>
    public double Position { get; set; }

    public PlaybackState State { get; private set; }

    /// <summary>What makes it audible, while a mixer is connected.</summary>
    public Voice? Voice { get; set; }

    /// <summary>
    /// Its time runs only once the mixer has had a chance to hear of it, or a sound started late in a frame would lose its attack.
    /// </summary>
    public bool IsPublished { get; set; }

    public bool Loops => Source.Loop && !IsOneShot;

    public bool IsHeld => Listener.Paused && !Source.IgnoresPause;

    /// <summary>Stands for the source while the playback waits to be reused, so that it keeps no scene alive.</summary>
    private static readonly SoundSource Nobody = new();

    /// <summary>Lets go of its source and clip, to wait in the pool.</summary>
    public Playback Retire()
    {
        (Source, Recording, Voice) = (Nobody, Recording.Empty, null);
        return this;
    }

    public Playback Reuse(SoundSource newSource, Recording newRecording)
    {
        Source = newSource;
        Recording = newRecording;
        State = PlaybackState.Playing;
        Voice = null;
        IsPublished = false;
        return this;
    }

    public void Advance(double seconds)
    {
        if (State != PlaybackState.Playing || IsHeld || !IsPublished)
            return;

        var waited = Math.Min(Delay, seconds);
        Delay -= waited;
        Position += (seconds - waited) * Recording.SampleRate * Source.Pitch;
        if (Position < Recording.SampleCount)
            return;

        if (Loops && Recording.SampleCount > 0)
            Position %= Recording.SampleCount;
        else
            End(PlaybackState.Finished);
    }

    public void End(PlaybackState how)
    {
        if (State != PlaybackState.Playing)
            return;

        State = how;
        Source.Forget(this);
    }
}
