/*
 * Builds looping background clips by summing steady filtered noise with scattered or evenly spaced
 * events, each layer scaled by its own factor. Every clip is a static field filled from a recipe
 * lambda handed to the shelf, and the private methods supply voices, engines, birds and distance.
 * The layers of one recipe share a length in seconds, so it has to be changed in all of them
 * together. Horns and the siren come from CitySounds, whose Horn and Wail therefore shape these
 * beds too.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The endless beds under everything else. Their lengths differ, so that together they never audibly repeat.</summary>
public static class AmbienceSounds
{
    /// <summary>
    /// Stays above the clips, since static fields are initialised in textual order and the recipes
    /// below would otherwise find it null.
    /// </summary>
    internal static readonly SoundShelf Shelf = new("ambience");

    /// <summary>Traffic, horns a few blocks off and people on the pavement.</summary>
    public static readonly SoundClip Street = Shelf.Bed(() =>
        Air(17, 110, 0.6, 0.5, 0.3) + Air(17, 700, 0.5, 0.4, 0.5) * 0.35
        + Scatter(17, 6, () => CarPassing(Between(3, 5))) * 0.8
        + Distant(17, Scatter(17, 2, () => CitySounds.Horn(Between(0.2, 0.5), Between(320, 440)))) * 0.12
        + Chatter(17, syllables: 260) * 0.3, -27);

    /// <summary>The city from far above: a low hum, moving air and now and then a siren.</summary>
    public static readonly SoundClip Rooftop = Shelf.Bed(() =>
        Air(19, 90, 0.7, 0.3, 0.3) + Air(19, 380, 1.2, 0.35, 0.75) * 0.7 + Air(19, 820, 7, 0.3, 0.95) * 0.16
        + Air(19, 2200, 0.6, 0.3, 0.7) * 0.08
        + Distant(19, Series(2, 3, _ => CitySounds.Wail(3)).Swell().At(8)) * 0.035, -29);

    public static readonly SoundClip Park = Shelf.Bed(() =>
        Air(16, 3000, 0.5, 0.5, 0.7) * 0.3 + Air(16, 140, 0.6, 0.3, 0.3) * 0.4
        + Scatter(16, 11, Birdsong).Room(1, 0.4).Wrapped(16) * 0.7, -30);

    /// <summary>Waves against the quay, and gulls.</summary>
    public static readonly SoundClip Water = Shelf.Bed(() =>
        Series(5, 3, _ => Noise(5).LowPass((350, Between(1300, 2200), 600)).Wander(14, 0.35).Swell(0.35) * Between(0.6, 1)).Wrapped(15)
        + Air(15, 160, 0.6, 0.4, 0.4) * 0.4 + Scatter(15, 110, () => Bubble(Between(250, 900))) * 0.12
        + Distant(15, Scatter(15, 2, Gull)) * 0.13, -27);

    /// <summary>The rush of speed.</summary>
    public static readonly SoundClip Wind = Shelf.Bed(() =>
        Air(9, 130, 0.8, 11, 0.55) + Air(9, 480, 0.9, 1.2, 0.45) * 0.9 + Air(9, 1000, 6, 0.8, 0.85) * 0.3
        + Air(9, 2600, 0.6, 1.5, 0.5) * 0.22, -21);

    /// <summary>
    /// 1400 taps of 12 ms in 7 seconds make 200 drops a second, too dense to pick out singly, while
    /// about seven bubbles a second stand out as larger drips.
    /// </summary>
    public static readonly SoundClip Rain = Shelf.Bed(() =>
        Air(7, 4200, 0.4, 1, 0.15) * 0.6 + Air(7, 600, 0.4, 0.8, 0.2) * 0.3
        + Scatter(7, 1400, () => Tap(0.012, Between(1500, 7000))) * 0.8 + Scatter(7, 50, () => Bubble(Between(900, 2400))) * 0.12, -25);

    /// <summary>The engine and tyres of the nearest car.</summary>
    public static readonly SoundClip PassingCar = Shelf.Loop(() =>
        Engine(4.5, 58).Looped(4) * 0.7 + Air(4, 850, 0.7, 2, 0.25) + Air(4, 180, 0.8, 5, 0.3) * 0.7, -21);

    public static readonly SoundClip Crowd = Shelf.Loop(() => Chatter(8, syllables: 420), -22);

    /// <summary>Indoors: a fridge, a clock and the city through a shut window.</summary>
    public static readonly SoundClip Apartment = Shelf.Loop(() =>
        Air(6, 100, 0.7, 0.5, 0.3) + Sine(6, 100).Drive(2) * 0.06
        + Series(6, 1, tick => Tap(0.02, 2400 - tick % 2 * 500)).Wrapped(6) * 0.25, -34);

    /// <summary>
    /// Normalising comes last, after the reverb, filter and wrap have changed the level, so the
    /// caller's factor alone decides how loud the result sits. The seconds must match the length of
    /// the bed it joins.
    /// </summary>
    private static Wave Distant(double seconds, Wave wave) =>
        (wave * 0.4 + Reverb.Tail(wave, 2.2, side: 0)).Room(1, 0.2).LowPass(2200).Wrapped(seconds).Normalised();

    /// <summary>
    /// The square runs at half the saw's pitch, an octave below: 58 Hz gets 29 Hz under it.
    /// </summary>
    private static Wave Engine(double seconds, Sweep pitch) =>
        (Saw(seconds, pitch) + Square(seconds, pitch * 0.5) * 0.6).LowPass(340).Wander(25, 0.35);

    private static Wave CarPassing(double seconds)
    {
        // Drawn once so that both ends of the sweep belong to the same car: 70 Hz sinks to 57.4 as
        // it goes by.
        var pitch = Between(55, 85);
        return (Noise(seconds).BandPass((500, 1100, 380), 0.8).LowPass(2500).Normalised()
            + Engine(seconds, (pitch, pitch * 0.82)) * 0.4).Swell();
    }

    private static Wave Chatter(double seconds, int syllables)
    {
        var voices = Scatter(seconds, syllables, () =>
        {
            // Also decides the size of the throat: above 170 Hz it is 0.85, and Throat divides its
            // formants by that, raising them by about 18 per cent.
            var pitch = Between(95, 240);
            var (from, to) = (Chance.Pick(Vowel.All), Chance.Pick(Vowel.All));
            return Throat(Between(0.1, 0.26), (pitch, pitch * Between(0.8, 1.15)), from, to, rasp: 0.3, size: pitch > 170 ? 0.85 : 1)
                .Swell(0.35);
        });
        return Distant(seconds, voices);
    }

    private static Wave Birdsong()
    {
        // Drawn outside the series so that all notes of one song share them; only the power of
        // fall changes from note to note.
        var (pitch, bend, fall, length) = (Between(2400, 4400), Between(0.7, 1.4), Between(0.95, 1.03), Between(0.04, 0.13));
        // With pitch 3000 and bend 1.4 a note runs 3000, 4200, 2700 Hz; a fall of 0.95 brings the
        // third note to about 90 per cent of that.
        Sweep chirp = (pitch, pitch * bend, pitch * 0.9);
        return Series(Chance.Range(3, 9), length * 1.6, note => Sine(length, chirp * Math.Pow(fall, note)).Swell(0.3));
    }

    /// <summary>
    /// The three cries peak at 1400, 1330 and 1260 Hz with levels 1, 0.8 and 0.6, and 0.08 seconds
    /// of silence between them.
    /// </summary>
    private static Wave Gull() =>
        Series(3, 0.38, cry => Saw(0.3, (950, 1400 - cry * 70, 820)).BandPass(2000, 2).Swell(0.25) * (1 - cry * 0.2));
}
