namespace MoltriZevrin.Game.UI;

public sealed partial class Minimap
{
    private const float VideoLease = 0.1f;
    private const float FullCharge = 0.98f;
    private const float CrawlSpeedForZipUp = 0.85f;
    private static readonly Vector2 LegendsOut = new(190, 0);

    public required SceneObject _movementControls;
    public required SceneObject _combatControls;

    /// <summary>Every group whose opacity follows the controls-opacity option.</summary>
    public required UIGroup[] ControlsOpacity;

    public required SceneObject _zipUpButton;
    public required UIImage _swingRunButton;
    public required Sprite _swingSprite;
    public required Sprite _runSprite;
    public required SceneObject _jumpButton;
    public required SceneObject _zipPointButton;
    public required UIImage _actionButton;

    /// <summary>The pad round <see cref="_actionButton"/>, whose key works only while it shows.</summary>
    public required SceneObject _actionPad;

    /// <summary>The action button's faces, by <see cref="currentActionIndex"/>.</summary>
    public required Sprite[] _actionSprites;

    /// <summary>Its fill shows how far the dash attack has recharged.</summary>
    public required UIImage _dashAttackButton;

    public required UIRect _pauseButton;

    /// <summary>Clicked to pause; the pause menu listens.</summary>
    public required UIButton _pauseMenuButton;

    /// <summary>Takes out the phone, or puts it away; it tucks away with the pause button.</summary>
    public required TouchButton _phoneButton;
    public Vector2 _pauseIni = new(14, -14);
    public Vector2 _pauseHide = new(-50, 50);
    public bool _showPauseButton;

    public required UIRect _sideBar;
    public required UIImage _sideBarFill;
    public required UIText _percentage;
    private int _shownPercent = -1;
    public required UIGroup _pointCrosshair;

    public required UIRect _legendsCanvas;
    public required UIButton _legendsButton;
    public bool _showLegends;

    public required UIVideo minimapVideoPlayer;
    public IVideoClip[] minimapClips = [];

    /// <summary>What the shared glide and action button stands for.</summary>
    public int currentActionIndex;

    private bool _showSideBar;

    /// <summary>The full charge has had its buzz; it buzzes again once the charge or the gauge drops.</summary>
    private bool _vibrateOnce;
    private float _sideBarValue;
    private bool _pointVisible;
    private Vector3 _pointPoint;
    private float minimapPlayerTimer;
    private int minimapPlayerIndex = -1;

    private float CrosshairScale => 1.5f - 0.5f * Scalar.Clamp01(_pointCrosshair.Alpha);

    public void SetControlsOpacity(float opacity)
    {
        foreach (UIGroup group in ControlsOpacity)
            group.Alpha = opacity;
    }

    /// <summary>Shows or hides the charge gauge; a negative value leaves its fill alone.</summary>
    public void SetSideBar(float _value, bool _visible)
    {
        if (_value >= 0)
            _sideBarFill.Fill = _value;
        _showSideBar = _visible;
    }

    public float GetSideBarValue() => _sideBarFill.Fill;

    /// <summary>Marks a zip's target, for this frame only.</summary>
    public void SetPointCrosshair(Vector3 _target) => (_pointPoint, _pointVisible) = (_target, true);

    /// <summary>Shows a hint film for as long as this keeps being called.</summary>
    public void SetMinimapVideoClip(int index)
    {
        minimapPlayerTimer = Clock.Time + VideoLease;
        if (index != minimapPlayerIndex && minimapClips.ElementAtOrDefault(index) is { } clip)
            minimapVideoPlayer.Clip = clip;
        minimapPlayerIndex = index;
    }

    /// <summary>Closes the legend panel at once.</summary>
    public void ForceResetLegend()
    {
        _showLegends = false;
        _legendsCanvas.Position = LegendsOut;
        _legendsButton.Rect.Angle = 0;
    }

