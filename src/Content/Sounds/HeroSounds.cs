/*
 * Makes the hero's movement and mishap clips from Foley layers, as one-shot effects, loops and
 * numbered takes. Loops stay seamless either by placing evenly spaced events that fill their
 * length exactly, as Steps does, or by rendering a little extra and passing it to Looped. The
 * index arrays gather clips declared above them, and static fields are initialised in textual
 * order, so an array moved above its clips would hold nulls. Callers choose by position, so the
 * order within those arrays matters as well.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The sounds of Zevrin getting about: feet, cloth, webs, wind and water.</summary>
public static class HeroSounds
{
    /// <summary>
    /// Seconds between footfalls; Steps lays down eight, so the running loop lasts 2.64 seconds.
    /// </summary>
    private const double RunningStep = 0.33;
    /// <summary>
    /// Eight of these make a walking loop of 4.4 seconds, at about 1.8 steps a second.
    /// </summary>
    private const double WalkingStep = 0.55;

    /// <summary>
    /// Used by the initialisers below, so it must remain ahead of them.
    /// </summary>
    internal static readonly SoundShelf Shelf = new("hero");

    /// <summary>A run of three steps a second; the game sets its pace by pitch.</summary>
    public static readonly SoundClip Footsteps = Shelf.Loop(() => Steps(RunningStep, () => Footstep(Between(95, 120))), -24);
    /// <summary>
    /// The room is applied to each footfall before Steps wraps the series, so that the echo of the
    /// last step is part of what gets wrapped.
    /// </summary>
    public static readonly SoundClip Walking = Shelf.Loop(() => Steps(WalkingStep, () => Footstep(Between(85, 100)).Room(0.7, 0.3)), -28);

    /// <summary>
    /// Quicker than the run, at about 4.5 steps a second, and higher pitched, which makes the feet
    /// sound lighter.
    /// </summary>
    public static readonly SoundClip WallRun = Shelf.Loop(() =>
        Steps(0.22, () => Footstep(Between(150, 190)) + Rustle(0.14, 2200) * 0.3), -21);

    public static readonly SoundClip Jump = Shelf.Effect(() =>
        Tap(0.06, 1500) * 0.4 + Rustle(0.25, 1900) * 0.5 + Whoosh(0.38, 900, 0.3), 0.4);

    public static readonly SoundClip ChargedJump = Shelf.Effect(() =>
        Thud(0.3, 65) + Debris(0.3, 2200, 14) * 0.25 + Whoosh(0.8, 1300, 0.2) * 0.9, 0.7);

    public static readonly SoundClip Landing = Shelf.Effect(() =>
        Thud(0.2, 72) + Footstep(110).At(0.035) * 0.7 + Rustle(0.22, 1800) * 0.25, 0.55);

    /// <summary>
    /// Three bumps at 80, 94 and 108 Hz with levels 1, 0.75 and 0.5, so the weight goes out of the
    /// roll as it ends.
    /// </summary>
    public static readonly SoundClip Roll = Shelf.Effect(() =>
        Series(3, 0.14, bump => Thud(0.16, 80 + bump * 14) * (1 - bump * 0.25)) + Rustle(0.6, 1400) * 0.55, 0.55);

    public static readonly SoundClip Cloth = Shelf.Effect(() => Rustle(0.45, 2000) + Rustle(0.3, 700) * 0.6, 0.35);

    /// <summary>
    /// One whoosh for each of two turns, the second 300 Hz higher. They start 0.2 seconds apart but
    /// last 0.3, so they run into each other.
    /// </summary>
    public static readonly SoundClip Flip = Shelf.Effect(() =>
        Series(2, 0.2, turn => Whoosh(0.3, 1000 + turn * 300)) + Rustle(0.5, 2200) * 0.3, 0.45);

    public static readonly SoundClip WallCrash = Shelf.Effect(() =>
        (Punch(58) + Boom(0.45, 60) * 0.5 + Debris(0.9, 1800).At(0.06) * 0.35).Room(0.8, 0.25));

    /// <summary>
    /// The movement set by index: 0 jumps, vaults and releases, 1 rolling landings, 2 cloth, 3 flips, 4 the charged jump.
    /// </summary>
    public static readonly SoundClip[] Movement = [Jump, Roll, Cloth, Flip, ChargedJump];

    /// <summary>Passing air, from the lightest and quickest to the heaviest.</summary>
    public static readonly SoundClip[] Whooshes = Shelf.Takes(5, take => Whoosh(0.4 + take * 0.15, 1500 - take * 220), 0.55);

    /// <summary>
    /// Tone scales most of the shot's pitches together, so the takes differ as wholes instead of
    /// their layers drifting apart.
    /// </summary>
    public static readonly SoundClip[] WebShots = Shelf.Takes(5, _ => WebShot(Between(0.85, 1.2)), 0.55);

    /// <summary>
    /// The creak is made 0.4 seconds longer than the loop to give Looped material to join the ends
    /// with, and its snap rate returns to 38 so that both ends match.
    /// </summary>
    public static readonly SoundClip WebTension = Shelf.Loop(() =>
        Creak(3.4, (38, 60, 38), 620).Looped(3) + Air(3, 500, 1, 2, 0.4) * 0.5, -21);

    /// <summary>
    /// Both creaks are summed before looping, so they must have the same 2.3 seconds; the lower one
    /// keeps a steady 23 snaps a second under the moving one.
    /// </summary>
    public static readonly SoundClip Stretching = Shelf.Loop(() =>
        (Creak(2.3, (70, 95, 70), 480) + Creak(2.3, 23, 900) * 0.5).Looped(2), -16);

    public static readonly SoundClip GlideStart = Shelf.Effect(() =>
        Whoosh(0.7, 1100, 0.2) * 0.7 + (Tap(0.09, 700) + Thud(0.16, 95) * 0.7 + Rustle(0.45, 900).Tremolo(24, 0.8) * 0.6)
            .At(0.09), 0.65);

    public static readonly SoundClip ClothWind = Shelf.Loop(() =>
        Air(4, 420, 0.7, 1, 0.3) + Air(4, 1100, 0.8, 28, 0.95).Tremolo(17, 0.6) * 0.9 + Air(4, 130, 1, 20, 0.8) * 0.7, -16);

    public static readonly SoundClip WaterEnter = Shelf.Effect(() =>
        Splash(1.3) + Thud(0.3, 70) * 0.7 + Sine(0.2, (130, 380)).Swell(0.2).At(0.08) * 0.3, 0.75);

    public static readonly SoundClip WaterLeave = Shelf.Effect(() =>
        Splash(0.7).Swell(0.2) + Scatter(1, 14, () => Bubble(Between(900, 2200))).Swell() * 0.3, 0.5);

    /// <summary>
    /// Strokes come every 0.8 seconds but each splash lasts 1.3, so they overlap. The last runs
    /// from 2.4 to 3.7 seconds, past the loop's 3.2, which is why the series is wrapped.
    /// </summary>
    public static readonly SoundClip Swimming = Shelf.Loop(() =>
        Series(4, 0.8, _ => Splash(1.3).LowPass(2200).Swell(0.25)).Wrapped(3.2), -22);

    public static readonly SoundClip SurfSpray = Shelf.Loop(() => Air(3, 2800, 0.5, 30, 0.45) + Air(3, 500, 0.7, 9, 0.5) * 0.6, -20);

    public static readonly SoundClip Yanked = Shelf.Effect(() =>
        Tap(0.05, 1800) + Creak(0.35, (60, 240), 700).Swell(0.3) * 0.6 + Whoosh(0.9, 1200, 0.5));

    public static readonly SoundClip Slammed = Shelf.Effect(() =>
        (Punch(52) + Boom(0.9, 48) * 0.8 + Debris(1.2, 1500).At(0.08) * 0.35).Room(1, 0.25));

    /// <summary>
    /// The splash is over after a second, while the bubbles and the darkening noise go on for
    /// three, closing from 600 Hz down to 90.
    /// </summary>
    public static readonly SoundClip Drowning = Shelf.Effect(() =>
        Splash(1) * 0.6 + Scatter(3, 130, () => Bubble(Between(120, 620))).Swell(0.25)
        + Noise(3).LowPass((600, 90)).Swell(0.15) * 0.8);

    /// <summary>The mishap set by index: 0 caught by the tongue, 1 slammed down by it, 2 taken by the flood.</summary>
    public static readonly SoundClip[] Mishaps = [Yanked, Slammed, Drowning];

    /// <summary>
    /// Takes grow longer and higher together: 0.24, 0.28 and 0.32 seconds at 165, 179 and 193 Hz.
    /// The take also indexes the vowels directly, so there can be no more takes than vowels.
    /// </summary>
    public static readonly SoundClip[] Grunts = Shelf.Takes(3, take => Grunt(0.24 + take * 0.04, 165 + take * 14, Vowel.All[take]), 0.55);

    /// <summary>
    /// Takes a function, not a finished wave, so that each footfall draws its own random pitch. Odd
    /// steps are softer, at 0.75 to 0.9, like a weaker foot. The count must stay even: step 7 is
    /// soft and step 0 full, so left and right still alternate across the seam.
    /// </summary>
    private static Wave Steps(double interval, Func<Wave> step) =>
        Series(8, interval, index => step() * (index % 2 == 0 ? 1 : Between(0.75, 0.9))).Wrapped(8 * interval);

    /// <summary>A puff from the wrist, the line hissing out, and its far end taking hold.</summary>
    private static Wave WebShot(double tone) =>
        Tap(0.02, 3800) * 0.6 + Sine(0.07, (900 * tone, 170)).Decay() * 0.45
        + Noise(0.26).BandPass((2200 * tone, 6200 * tone, 3600 * tone), 3.5).Tremolo(95 * tone, 0.45).Decay(0.012, 3)
        + Tap(0.06, (1300, 600)).At(0.17) * 0.3;
}
