namespace MoltriZevrin.Engine.Audio;

/// <summary>Whether a playback goes on, and if not, how it ended.</summary>
internal enum PlaybackState
{
    Playing,
    Finished,
    Stopped,
}
