namespace MoltriZevrin.Engine.Animation;

/// <summary>
/// Mixes the two motions on either side of a parameter's value, keeping them in step; nest blends for a second dimension.
/// </summary>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    public string Parameter { get; } = parameter;

    public (float At, Motion Motion)[] Stops { get; } = stops.Length > 0
        ? [.. stops.OrderBy(stop => stop.At)]
        : throw new ArgumentException($"The blend by \"{parameter}\" is empty.");

    public override IEnumerable<Clip> Clips => Stops.SelectMany(stop => stop.Motion.Clips);
}
