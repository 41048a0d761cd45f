using static MoltriZevrin.Content.Sounds.Foley;

namespace MoltriZevrin.Content.Sounds;

/// <summary>The sounds of a car heaved off somebody: the strain of the metal, and the throw and the crash.</summary>
public static class RescueSounds
{
    internal static readonly SoundShelf Shelf = new("rescue");

    public static readonly SoundClip Strain = Shelf.Loop(() =>
        (Creak(2, (60, 85, 60), 240) + Creak(2, (110, 90, 110), 520) * 0.4).Looped(2), -16);

    public static readonly SoundClip Throw = Shelf.Effect(() =>
        Whoosh(0.5, 700) + (Clang(0.9, 260) * 0.7 + Thud(0.6, 55) + Debris(1.1, 2600, 40) * 0.35).At(0.55).Room(1.2, 0.3));
}
