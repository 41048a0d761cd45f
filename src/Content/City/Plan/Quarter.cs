namespace MoltriZevrin.Content.City;

/// <summary>The four parts of the city, in the order of their map towers.</summary>
public enum Quarter
{
    Downtown,
    OldTown,
    Parkside,
    Docks,
}
