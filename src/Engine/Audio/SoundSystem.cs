namespace MoltriZevrin.Engine.Audio;

/// <summary>Keeps time for everything that is playing and, once a frame, tells the mixer (if there is one) how it should sound.</summary>
public static class SoundSystem
{
    /// <summary>A sound hard to one side still reaches the far ear.</summary>
    private const float WidestPan = 0.75f;

    /// <summary>Nearer than this a sound drifts to the middle, so that it does not flip sides as it passes the camera.</summary>
    private const float PanDistance = 2;

    private static readonly List<Playback> Playing = [];
    private static readonly Stack<Playback> Spare = [];
    private static Mixer? _mixer;

    /// <summary>The paths of the sources that are playing now, once for each sound they play.</summary>
    public static IEnumerable<string> NowPlaying =>
        Playing.Where(playback => playback.State == PlaybackState.Playing).Select(playback => playback.Source.Owner.Path);

    /// <summary>Makes the game audible through a mixer, until the runtime ends.</summary>
    public static void Connect(Mixer output)
    {
        _mixer = output;
        foreach (var playback in Playing)
            playback.Voice = null;
    }

    /// <summary>Stops every source. The listener and the groups keep their settings.</summary>
    public static void Reset()
    {
        foreach (var playback in Playing)
            playback.End(PlaybackState.Stopped);
    }

    internal static Playback Begin(SoundSource source, SoundClip clip, int position, float delay, bool isOneShot)
    {
        var playback = Spare.TryPop(out var spare) ? spare.Reuse(source, clip.Recording) : new Playback(source, clip.Recording);
        playback.Position = position;
        playback.Delay = delay;
        playback.IsOneShot = isOneShot;
        Playing.Add(playback);
        return playback;
    }

    internal static void StopAllOf(SoundSource source)
    {
        foreach (var playback in Playing)
        {
            if (playback.Source == source)
                playback.End(PlaybackState.Stopped);
        }
    }

    internal static void Advance(float realSeconds)
    {
        foreach (var playback in Playing)
            playback.Advance(realSeconds);
    }

    /// <summary>Hands over the whole frame at once, so that sounds started together stay in step to the sample.</summary>
    internal static void Publish()
    {
        if (_mixer is not null)
        {
            lock (_mixer.Gate)
            {
                _mixer.TakeGroupSettings();
                foreach (var playback in Playing)
                    Steer(playback, _mixer);
            }
        }

        RecycleEnded();
        foreach (var playback in Playing)
            playback.IsPublished = true;
    }

    internal static void Shutdown()
    {
        Reset();
        Publish();
        Spare.Clear();
        _mixer = null;
        Listener.Reset();
        SoundGroup.ResetAll();
    }

    private static void Steer(Playback playback, Mixer output)
    {
        if (playback.State != PlaybackState.Playing)
        {
            playback.Voice?.Release(cutShort: playback.State == PlaybackState.Stopped);
            return;
        }

        var source = playback.Source;
        var gain = Placement(source) * source.Volume * source.Group.Gain * Listener.Volume;
        var settings = new VoiceSettings(gain, source.Pitch, playback.Loops, playback.IsHeld, source.Group.Index);
        playback.Voice ??= output.Start(playback.Recording, playback.Position, playback.Delay, settings);
        playback.Voice.Settings = settings;
    }

    /// <summary>How much of a source reaches the left (x) and the right (y) ear.</summary>
    private static Vector2 Placement(SoundSource source)
    {
        if (!source.Spatial)
            return Vector2.One;

        var ears = Camera.Main?.Transform;
        var offset = source.Transform.Position - (ears?.Position ?? Vector3.Zero);
        var distance = offset.Length();
        var range = Math.Max(source.MaxDistance - source.MinDistance, float.Epsilon);
        var nearness = Math.Clamp((source.MaxDistance - distance) / range, 0, 1);
        var pan = WidestPan * Vector3.Dot(offset, ears?.Right ?? Vector3.UnitX) / Math.Max(distance, PanDistance);
        return nearness * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }

    private static void RecycleEnded()
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].State == PlaybackState.Playing)
                continue;

            Spare.Push(Playing[i].Retire());
            Playing.RemoveAt(i);
        }
    }
}
