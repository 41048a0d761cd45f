/*
 * Defines each instrument as a function from pitch and length in seconds to a wave, plus its level
 * and its place in the mix. Score calls the function once for each pitch and length, normalises
 * the result and reuses it, so loudness is set by the level here and not by gains inside the
 * function, and a repeated drum hit is the same wave each time. Drums ignore the pitch, which
 * Score passes as 0. Many pitched notes run past their written length to leave room for a release.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The instruments that all the game's music is played on, balanced against each other.</summary>
internal static class Band
{
    public static readonly Instrument Kick = new((_, _) => KickDrum(), 0.8);
    public static readonly Instrument Snare = new((_, _) => SnareDrum(), 0.55) { Space = 0.25 };
    public static readonly Instrument Clap = new((_, _) => Hands(), 0.45) { Space = 0.4, Width = 0.15 };
    public static readonly Instrument Tom = new((_, _) => Thud(0.3, 105), 0.5) { Space = 0.3, Width = 0.4 };
    public static readonly Instrument Hat = new((_, _) => Cymbal(0.06), 0.24) { Pan = 0.3 };
    public static readonly Instrument OpenHat = new((_, _) => Cymbal(0.28), 0.22) { Pan = -0.25 };
    public static readonly Instrument Crash = new((_, _) => Cymbal(2.2) + Tap(1.5, 4500) * 0.6, 0.35) { Space = 0.5 };
    /// <summary>
    /// Takes its length from the cue, so a rise held for two bars climbs across both.
    /// </summary>
    public static readonly Instrument Rise = new((_, seconds) => RisingAir(seconds), 0.35) { Space = 0.6 };

    public static readonly Instrument Bass = new(BassNote, 0.42);
    public static readonly Instrument RoundBass = new(RoundBassNote, 0.32);
    public static readonly Instrument GrowlBass = new(GrowlBassNote, 0.5);

    public static readonly Instrument Pad = new(PadNote, 0.15) { Space = 0.6, Width = 0.6, Pumps = true };
    public static readonly Instrument Brass = new(BrassNote, 0.19) { Space = 0.4, Width = 0.5 };
    public static readonly Instrument Keys = new(KeysNote, 0.19) { Space = 0.45, Width = 0.4 };
    public static readonly Instrument Ghosts = new(GhostNote, 0.2) { Space = 1, Width = 0.7 };

    public static readonly Instrument Pluck = new((pitch, _) => PluckNote(pitch), 0.2) { Space = 0.3, Echo = 0.4, Width = 0.45 };
    public static readonly Instrument Glass = new((pitch, seconds) => Bell(seconds + 1, pitch, 4, 0.7), 0.26) { Space = 0.6, Echo = 0.35 };
    public static readonly Instrument Lead = new(LeadNote, 0.56) { Space = 0.4, Echo = 0.28 };
    public static readonly Instrument Flute = new(FluteNote, 0.15) { Space = 0.6, Echo = 0.3 };

    /// <summary>
    /// Three layers: a low body, a 50 ms drop from 320 to 70 Hz for the punch, and a 12 ms click.
    /// Driving the sum glues them together.
    /// </summary>
    private static Wave KickDrum() =>
        (Sine(0.32, (70, 48, 44)).Decay(0.004, 4) + Sine(0.05, (320, 70)).Decay(0.0005, 2) * 0.8 + Tap(0.012, 3000) * 0.3).Drive(1.8);

    private static Wave SnareDrum() => (Sine(0.13, (260, 180, 165)).Decay() * 0.8 + Noise(0.24).BandPass(3400, 0.5).Decay()).Drive(2);

    /// <summary>
    /// Three taps at 0, 11 and 22 ms blur into one clap, and a longer one at 30 ms gives it a tail.
    /// </summary>
    private static Wave Hands() => Series(3, 0.011, _ => Tap(0.03, 1300)) + Tap(0.2, 1500).At(0.03);

    /// <summary>
    /// The squares' pitches lie far below the two high-passes, so only their clashing upper
    /// harmonics are left to ring through the noise.
    /// </summary>
    private static Wave Cymbal(double seconds) =>
        (Layers(5, _ => Square(seconds, Between(320, 900))) * 0.35 + Noise(seconds)).HighPass(7000).HighPass(5000).Decay(0.0006);

    /// <summary>
    /// Peaks at 97% of its length, so that it crests just before the bar that follows the cue.
    /// </summary>
    private static Wave RisingAir(double seconds) => Noise(seconds).BandPass((400, 7000), 2).Swell(0.97);

    /// <summary>A sine turned over, so that it adds to a saw's fundamental rather than cancelling it.</summary>
    private static Wave Weight(double pitch, double seconds) => Sine(seconds, pitch) * -1;

    private static Wave BassNote(double pitch, double seconds) =>
        (Saw(seconds, pitch).LowPass((1700, 600, 380), 1.5) + Weight(pitch, seconds) * 0.5).Drive(1.6).Hold(0.004, 0.03);

    private static Wave RoundBassNote(double pitch, double seconds) =>
        (Sine(seconds, pitch) + Sine(seconds, pitch * 2) * 0.6).Decay(0.008, 1).Drive(2).Hold(0.005, 0.05);

    /// <summary>
    /// Driven before the low-pass, unlike BassNote, so the filter also tames the harmonics that the
    /// drive adds.
    /// </summary>
    private static Wave GrowlBassNote(double pitch, double seconds) =>
        (Saws(seconds, pitch, 0.012).Drive(4).LowPass((2800, 900, 500), 2) + Weight(pitch, seconds) * 0.7).Hold(0.003, 0.025);

    /// <summary>
    /// With 0.4 s added and a release of 0.5 s, the fade begins 0.1 s before the written end and
    /// overlaps the next chord.
    /// </summary>
    private static Wave PadNote(double pitch, double seconds) => Saws(seconds + 0.4, pitch).LowPass((1200, 2600, 1400)).Hold(0.15, 0.5);

    private static Wave BrassNote(double pitch, double seconds) =>
        Saws(seconds + 0.05, pitch).LowPass((5000, 2400, 1200), 1.1).Hold(0.008, 0.09);

    /// <summary>
    /// The bell is made 3 s long for every note and then cut, because its decay is stretched over
    /// its own length: short notes would otherwise die away faster than long ones.
    /// </summary>
    private static Wave KeysNote(double pitch, double seconds) =>
        (Bell(3, pitch, 1, 1.7) + Bell(0.25, pitch * 4, 1, 0.4) * 0.1).Resized(Wave.SamplesIn(seconds + 0.15)).Hold(0.003, 0.15);

    /// <summary>Two singers who cannot hold their pitch.</summary>
    private static Wave GhostNote(double pitch, double seconds)
    {
        // Both singers start on pitch and end 1.5% flat; midway one is 1.2% sharp and the other
        // 0.8% flat, so they beat against each other.
        Wave Singer(double drift) => Throat(seconds + 1, (pitch, pitch * drift, pitch * 0.985), Vowel.Oo, Vowel.Ah, rasp: 0.1);
        return (Singer(1.012) + Singer(0.992)).Hold(1, 1.2);
    }

    /// <summary>
    /// Lasts 0.24 s whatever length is written.
    /// </summary>
    private static Wave PluckNote(double pitch) => Square(0.24, pitch).LowPass((6000, 1200, 500), 1.4).Decay(0.002, 4);

    private static Wave LeadNote(double pitch, double seconds)
    {
        var length = seconds + 0.06;
        // Saws gives vibrato to its first saw alone, so the outer two and the square an octave
        // below hold steady beneath it.
        var reeds = Saws(length, pitch, 0.004, vibrato: 0.004) + Square(length, pitch / 2) * 0.6;
        return reeds.LowPass((5200, 3400, 2600), 1.1).Hold(0.01, 0.09);
    }

    private static Wave FluteNote(double pitch, double seconds)
    {
        var length = seconds + 0.1;
        // Drive bends both halves of the sine alike and so adds only odd harmonics; the octave is
        // layered in separately, with the same vibrato to keep the two locked together.
        var tone = Sine(length, pitch, vibrato: 0.005).Drive(1.7) + Sine(length, pitch * 2, vibrato: 0.005) * 0.2;
        return (tone + Noise(length).BandPass(pitch * 2, 4) * 0.25).Hold(0.04, 0.18);
    }
}
