namespace MoltriZevrin.Playtest.Bench;

/// <summary>One measure taken every frame, summed up as percentiles.</summary>
internal sealed class Figures
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public void Add(double value) => _values.Add(value);

    /// <summary>The value that this share of the frames stays at or under.</summary>
    public double Percentile(double share)
    {
        if (_values.Count == 0)
            return 0;
        var sorted = _values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
