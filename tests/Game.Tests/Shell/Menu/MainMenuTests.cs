/*
 * Runs the composed menu scene beside the kept services and an almost empty city, so that whole
 * journeys from menu to city can be played quickly. A test goes through the opening helper, which
 * stores the preferences, loads the menu and waits until its manager runs. It then switches
 * screens by code or clicks buttons, runs the host, and reads the manager's fields, the stored
 * preferences or the active scene. Ads, boxes and web pages are found by searching the scene
 * graph, where finding nothing means that none is open.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests.Shell.Menu;

/// <summary>The real menu scene, with a bare city to go to: its ads, its modes, its loading bar and its music.</summary>
public sealed class MainMenuTests : EngineTest
{
    public MainMenuTests() => Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
    {
        Scenes =
        [
            SceneDefinition.AtOnce("Services", KeptServices.AddTo),
            SceneDefinition.AtOnce("Menu", MenuScene.Build),
            SceneDefinition.AtOnce("City", scene => scene.Add("Street")),
        ],
    });

    /// <summary>
    /// Read anew on each use, because a reload replaces the instance.
    /// </summary>
    private static MainMenuManager Menu => MainMenuManager.Instance ?? throw new InvalidOperationException("No menu.");

    private static UICanvas? WebPage => SceneGraph.FindAll<UICanvas>().Find(canvas => canvas.Owner.Name == "Web Page");

    private static bool AdShowing => SceneGraph.Find<HouseAdPlayer>() is not null;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void EveryFourthOpeningAfterTheFirstRunShowsAnInterstitial(int openingsBefore, bool shows)
    {
        OpenMenu(initialRun: false, configure: () => Preferences.SetInt(MainMenuManager.OpeningAdKey, openingsBefore));
        Assert.Equal(shows, Host.RunUntil(() => AdShowing, 3));
        // The counter goes up with an opening that shows no ad and returns to zero with one that
        // does: 0 becomes 1, while 3 makes this the fourth opening and becomes 0.
        Assert.Equal(shows ? 0 : openingsBefore + 1, Preferences.GetInt(MainMenuManager.OpeningAdKey));
    }

    [Theory]
    [InlineData(MenuCode.Start, true)]
    [InlineData(MenuCode.SideBar, true)]
    [InlineData(MenuCode.ModeSelection, false)]
    [InlineData(MenuCode.LuckyDraw, false)]
    [InlineData(MenuCode.Community, false)]
    public void TheAccountPillKeepsToTheStartScreenAndTheSideMenu(int screen, bool shows)
    {
        OpenMenu(initialRun: false);
        Menu.SwitchScreen(screen);
        Host.Step(2);
        Assert.Equal(shows, Menu._accountStatus.Active);
    }

    [Fact]
    public void AFirstRunShowsNoAdsAndOpensOnTheSetUp()
    {
        // At 3 an ad would be due on a later run. The first run must neither show it nor touch the
        // counter, which is why 3 is expected again at the end.
        OpenMenu(initialRun: true, configure: () => Preferences.SetInt(MainMenuManager.OpeningAdKey, 3));
        Assert.True(Menu._initialScreen.Active);
        Host.Step();
        Assert.False(Menu._accountStatus.Active);
        Menu.SwitchScreen(MenuCode.ModeSelection);
        Assert.False(Host.RunUntil(() => AdShowing, 3));
        Assert.Equal(3, Preferences.GetInt(MainMenuManager.OpeningAdKey));
    }

    [Fact]
    public void AReturnAfterADeathShowsAnAdWithoutABoxAndNoneSpeaksOfARewardThatPlayDoesNotGive()
    {
        OpenMenu(initialRun: false, configure: () => VariablePass.Current._died = true);
        // The first entrance is the return after the death, and the other two go through the mode
        // selection. The steps run while the array is being filled, one visit after the other.
        string[] endings = [.. Enumerable.Range(0, 3).Select(visit =>
        {
            if (visit > 0)
                Menu.SwitchScreen(MenuCode.ModeSelection);
            bool shown = Host.RunUntil(() => AdShowing, 20);
            Assert.True(shown, $"No ad at entrance {visit}; a box reads {SceneGraph.Find<MessageBox>()?._title.Text}.");
            HouseAdPlayer ad = SceneGraph.Require<HouseAdPlayer>();
            // Accepts either ending so that a wrong one is reported by the comparison below, and
            // not as a timeout here.
            Assert.True(Host.RunUntil(() => ad.Countdown.Text is "Thanks for watching" or "Reward earned", 10), ad.Countdown.Text);
            Assert.Null(SceneGraph.Find<MessageBox>());
            string ending = ad.Countdown.Text;
            ad.CloseButton.Click();
            Host.Run(1);
            // Going back to the start screen lets the next visit enter the mode selection afresh.
            Menu.SwitchScreen(MenuCode.Start);
            return ending;
        })];

        // After the interstitial of the return, the rewarded ad that Play shows earns the visit's peace, not a reward.
        Assert.Equal(["Thanks for watching", "Thanks for watching", "Thanks for watching"], endings);
        Assert.Equal((true, true), (Menu._adOnce, Menu._adTwice));
    }

    [Fact]
    public void TheStudiosLinksOpenTheirPagesInTheGameAndOtherHostsTheBrowser()
    {
        List<Uri> browsed = [];
        // Addresses handed to the browser land in this list. The restart must come before the menu
        // is opened, since it replaces the runtime.
        Restart(options => options with { Browser = browsed.Add });
        OpenMenu(initialRun: false);
        Menu.SwitchScreen(MenuCode.Community);
        GameSettings settings = GameSettings.Current;
        (Action Open, string Title, string Address)[] links =
        [
            (() => Click("Watch Live"), "Watch Live", settings.Community.Stream),
            (() => Click("Chat"), "Chat", settings.Community.Chat),
            (() => Click("News"), "News", settings.Community.News),
            (() => Click("More Games"), "More from the Studio", settings.StudioPage),
            (() => Menu._slides[0].Install(), "Suits", settings.Community.Suits),
            (() => Links.Open(settings.PrivacyPolicy), "Privacy Policy", settings.PrivacyPolicy),
            (() => Links.Open("https://studio.invalid/nowhere"), "Page Not Found", "https://studio.invalid/nowhere"),
        ];
        foreach ((Action open, string title, string address) in links)
        {
            open();
            Host.Step();
            UICanvas shown = WebPage ?? throw new InvalidOperationException($"{address} opened no page.");
            string[] page = [.. shown.Owner.GetAllInTree<UIText>().Select(text => text.Text)];
            // The page has to show its title and its address as separate whole texts. An unknown
            // address on the studio's host still opens a page, titled Page Not Found.
            Assert.Contains(title, page);
            Assert.Contains(address, page);
            Click("Close");
            Host.Step(2);
            // The page must be gone before the next link, or the search could find the old one
            // again.
            Assert.Null(WebPage);
        }

        // Checked before the foreign link below, to prove that none of the addresses above reached
        // the browser.
        Assert.Empty(browsed);
        Links.Open("https://example.org/moltri");
        Host.Step();
        Assert.Equal([new Uri("https://example.org/moltri")], browsed);
        Assert.Null(WebPage);
    }

    [Theory]
    [InlineData(MenuCode.Credits, 0)]
    [InlineData(MenuCode.Options, 1)]
    [InlineData(MenuCode.Community, 2)]
    public void APageCodeOpensThatPageAloneAndLeavingItClosesIt(int code, int page)
    {
        OpenMenu(initialRun: false);
        SceneObject[] pages = [Menu._CreditsScreen, Menu._OptionScreen, Menu._JoinScreen];
        Menu.SwitchScreen(code);
        // The index is the place in the array above: 0 for credits, 1 for options, 2 for
        // community. It finds only the first active page, so the next check rules out a second.
        Assert.Equal(page, Array.FindIndex(pages, screen => screen.Active));
        Assert.Single(pages, screen => screen.Active);
        Assert.Equal(MainMenuManager.PagePoint, Menu.currentPoint);

        // Leaving a page by this code closes it and brings the side menu, which the None code then
        // closes in turn.
        Menu.SwitchScreen(MenuCode.SideBarFromOptions);
        Assert.Equal((false, true), (pages.Any(screen => screen.Active), Menu._MenuScreen.Active));
        Menu.SwitchScreen(MenuCode.None);
        Assert.False(Menu._MenuScreen.Active);
    }

    /// <summary>
    /// Story progress of 19 counts as completed and asks first, while 18 goes straight to the city.
    /// Free mode needs a progress of 5; at 4 the city still loads, but without the free-mode flag.
    /// The second run asks in both cases here, with a different title once it is completed.
    /// </summary>
    [Theory]
    [InlineData(MenuCode.Story, StoryProgress.StoryKey, 19, "Story Mode - Chapter 2 [COMPLETED]", false)]
    [InlineData(MenuCode.Story, StoryProgress.StoryKey, 18, null, false)]
    [InlineData(MenuCode.FreeMode, StoryProgress.StoryKey, 4, null, false)]
    [InlineData(MenuCode.FreeMode, StoryProgress.StoryKey, 5, null, true)]
    [InlineData(MenuCode.StoryPlus, StoryProgress.StoryPlusKey, 3, "StoryMode+ [PLUS]", false)]
    [InlineData(MenuCode.StoryPlus, StoryProgress.StoryPlusKey, 19, "StoryMode+ [COMPLETED]", false)]
    public void TheModesReachTheCityOrAsk(int code, string progressKey, int storyProgress, string? dialog, bool freeMode)
    {
        OpenMenu(initialRun: false, configure: () => Preferences.SetInt(progressKey, storyProgress));
        Menu.SwitchScreen(code);
        Host.Run(0.5f);
        MessageBox? box = SceneGraph.Find<MessageBox>();
        Assert.Equal(dialog, box?._title.Text);
        // When a box is expected the test ends with it; otherwise the city must become active with
        // no further input.
        if (dialog is null)
        {
            Assert.Equal(freeMode, VariablePass.Current._freeMode);
            Assert.True(Host.RunUntil(() => SceneLoader.ActiveIndex == SceneIndex.City, 20));
        }
    }

    [Fact]
    public void AFinishedSecondRunCanBeDeletedLeavingTheStory()
    {
        OpenMenu(initialRun: false, configure: () =>
        {
            Preferences.SetInt(StoryProgress.StoryPlusKey, 19);
            Preferences.SetInt(StoryProgress.StoryKey, 7);
        });
        Menu.SwitchScreen(MenuCode.StoryPlus);
        Host.Run(0.5f);
        // On the box for a completed second run, the close button is the one that deletes the
        // progress.
        SceneGraph.Require<MessageBox>()._closeButton.Click();
        Host.Run(0.5f);
        // The second run's key is removed altogether, not set to zero, and the story's own
        // progress stays at 7.
        Assert.Equal((false, 7), (Preferences.Has(StoryProgress.StoryPlusKey), Preferences.GetInt(StoryProgress.StoryKey)));
        Assert.True(VariablePass.Current._storyModePlus);
        Assert.True(Menu._levelSelection.Owner.Active);
    }

    [Fact]
    public void TheLoadingBarOnlyMovesForwardAndTheHeldCityIsLetIn()
    {
        OpenMenu(initialRun: false);
        UIImage bar = Menu._loadingProgress;
        List<float> fills = [];
        Menu.StartRoutine(Menu.LoadGame(_direct: true));
        Assert.True(Host.RunUntil(() =>
        {
            // Only changes are recorded. This comes before the scene check, so the fill at the
            // moment the city takes over is included.
            if (fills.Count == 0 || fills[^1] != bar.Fill)
                fills.Add(bar.Fill);
            return SceneLoader.ActiveIndex == SceneIndex.City;
        }, 15), string.Join(' ', fills));

        // A list equal to its sorted self never steps back.
        Assert.Equal(fills.Order(), fills);
        // The last four recorded fills must be exactly these; reaching 1 shows that the city was
        // let in with a full bar.
        Assert.Equal([0.4f, 0.55f, 0.7f, 1], fills[^4..]);
    }

    [Fact]
    public void AReloadedMenuKeepsOneTuneOnly()
    {
        OpenMenu(initialRun: false);
        MainMenuManager first = Menu;
        first.ReloadFromSplashScreen();
        // Comparing with the first manager keeps the wait from ending on the old menu, which is
        // still running when the reload is asked for.
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true } menu && menu != first, 10));
        // Gives a surplus tune time to go before the count.
        Host.Run(2);
        Assert.Single(SceneGraph.FindAll<MenuMusic>());
    }

    [Fact]
    public void AHintOrPoseStoredOutOfRangeIsDrawnAgain()
    {
        // The bags hold indices left to draw. These lie past the end or below zero, and using them
        // unchecked would index outside the lists.
        OpenMenu(initialRun: false, configure: () =>
        {
            Preferences.SetString(MainMenuManager.HintBag, "99,-3");
            Preferences.SetString(MainMenuManager.PoseBag, "40");
        });
        Menu.ToLoading();
        Assert.Contains(Menu._hintTxt.Text, Menu._hints);
        Assert.Single(Menu._loadingPoints, point => point.Owner.Active);
    }

    [Fact]
    public void TheSubtitleButtonsStepBetweenTheirSettings()
    {
        OpenMenu(initialRun: true);
        Host.Run(0.5f);
        InitialMainMenu setUp = Menu._initialManager;
        Assert.Equal((0, false, false, 0.5f),
            (GameOptions.GetSubtitle(), setUp.Subtitle.Active, setUp.SubtitleBG.Active, setUp.SubtitleBGGroup.Alpha));
        // Without a device set by the test, the preset at index 2 is the one lit.
        Assert.Equal(Zevrin.Colors.MainColor, setUp._presets[2].Color);

        // The picture sliders start where the options of a fresh profile stand, so that what they show is what is played.
        GameOptions stored = new();
        stored.LoadVariables();
        Assert.Equal((stored.Brightness, stored.Contrast, stored.Saturation, stored.Sharpen),
            (setUp.BrightnessSlider.Value, setUp.ContrastSlider.Value, setUp.SaturationSlider.Value, setUp.SharpenSlider.Value));

        // Button 1 switches subtitles between 0 and 1, and button 2 switches between 1 and 2.
        // Pressing 1, 2, 2, 1 from 0 therefore gives 1, 2, 1, 0.
        int[] seen = [.. new[] { 1, 2, 2, 1 }.Select(button =>
        {
            setUp.SubtitleButton_OnClick(button);
            return GameOptions.GetSubtitle();
        })];
        Assert.Equal([1, 2, 1, 0], seen);

        float brightness = setUp.BrightnessSlider.Value;
        setUp.PicturePreset(3);
        // Picture preset 3 leaves the brightness slider where it stood.
        Assert.Equal(brightness, setUp.BrightnessSlider.Value);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void TheSetUpStartsOnAPresetThatTheMachineRunsAndSaysWhy(bool software, int preset)
    {
        // Set before the menu opens, because the set-up picks its preset while starting. The
        // device is static, so the finally block clears it even on failure, or later tests would
        // run with it.
        Graphics.Device = software ? new SoftwareDevice() : null;
        try
        {
            OpenMenu(initialRun: true);
            Host.Run(0.5f);
        }
        finally
        {
            Graphics.Device = null;
        }

        InitialMainMenu setUp = Menu._initialManager;
        // The lit label and the stored preference must agree, as either could be right alone.
        Assert.Equal((preset, preset), (Lit(setUp._presets), Preferences.GetInt(GameOptionTexts.PresetKey)));
        Assert.Equal(software, setUp._presetNote.Text == setUp._softwareNote);
    }

    [Fact]
    public void ThePictureLightsThePresetThatItsSlidersHold()
    {
        OpenMenu(initialRun: true);
        Host.Run(0.5f);
        InitialMainMenu setUp = Menu._initialManager;
        Assert.Equal(1, Lit(setUp._pictures));
        setUp.PicturePreset(2);
        Assert.Equal(2, Lit(setUp._pictures));
        setUp.BrightnessSlider.Value = 1.2f;
        // A brightness of 1.2 fits none of the presets, so no label stays lit and the search
        // returns -1.
        Assert.Equal(-1, Lit(setUp._pictures));
    }

    /// <summary>
    /// Gives the index of the first label in the main colour, or -1 when none has it.
    /// </summary>
    private static int Lit(UIText[] labels) => Array.FindIndex(labels, label => label.Color == Zevrin.Colors.MainColor);

    /// <summary>A back end that draws on the processor, as on a machine with no graphics card.</summary>
    private sealed class SoftwareDevice : IGraphicsDevice
    {
        public bool SupportsAmbientOcclusion => true;
        public bool DrawsInSoftware => true;
        public DeviceObjects Live => default;
        /// <summary>
        /// Drawing does nothing, as the test needs only the answer that this device works in
        /// software.
        /// </summary>
        public void Draw(DrawList list) { }
        public void ClearScreen() { }
        public void ReadPixels(RenderTexture source, Span<Pixel> pixels) { }
        public void FreeUnused() { }
    }

    /// <summary>
    /// Throws when no interactable button has the name, so a missing or disabled button fails the
    /// test at the click.
    /// </summary>
    private static void Click(string button) =>
        SceneGraph.FindAll<UIButton>().Last(candidate => candidate.Owner.Name == button && candidate.Interactable).Click();

    private void OpenMenu(bool initialRun, Action? configure = null)
    {
        // The stored value is inverted: 0 marks a first run and 1 a later one.
        Preferences.SetInt(MainMenuManager.InitialRunKey, initialRun ? 0 : 1);
        // Must run before the scene loads, so that the menu finds these values when it starts.
        configure?.Invoke();
        Host.Step();
        SceneLoader.Load(SceneIndex.Menu);
        // Waits for the manager to be running, not merely present; the step after it gives the
        // menu one more frame before the test acts.
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, 10));
        Host.Step();
    }
}
