namespace MoltriZevrin.Content.City;

/// <summary>The way a building is built, which sets its storeys, windows and trim.</summary>
public enum Architecture
{
    CurtainWall,
    Ribbon,
    Piers,
    Brick,
    Sandstone,
    Warehouse,
}
