namespace MoltriZevrin.Game.UI;

/// <summary>The in-game display: the controls, and what the hero's moves show of themselves.</summary>
public sealed partial class Minimap : Component
{
    public const int GlideAction = 0, SlingshotAction = 1, InteractAction = 2;

    private const float VideoLease = 0.1f;

    public required UIImage _actionButton;

    /// <summary>The action button's faces, by <see cref="currentActionIndex"/>.</summary>
    public required Sprite[] _actionSprites;
    public required UIRect _sideBar;
    public required UIImage _sideBarFill;
    public required UIGroup _pointCrosshair;
    public required UIText _comboText;
    public required UIVideo minimapVideoPlayer;
    public IVideoClip[] minimapClips = [];

    /// <summary>What the shared glide and action button stands for.</summary>
    public int currentActionIndex;

    private bool _pointVisible;
    private Vector3 _pointPoint;
    private float minimapPlayerTimer;

    /// <summary>Shows or hides the charge gauge; a negative value leaves its fill alone.</summary>
    public void SetSideBar(float _value, bool _visible)
    {
        if (_value >= 0)
            _sideBarFill.Fill = _value;
        _sideBar.Owner.Active = _visible;
    }

    /// <summary>Marks a zip's target, for this frame only.</summary>
    public void SetPointCrosshair(Vector3 _target) => (_pointPoint, _pointVisible) = (_target, true);

    /// <summary>Shows a hint film for as long as this keeps being called.</summary>
    public void SetMinimapVideoClip(int index)
    {
        minimapPlayerTimer = Clock.Time + VideoLease;
        if (minimapClips.ElementAtOrDefault(index) is var clip && clip != minimapVideoPlayer.Clip)
            minimapVideoPlayer.Clip = clip;
    }

    public void SetCombo(int combo) => _comboText.Text = $"<color=#ffffff><voffset=5><size=50%>x</size></voffset></color>{combo}";

    protected override void OnLateFrame()
    {
        ZevrinInterations parkour = GameManager.Current.zevrin.interations;
        bool interacts = parkour.liftCar.Exists() || Zevrin.Current.showInterationIcon;
        currentActionIndex = parkour.currentCutapull is not null ? SlingshotAction : interacts ? InteractAction : GlideAction;
        _actionButton.Sprite = _actionSprites[currentActionIndex];
        _comboText.Owner.Active = Zevrin.Current.currentCombo > 0;
        minimapVideoPlayer.Owner.Active = Clock.Time < minimapPlayerTimer && minimapVideoPlayer.Clip is not null;
        UpdateCrosshair();
    }

    private void UpdateCrosshair()
    {
        _pointCrosshair.Rect.Angle += 200 * Clock.RealDelta;
        _pointCrosshair.Alpha = Scalar.Lerp(_pointCrosshair.Alpha, _pointVisible ? 1 : 0, 12 * Clock.RealDelta);
        _pointCrosshair.Transform.LocalScale = new Vector3(1.5f - 0.5f * _pointCrosshair.Alpha);
        if (_pointCrosshair.Alpha > 0.02f && Camera.Main is { } camera)
            _pointCrosshair.Rect.ScreenPosition = camera.WorldToScreen(_pointPoint).XY;
        _pointVisible = false;
    }
}
