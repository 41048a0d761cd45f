namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Someone mashing the controls, with pauses, at three frame rates: the hero never throws, never leaves the world or goes into a building,
/// and never gets stuck where the controls cannot get him out. The variable MONKEY_MINUTES sets the game minutes at each rate.
/// </summary>
public sealed partial class Monkey : Walkthrough
{
    private const int Seed = 7;
    private const float DefaultMinutes = 10;
    private const float StaleSeconds = 15;
    private const float EscapeSeconds = 6;

    private static readonly int[] FrameRates = [20, 30, 60];

    private static readonly Key[] Controls =
        [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.E, Key.F, Key.Q, Key.MouseLeft, Key.MouseRight];

    /// <summary>
    /// How often, per second, each control changes: movement and Run are held for long, the rest tapped, fighting less often.
    /// </summary>
    private static readonly float[] Fickleness = [0.6f, 0.8f, 0.8f, 0.8f, 0.5f, 2, 1, 0.7f, 0.5f, 0.4f, 0.3f];

    private readonly Dice _dice = new(Seed);
    private readonly bool[] _held = new bool[Controls.Length];

    public override string Name => "monkey";

    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        foreach (string key in ZevrinSkills.GetSkillKeys_InOrder())
            Preferences.SetInt(key, 5);
    }

    public override void Play(Player player)
    {
        player.StandInFreePlay();
        Traversal.UnlockGliding(player);
        float minutes = float.TryParse(Environment.GetEnvironmentVariable("MONKEY_MINUTES"), out float given) ? given : DefaultMinutes;
        foreach (int rate in FrameRates)
        {
            player.FramesPerSecond = rate;
            Mash(player, minutes * 60);
            player.Picture($"after-{rate}-fps");
        }

        player.FramesPerSecond = 60;
    }

    private void Mash(Player player, float seconds)
    {
        var watch = new Watch();
        var visited = new HashSet<Zevrin.state>();
        (float travelled, Vector3 last) = (0, Player.HeroPosition);
        for (float played = 0; played < seconds;)
        {
            visited.Add(Player.HeroState);
            travelled += Vector3.Distance(last, last = Player.HeroPosition);
            if (_dice.Chance(0.04f / player.FramesPerSecond))
                played += Pause(player);

            for (int i = 0; i < Controls.Length; i++)
            {
                if (_dice.Chance(Fickleness[i] / player.FramesPerSecond))
                    Set(player, i, !_held[i]);
            }

            if (_dice.Chance(3 / player.FramesPerSecond))
                player.MoveMouse(new Vector2(_dice.Range(-120f, 120f), _dice.Range(-40f, 40f)));
            player.Step();
            played += 1 / player.FramesPerSecond;
            Check(player, watch);
        }

        LetGo(player);
        Console.WriteLine($"{seconds / 60:0.#} game minutes at {player.FramesPerSecond:0} frames a second: {travelled:0} m through "
            + $"{string.Join(", ", visited)}.");
    }

    /// <summary>Takes the hands off the controls for a few seconds, and says how long.</summary>
    private float Pause(Player player)
    {
        LetGo(player);
        float seconds = _dice.Range(1f, 4f);
        player.Wait(seconds);
        return seconds;
    }

    private void Set(Player player, int control, bool held)
    {
        _held[control] = held;
        if (held)
            player.Hold(Controls[control]);
        else
            player.Release(Controls[control]);
    }

    private void LetGo(Player player)
    {
        for (int i = 0; i < Controls.Length; i++)
            Set(player, i, false);
    }
}
