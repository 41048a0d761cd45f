namespace MoltriZevrin.Game.Shell;

public sealed partial class MainMenuManager
{
    private const float SocialBarHidden = -240;
    private const float SocialBarEasing = 8;
    private const float SideBarEasing = 10;
    private const float SelectionEasing = 15;
    private const float OutlineClosed = 150, OutlineGrowth = 21.41f;
    private const float PeekDelay = 0.8f, PeekSeconds = 1.5f;
    private const int PeekEvery = 6;
    private const int PromotionSound = 4;

    /// <summary>Where the draws for the promotions are kept, of which <see cref="PromotedDraws"/> show the first and the second.</summary>
    public const string PromotionDraws = "_PROMOTION";

    public static readonly int[] PromotedDraws = [2, 5];

    private static readonly Vector2 SideBarIn = new(1000, 0);

    public required UIRect SocialMediaBar;
    public required UIImage SocialMediaButton;

    /// <summary>The toggle's look with the bar closed, then open.</summary>
    public required Sprite[] SocialMediaBackIcons;

    public bool ShowSocialMedia;

    private Vector2 _initialSocialBar;
    private int _socialBarCounter;

    public void ToggleSocialBar() => ShowSocialMedia = !ShowSocialMedia;

    protected override void OnLateFrame()
    {
        float socialTarget = ShowSocialMedia ? 0 : SocialBarHidden;
        _initialSocialBar.X = Scalar.Lerp(_initialSocialBar.X, socialTarget, Scalar.Clamp01(SocialBarEasing * Clock.RealDelta));
        SocialMediaBar.Position = _initialSocialBar;

        float sideStep = Scalar.Clamp01(SideBarEasing * Clock.Delta);
        _TouchSideBar.Position = Vector2.Lerp(_TouchSideBar.Position, _showTouchSideBar ? Vector2.Zero : SideBarIn, sideStep);
        _MenuSideBar.Position = Vector2.Lerp(_MenuSideBar.Position, _showMenuSideBar ? Vector2.Zero : SideBarIn, sideStep);
        _accountStatus.Active = _showTouchSideBar || _showMenuSideBar;

        _levelSelection.LerpTo(_fadeSelection ? 0 : 1, Scalar.Clamp01(SelectionEasing * Clock.Delta));
        _levelSelection.SetInput(!_fadeSelection);
        float outline = OutlineClosed + OutlineGrowth * Scalar.Clamp01(_levelSelection.Alpha);
        _levelSelectionOutline.Size = _levelSelectionOutline.Size with { Y = outline };

        // The panel stays until it has faded, so that leaving it is as smooth as coming to it.
        _extraCamera.Owner.Active = !_fadeSelection || _loadingMode;
        _levelSelection.Owner.Active = !_fadeSelection || _levelSelection.Alpha > 0.01f;

        if (_followMainCam)
        {
            _extraCamera.Transform.Place(_mainCam.Transform.Position, _mainCam.Transform.Rotation);
            _extraCamera.FieldOfView = _mainCam.FieldOfView;
        }

        if (_fadeSelection)
            _followMainCam = false;
        if (!_loadingMode)
            GlideRig();
    }

    protected override void OnFixedStep() => SocialMediaButton.Sprite = SocialMediaBackIcons[ShowSocialMedia ? 1 : 0];

    private void GlideRig()
    {
        Transform point = _cameraPoint[currentPoint];
        float step = Scalar.Clamp01(Clock.Delta * _speed);
        _gimbal.Place(Vector3.Lerp(_gimbal.Position, point.Position, step), Quaternion.Slerp(_gimbal.Rotation, point.Rotation, step));
        _mainCam.FieldOfView = Scalar.Lerp(_mainCam.FieldOfView, point.LocalScale.X, step);
    }

    /// <summary>Shows the community bar for a moment on the first opening of the side bar in a visit, and every sixth after.</summary>
    private IEnumerator<Wait> SocialBarPeek()
    {
        int count = _socialBarCounter++;
        if (count >= PeekEvery - 1)
            _socialBarCounter = 0;
        if (count != 0)
            yield break;

        float until = Clock.Time + PeekDelay;
        yield return Wait.Until(() => Clock.Time >= until || ShowSocialMedia);
        if (ShowSocialMedia)
            yield break;

        ShowSocialMedia = true;
        until = Clock.Time + PeekSeconds;
        yield return Wait.Until(() => Clock.Time >= until || !ShowSocialMedia);
        ShowSocialMedia = false;
    }

    /// <summary>Once a visit at most, a little after the player first opens the side bar, two draws in seven show a promotion.</summary>
    private IEnumerator<Wait> Promotion()
    {
        if (_promotionRegister)
            yield break;

        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => currentPoint == SideBarPoint);
        yield return Wait.Seconds(1);
        if (_promotionRegister)
            yield break;

        int promoted = Array.IndexOf(PromotedDraws, UniqueIntPicker.GetUnique(0, 6, PromotionDraws));
        if (promoted < 0)
            yield break;

        PromotionSlide slide = _slides[promoted];
        slide.show = true;
        _promotionRegister = true;
        PlayUISound(PromotionSound);
    }
}
