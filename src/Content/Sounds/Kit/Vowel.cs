/*
 * Resonance triples that voiced sounds are shaped with, such as the ghosts in Band.
 */
namespace MoltriZevrin.Content.Sounds;

/// <summary>The three lowest resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(730, 1150, 2500);
    public static readonly Vowel Uh = new(600, 1200, 2400);
    public static readonly Vowel Eh = new(540, 1800, 2500);
    public static readonly Vowel Oh = new(500, 850, 2450);
    public static readonly Vowel Oo = new(330, 870, 2250);

    /// <summary>
    /// Must stay below the vowels: static initialisers run in textual order, so above them it would
    /// collect zeros.
    /// </summary>
    public static IReadOnlyList<Vowel> All { get; } = [Ah, Uh, Eh, Oh, Oo];
}
