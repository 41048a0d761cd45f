namespace MoltriZevrin.Content.City;

/// <summary>Something that occurs once, or once a quarter, and gives its block a design of its own.</summary>
public enum Feature
{
    None,
    Spire,
    HaloTower,
    Blade,
    Lantern,
    ClockTower,
    DomeHall,
    PowerStation,
    MapTower,
    PizzaShop,
    Home,
    Wheel,
    Glasshouse,
    Pond,
    Obelisk,
}
