/*
 * Mixes the city's one-shot effects, loops and sets of variations from the Foley noises and raw
 * Synth tones. Sets vary in two ways: by the take number, which starts at 0 and steps a length or
 * pitch, and by random draws inside the recipe. Horn and Wail are internal because the ambience
 * beds reuse them at a distance, so retuning either changes those beds as well.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The things in Duskmere that make a noise of their own: traffic, trains, aircraft, birds, weather and props.</summary>
public static class CitySounds
{
    /// <summary>
    /// Has to precede the clips, whose initialisers run in textual order and call it.
    /// </summary>
    internal static readonly SoundShelf Shelf = new("city");

    /// <summary>The first is the long, angry blast of a driver about to hit someone.</summary>
    public static readonly SoundClip[] Horns = Shelf.Takes(6, take => HornCall(take).Room(1.1, 0.35), 0.45);

    /// <summary>
    /// The shards are added after the drive, so the distortion that fuses the other layers leaves
    /// them clear, and they follow the blow by 0.07 seconds.
    /// </summary>
    public static readonly SoundClip CarImpact = Shelf.Effect(() =>
        ((Punch(60) + Clang(0.6, 170) * 0.7 + Debris(0.3, 900, 30) * 0.7).Drive(2.5) + Shards(0.9).At(0.07) * 0.3).Room(0.9, 0.25));

    public static readonly SoundClip Siren = Shelf.Loop(() => Wail(3).Room(1.5, 0.5).Wrapped(3), -20);

    /// <summary>
    /// Four bogie pairs 1.2 seconds apart fill the 4.8 seconds exactly, so the rhythm carries on
    /// over the seam. The 415 Hz whine also fits, with 1992 whole cycles.
    /// </summary>
    public static readonly SoundClip Train = Shelf.Loop(() =>
        Air(4.8, 110, 0.8, 3, 0.3) + Air(4.8, 750, 1.5, 6, 0.4) * 0.4 + Sine(4.8, 415).Drive(2) * 0.025
        + Series(4, 1.2, _ => Bogie() + Bogie().At(0.42) * 0.8).Room(0.6, 0.3).Wrapped(4.8) * 0.6, -17);

    /// <summary>
    /// 36 blade beats at twelve a second fill the 3 seconds. The divisor must stay 12.0, as 1 / 12
    /// in integers is 0 and would stack all beats at the start.
    /// </summary>
    public static readonly SoundClip Helicopter = Shelf.Loop(() =>
        Series(36, 1 / 12.0, _ => Thud(0.09, 75) + Tap(0.04, 600) * 0.6).Wrapped(3) + Air(3, 900, 0.6, 2, 0.2) * 0.35
        + Sine(3, 2900) * 0.012, -17);

    public static readonly SoundClip Updraft = Shelf.Loop(() =>
        Air(3, 330, 1, 3, 0.3).Tremolo(9, 0.25) + Air(3, 2200, 0.7, 2, 0.3) * 0.35, -19);

    public static readonly SoundClip BirdsScatter = Shelf.Effect(() =>
        Layers(7, _ => Wingbeats().At(Between(0, 0.45))) + Coo().At(0.1) * 0.35, 0.6);

    public static readonly SoundClip Leaves = Shelf.Effect(() =>
        Rustle(0.9, 3800) + Rustle(0.6, 1500) * 0.5 + Debris(0.4, 2400, 6) * 0.4, 0.55);

    /// <summary>
    /// Later takes are longer and duller: 5, 6 and 7 seconds, opening at 4200, 2700 and 1200 Hz. A
    /// fourth would reach -300 Hz, so adding takes needs a smaller step.
    /// </summary>
    public static readonly SoundClip[] Thunder = Shelf.Takes(3, take => ThunderClap(5 + take, brightness: 4200 - take * 1500));

    public static readonly SoundClip[] FireworkBangs = Shelf.Takes(3, take =>
        Boom(0.5, 70 + take * 12).Decay().Echo(0.27, 0.3).Room(1.6, 0.4), 0.8);

    public static readonly SoundClip[] FireworkCrackles = Shelf.Takes(3, _ => Debris(0.8, 3600, 50).Room(0.9, 0.3), 0.5);

    public static readonly SoundClip[] MetalImpacts = Shelf.Takes(4, _ =>
        Clang(0.6, Between(190, 330)) + Thud(0.12, 110) * 0.7 + Tap(0.04, 2400) * 0.5, 0.7);

    /// <summary>
    /// The same Clang as for metal, but 0.1 seconds long instead of 0.6, which leaves a knock with
    /// hardly any ring.
    /// </summary>
    public static readonly SoundClip[] WoodImpacts = Shelf.Takes(4, _ =>
        Clang(0.1, Between(170, 260)) + Thud(0.12, 120) + Debris(0.35, 1100, 12) * 0.6, 0.7);

    /// <summary>Two reeds a third apart.</summary>
    internal static Wave Horn(double seconds, double pitch) =>
        (Saw(seconds, pitch) + Saw(seconds, pitch * 1.24)).Drive(3).BandPass(1500, 0.7).LowPass(3800).Hold(0.012, 0.04);

    /// <summary>
    /// Starts and ends at 620 Hz, so that a looped wail resumes at the pitch where it stopped.
    /// </summary>
    internal static Wave Wail(double seconds) => Square(seconds, (620, 1250, 620)).BandPass(1100).LowPass(2500).Hold(0.02, 0.02);

    private static Wave HornCall(int take)
    {
        var pitch = Between(310, 450);
        // Six takes give each shape twice, at different random pitches. In the double beep the
        // second starts 0.08 seconds after the first ends, at the same pitch.
        return (take % 3) switch
        {
            0 => Horn(0.8, pitch),
            1 => Horn(0.13, pitch) + Horn(0.3, pitch).At(0.21),
            _ => Horn(0.28, pitch),
        };
    }

    private static Wave Bogie() => Series(2, 0.13, _ => Thud(0.12, 95) + Clang(0.1, Between(380, 430)) * 0.45);

    /// <summary>
    /// The interval is drawn once per bird, so its beats are even while birds differ. Each beat has
    /// 0.78 of the last one's strength, leaving about a tenth by the tenth.
    /// </summary>
    private static Wave Wingbeats() =>
        Series(10, Between(0.085, 0.125), beat => Noise(0.07).BandPass(Between(700, 1500)).Swell(0.2) * Math.Pow(0.78, beat)) * 0.6;

    private static Wave Coo() => Sine(0.45, (380, 520, 360)).Drive(1.5).Tremolo(26, 0.6).Swell(0.4);

    /// <summary>
    /// Only the rumble follows the given seconds; the crack keeps its 1.4. Brightness is where the
    /// crack's filter starts, and must exceed 300 for it to darken.
    /// </summary>
    private static Wave ThunderClap(double seconds, double brightness) =>
        (Noise(1.4).LowPass((brightness, 300)).Wander(38, 0.9).Decay(0.015, 3)
        + Noise(seconds).LowPass((420, 130, 60)).Wander(5, 0.8).Decay(0.25, 2.5)).Drive(2).Room(2.5, 0.4);
}
