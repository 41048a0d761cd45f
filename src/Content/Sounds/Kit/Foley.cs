using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>Everyday noises that recipes are layered from; each peaks near 1.</summary>
public static class Foley
{
    /// <summary>The uneven overtones of a struck sheet of metal.</summary>
    private static readonly double[] MetalModes = [1, 1.47, 2.09, 2.56, 3.39, 4.18, 5.43, 6.79];

    /// <summary>Something heavy meeting something solid.</summary>
    public static Wave Thud(double seconds, double pitch) =>
        (Sine(seconds, (pitch * 2.2, pitch * 0.8, pitch * 0.6)).Decay() + Noise(seconds * 0.7).LowPass(pitch * 9).Decay() * 1.1).Drive(1.8);

    /// <summary>A burst of noise around a pitch: a click when short, a scuff or a slap when longer.</summary>
    public static Wave Tap(double seconds, Sweep pitch) => Noise(seconds).BandPass(pitch, 1.2).Decay(0.0006);

    /// <summary>Air parting round something that passes.</summary>
    public static Wave Whoosh(double seconds, double pitch, double peakAt = 0.4)
    {
        Sweep passing = (pitch * 0.35, pitch, pitch * 0.3);
        return (Noise(seconds).BandPass(passing, 1.8).LowPass(passing * 3) + Noise(seconds).LowPass(passing * 0.35) * 0.8).Swell(peakAt);
    }

    /// <summary>Cloth, leaves or paper, by pitch.</summary>
    public static Wave Rustle(double seconds, double pitch) =>
        Noise(seconds).BandPass(pitch, 0.8).LowPass(pitch * 3).Wander(45, 0.9).Swell(0.3);

    public static Wave Clang(double seconds, double pitch) => Layers(MetalModes.Length, mode =>
    {
        var overtone = Sine(seconds / (1 + mode * 0.3), pitch * MetalModes[mode] * Between(0.98, 1.02));
        return overtone.Decay(0.0005) * Between(0.4, 1);
    }).Normalised();

    /// <summary>Small pieces falling, fewer and fainter as they settle.</summary>
    public static Wave Debris(double seconds, double pitch, int pieces = 40) =>
        Scatter(seconds, pieces, () => Tap(Between(0.01, 0.05), pitch * Between(0.5, 2))).Decay(0.02, 3);

    public static Wave Shards(double seconds) =>
        Scatter(seconds, 36, () => Clang(Between(0.05, 0.16), Between(1400, 2200))).Decay(0.005, 3);

    /// <summary>A blast: a crack, then a roar that darkens as it spreads.</summary>
    public static Wave Boom(double seconds, double pitch) =>
        (Noise(seconds).LowPass((pitch * 70, pitch * 6, pitch * 2)).Wander(22, 0.5).Decay() + Thud(seconds * 0.5, pitch) * 0.8).Drive(3);

    /// <summary>A fist landing: the slap of skin over the weight of a body.</summary>
    public static Wave Punch(double pitch) => (Thud(0.24, pitch) * 0.7 + Tap(0.11, (2600, 900)) * 1.3 + Tap(0.18, pitch * 7)).Drive(3);

    public static Wave Footstep(double pitch) =>
        Thud(0.08, pitch * 0.6) * 0.4 + Tap(0.07, pitch * 3.5) * 0.7 + Tap(0.04, pitch * 13) * 0.55 + Tap(0.09, pitch * 24).At(0.035) * 0.2;

    public static Wave Bubble(double pitch) => Sine(Between(0.03, 0.09), (pitch, pitch * 1.7)).Decay(0.003, 3);

    public static Wave Splash(double seconds) =>
        Noise(seconds).BandPass((3200, 1800, 900), 0.6).Wander(35, 0.6).Decay(0.025, 4)
        + Scatter(seconds, 45, () => Bubble(Between(350, 1500))).Swell(0.3) * 0.35;

    /// <summary>Fibres slipping under load: a train of tiny snaps, so many a second, ringing a body.</summary>
    public static Wave Creak(double seconds, Sweep snaps, double pitch)
    {
        var slips = Saw(seconds, snaps, vibrato: 0.08).HighPass(pitch).Wander(30, 0.7);
        return (slips.BandPass(pitch, 7) + slips.BandPass(pitch * 2.3, 9) * 0.8 + slips.BandPass(pitch * 3.9, 9) * 0.4).Normalised();
    }

    /// <summary>
    /// A throat sliding from one vowel to another; <paramref name="size"/> 1 is a man's, and rasp runs from sung to snarled.
    /// </summary>
    public static Wave Throat(double seconds, Sweep pitch, Vowel from, Vowel to, double rasp = 0.4, double size = 1)
    {
        var cords = Saw(seconds, pitch, vibrato: 0.012).Wander(pitch.Middle * 0.6, rasp) + Noise(seconds) * (0.3 * rasp);
        Wave Formant(double start, double end, double sharpness) => cords.BandPass((start / size, end / size), sharpness);
        var mouth = Formant(from.First, to.First, 5) + Formant(from.Second, to.Second, 8) * 0.8 + Formant(from.Third, to.Third, 10) * 0.5;
        return (mouth + cords.LowPass(pitch * 1.5) * 0.2).LowPass(4500 / size).Drive(1 + 2 * rasp);
    }

    /// <summary>A short cry that is knocked or forced out, ending in breath.</summary>
    public static Wave Grunt(double seconds, double pitch, Vowel vowel) =>
        Throat(seconds, (pitch * 1.2, pitch, pitch * 0.68), vowel, Vowel.Uh, rasp: 0.55).Decay(0.02, 1.5)
        + Noise(seconds * 1.3).BandPass(1400, 1.5).LowPass(3000).Swell(0.25) * 0.12;

    /// <summary>Bells rung one after another, from note names such as <c>"D5 F#5 A5"</c>.</summary>
    public static Wave Chime(string notes, double interval, double ring = 0.5)
    {
        var pitches = Notes.Pitches(notes);
        return Series(pitches.Length, interval, index => Bell(ring, pitches[index])).Normalised();
    }

    /// <summary>A bright chord that darkens as it dies, from note names.</summary>
    public static Wave Stab(string notes, double seconds)
    {
        var pitches = Notes.Pitches(notes);
        return Layers(pitches.Length, index => Saws(seconds, pitches[index])).LowPass((5000, 1500, 500), 1.2).Decay(0.008, 3);
    }

    /// <summary>Endless dull or bright air, ready to loop.</summary>
    public static Wave Air(double seconds, double pitch, double resonance, double gusts, double depth) =>
        Noise(seconds + 1).BandPass(pitch, resonance).LowPass(pitch * 3).Wander(gusts, depth).Looped(seconds);
}
