/*
 * Builds the interface's sounds from short bells, taps, chimes and noise, with Buzz, Coins and
 * Fanfare as shared voices at the bottom. ByIndex then collects the clips that are asked for by
 * number. Static fields fill from top to bottom, so Shelf must stay above the clips and ByIndex
 * below those it lists. An entry's place is its index, so new ones go on the end; Countdown,
 * CountdownGo, Checkpoint and Heartbeat have none.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The sounds of the menus, the phone and the HUD, all tuned to D so that they sit with the music.</summary>
public static class UiSounds
{
    private const double Soft = 0.22, Clear = 0.35, Bold = 0.5;

    internal static readonly SoundShelf Shelf = new("ui");

    public static readonly SoundClip Press = Shelf.Effect(() =>
        Bell(0.09, 880) + Tap(0.012, 3200) * 0.5 + Sine(0.05, (330, 220)).Decay() * 0.6, Clear);

    public static readonly SoundClip Back = Shelf.Effect(() => Chime("A5 D5", 0.055, ring: 0.14) + Tap(0.012, 2200) * 0.4, Clear);
    public static readonly SoundClip Tick = Shelf.Effect(() => Bell(0.05, 1760, 1) + Tap(0.008, 4000) * 0.5, Soft);
    /// <summary>
    /// The second buzz is 0.08 seconds longer and 9 lower than the first, which gives the refusal
    /// its droop.
    /// </summary>
    public static readonly SoundClip Denied = Shelf.Effect(() => Series(2, 0.13, beat => Buzz(0.11 + beat * 0.08, 156 - beat * 9)), Soft);

    public static readonly SoundClip PhoneSlide = Shelf.Effect(() =>
        Whoosh(0.2, 2400) * 0.7 + Bell(0.12, 587).At(0.11) + Tap(0.015, 2500).At(0.11) * 0.5, Clear);

    public static readonly SoundClip AppOpen = Shelf.Effect(() =>
        Sine(0.08, (700, 1175, 1175)).Decay(0.002, 3) + Tap(0.008, 4000) * 0.3, Clear);

    public static readonly SoundClip AppTransition = Shelf.Effect(() =>
        Whoosh(0.35, 3200, 0.55) + Chime("D6 A6", 0.07, 0.3).At(0.08) * 0.4, Soft);

    /// <summary>
    /// Rises from A5 to D6 where MarkerRemoved falls from D6 to G5, so the pair can be told apart
    /// by ear.
    /// </summary>
    public static readonly SoundClip MarkerPlaced = Shelf.Effect(() => Chime("A5 D6", 0.07, ring: 0.35).Room(0.6, 0.3), Clear);
    public static readonly SoundClip MarkerRemoved = Shelf.Effect(() => Chime("D6 G5", 0.07, ring: 0.2), Soft);

    public static readonly SoundClip FrequencyFound = Shelf.Effect(() =>
        Noise(0.3).BandPass((900, 4000), 5).Wander(60, 0.8).Swell(0.8) * 0.5
        + Chime("D6 D6 A6", 0.1, 0.45).At(0.28).Echo(0.2, 0.3), Bold);

    /// <summary>
    /// The chord, thud and chime share one delay of 0.9, just before the one-second whoosh runs
    /// out, so the reveal follows without a gap.
    /// </summary>
    public static readonly SoundClip MapReveal = Shelf.Effect(() =>
        (Whoosh(1, 2600, 0.9) * 0.6 + (Stab("D3 A3 E4 F#4 A4", 2) + Thud(0.7, 55) + Chime("D5 A5 D6 E6 A6", 0.11, 0.8) * 0.5)
            .At(0.9)).Room(2, 0.4), Bold);

    public static readonly SoundClip MapUnlocked = Shelf.Effect(() => Chime("A5 F#5 D6", 0.09, ring: 0.7).Room(1, 0.3), Clear);

    public static readonly SoundClip Purchase = Shelf.Effect(() =>
        Coins(0.45) * 0.6 + Chime("F#6 A6 D7", 0.06, 0.55).At(0.05) + Thud(0.08, 160) * 0.5, Bold);

    public static readonly SoundClip Equip = Shelf.Effect(() =>
        Creak(0.16, (90, 260), 1100).Swell(0.7) * 0.5 + (Thud(0.14, 120) + Tap(0.02, 3000) * 0.7 + Bell(0.5, 1175) * 0.4)
            .At(0.16), Bold);

    public static readonly SoundClip Result = Shelf.Effect(() => Fanfare("Bb3 D4 F4", "C4 E4 G4", "D3 D4 F#4 A4"), Bold);

    /// <summary>
    /// The chime's 0.36 matches the start of the last chord in Fanfare; change one and the other
    /// must follow.
    /// </summary>
    public static readonly SoundClip Celebration = Shelf.Effect(() =>
        Fanfare("G3 D4 B4", "A3 E4 C#5", "D3 F#4 A4 D5") + Chime("D6 F#6 A6 D7 A6 D7", 0.07).At(0.36) * 0.5, Bold);

    public static readonly SoundClip PizzaDelivered = Shelf.Effect(() =>
        (Chime("F#5 D5", 0.2, ring: 0.9) + Coins(0.4).At(0.4) * 0.45).Room(0.8, 0.2), Bold);

    /// <summary>
    /// Even beeps sound at 880 and odd ones at 622. Each lasts 0.1 seconds and the next starts
    /// after 0.12, so they stay separate.
    /// </summary>
    public static readonly SoundClip CrimeAlert = Shelf.Effect(() =>
        (Tap(0.1, 2200) * 0.4 + Series(4, 0.12, beep => Buzz(0.1, beep % 2 == 0 ? 880 : 622)).At(0.08) * 0.6 + Thud(0.5, 60))
            .Room(1, 0.3), Bold);

    /// <summary>
    /// Pitch and filter fall together, from 147 to 55 and from 1800 to 150, so the tone sinks and
    /// darkens at once.
    /// </summary>
    public static readonly SoundClip Death = Shelf.Effect(() =>
        (Boom(1.6, 42) + Saws(2.4, (147, 139, 55), 0.02).LowPass((1800, 150)).Decay(0.02, 2) * 0.7
        + Bell(2.5, 294, 1.41, 2) * 0.3).Room(2.5, 0.5), 0.7);

    public static readonly SoundClip PromptIn = Shelf.Effect(() => Whoosh(0.25, 3000, 0.8) * 0.6 + Bell(0.4, 1175, 3).At(0.18), Bold);
    public static readonly SoundClip PromptOut = Shelf.Effect(() => Bell(0.2, 880, 3) + Whoosh(0.35, 1800, 0.15) * 0.7, Clear);

    public static readonly SoundClip Countdown = Shelf.Effect(() => Buzz(0.16, 587).Room(0.5, 0.2), Clear);
    /// <summary>
    /// 1175 is an octave above Countdown's 587, which sets the last signal apart.
    /// </summary>
    public static readonly SoundClip CountdownGo = Shelf.Effect(() => (Buzz(0.5, 1175) * 0.6 + Stab("D4 A4 D5", 0.8)).Room(0.9, 0.3), Bold);

    public static readonly SoundClip Checkpoint = Shelf.Effect(() =>
        (Whoosh(0.4, 2800, 0.2) * 0.7 + Chime("D6 A6 D7", 0.045)).Room(0.9, 0.35), 0.7);

    /// <summary>The low-health pulse, at a hundred beats a minute.</summary>
    public static readonly SoundClip Heartbeat = Shelf.Loop(() =>
        (Thud(0.2, 62) + Thud(0.16, 74).At(0.19) * 0.7).LowPass(320).Wrapped(0.6), -17);

    /// <summary>What the city, the main menu and the suit studio play for each sound index.</summary>
    public static readonly SoundClip[] ByIndex =
    [
        /*  0 */ Press, MapUnlocked, AppOpen, AppTransition, MarkerPlaced,
        /*  5 */ MarkerRemoved, PhoneSlide, Back, Result, FrequencyFound,
        /* 10 */ Purchase, Denied, Tick, Equip, Celebration,
        /* 15 */ MapReveal, CrimeAlert, Death, PizzaDelivered, PromptIn,
        /* 20 */ PromptOut,
    ];

    /// <summary>
    /// The cutoff is three times the pitch but at least 1100: 587 gives 1761, while 156 would give
    /// 468 and so gets 1100, which keeps a low buzz from turning dull.
    /// </summary>
    private static Wave Buzz(double seconds, double pitch) =>
        Square(seconds, pitch).LowPass(Math.Max(1100, pitch * 3)).Hold(0.004, seconds * 0.4);

    private static Wave Coins(double seconds) => Scatter(seconds, 9, () => Clang(0.14, Between(1900, 2250))).Decay(0.002, 2);

    /// <summary>
    /// The chords start 0.18 seconds apart and the first two last 0.22, so they overlap by 0.04
    /// rather than leave a gap.
    /// </summary>
    private static Wave Fanfare(string first, string second, string last) =>
        (Stab(first, 0.22) * 0.8 + Stab(second, 0.22).At(0.18) * 0.8 + (Stab(last, 1.4) + Thud(0.3, 70) * 0.6).At(0.36)).Room(1.4, 0.35);
}
