using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The instruments that all the game's music is played on, balanced against each other.</summary>
internal static class Band
{
    public static readonly Instrument Kick = new(
        (_, _) => (Sine(0.32, (70, 48, 44)).Decay(0.004, 4) + Sine(0.05, (320, 70)).Decay(0.0005, 2) * 0.8 + Tap(0.012, 3000) * 0.3).Drive(1.8), 0.8);

    public static readonly Instrument Snare = new(
        (_, _) => (Sine(0.13, (260, 180, 165)).Decay() * 0.8 + Noise(0.24).BandPass(3400, 0.5).Decay()).Drive(2), 0.55)
    { Space = 0.25 };

    public static readonly Instrument Clap = new((_, _) => Series(3, 0.011, _ => Tap(0.03, 1300)) + Tap(0.2, 1500).At(0.03), 0.45)
    { Space = 0.4, Width = 0.15 };

    public static readonly Instrument Hat = new((_, _) => Cymbal(0.06), 0.24) { Pan = 0.3 };

    public static readonly Instrument OpenHat = new((_, _) => Cymbal(0.28), 0.22) { Pan = -0.25 };

    public static readonly Instrument Crash = new((_, _) => Cymbal(2.2) + Noise(1.5).BandPass(4500).Decay() * 0.6, 0.35) { Space = 0.5 };

    public static readonly Instrument Tom = new((_, _) => Thud(0.3, 105), 0.5) { Space = 0.3, Width = 0.4 };

    public static readonly Instrument Rise = new((_, seconds) => Noise(seconds).BandPass((400, 7000), 2).Swell(0.97), 0.35) { Space = 0.6 };

    public static readonly Instrument Bass = new(
        (pitch, seconds) => (Saw(seconds, pitch).LowPass((1700, 600, 380), 1.5) + Sine(seconds, pitch) * -0.5).Drive(1.6).Hold(0.004, 0.03), 0.42);

    public static readonly Instrument RoundBass = new(
        (pitch, seconds) => (Sine(seconds, pitch) + Sine(seconds, pitch * 2) * 0.6).Decay(0.008, 1).Drive(2).Hold(0.005, 0.05), 0.32);

    public static readonly Instrument GrowlBass = new(
        (pitch, seconds) => (Saws(seconds, pitch, 0.012).Drive(4).LowPass((2800, 900, 500), 2) + Sine(seconds, pitch) * -0.7).Hold(0.003, 0.025), 0.5);

    public static readonly Instrument Pad = new((pitch, seconds) => Saws(seconds + 0.4, pitch).LowPass((1200, 2600, 1400)).Hold(0.15, 0.5), 0.15)
    { Space = 0.6, Width = 0.6, Pumps = true };

    public static readonly Instrument Brass = new(
        (pitch, seconds) => Saws(seconds + 0.05, pitch).LowPass((5000, 2400, 1200), 1.1).Hold(0.008, 0.09), 0.19)
    { Space = 0.4, Width = 0.5 };

    public static readonly Instrument Keys = new(
        (pitch, seconds) => (Bell(3, pitch, 1, 1.7) + Bell(0.25, pitch * 4, 1, 0.4) * 0.1).Resized(Wave.SamplesIn(seconds + 0.15)).Hold(0.003, 0.15), 0.19)
    { Space = 0.45, Width = 0.4 };

    public static readonly Instrument Pluck = new((pitch, _) => Square(0.24, pitch).LowPass((6000, 1200, 500), 1.4).Decay(0.002, 4), 0.2)
    { Space = 0.3, Echo = 0.4, Width = 0.45 };

    public static readonly Instrument Glass = new((pitch, seconds) => Bell(seconds + 1, pitch, 4, 0.7), 0.26) { Space = 0.6, Echo = 0.35 };

    public static readonly Instrument Lead = new(
        (pitch, seconds) => (Saws(seconds + 0.06, pitch, 0.004, vibrato: 0.004) + Square(seconds + 0.06, pitch / 2) * 0.6)
            .LowPass((5200, 3400, 2600), 1.1).Hold(0.01, 0.09), 0.56)
    { Space = 0.4, Echo = 0.28 };

    public static readonly Instrument Flute = new(
        (pitch, seconds) => (Sine(seconds + 0.1, pitch, vibrato: 0.005).Drive(1.7) + Sine(seconds + 0.1, pitch * 2, vibrato: 0.005) * 0.2
            + Noise(seconds + 0.1).BandPass(pitch * 2, 4) * 0.25).Hold(0.04, 0.18), 0.15)
    { Space = 0.6, Echo = 0.3 };

    /// <summary>A choir that cannot hold its pitch.</summary>
    public static readonly Instrument Ghosts = new(
        (pitch, seconds) => Layers(2, voice => Throat(seconds + 1, (pitch, pitch * (1.012 - 0.02 * voice), pitch * 0.985), Vowel.Oo, Vowel.Ah, rasp: 0.1))
            .Hold(1, 1.2), 0.2)
    { Space = 1, Width = 0.7 };

    private static Wave Cymbal(double seconds) =>
        (Layers(5, _ => Square(seconds, Between(320, 900))) * 0.35 + Noise(seconds)).HighPass(7000).HighPass(5000).Decay(0.0006);
}
