namespace MoltriZevrin.Content.City;

/// <summary>What the building shader makes of a face; the order is that of the constants in Building.glsl.</summary>
public enum Finish
{
    Plain,
    Roof,
    Masonry,
    Corrugated,
    Stripes,

    /// <summary>Shines while the street lamps are on.</summary>
    Lamp,

    /// <summary>Glows a little by day, and brightens with the windows.</summary>
    Neon,

    Glass,
    Brick,
    Sandstone,
    Warehouse,
    CurtainWall,
    Ribbon,
    Piers,
    Shopfront,
    Lobby,
    Arcade,
}
