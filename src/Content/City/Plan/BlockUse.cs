namespace MoltriZevrin.Content.City;

/// <summary>What stands on a block.</summary>
public enum BlockUse
{
    Towers,
    Tenements,
    Mansions,
    Warehouses,
    Park,
    Square,
    ContainerYard,
    Shipyard,
}
