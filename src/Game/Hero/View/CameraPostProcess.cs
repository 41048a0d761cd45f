namespace MoltriZevrin.Game.Hero;

/// <summary>Drains the view's colour for the noir and black-and-white looks.</summary>
public sealed class CameraPostProcess : Component
{
    public required ColorGradingEffect _colorCorrection;
    public bool NoirEffect;
    public bool BlackAndWhiteEffect;

    public void BlackAndWhite(bool _enable)
    {
        BlackAndWhiteEffect = _enable;
        UpdateSaturation();
    }

    public void SetNoirEffect(bool _enable)
    {
        NoirEffect = _enable;
        UpdateSaturation();
    }

    public void UpdateSaturation() => _colorCorrection.Saturation = NoirEffect || BlackAndWhiteEffect ? 1 : GameOptions.GetSaturation();
}
