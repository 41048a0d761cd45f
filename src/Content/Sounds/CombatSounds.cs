/*
 * Layers Foley's blows, blasts, whooshes and voices into clips for fighting, with the take number
 * or random draws telling the variations of a set apart. Initialisers run in textual order, so the
 * shelf must come first and the Bullets array after the two clips it gathers.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The sounds of a street fight: fists, thugs, guns and grenades.</summary>
public static class CombatSounds
{
    internal static readonly SoundShelf Shelf = new("combat");

    /// <summary>A limb cutting the air, in attacks and dodges.</summary>
    public static readonly SoundClip[] Swipes = Shelf.Takes(3, take => Whoosh(0.22 + take * 0.03, 1900 - take * 300, 0.45), 0.55);
    /// <summary>
    /// Later takes are heavier: 88, 78 and 68 Hz, which also lowers the slap that Punch derives
    /// from its pitch.
    /// </summary>
    public static readonly SoundClip[] Hits = Shelf.Takes(3, take => Punch(88 - take * 10).Room(0.4, 0.18));
    public static readonly SoundClip HeroHurt = Shelf.Effect(() => (Punch(60).LowPass(2600) + Debris(0.1, 1400, 8) * 0.4).Room(0.5, 0.2));

    public static readonly SoundClip GroundImpact = Shelf.Effect(() =>
        (Boom(1.1, 46) + Debris(1.4, 1300, 60).At(0.05) * 0.4).Room(1.2, 0.25));

    public static readonly SoundClip SlowMotion = Shelf.Effect(() =>
        (Sine(1.3, (210, 62, 36)).Decay(0.03, 2).Drive(2) + Noise(1.3).BandPass((3500, 500, 130), 2.5).Swell(0.12) * 0.7)
            .Room(1.6, 0.45), 0.7);

    /// <summary>
    /// The remainder keeps the index within the first five vowels, so take 5 returns to the vowel
    /// of take 0, with its own length and pitch.
    /// </summary>
    public static readonly SoundClip[] ThugHurt = Shelf.Takes(6, take =>
        Grunt(Between(0.25, 0.42), Between(115, 160), Vowel.All[take % 5]), 0.6);

    public static readonly SoundClip[] ThugEffort = Shelf.Takes(4, take => Shout(Between(110, 140), Vowel.All[take]), 0.55);

    /// <summary>
    /// The second decay follows the drive because distortion lifts the quiet tail; it makes the
    /// shot short again before echo and room are added.
    /// </summary>
    public static readonly SoundClip Gunshot = Shelf.Effect(() =>
        (Noise(0.16).LowPass((11000, 900)).Decay(0.0003) + Thud(0.14, 110) * 0.8).Drive(6).Decay(0.0003, 2).Echo(0.13, 0.22)
            .Room(1.1, 0.3));

    public static readonly SoundClip BulletPass = Shelf.Effect(() =>
        Whoosh(0.16, 5000, 0.25) + Sine(0.22, (3400, 1300)).Swell(0.15) * 0.25, 0.5);

    public static readonly SoundClip BulletDodged = Shelf.Effect(() =>
        (Whoosh(1, 1500, 0.3).Tremolo(21, 0.6) + Sine(1, (1100, 620, 240)).Swell(0.3) * 0.25).Room(1.2, 0.4), 0.65);

    /// <summary>The line of fire by index: 0 an ordinary shot, 1 one that the hero dodges.</summary>
    public static readonly SoundClip[] Bullets = [BulletPass, BulletDodged];

    /// <summary>
    /// A 0.07 second tone in a 0.25 second loop gives four beeps a second.
    /// </summary>
    public static readonly SoundClip GrenadeBeep = Shelf.Loop(() => Sine(0.07, 2350).Hold(0.003, 0.02).Wrapped(0.25), -22);

    /// <summary>
    /// The second blast is pitched higher, 52 Hz against 44, and as Boom derives its filter from
    /// the pitch, its crack is brighter too.
    /// </summary>
    public static readonly SoundClip[] Explosions = Shelf.Takes(2, take =>
        (Boom(2, 44 + take * 8) + Debris(2, 1700, 70).At(0.2) * 0.2).Room(1.8, 0.35));

    /// <summary>
    /// The voice enters at 0.05 seconds, while the breath is still sounding. It opens from Uh into
    /// the vowel, the reverse of Grunt, and a pitch of 120 rises to 162 before falling to 114.
    /// </summary>
    private static Wave Shout(double pitch, Vowel vowel) =>
        Noise(0.1).BandPass(1300, 1.5).Swell(0.7) * 0.2
        + Throat(0.24, (pitch, pitch * 1.35, pitch * 0.95), Vowel.Uh, vowel, rasp: 0.6).Hold(0.025, 0.12).At(0.05);
}
