namespace MoltriZevrin.Engine.Audio;

/// <summary>The player's ears, which sit on the main camera; their volume and pause outlast scene changes.</summary>
public static class Listener
{
    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Holds every source where it is, except those with <see cref="SoundSource.IgnoresPause"/>.</summary>
    public static bool Paused { get; set; }

    internal static void Reset()
    {
        Volume = 1;
        Paused = false;
    }
}