    private void ChooseControls()
    {
        Zevrin hero = _zevrinState;
        ZevrinController zevrin = _zevrin;
        bool fighting = !hero.isInWater && !hero.interiorMode && (hero.State == Zevrin.state.Combat || hero.insideCombatZone);
        _combatControls.Active = fighting;
        _movementControls.Active = !fighting;

        bool onFoot = hero is { isGrounded: true, isJumping: false, State: Zevrin.state.Locomotion, isCrawlOff: false };
        _swingRunButton.Sprite = onFoot || hero.State == Zevrin.state.WallCrawling || hero.interiorMode ? _runSprite : _swingSprite;
        _jumpButton.Active = _zipPointButton.Active = !hero.interiorMode;

        currentActionIndex = zevrin.interations.currentCutapull is not null ? SlingshotAction
            : zevrin.interations.liftCar.Exists() || hero.showInterationIcon ? InteractAction
            : GlideAction;
        // Indoors there is nothing to glide from: the pad shows only at the flat's furniture, so that F there offers no wings.
        _actionPad.Active = !hero.interiorMode || hero.showInterationIcon;
        _actionButton.Sprite = _actionSprites[currentActionIndex];

        _zipUpButton.Active = ZevrinSkills.Current.WallSlideUp >= 1
            && hero.State == Zevrin.state.WallCrawling && zevrin.anim.Float("Speed") > CrawlSpeedForZipUp;
        _dashAttackButton.Fill = Scalar.Clamp01(1 - zevrin.combat.DashCooldown);
    }

    private void RefreshSideBar()
    {
        // A full charge blinks three times a second.
        bool full = _sideBarFill.Fill >= FullCharge && _sideBarValue > 0.5f;
        float blink = Scalar.PingPong(Clock.RealTime * 6, 1);
        _sideBarFill.Color = full ? Color.Lerp(Zevrin.Colors.MainColor, Color.White, blink) : Zevrin.Colors.MainColor;
        if (full && !_vibrateOnce)
            InputManager.Input.LightFeedback();
        _vibrateOnce = full;

        _sideBarValue = EaseReal(_sideBarValue, _showSideBar ? 1 : 0, 4);
        _sideBar.Position = _sideBar.Position with { X = 50 - 50 * Scalar.Clamp01(2.5f * _sideBarValue) };
        // Written only when the figure changes, so that a steady bar costs the frame no new text.
        int percent = (int)MathF.Round(_sideBarFill.Fill * 100, MidpointRounding.ToEven);
        if (percent == _shownPercent)
            return;
        _shownPercent = percent;
        _percentage.Text = $"{percent}<size=7>%";
    }

    private void RefreshMinimapVideo()
    {
        if (minimapPlayerIndex < 0)
            return;
        bool leased = Clock.Time < minimapPlayerTimer;
        minimapVideoPlayer.Owner.Active = leased;
        if (!leased)
            minimapPlayerIndex = -1;
    }

    private void UpdateCrosshair()
    {
        _pointCrosshair.Rect.Angle += 200 * Clock.RealDelta;
        _pointCrosshair.Alpha = EaseReal(_pointCrosshair.Alpha, _pointVisible ? 1 : 0, 12);
        _pointCrosshair.Transform.LocalScale = new Vector3(CrosshairScale);
        if (_pointCrosshair.Alpha > 0.02f && _camera.OrNull() is { } camera)
            _pointCrosshair.Rect.ScreenPosition = camera.WorldToScreen(_pointPoint).XY;
        _pointVisible = false;
    }

    private void SlideLegends()
    {
        _legendsCanvas.Position = EaseReal(_legendsCanvas.Position, _showLegends ? Vector2.Zero : LegendsOut, 8);
        _legendsButton.Rect.Angle = Scalar.LerpAngle(_legendsButton.Rect.Angle, _showLegends ? 180 : 0, 8 * Clock.RealDelta);
    }

    private void SlidePauseButton()
    {
        // The banner only borrows the buttons' corner for a few seconds; their keys take the banner in and pause, or take out or put
        // away the phone (a result on it among others), all the same.
        if (_showPauseButton && _showObjective && Clock.Speed > 0)
        {
            if (_pauseMenuButton.Shortcuts.Any(Keyboard.Pressed))
            {
                _showObjective = false;
                _pauseMenuButton.Click();
            }
            else if (_phoneButton.Keys.Any(Keyboard.Pressed) && !UISystem.IsTyping)
            {
                _showObjective = false;
                GameManager.Current.PauseMenu.TogglePhone(false);
            }
        }

        bool tucked = !_showPauseButton || _showObjective;
        _pauseButton.Position = EaseReal(_pauseButton.Position, tucked ? _pauseHide : _pauseIni, 9);
    }
}
