namespace MoltriZevrin.Content.Sounds;

/// <summary>
/// A frequency over a sound's length, gliding evenly in pitch: written <c>440</c>, <c>(200, 50)</c> or <c>(300, 900, 400)</c>.
/// </summary>
public readonly record struct Sweep(double Start, double Middle, double End)
{
    public static implicit operator Sweep(double steady) => new(steady, steady, steady);

    public static implicit operator Sweep((double From, double To) glide) => new(glide.From, Math.Sqrt(glide.From * glide.To), glide.To);

    public static implicit operator Sweep((double From, double Via, double To) arc) => new(arc.From, arc.Via, arc.To);

    public static Sweep operator *(Sweep sweep, double factor) => new(sweep.Start * factor, sweep.Middle * factor, sweep.End * factor);

    public double At(double fraction) => fraction < 0.5 ? Glide(Start, Middle, 2 * fraction) : Glide(Middle, End, 2 * fraction - 1);

    private static double Glide(double from, double to, double t) => from == to ? from : from * Math.Pow(to / from, t);
}
