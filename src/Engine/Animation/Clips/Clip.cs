namespace MoltriZevrin.Engine.Animation;

/// <summary>A stretch of animation, its length in seconds; on an additive layer its values are differences.</summary>
public sealed class Clip(string name, float length, params Track[] tracks) : Motion
{
    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"The clip \"{name}\" has no length.");

    public Track[] Tracks { get; } = tracks;

    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init => field = [.. value.OrderBy(call => call.Time)]; } = [];

    /// <summary>Root motion: how far the figure has gone since the start, in the space it started in.</summary>
    public Keys<Vector3>? Travel { get; init; }

    /// <summary>Root motion: how many degrees the figure has turned to its right since the start.</summary>
    public Keys<float>? Turn { get; init; }

    public override IEnumerable<Clip> Clips => [this];

    /// <summary>The time in seconds at a progress that counts 1 for each pass through the clip.</summary>
    internal float TimeAt(float progress) => Length * (Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1));
}
