namespace MoltriZevrin.Game.UI;

/// <summary>
/// The overlay of a traversal course: a 3-2-1-GO countdown before it, then a panel with its title, the rings passed, the time so far
/// and the three bands of time with the one it is in lit, which a button slides out of the way. It also rates a finished time.
/// </summary>
public sealed class ChallengeMenu : Component
{
    public const string ExitLabel = "Traversal\nChallenge";

    private const float Dim = 0.2f;
    private const float PanelOut = 200;
    private const float PopEasing = 6, FadeInEasing = 12, FadeOutEasing = 8, SlideEasing = 8;
    private const float BoxPop = 1.1f, NumberPop = 1.3f;
    private const float FillSpeed = 0.1f;

    public required UIGroup _counter;
    public UIText? _counterTxt;
    public required SoundSource _counterSfx;
    public required SoundSource _counterendSfx;
    public required SceneObject _challengeHud;
    public required UIText _checkpointCounter;
    public required UIText _challengeTitle;
    public required UIText _elsapedTime;
    public required UIText _zevrinedTime;
    public required UIText _goodTime;
    public required UIText _cookedTime;

    /// <summary>The hide button, its face while the panel is out, and its face while it is away.</summary>
    public required SceneObject[] _hideButton;
    public required UIImage _hideFill;
    public bool _hide;
    public int zevrinedTime;
    public int goodTime;
    public UIGroup? _zevrinedC, _goodC, _cookedC;
    public Vector2 _hudPos;
    public UIRect? _hudRect;

    /// <summary>The time the panel shows, so that its labels are written only when a whole second goes by.</summary>
    private int _shownTime = -1;

    /// <summary>Minutes and seconds, as every label of the panel writes a time.</summary>
    public static string TimeText(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>The band of a time: 0 under the first limit, 1 under the second, 2 for anything slower.</summary>
    public int ChallengeScoreIndex(int time) => time < zevrinedTime ? 0 : time < goodTime ? 1 : 2;

    public IEnumerator<Wait> StartCounter()
    {
        _counter.Owner.Active = true;
        SetCounter("3");
        while (_counter.Alpha < 1)
        {
            _counter.Alpha += (1.1f - _counter.Alpha) * Scalar.Clamp01(FadeInEasing * Clock.Delta);
            yield return Wait.NextFrame;
        }
        _counter.Alpha = 1;

        foreach (string next in (string[])["2", "1", "GO"])
        {
            yield return Wait.Seconds(1);
            SetCounter(next);
        }
        yield return Wait.Seconds(0.3f);
        while (_counter.Alpha > 0)
        {
            _counter.Alpha = Scalar.Clamp01(_counter.Alpha + (-0.1f - _counter.Alpha) * Scalar.Clamp01(FadeOutEasing * Clock.Delta));
            yield return Wait.NextFrame;
        }
        _counter.Owner.Active = false;
    }

    public void InitializeTimes(int zevrined, int good)
    {
        (zevrinedTime, goodTime) = (zevrined, good);
        _zevrinedTime.Text = " < " + TimeText(zevrined);
        _goodTime.Text = " < " + TimeText(good);
        _cookedTime.Text = " > " + TimeText(good);
        (_hide, _shownTime) = (false, -1);
    }

    public void UpdateElsapedTime(int time)
    {
        if (time == _shownTime)
            return;
        _shownTime = time;
        _elsapedTime.Text = " > " + TimeText(time);
        int band = ChallengeScoreIndex(time);
        _zevrinedC?.Alpha = band == 0 ? 1 : Dim;
        _goodC?.Alpha = band == 1 ? 1 : Dim;
        _cookedC?.Alpha = band == 2 ? 1 : Dim;
    }

    public void SetCheckpointCounter(int current, int total) => _checkpointCounter.Text = current + "/" + total;

    public void SetChallengeHUD(bool enable)
    {
        _challengeHud.Active = _hideButton[0].Active = enable;
        _hudPos.Y = PanelOut;
        GameManager.Current.PauseMenu.EnableExtraButton(enable, ExitLabel);
    }

    public void ToggleHide() => _hide = !_hide;

    /// <summary>Takes the countdown off the screen, for a course that ends before it is over.</summary>
    public void HideCounter() => _counter.Owner.Active = false;

    protected override void OnWake()
    {
        _counter.Owner.Active = false;
        _counterTxt = _counter.Transform.Children[0].Owner.GetInTree<UIText>(includeInactive: true);
        _challengeHud.Active = _hideButton[0].Active = false;
        _zevrinedC = _zevrinedTime.Transform.Parent?.Owner.Get<UIGroup>();
        _goodC = _goodTime.Transform.Parent?.Owner.Get<UIGroup>();
        _cookedC = _cookedTime.Transform.Parent?.Owner.Get<UIGroup>();
        _hudRect = _challengeHud.Get<UIRect>();
        _hudPos = _hudRect?.Position ?? Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (_counter.Owner.Active)
        {
            float ease = Scalar.Clamp01(PopEasing * Clock.Delta);
            _counter.Transform.LocalScale += (Vector3.One - _counter.Transform.LocalScale) * ease;
            if (_counterTxt is not null)
                _counterTxt.Transform.LocalScale += (Vector3.One - _counterTxt.Transform.LocalScale) * ease;
        }
        if (!_challengeHud.Active || _hudRect is null)
            return;

        _hudPos.Y += ((_hide ? PanelOut : 0) - _hudPos.Y) * Scalar.Clamp01(SlideEasing * Clock.RealDelta);
        _hudRect.Position = _hudPos;
        _hideButton[1].Active = !_hide;
        _hideButton[2].Active = _hide;
        _hideFill.Fill = Scalar.Repeat(Clock.Time * FillSpeed, 1);
    }

    private void SetCounter(string number)
    {
        _counterTxt?.Text = number;
        _counter.Transform.LocalScale = new Vector3(BoxPop);
        _counterTxt?.Transform.LocalScale = new Vector3(NumberPop);
        (number == "GO" ? _counterendSfx : _counterSfx).Play();
    }
}
