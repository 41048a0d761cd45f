namespace MoltriZevrin.Game.UI;

public sealed partial class Minimap
{
    private const float ComboForFullColour = 20;
    private const float PulseStep = 10;
    private const float HeartbeatVolume = 0.8f;

    public required UIText _comboTxt;

    /// <summary>The combo's colour from a short chain to a long one, in even steps.</summary>
    public required Color[] _comboColor;

    /// <summary>How hard the counter wobbles as its cooldown runs out, by the share of it that has passed.</summary>
    public required Curve _comboWarning;

    public required UIParticles _comboSparks;
    public required UIGroup _damagePulse;
    public required SoundSource _heartPulse;

    private float _comboSize = 1;
    private float _comboT = 1;

    /// <summary>Shows a new combo count with a pop and a burst of sparks.</summary>
    public void SetCombo(int combo)
    {
        _comboTxt.Text = $"<color=#ffffff><voffset=5><size=50%>x</size></voffset></color>{combo}";
        _comboSize = 1.3f;
        _comboTxt.Color = ComboColour(Scalar.Clamp01(combo / ComboForFullColour));
        _comboSparks.Play();
    }

    /// <summary>Moves the red vignette and the heartbeat a fixed step toward how hurt the hero is.</summary>
    public void SetDamagePulse(float target)
    {
        _damagePulse.Alpha = Scalar.MoveTowards(_damagePulse.Alpha, target, PulseStep * Clock.FixedStep);
        if (_damagePulse.Alpha <= 0)
        {
            if (_heartPulse.IsPlaying)
            {
                _heartPulse.Stop();
                _damagePulse.Owner.Active = false;
            }
            return;
        }

        _heartPulse.Volume = HeartbeatVolume * _damagePulse.Alpha;
        if (!_heartPulse.IsPlaying)
        {
            _damagePulse.Owner.Active = true;
            _heartPulse.Play();
        }
    }

    /// <summary>Stops the heartbeat and clears the vignette at once, as the hero dies.</summary>
    public void StopHeartPulse()
    {
        _heartPulse.Stop();
        _damagePulse.Alpha = 0;
        _damagePulse.Owner.Active = false;
    }

    private void AnimateCombo()
    {
        float cooldown = _zevrinState.comboCooldown;
        bool showing = cooldown > 0 || _comboT < 0.95f;
        _comboTxt.Owner.Active = showing;
        if (!showing)
            return;

        float step = Scalar.Clamp01(8 * Clock.FixedStep);
        _comboSize = Scalar.Lerp(_comboSize, 1, step);
        _comboT = Scalar.Lerp(_comboT, cooldown > 0 ? 0 : 1, step);
        _comboTxt.Transform.LocalScale = new Vector3(_comboSize);
        _comboTxt.Rect.Position = new Vector2(-100 * _comboT, 0);

        // It wobbles harder as the chain is about to break, and swings out to the left once it has.
        float warning = _comboWarning.Evaluate(Scalar.Clamp01(1 - cooldown / Zevrin.DefaultComboCooldown));
        _comboTxt.Rect.Angle = warning * 15 * (Scalar.PingPong(Clock.Time * 7, 2) - 1) - 65 * _comboT;
    }

    private Color ComboColour(float share)
    {
        float at = share * (_comboColor.Length - 1);
        int below = Math.Min((int)at, _comboColor.Length - 2);
        return _comboColor.Length == 1 ? _comboColor[0] : Color.Lerp(_comboColor[below], _comboColor[below + 1], at - below);
    }
}
