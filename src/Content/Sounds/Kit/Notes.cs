/*
 * Turns written note names into frequencies in hertz, by counting semitones from the A of the same
 * octave and doubling for each octave up.
 */
namespace MoltriZevrin.Content.Sounds;

/// <summary>Note names such as <c>C4</c> (middle C), <c>F#5</c> and <c>Bb2</c>.</summary>
public static class Notes
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const double ConcertA = 440;

    public static double[] Pitches(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch)];

    public static double Pitch(string name)
    {
        var accidental = name[1..^1] switch { "" => 0, "#" => 1, "b" => -1, _ => (int?)null };
        if (name[0] is < 'A' or > 'G' || accidental is null || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");

        // Indexes into Semitones count up from C, so C4 gives 0 - 9 = -9, and 440 * 2^(-9/12) is
        // about 261.6 Hz.
        var fromA = Semitones.IndexOf(name[0]) + accidental.Value - Semitones.IndexOf('A');
        return ConcertA * Math.Pow(2, name[^1] - '4' + fromA / 12.0);
    }
}
