/*
 * Drives a download bar, which shows just what its callers set, and a side notice, which runs on a
 * countdown of its own. ShowSideLoading fills the countdown, and OnFrame slides the notice in,
 * slides it out and switches it off.
 */
namespace MoltriZevrin.Game.Shell;

public sealed partial class InternetChecker
{
    private const float SideSeconds = 6;
    private const float SideLeavingSeconds = 2;
    private const float SideEasing = 5;

    private static readonly Vector2 SideHidden = new(-150, -150);

    /// <summary>The spinner, which its users switch on and off themselves.</summary>
    public required SceneObject _loading;

    public required SceneObject _downloadBar;
    public required UIImage _downloadFill;
    public required UIText _downloadText;
    public required UIRect _sideLoading;

    private bool sideLoading;
    private float sideLoadValue;

    /// <summary>Shows for a few seconds that the game has been saved.</summary>
    public void ShowSideLoading() => (_sideLoading.Owner.Active, sideLoading, sideLoadValue) = (true, true, SideSeconds);

    public void SetDownloadBar(bool _enable) => _downloadBar.Active = _enable;

    /// <param name="_context">The bar's text; when empty, the percentage.</param>
    public void SetDownloadBarValue(float _t, string _context)
    {
        _downloadFill.Fill = _t;
        _downloadText.Text = _context.Length > 0 ? _context : "Loading: " + Utilities.PercentRoundedUp(_t);
    }

    protected override void OnFrame()
    {
        if (!sideLoading)
            return;
        // Real time keeps the notice moving while the game speed is 0.
        sideLoadValue -= Clock.RealDelta;
        // Of the 6 seconds, the first 4 aim at the resting place and the last 2 at the hidden one.
        Vector2 target = sideLoadValue > SideLeavingSeconds ? Vector2.Zero : SideHidden;
        // Each frame covers a share of the distance left, about 8% at 60 frames a second; the
        // clamp stops a frame longer than 0.2 seconds from overshooting.
        _sideLoading.Position = Vector2.LerpClamped(_sideLoading.Position, target, SideEasing * Clock.RealDelta);
        if (sideLoadValue < 0)
            _sideLoading.Owner.Active = sideLoading = false;
    }
}
