/*
 * Steers the options screen between its home page and its tabs. SwitchTab records the open tab,
 * shows its page, sets the title and loads the first help entry, and OnFrame then slides the help
 * panel in or out to suit that tab. BackButton goes one step back, from a selection screen to the
 * page under it, from a tab to home, and from home out through Leave.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>The way round the options screen: its home page, its tabs and the sliding help panel.</summary>
public sealed class OptionMenu : Component
{
    public const int HomeTab = 0, SceneTab = 1, GameTab = 2, DisplayTab = 3, AudioTab = 4, GraphicsTab = 5, ControlsTab = 6;

    private const float HelpHidden = -400;
    private const float HelpEasing = 13;
    private const float FadedAlpha = 0.2f;

    private static readonly Color _nonColor = Color.Hex(0x2e2e2e), _mainColor = Color.Hex(0xffc600);

    private static readonly string[] _controlTabHeader =
        ["Control Settings", "Movement Controls", "Swinging Controls", "WallCrawl Controls", "Combat Controls"];

    /// <summary>What going back from the home page does.</summary>
    public required Action Leave;

    public required UIText _optionGenricTitle;
    public required SceneObject _home;

    /// <summary>Tab n is at n - 1. The first is the scene's own page, and need not exist.</summary>
    public required SceneObject?[] _tabs;

    public required UIRect _preview;
    public required SceneObject[] _controlsTabs;
    public required UIImage[] _correspondingControlsTab;
    public required OptionDescription _descriptor;

    /// <summary>The community's subtitle languages and voice tracks, shown over any page.</summary>
    public required SceneObject _languageSelectionScreen, _audioTrackSelectionScreen;

    public int _currentTab { get; private set; }
    public int _currentControlsTab { get; private set; }

    /// <summary>
    /// Negative numbers count as home. DisplayTab, 3, shows the page at index 2; home looks for
    /// index -1, which matches no page, so they are all closed.
    /// </summary>
    public void SwitchTab(int index)
    {
        CloseSelections();
        _currentTab = Math.Max(index, HomeTab);
        _home.Active = _currentTab == HomeTab;
        for (int i = 0; i < _tabs.Length; i++)
            _tabs[i]?.Active = i == _currentTab - 1;

        switch (_currentTab)
        {
            case HomeTab:
                SetTitle("Options");
                // Puts the panel away at once, where OnFrame would let it slide out over the home
                // page.
                _preview.Position = _preview.Position with { Y = HelpHidden };
                break;
            case SceneTab:
                SetTitle("Claim Rewards");
                break;
            case GameTab:
                _descriptor._gameSettings(1);
                SetTitle("Game Settings");
                break;
            case DisplayTab:
                _descriptor._displaySettings(0);
                SetTitle("Display Settings");
                break;
            case AudioTab:
                _descriptor._audioSettings(0);
                SetTitle("Audio Settings");
                break;
            case GraphicsTab:
                _descriptor._graphicsSettings(0);
                SetTitle("Graphics Settings");
                break;
            case ControlsTab:
                SwitchControlsTab(0);
                break;
        }
    }

    /// <summary>
    /// The pages, their buttons and the headers are matched by position, so the three arrays must
    /// be kept in the same order.
    /// </summary>
    public void SwitchControlsTab(int index)
    {
        _currentControlsTab = index;
        for (int i = 0; i < _controlsTabs.Length; i++)
        {
            _controlsTabs[i].Active = i == index;
            _correspondingControlsTab[i].Color = i == index ? _mainColor : _nonColor;
        }

        SetTitle(_controlTabHeader[index]);
    }

    public void BackButton()
    {
        if (_languageSelectionScreen.Active || _audioTrackSelectionScreen.Active)
        {
            CloseSelections();
            return;
        }

        if (_currentTab == HomeTab)
            Leave();
        // Also runs after Leave, so the screen is back on its home page when it is next opened.
        ForceHome();
    }

    public void ForceHome()
    {
        // Restores full opacity in case a slider drag left the screens faded.
        VisualSlider(false);
        SwitchTab(HomeTab);
        CloseSelections();
    }

    /// <summary>Leaves the options from whichever page is open.</summary>
    public void ForceUnPause()
    {
        // BackButton calls Leave only from the home page, so the tab is reset first.
        _currentTab = HomeTab;
        BackButton();
    }

    public void VisualSlider(bool fade) => SceneGraph.Find<ISceneHost>()?._overallCanvas.Alpha = fade ? FadedAlpha : 1;

    protected override void OnFrame()
    {
        // Only the game, display, audio and graphics tabs have help entries, so the panel hides on
        // the others.
        float target = _currentTab is >= GameTab and < ControlsTab ? 0 : HelpHidden;
        // Covers a share of the remaining way each frame, fast at first and then slower. At 60
        // frames a second the share is about 0.22, so the first step from -400 ends near -313.
        _preview.Position = _preview.Position with { Y = Scalar.Lerp(_preview.Position.Y, target, Clock.RealDelta * HelpEasing) };
    }

    private void CloseSelections() => _languageSelectionScreen.Active = _audioTrackSelectionScreen.Active = false;

    private void SetTitle(string _title) => _optionGenricTitle.Text = _title;
}
