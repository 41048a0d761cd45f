namespace MoltriZevrin.Engine.Maths;

/// <summary>A seeded source of random numbers that gives the same rolls on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>The dice of play. Content that must always come out the same rolls its own.</summary>
    public static Dice Shared { get; internal set; } = new(0);

    /// <summary>
    /// The dice of what is only seen or heard: which clip and at what pitch, a blink, a flash, a bird's turn. They never touch play's
    /// dice, so a sound more or fewer leaves every later roll of play where it was.
    /// </summary>
    public static Dice Cosmetic { get; internal set; } = new(1);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A whole number that is at least <paramref name="min"/> and below <paramref name="max"/>; min when there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number between the two ends, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => probability >= 1 || Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - y * y);
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(cos * radius, y, sin * radius);
    }

    // SplitMix64.
    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
