namespace MoltriZevrin.Content.City;

/// <summary>A spot in the city, and the way one faces there.</summary>
public readonly record struct Place(Vector3 Position, Vector3 Forward);
