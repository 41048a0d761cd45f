namespace MoltriZevrin.Content.Catalogue;

/// <summary>Something extra that a suit can do.</summary>
/// <param name="Fit">Gives a figure what the ability needs, switched off, and returns the switch.</param>
public sealed record SuitAbility(string Name, int Price, string Description, Func<Transform[], Action<bool>> Fit);
