/*
 * Runs the phone's wave-matching tuner, where the player steps a wave's width and height until it
 * meets a target wave. OpenFrequency draws both waves and shows the screen, FrequencyButton moves
 * the player's wave, and FrequencyFinished reports the match. UpdateFrequency draws the state they
 * share; the menu's OnFrame calls it while the screen is active, which also fades the flashes.
 */
namespace MoltriZevrin.Game.UI;

public sealed partial class PauseMenu
{
    public const int FrequencyUp = 0, FrequencyDown = 1, HeightUp = 2, HeightDown = 3;
    public const float FrequencyStep = 0.1f, SnapDistance = 0.2f, FreshStartDistance = 1;
    public static readonly Vector2 FrequencyMin = new(1, 1), FrequencyMax = new(5, 3.5f);

    private const float RedFade = 3, ColourEasing = 8;

    public required SceneObject _matchFreqScreen;
    public required UITexture _frequency;
    public required UITexture _frequencyOriginal;

    /// <summary>Texture widths a second that both waves scroll by.</summary>
    public float _frequencySpeed = 0.35f;

    /// <summary>x is how many waves fit across, y how tall they stand.</summary>
    public Vector2 _currentFrequency = Vector2.One;
    public Vector2 _originalFrequency = Vector2.One;

    /// <summary>How strongly the wave flashes: x red at a limit, y white at the match.</summary>
    public Vector2 _frequencyColor;

    /// <summary>Opens the tuner on a new tower frequency, with the player's wave well away from it.</summary>
    public void OpenFrequency()
    {
        // Toggling an open phone would close it, and opening one shows the home screen, so the
        // switch to the tuner comes after.
        if (!_showPhone)
            TogglePhone(false);
        SwitchPhoneScreen(FrequencyScreen);
        _originalFrequency = RandomFrequency(Dice.Shared);
        _currentFrequency = RandomCurrent(_originalFrequency, Dice.Shared);
        _frequencyColor = Vector2.Zero;
        UpdateFrequency();
    }

    public void FrequencyButton(int type)
    {
        Vector2 stepped = _currentFrequency + type switch
        {
            FrequencyUp => new Vector2(FrequencyStep, 0),
            FrequencyDown => new Vector2(-FrequencyStep, 0),
            HeightUp => new Vector2(0, FrequencyStep),
            HeightDown => new Vector2(0, -FrequencyStep),
            _ => Vector2.Zero,
        };
        _currentFrequency = Vector2.Clamp(stepped, FrequencyMin, FrequencyMax);
        // A clamp that changed the value means a limit was hit: at width 5, a step to 5.1 returns
        // to 5 and flashes red.
        if (_currentFrequency != stepped)
            _frequencyColor.X = 1;
        // Snapping copies the target exactly, which FrequencyFinished relies on. One further step
        // is only 0.1 away, so it snaps back and the match holds.
        if (Vector2.Distance(_currentFrequency, _originalFrequency) <= SnapDistance)
            (_currentFrequency, _frequencyColor) = (_originalFrequency, new Vector2(0, 1));
        UpdateFrequency();
    }

    public bool FrequencyFinished() => Vector2.DistanceSquared(_currentFrequency, _originalFrequency) < 1e-10f;

    public void UpdateFrequency()
    {
        ShowWave(_frequency, _currentFrequency);
        ShowWave(_frequencyOriginal, _originalFrequency);

        Color goal = Zevrin.Colors.MainColor;
        if (_frequencyColor.X > 0)
        {
            goal = Color.Lerp(goal, Color.Red, Scalar.Clamp01(_frequencyColor.X));
            // Red fades from 1 in a third of a second, white below in a full one, both in real
            // time.
            _frequencyColor.X -= RedFade * Clock.RealDelta;
        }
        if (_frequencyColor.Y > 0)
        {
            goal = Color.Lerp(goal, Color.White, Scalar.Clamp01(_frequencyColor.Y));
            _frequencyColor.Y -= Clock.RealDelta;
        }
        _frequency.Color = Color.Lerp(_frequency.Color, goal, Scalar.Clamp01(ColourEasing * Clock.RealDelta));
    }

    /// <summary>A frequency on the tenth grid within the tuner's range.</summary>
    public static Vector2 RandomFrequency(Dice dice) =>
        new(OnGrid(dice.Range(FrequencyMin.X, FrequencyMax.X)), OnGrid(dice.Range(FrequencyMin.Y, FrequencyMax.Y)));

    public static Vector2 RandomCurrent(Vector2 target, Dice dice)
    {
        Vector2 start;
        // Redraws until the start lies more than 1 away, well outside the snap distance. The range
        // is 4 by 2.5, so every target leaves room for one.
        do
            start = RandomFrequency(dice);
        while (Vector2.Distance(start, target) <= FreshStartDistance);
        return start;
    }

    /// <summary>
    /// Rounds to tenths, so 2.34 becomes 23.4, then 23, then 2.3.
    /// </summary>
    private static float OnGrid(float value) => MathF.Round(value * 10, MidpointRounding.ToEven) / 10;

    private void ShowWave(UITexture wave, Vector2 frequency)
    {
        wave.Transform.LocalScale = new Vector3(1, frequency.Y, 1);
        wave.Uv = wave.Uv with { X = Clock.RealTime * _frequencySpeed, Width = frequency.X };
    }
}
