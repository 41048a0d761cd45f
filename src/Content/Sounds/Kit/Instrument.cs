namespace MoltriZevrin.Content.Sounds;

/// <summary>How a note sounds, given its pitch and length, and where its player sits in the mix.</summary>
public sealed record Instrument(Func<double, double, Wave> Sound, double Level)
{
    /// <summary>From -1, hard left, to 1.</summary>
    public double Pan { get; init; }

    /// <summary>How far successive notes are thrown to alternate sides.</summary>
    public double Width { get; init; }

    /// <summary>How much of it goes to the reverb.</summary>
    public double Space { get; init; }

    /// <summary>How much of it goes to the dotted-eighth echo.</summary>
    public double Echo { get; init; }

    /// <summary>Dips on every beat, which leaves room for the kick and makes held notes pulse.</summary>
    public bool Pumps { get; init; }

    public static Instrument operator *(Instrument instrument, double gain) => instrument with { Level = instrument.Level * gain };
}
