/*
 * Synthesises the reptile's sounds from a few shared voices: Snarl for boss and brood alike, with
 * Squelch and Hiss for whatever is wet. Adding waves layers them, multiplying sets a layer's
 * level, and At delays it by seconds. Shelf must stay above the clips, which are made through it
 * as the static fields fill in order.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The sounds of the great reptile, its brood and its eggs.</summary>
public static class ReptileSounds
{
    /// <summary>
    /// Size divides the tremolo rate and the noise band in Snarl, so 1.7 gives a rate of about 26
    /// and 0.7 about 63.
    /// </summary>
    private const double BossSize = 1.7;
    private const double BroodSize = 0.7;

    internal static readonly SoundShelf Shelf = new("reptile");

    /// <summary>
    /// The higher snarl starts 0.1 seconds in and lasts 2, so it ends inside the 2.2 seconds of the
    /// lower one.
    /// </summary>
    public static readonly SoundClip Roar = Shelf.Effect(() =>
        (Snarl(2.2, 82, BossSize) + Snarl(2, 170, 1.1).At(0.1) * 0.55).Drive(2).Room(1.8, 0.4));

    public static readonly SoundClip[] BossHurt = Shelf.Takes(3, take => Snarl(0.55, 105 + take * 14, BossSize).Room(0.8, 0.25), 0.8);
    public static readonly SoundClip[] BossEffort = Shelf.Takes(3, take => Snarl(0.75, 66 + take * 8, BossSize).Room(0.8, 0.25), 0.8);
    public static readonly SoundClip[] BroodHurt = Shelf.Takes(4, take => Snarl(0.32, 380 + take * 45, BroodSize), 0.55);
    public static readonly SoundClip[] BroodEffort = Shelf.Takes(3, take => Snarl(0.35, 210 + take * 30, BroodSize) * 0.7 + Hiss(0.5), 0.5);

    public static readonly SoundClip Stomp = Shelf.Effect(() =>
        (Thud(0.55, 48) + Tap(0.12, 420) * 0.5 + Debris(0.4, 1500, 12) * 0.18).Room(0.8, 0.2));

    public static readonly SoundClip ClawSwipe = Shelf.Effect(() =>
        Whoosh(0.45, 850) + Series(3, 0.025, _ => Whoosh(0.25, 4200)).At(0.08) * 0.2, 0.75);

    public static readonly SoundClip ClawHit = Shelf.Effect(() =>
        Punch(62) + Noise(0.3).BandPass((4200, 1400), 2).Wander(140, 0.9).Decay() * 0.8);

    public static readonly SoundClip Spit = Shelf.Effect(() =>
        Snarl(0.25, 90, BossSize) * 0.6 + (Squelch(0.35) + Hiss(0.35) * 0.6).At(0.14), 0.8);

    public static readonly SoundClip AcidBurst = Shelf.Effect(() => Boom(0.7, 60) + Squelch(0.6) * 0.7 + Hiss(1.6).Wander(60, 0.7) * 0.35);

    /// <summary>
    /// The creak is made longer than the two-second loop and returns to its starting pitch of 45,
    /// so that its ends can meet.
    /// </summary>
    public static readonly SoundClip Tongue = Shelf.Loop(() =>
        Creak(2.3, (45, 70, 45), 380).Looped(2) + Scatter(2, 70, () => Bubble(Between(200, 900))) * 0.7, -18);

    public static readonly SoundClip EggLaid = Shelf.Effect(() => Squelch(0.45) + Thud(0.2, 80).At(0.15) * 0.8, 0.65);

    /// <summary>
    /// Shell first, then the wet break at 0.1 and the hatchling's voice at 0.3.
    /// </summary>
    public static readonly SoundClip EggHatch = Shelf.Effect(() =>
        Debris(0.2, 2600, 14) + (Squelch(0.6) + Thud(0.3, 70)).At(0.1) + Snarl(0.45, 460, BroodSize).At(0.3) * 0.4, 0.85);

    private static Wave Snarl(double seconds, double pitch, double size) =>
        (Throat(seconds, (pitch * 0.8, pitch * 1.25, pitch * 0.6), Vowel.Eh, Vowel.Oh, rasp: 0.95, size).Tremolo(44 / size, 0.55)
            + Noise(seconds).BandPass((3600 / size, 2000 / size), 1.2).Normalised() * 0.35).Hold(seconds * 0.12, seconds * 0.55);

    private static Wave Hiss(double seconds) => Noise(seconds).BandPass((4200, 5600, 3800), 2).Swell(0.2);

    /// <summary>
    /// Between sits inside the lambda, so each bubble draws its own pitch.
    /// </summary>
    private static Wave Squelch(double seconds) =>
        Noise(seconds).BandPass((500, 1700, 350), 4).Wander(70, 0.9).Decay(0.01, 2)
            + Scatter(seconds, 16, () => Bubble(Between(180, 800))).Swell(0.3) * 0.6;
}
