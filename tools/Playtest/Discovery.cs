namespace MoltriZevrin.Playtest;

/// <summary>Finds this tool's walkthroughs and exhibits, so that writing one is all it takes to add it.</summary>
internal static class Discovery
{
    public static IEnumerable<T> AllOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
