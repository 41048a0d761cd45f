namespace MoltriZevrin.Engine.Rendering;

/// <summary>A set of names that a shader can test with <c>#ifdef</c>, held as one bit each.</summary>
internal readonly record struct Keywords(UInt128 Bits)
{
    private const int Capacity = 128;

    private static readonly List<string> Known = [];
    private static readonly Dictionary<string, string> Aliases = [];

    /// <summary>How many different keywords have been used so far.</summary>
    public static int KnownCount => Known.Count;

    public IEnumerable<string> Names => Known.Where(Contains);

    public static Keywords operator |(Keywords a, Keywords b) => new(a.Bits | b.Bits);

    public static Keywords operator &(Keywords a, Keywords b) => new(a.Bits & b.Bits);

    public static Keywords Matching(Func<string, bool> wanted) =>
        Known.Where(wanted).Aggregate(default(Keywords), (set, name) => set.With(name, true));

    public bool Contains(string name) => (Bits & BitOf(name)) != 0;

    public Keywords With(string name, bool on) => new(on ? Bits | BitOf(name) : Bits & ~BitOf(name));

    /// <summary>Lets a caller's own name for a keyword set and test the keyword that the shaders know.</summary>
    public static void Alias(string alias, string name)
    {
        if (Aliases.TryGetValue(alias, out string? known) ? known != name : Known.Contains(alias))
            throw new InvalidOperationException($"Shader keyword {alias} already means something else.");
        Aliases[alias] = name;
    }

    private static UInt128 BitOf(string name)
    {
        name = Aliases.GetValueOrDefault(name, name);
        var index = Known.IndexOf(name);
        if (index >= 0)
            return UInt128.One << index;
        if (Known.Count == Capacity)
            throw new InvalidOperationException($"Shader keyword {name} is one more than the {Capacity} allowed.");

        Known.Add(name);
        return UInt128.One << (Known.Count - 1);
    }
}
