/*
 * Makes mono clips for the sound tests by computing each sample from its index, with Tone as a
 * sine of known amplitude to measure against.
 */
namespace MoltriZevrin.Engine.Tests.Audio;

/// <summary>Test tones for the sound tests.</summary>
public abstract class SoundTest : EngineTest
{
    protected const int ClipRate = 32_000;
    protected const float Amplitude = 0.5f;

    protected static SoundClip Tone(float seconds, float hertz = 500) =>
        Clip(seconds, sample => Amplitude * (float)Math.Sin(Math.Tau * hertz * sample / ClipRate));

    protected static SoundClip Clip(float seconds, Func<int, float> sampleAt)
    {
        // The sample count is cut down to a whole number, and each value is quantised as a
        // recording stores it.
        var samples = Enumerable.Range(0, (int)(seconds * ClipRate)).Select(sampleAt).Select(Recording.Quantise);
        return new SoundClip("test", new Recording([.. samples], 1, ClipRate));
    }
}
