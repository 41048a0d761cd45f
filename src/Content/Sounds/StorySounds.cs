/*
 * Layers noise, taps, bubbles and creaks into the clips for set pieces, with Shelf declared first
 * because the clips below are made through it as the static fields fill.
 */
using static MoltriZevrin.Content.Sounds.Foley;
using static MoltriZevrin.Content.Sounds.Synth;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The sounds of set pieces and cutscenes; a rescue has its own, in <see cref="RescueSounds"/>.</summary>
public static class StorySounds
{
    internal static readonly SoundShelf Shelf = new("story");

    /// <summary>
    /// All four layers last 6 seconds, so none drops out before the loop comes round.
    /// </summary>
    public static readonly SoundClip Flood = Shelf.Loop(() =>
        Air(6, 80, 0.7, 3, 0.4) + Air(6, 450, 0.5, 5, 0.5) * 0.8 + Air(6, 2400, 0.5, 20, 0.6) * 0.4
        + Scatter(6, 160, () => Bubble(Between(120, 600))) * 0.25, -15);

    public static readonly SoundClip Fire = Shelf.Loop(() =>
        Air(5, 150, 0.6, 9, 0.6) + Scatter(5, 90, () => Tap(0.012, Between(1200, 5000))) * 0.7, -22);

    public static readonly SoundClip Message = Shelf.Effect(() => Chime("A5 E6", 0.08, ring: 0.3), 0.3);

    public static readonly SoundClip Sniff = Shelf.Effect(() =>
        Series(3, 0.19, _ => Noise(0.13).BandPass((2400, 4400), 2.5).Swell(0.7)), 0.3);

    /// <summary>
    /// The thud waits until 0.65, after the creak has run from 0.08 to 0.58.
    /// </summary>
    public static readonly SoundClip Door = Shelf.Effect(() =>
        Tap(0.03, 2200) * 0.6 + Creak(0.5, (150, 260, 190), 850).Swell().At(0.08) * 0.3
        + (Thud(0.2, 85) + Tap(0.03, 1800) * 0.5).At(0.65), 0.55);
}
