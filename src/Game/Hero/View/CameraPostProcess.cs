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

    /// <summary>The grading's automatic exposure, which play keeps on and a cutscene may switch off for its own look.</summary>
    public void AutoExposure(bool _enable) => _colorCorrection.AutoExposure = _enable;

    public void SetNoirEffect(bool _enable)
    {
        NoirEffect = _enable;
        UpdateSaturation();
    }

    public void UpdateSaturation() => _colorCorrection.Saturation = NoirEffect || BlackAndWhiteEffect ? 1 : GameOptions.GetSaturation();
}
