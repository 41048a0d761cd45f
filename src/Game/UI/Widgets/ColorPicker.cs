namespace MoltriZevrin.Game.UI;

/// <summary>
/// Picks a colour by hue, saturation and brightness, or by its hexadecimal digits typed or pasted; one picker serves every
/// colour of a screen, whoever opened it last hearing its changes.
/// </summary>
public sealed class ColorPicker : Component
{
    public required UISlider _hue, _saturation, _brightness;
    public required UITextField _hexField;

    /// <summary>Shows the colour chosen.</summary>
    public required UIImage _preview;

    /// <summary>Tinted with the full hue under the saturation track's fade, and with the bright colour under the brightness one.</summary>
    public required UIImage _saturationTrack, _brightnessTrack;

    private bool _showing;

    /// <summary>Raised with each colour that the player picks, never for one shown by <see cref="SetColor"/>.</summary>
    public event Action<Color>? onColorChanged;

    public Color Color { get; private set; } = Color.White;

    /// <summary>Shows a colour without raising a change.</summary>
    public void SetColor(Color color)
    {
        Color = color;
        (float hue, float saturation, float value) = color.Hsv;
        Show(hue, saturation, value);
    }

    public void RemoveListeners() => onColorChanged = null;

    protected override void OnWake()
    {
        _hue.Changed += _ => Picked();
        _saturation.Changed += _ => Picked();
        _brightness.Changed += _ => Picked();
        _hexField.EditingEnded += Typed;
        SetColor(Color);
    }

    private void Picked()
    {
        if (_showing)
            return;
        Color = Color.FromHsv(_hue.Value, _saturation.Value, _brightness.Value, Color.A);
        Show(_hue.Value, _saturation.Value, _brightness.Value);
        onColorChanged?.Invoke(Color);
    }

    private void Typed(string text)
    {
        string digits = text.Trim().TrimStart('#');
        if (!Color.TryParseHex(digits, out Color typed) || digits.Length is not (3 or 6))
        {
            SetColor(Color);
            return;
        }

        SetColor(typed with { A = Color.A });
        onColorChanged?.Invoke(Color);
    }

    private void Show(float hue, float saturation, float value)
    {
        _showing = true;
        (_hue.Value, _saturation.Value, _brightness.Value) = (hue, saturation, value);
        _showing = false;
        _preview.Color = Color with { A = 1 };
        _saturationTrack.Color = Color.FromHsv(hue, 1, 1);
        _brightnessTrack.Color = Color.FromHsv(hue, saturation, 1);
        _hexField.Text = "#" + Color.ToHex();
    }
}
