namespace MoltriZevrin.Game.Common;

/// <summary>The layers of the game's objects. <see cref="Masks"/> says who sees which, <see cref="CollisionMatrix"/> which meet.</summary>
public static class Layers
{
    /// <summary>Streets and buildings: what can be stood on, climbed, swung from and cracked by a hard landing.</summary>
    public const int Default = 0;

    public const int Player = 1;
    public const int Enemy = 2;

    /// <summary>Lamps, signs and other posts, which the hero passes through while he swings.</summary>
    public const int LightPole = 3;

    /// <summary>Cars and trains, and the triggers in front of them.</summary>
    public const int Vehicle = 4;

    /// <summary>Crates, bins, benches and the like, loose or fixed.</summary>
    public const int Prop = 5;

    public const int Tree = 6;

    /// <summary>The floor just under the water's surface.</summary>
    public const int Water = 7;

    /// <summary>Invisible walls, which stop the hero but hold no web and hide nothing from the camera.</summary>
    public const int Boundary = 8;

    /// <summary>Triggers that are only there to be aimed at for a zip.</summary>
    public const int Perch = 9;

    /// <summary>Triggers that wait for the hero: rings, pick-ups and updrafts.</summary>
    public const int Volume = 10;

    /// <summary>The map's model and its icons, which only the map camera draws.</summary>
    public const int Map = 11;

    /// <summary>The crowns of the park's great trees, which hold a web and let everything else pass.</summary>
    public const int Canopy = 12;

    public const int Count = 13;
}
