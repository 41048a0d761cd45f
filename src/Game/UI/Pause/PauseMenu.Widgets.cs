using System.Globalization;

namespace MoltriZevrin.Game.UI;

public sealed partial class PauseMenu
{
    private const float LetterBoxOut = 100, LetterBoxEasing = 2.5f;

    // The timer pulses red over its last ten seconds, faster as they run out.
    private const int PulseFrom = 9;
    private const float PulseSlowest = 2, PulseFastest = 8, PulseSpan = 10;

    public required UIText _moneyText;

    /// <summary>The phone's own credits counter, which follows the menu's.</summary>
    public required UIText _phoneMoneyText;

    public required UIRect _upperLB, _lowerLB;

    /// <summary>Whether the cinematic bars are wanted on screen.</summary>
    public bool _showLetterBox;

    /// <summary>The challenge timer; its parent is the whole widget.</summary>
    public required UIText _timer;
    public required UIImage _timerIcon;
    private int _shownTimer = -1;

    public required UIText _temperature;

    /// <summary>The phone's clock, which keeps the player's own time.</summary>
    public required UIText _phoneClock;
    private int _shownMinute = -1;

    /// <summary>The weather's icon; a text among its children names the time of day.</summary>
    public required UIImage _timeofdayIcon;

    public void UpdateMoney() => _moneyText.Text = _phoneMoneyText.Text = MetaManager.CurrentMoneyValue_RichText();

    /// <summary>The HUD's extra button, through which a challenge is left; its first child holds its label.</summary>
    public required UIButton _extraExitButton;

    /// <summary>Shows the extra button with a label, or hides it and forgets what it did; a caller adds its own listener.</summary>
    public void EnableExtraButton(bool _enable, string _text)
    {
        _extraExitButton.Owner.Active = _enable;
        if (_extraExitButton.Transform.Children[0].Owner.GetInTree<UIText>(includeInactive: true) is { } label)
            label.Text = _text;
        if (!_enable)
            _extraExitButton.ClearListeners();
    }

    public void EnableTimer(bool enable) => _timer.Transform.Parent!.Owner.Active = enable;

    /// <summary>Shows a countdown in minutes and seconds.</summary>
    public void SetTimer(int timer)
    {
        // The challenges set it at every fixed step; the text changes once a second.
        if (timer != _shownTimer)
            (_shownTimer, _timer.Text) = (timer, ClockText(timer));
        Color main = Zevrin.Colors.MainColor;
        if (timer > PulseFrom)
        {
            _timerIcon.Color = main;
            return;
        }

        float speed = Scalar.Lerp(PulseFastest, PulseSlowest, timer / PulseSpan);
        _timerIcon.Color = Color.Lerp(main, Color.Red, Scalar.PingPong(Clock.Time * speed, 1));
    }

    public void SetWeatherWidget(int _temp, Sprite? _ico, string _timeofday)
    {
        _temperature.Text = _temp + "°C";
        _timeofdayIcon.Sprite = _ico;
        if (_timeofdayIcon.Owner.GetInTree<UIText>(includeInactive: true) is { } name)
            name.Text = _timeofday;
    }

    /// <summary>Minutes and seconds, as the phone's screens write a time.</summary>
    public static string ClockText(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    private void UpdatePhoneClock()
    {
        DateTimeOffset now = Clock.Now;
        int minute = now.Hour * 60 + now.Minute;
        if (minute != _shownMinute)
            (_shownMinute, _phoneClock.Text) = (minute, now.ToString("HH:mm", CultureInfo.InvariantCulture));
    }

    private void UpdateLetterBox()
    {
        float t = Clock.RealDelta * LetterBoxEasing;
        float reach = _showLetterBox ? 0 : LetterBoxOut;
        _upperLB.Position = Vector2.Lerp(_upperLB.Position, new Vector2(0, reach), Scalar.Clamp01(t));
        _lowerLB.Position = Vector2.Lerp(_lowerLB.Position, new Vector2(0, -reach), Scalar.Clamp01(t));
    }
}
