namespace MoltriZevrin.Content.Hero;

/// <summary>
/// The camera's jolts, and under them the two rumbles whose weights the game drives. They only turn it, so it stays out of walls.
/// </summary>
public static class CameraShakes
{
    private const float KeysPerSecond = 90;

    public static AnimationGraph Graph { get; } = new("Camera",
        new GraphLayer("Jolts", new GraphState("C_Idle"), Jolt("C_Shake", 0.5f, 2.2f), Jolt("C_LightShake", 0.25f, 0.9f)),
        Rumble("Speed", degrees: 0.55f, hertz: 7),
        Rumble("Action", degrees: 0.35f, hertz: 4));

    private static GraphState Jolt(string name, float seconds, float degrees)
    {
        var clip = new Clip(name, seconds, Tremor(seconds, 11, time => degrees * MathF.Pow(1 - time / seconds, 2)));
        return new GraphState(name, clip) { Ease = 0 }.Then("C_Idle", 0.05f);
    }

    private static GraphLayer Rumble(string name, float degrees, int hertz) =>
        new(name, new GraphState(name, new Clip(name, 2, Tremor(2, hertz, _ => degrees)) { Loops = true })) { Additive = true, Weight = 0 };

    /// <summary>
    /// Two waves for each angle, all whole in two seconds so that a loop closes, and none in step so that no pattern shows.
    /// </summary>
    private static Track Tremor(float seconds, int hertz, Func<float, float> strength)
    {
        return new Track("") { Rotation = Sampling.Bake(seconds, time => Quaternion.Euler(Angles(time) * strength(time)), KeysPerSecond) };

        Vector3 Angles(float time) => new(Wobble(time, hertz), 0.7f * Wobble(time, hertz - 1.5f), 0.6f * Wobble(time, hertz - 2.5f));
    }

    private static float Wobble(float time, float hertz) =>
        0.65f * MathF.Sin(MathF.Tau * hertz * time) + 0.35f * MathF.Sin(MathF.Tau * (2 * hertz + 0.5f) * time);
}
