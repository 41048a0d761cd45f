namespace MoltriZevrin.Content.City;

/// <summary>The spots the story, the map and the challenges know by name.</summary>
public static class Places
{
    /// <summary>The waterfront square of the first fight, looking out to sea; it is clear for 25 m all round.</summary>
    public static Place FirstFight { get; } = new(new Vector3(9.7f, Duskmere.PavementLevel, -736), -Vector3.UnitZ);

    /// <summary>High over the avenue that runs south through downtown to the first fight.</summary>
    public static Place OpeningAvenue { get; } = new(new Vector3(60, Duskmere.RoadLevel + 45, 400), -Vector3.UnitZ);

    /// <summary>The pavement outside the pizza shop's door, facing the street.</summary>
    public static Place PizzaShop { get; } = Doorstep(Feature.PizzaShop);

    /// <summary>The pavement outside the hero's apartment house, facing the street.</summary>
    public static Place Home { get; } = Doorstep(Feature.Home);

    /// <summary>
    /// The far pavement straight across the road from the hero's door, between the shops there and the kerb, facing back over the
    /// road at his house.
    /// </summary>
    public static Place AcrossFromHome { get; } = Across(Home, 3.2f);

    /// <summary>The middle of the apartment house's roof, which is kept clear.</summary>
    public static Vector3 HomeRoof { get; } = CityPlan.Standard.BuildingsWith(Feature.Home).Single().RoofCentre;

    /// <summary>The middle of the clear roof on which a quarter's map tower stands.</summary>
    public static Vector3 MapTowerRoof(Quarter quarter) => CityPlan.Standard.BuildingsWith(Feature.MapTower)
        .Single(building => CityPlan.Standard.BlockAt(building.RoofCentre).Quarter == quarter).RoofCentre;

    /// <summary>A spot on the pavement across the street from a doorstep, so many metres out from the house fronts there.</summary>
    private static Place Across(Place doorstep, float fromFronts)
    {
        var block = CityPlan.Standard.BlockAt(doorstep.Position);
        var outward = Vector3.Dot(doorstep.Position - block.Centre, doorstep.Forward);
        var across = Duskmere.BlockPitch - Duskmere.LotOffset - fromFronts - outward;
        return new Place(doorstep.Position + doorstep.Forward * across, -doorstep.Forward);
    }

    private static Place Doorstep(Feature feature)
    {
        var house = CityPlan.Standard.BuildingsWith(feature).Single().Base;
        return new Place(new Vector3(house.Center.X, Duskmere.PavementLevel, house.Min.Z - 2), -Vector3.UnitZ);
    }
}
