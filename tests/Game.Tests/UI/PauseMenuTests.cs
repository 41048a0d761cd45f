/*
 * Plays the in-game menus in a loaded city and checks the state they leave behind: pages, money,
 * suits, lighting and the timer. The constructor loads the scene and steps until the menu is
 * ready, so a test can start at once through Hub and Menu. Tests call the menu's methods directly,
 * or queue keys, and step the host wherever a result takes frames to arrive. Several reach a page
 * through Open, which expects the menu to be closed because it begins with a toggle.
 */
using System.Reflection;
using MoltriZevrin.Content.Catalogue;

namespace MoltriZevrin.Game.Tests.UI;

/// <summary>The pause menu, the phone and their pages, in a city of nine blocks with the hero at its middle.</summary>
public sealed class PauseMenuTests : ServicesTest
{
    /// <summary>
    /// Steps to a second of play, used as a multiplier: Seconds / 2 is 30 steps and 2 * Seconds is
    /// 120.
    /// </summary>
    private const int Seconds = 60;

    public PauseMenuTests()
        : base(NineBlocks)
    {

        // Free play, and past the short scene that opens the city: the menu stays shut while the screen is black.
        VariablePass.Current._freeMode = true;
        SceneLoader.Load(1);
        // Waits at most 3600 steps for the menu to exist and be shut, the story to be active and
        // the fade to be off. Each pattern also fails on null, so an object not yet created keeps
        // the wait going.
        for (int frame = 0; frame < 60 * Seconds
            && (GameManager.Instance?.PauseMenu is not { _pauseMenu: false } || StoryProgress.Instance is not { active: true }
            || CutsceneManager.Instance is not { _fade: false }); frame++)
            Host.Step();
        Host.Step(5);
    }

    private static GameManager Hub => GameManager.Current;
    private static PauseMenu Menu => Hub.PauseMenu;

    [Fact]
    public void EveryScreenThePhoneNamesIsThereAndShowsAlone()
    {
        // Collects the public constants of PauseMenu whose names end in Screen, so a newly added
        // screen is tested without a change here. PhoneScreenCount ends otherwise and stays out.
        int[] named = [.. typeof(PauseMenu).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name.EndsWith("Screen", StringComparison.Ordinal))
            .Select(field => (int)field.GetRawConstantValue()!)];
        // Without this floor, a change of naming could leave the list empty and the loop would
        // pass with nothing checked.
        Assert.True(named.Length >= 6);
        foreach (int screen in named)
        {
            Assert.True(Menu._phoneScreens[screen] is not null, $"No phone screen {screen}.");
            Menu.SwitchPhoneScreen(screen);
            Assert.Equal([Menu._phoneScreens[screen]], Menu._phoneScreens.Where(shown => shown is { Active: true }));
        }

        // The count is no screen's index, and switching to it leaves every screen off.
        Menu.SwitchPhoneScreen(PauseMenu.PhoneScreenCount);
        Assert.DoesNotContain(Menu._phoneScreens, shown => shown is { Active: true });
    }

    [Fact]
    public void TheMenuPausesTheGameAndTheFirstBackOnAPageGoesHome()
    {
        // A fade to black holds the menu shut.
        CutsceneManager.Instance!.SetFade(true);
        Menu.TogglePauseMenu();
        Assert.False(Menu._pauseMenu);
        CutsceneManager.Instance.SetFade(false);

        Menu.TogglePauseMenu();
        Assert.Equal((true, true, 0f), (Menu._pauseMenu, Menu.pauseMenu.Active, Clock.Speed));
        // From a page other than home the first toggle goes back to home with the menu still open,
        // and the second one closes it and sets the clock running again.
        Menu.SwitchTabs(PauseMenu.OptionsTab);
        Menu.TogglePauseMenu();
        Assert.Equal((true, PauseMenu.HomeTab), (Menu._pauseMenu, Menu.currentTab));
        Menu.TogglePauseMenu();
        Assert.Equal((false, false, 1f), (Menu._pauseMenu, Menu.pauseMenu.Active, Clock.Speed));

        // Opened straight onto a page, the menu closes at once; while something else holds the game it does not open.
        Menu.OpenSkills();
        Assert.Equal((true, PauseMenu.SkillsTab), (Menu._pauseMenu, Menu.currentTab));
        Menu.TogglePauseMenu();
        Assert.False(Menu._pauseMenu);
        // The slowed clock is the other hold on the game here. _openedDirectly must stay false as
        // well, so that a refused opening leaves no trace.
        GameManager.SetSlowMo(0.05f);
        Host.Step();
        Menu.OpenMap();
        Assert.Equal((false, false), (Menu._pauseMenu, Menu._openedDirectly));
    }

    // Esc pauses, and Tab takes out the phone and puts it away again (with a result on it, say), while the banner has them tucked.
    [Theory]
    [InlineData(Key.Escape, true, false)]
    [InlineData(Key.Tab, false, true)]
    public void TheTopLeftKeysWorkWhileTheObjectiveBannerHasTuckedTheirButtonsAway(Key key, bool paused, bool phone)
    {
        Hub.Minimap.SetObjective(new ObjectiveData { _title = "Title", _objective = "Go" }, 0);
        Host.Step(30);
        // Neither button can be reached now, so the key press below can't be working through them.
        Assert.False(Hub.Minimap._pauseMenuButton.IsReachable);
        Assert.False(Hub.Minimap._phoneButton.IsReachable);

        // The key is released and stepped as well, so that a second call counts as a new press and
        // not as a key still held.
        void Press()
        {
            InputQueue.SetKey(key, true);
            Host.Step();
            InputQueue.SetKey(key, false);
            Host.Step();
        }

        Press();
        // Either key also puts the banner away, which is why the phone case has to set an
        // objective again before its second press.
        Assert.Equal((paused, phone, false), (Menu._pauseMenu, Menu._showPhone, Hub.Minimap._showObjective));
        if (!phone)
            return;
        Hub.Minimap.SetObjective(new ObjectiveData { _title = "Title", _objective = "Go on" }, 0);
        Host.Step(30);
        Press();
        Assert.False(Menu._showPhone);
    }

    [Fact]
    public void AnAppOpensItsPageOnceAndLeavingItBringsThePhoneBack()
    {
        Menu.TogglePhone(false);
        Menu.OnAppClick(0, PauseMenu.SkillsApp);
        // The second app is clicked while the first is still opening. It must be ignored: after
        // half a second the skills page shows, not the options.
        Menu.OnAppClick(2, AppAction.Tab(PauseMenu.OptionsTab));
        Host.Step(Seconds / 2);
        Assert.Equal((true, PauseMenu.SkillsTab, false), (Menu._pauseMenu, Menu.currentTab, Menu._showPhone));

        Menu.TogglePauseMenu();
        // The menu was reached from the phone, so closing it shows the phone again, on its home
        // screen, and clears _openedByApp.
        Assert.Equal((false, true, false), (Menu._pauseMenu, Menu._showPhone, Menu._openedByApp));
        Assert.True(Menu._phoneScreens[PauseMenu.HomeScreen]!.Active);
    }

    [Fact]
    public void TheTutorialLetsThroughOnlyTheStepItWaitsFor()
    {
        // The steps run from TutorialPhone to TutorialSkillsApp when the phone comes out, and to
        // TutorialBuying when the skills app opens its page. TutorialLeaving is set by hand below,
        // and closing the menu ends it with NoTutorial.
        Menu.tutorialMode = PauseMenu.TutorialPhone;
        Menu.TogglePauseMenu();
        Menu.OpenSkills();
        Assert.Equal((false, false), (Menu._pauseMenu, Menu._openedDirectly));
        Menu.TogglePhone(false);
        Assert.Equal((true, PauseMenu.TutorialSkillsApp), (Menu._showPhone, Menu.tutorialMode));

        Menu.OnAppClick(2, AppAction.Tab(PauseMenu.OptionsTab));
        // An app opens its page after a delay, so the wait gives a click that should have been
        // refused time to show itself.
        Host.Step(Seconds / 2);
        Assert.False(Menu._pauseMenu);
        Menu.OnAppClick(0, PauseMenu.SkillsApp);
        Host.Step(Seconds / 2);
        Assert.Equal((true, PauseMenu.SkillsTab, PauseMenu.TutorialBuying), (Menu._pauseMenu, Menu.currentTab, Menu.tutorialMode));
        Menu.TogglePauseMenu();
        Assert.True(Menu._pauseMenu);

        Menu.tutorialMode = PauseMenu.TutorialLeaving;
        Menu.TogglePauseMenu();
        // Unlike after an ordinary app, the phone does not come back when the tutorial is left.
        Assert.Equal((false, false, PauseMenu.NoTutorial), (Menu._pauseMenu, Menu._showPhone, Menu.tutorialMode));
    }

    /// <summary>
    /// The clock turns 75 seconds into 01:15, and the score lists defeated, finishers and dodges in
    /// that order, so the first row gives 5, 2 and 3. Negative input shows as zeros and still pays
    /// 80.
    /// </summary>
    [Theory]
    [InlineData(75, 3, 2, 5, "01:15", "5\n2\n3", 369)]
    [InlineData(42, 0, 0, 1, "00:42", "1\n0\n0", 120)]
    [InlineData(-5, -1, -2, -3, "00:00", "0\n0\n0", 80)]
    public void ACrimePaysAtOnceAndItsAdPaysTwiceThatOnce(int time, int dodges, int finishers, int defeated,
        string clock, string score, int pay)
    {
        Menu.OpenCrimeApp(time, dodges, finishers, defeated);
        Assert.Equal((clock, score, pay), (Menu._crimeTime.Text, Menu._crimeScore.Text, MetaManager.GetCurrentMoney()));
        Assert.True(Menu._showPhone && Menu._phoneScreens[PauseMenu.CrimeScreen]!.Active && !Menu._phoneBack_Button.Active);

        // The first reward adds twice the pay and the second adds nothing: 369 becomes 369 + 738 =
        // 1107. The box names that total, not just the part the ad added.
        Hub._rewardedAd.OnRewarded("Coins", 1);
        Hub._rewardedAd.OnRewarded("Coins", 1);
        Assert.Equal(3 * pay, MetaManager.GetCurrentMoney());
        Assert.Contains(MetaManager.MoneyValue_RichText(3 * pay), SceneGraph.FindAll<RewardBox>().Select(box => box._content.Text));
    }

    [Fact]
    public void AnUpgradeTakesItsPriceAndTheLastLevelSaysSo()
    {
        Open(PauseMenu.SkillsTab);
        SkillMenuUI page = SceneGraph.Require<SkillMenuUI>();
        const int Swing = 0;
        page.OnSkillClick(Swing);
        Assert.Equal(MetaManager.MoneyValue_RichText(300) + "<size=60%>  Upgrade", page._buttonTxt.Text);
        Assert.Equal("<size=60%>120%\n<COLOR=white><SIZE=35%>SPEED\n<SIZE=45%>gain</color>", page._previewInterativeTxt.Text);

        page.UpgradeButton();
        Host.Step();
        Assert.Equal(0, ZevrinSkills.Current.Swing);
        Assert.Contains("Not Enough Coins", SceneGraph.FindAll<MessageBox>().Select(box => box._title.Text));

        MetaManager.SetMoney(1000);
        page.UpgradeButton();
        Assert.Equal((1, 700), (ZevrinSkills.Current.Swing, MetaManager.GetCurrentMoney()));
        Assert.StartsWith("<color=white><size=120%>Lv. 1 of 5</size></color>", page._description.Text);
        // At level 1 of 5 the highlighter is filled up to the level on offer, (1 + 1) / 5.
        Assert.Equal(2 / 5f, page._skillButtons[Swing].Owner.GetAllInTree<UIImage>()
            .First(image => image.Owner.Name == "Highlighter").Fill);

        ZevrinSkills.Current.Swing = 5;
        page.OnSkillClick(Swing);
        Host.Step();
        Assert.Equal("Maxed", page._buttonTxt.Text);
        Assert.False(page._previewInterativeTxt.Owner.Active);
        Assert.DoesNotContain(page._skillButtons[Swing].Owner.GetAllInTree<UIImage>(), image => image.Owner.Name == "Highlighter");
        // At the top level the button does nothing, so the 700 coins left from 1000 - 300 stay.
        page.UpgradeButton();
        Assert.Equal(700, MetaManager.GetCurrentMoney());
        Assert.Equal("Air Zip", Read(page, 11));
    }

    [Fact]
    public void TheWardrobeOpensOnTheWornSuitAndEachButtonSaysHowToGetIt()
    {
        Menu.OpenSuits();
        Assert.Equal((true, PauseMenu.SuitsTab), (Menu._pauseMenu, Menu.currentTab));
        SuitMenu page = SceneGraph.Require<SuitMenu>();
        Assert.Equal((SuitEquip.EquipedSuitIndex(), "Equiped"), (page.currentSuit, page.EquipButton.Caption.Text));

        // Opens the caption of each suit that money can't buy; the rest of the caption says how it
        // is earned.
        const string Locked = "Locked\n<size=60%><color=#525252>";
        (string Suit, string Offer)[] offers =
        [
            ("Courier", "Unlock - " + MetaManager.MoneyValue_RichText(800)),
            ("Jackpot", Locked + "[Unlock in Main-Menu > LuckyDraw]"),
            ("Prototype", Locked + "[Complete story to unlock]"),
            ("Slipstream", Locked + "[Unlock All Traversal Levels]"),
            ("Street", "Equiped"),
        ];
        foreach ((string suit, string offer) in offers)
        {
            page.OnSuitClick(SuitIndex(suit));
            Assert.Equal((suit, offer), (page._previewSuit.Created_SkinnedMeshRender!.Owner.Name, page.EquipButton.Caption.Text));
            // The lock shows on Courier too, though it is for sale, and is missing just from the
            // suit he wears.
            Assert.Equal(suit != "Street", page._equipLocked.Active);
            Assert.Equal([SuitIndex(suit)], Enumerable.Range(0, page._suitInstances.Count)
                .Where(row => page._suitInstancesOutlines[row].Owner.Active && page._suitInstances[row].Color == page._SelectedColor));

            // Choosing only previews: the hologram keeps to what he wears.
            Assert.Equal("Street", page._hologramSuit.Created_SkinnedMeshRender!.Owner.Name);
        }

        // The preview and the hologram film only while the page shows.
        Assert.True(page._renderer._camera.Enabled && page._renderer._hologramCamera.Enabled);
        Menu.TogglePauseMenu();
        Assert.False(page._renderer._camera.Enabled || page._previewSuit.Owner.Active);
        Assert.False(page._renderer._hologramCamera.Enabled || page._hologramSuit.Owner.Active);
    }

    [Fact]
    public void OnlyTheCloserLookTakesDragsAndBackStepsOutOfItBeforeLeavingTheMenu()
    {
        Menu.OpenSuits();
        SuitMenu page = SceneGraph.Require<SuitMenu>();
        SuitCustomRenderer view = page._renderer;
        // The page is still on its home tab, so the drag changes nothing and the turn and zoom
        // keep their starting values.
        view.StartDrag();
        view.Drag(new(100, 100));
        Assert.Equal((0, 0.35f), (view._dragRotate, view._dragZoom));

        page.SwitchTab(SuitMenu.CloserTab);
        Assert.DoesNotContain(page._home, home => home.Active);
        // The right tab isn't enough by itself: until StartDrag is called, Drag has no effect.
        view.Drag(new(100, 100));
        Assert.Equal(0.35f, view._dragZoom);
        view.StartDrag();

        // The name banner slides aside and down while the closer look shows, and home again after it.
        Host.Step(60);
        Assert.InRange(page._suitNameSlider, 0.95f, 1);
        Assert.Equal(new Vector2(-150, -150) * page._suitNameSlider, page._suitName.Position);
        view.Drag(new(100, 100));
        // A move of 100 across turns the view by -5 degrees, which wraps to 355, and 100 along the
        // other axis takes 0.1 off the zoom, from 0.35 to 0.25.
        Assert.Equal(355, view._dragRotate, 3);
        Assert.Equal(0.25f, view._dragZoom, 3);
        view.Drag(new(0, -10000));
        // At that rate the move would raise the zoom by 10; it is held at 1.
        Assert.Equal(1, view._dragZoom);

        // Drawn all the way back, the camera eases out to the closer look's own view.
        view.StopDrag();
        view.Drag(new(0, 10000));
        Host.Step(90);
        Assert.Equal((1, view._senarios[SuitCustomRenderer.DragView]._orthoSize), (view._dragZoom, view._orthoSize));
        Assert.Equal(view._orthoSize, view._camera.OrthographicSize, 2);

        page.ShowAbility(true);
        // Back undoes one layer at a time: first the ability panel, then the closer look, and last
        // the menu itself.
        page.BackButton();
        Assert.Equal((false, SuitMenu.CloserTab, true), (page._abilityTab.Active, page._currentTab, Menu._pauseMenu));
        page.BackButton();
        Assert.Equal((SuitMenu.HomeTab, true), (page._currentTab, Menu._pauseMenu));
        Assert.All(page._home, home => Assert.True(home.Active));
        Host.Step(60);
        Assert.InRange(page._suitNameSlider, 0, 0.05f);
        page.BackButton();
        Assert.False(Menu._pauseMenu);
    }

    [Fact]
    public void ThePreviewIsMadeForTheWindowEachTimeTheSuitsTabOpensAndShowsItsMiddle()
    {
        Display.Resize(1000, 600);
        Menu.OpenSuits();
        SuitCustomRenderer view = SceneGraph.Require<SuitMenu>()._renderer;
        Host.Step();
        // The texture takes three quarters of the window each way: 1000 by 600 gives 750 by 450.
        Assert.Equal((750, 450, 360f), (view._texture.Width, view._texture.Height, view._spinner));
        Assert.Same(view._texture, view._camera.Target);
        Vector2 shown = view._picture.Rect.Extent;
        // The width of the cut is the shown shape over the texture's shape, 750 / 450 or about
        // 1.67. A square picture would show 0.6 of the width.
        Assert.Equal(shown.X / shown.Y / (750 / 450f), view._picture.Uv.Width, 3);
        // The rest is split evenly between both sides: with a width of 0.6, the cut starts at 0.2.
        Assert.Equal(1 - view._picture.Uv.Width, 2 * view._picture.Uv.X, 3);

        // The camera stands at once at the first view, whatever view the page was left on.
        Assert.Equal(view._senarios[0]._orthoSize, view._camera.OrthographicSize, 3);
        Assert.InRange(Vector3.Distance(view._camera.Transform.Position, view._pivot.Position
            + Vector3.Transform(view._senarios[0]._offset, view._camera.Transform.Rotation)), 0, 0.01f);
        Menu.TogglePauseMenu();
        Assert.False(SceneGraph.Require<SuitMenu>()._suitRendererContainer.Active);

        // A view's offset across is set for a window of the reference shape, and moves out as far as the window is wider.
        Display.Resize(1920, 1080);
        view._senarios = [view._senarios[0], view._senarios[1] with { _offset = new(1, 0, -4) }, view._senarios[2]];
        view.SwitchView(1, true);
        // 1920 / 1080 is about 1.78. With a reference of 1.6, say, an offset of 1 across becomes
        // about 1.11, while height and depth keep their values.
        Assert.Equal(new Vector3(1920 / 1080f / view.referenceAspect, 0, -4), view._offset);
    }

    [Fact]
    public void BuyingASuitWearsItAtOnceAndItsAbilityOnlyOnceWorn()
    {
        Menu.OpenSuits();
        SuitMenu page = SceneGraph.Require<SuitMenu>();
        int courier = SuitIndex("Courier");
        page.OnSuitClick(courier);
        page.OnEquipClick(false);
        Host.Step();
        Assert.Contains("Not Enough Coins", SceneGraph.FindAll<MessageBox>().Select(box => box._title.Text));
        Assert.False(SuitEquip.isSuitUnlocked("Courier"));

        MetaManager.SetMoney(1000);
        page.OnEquipClick(false);
        // The second click comes when the suit is already worn and must cost nothing: 1000 - 800
        // leaves 200.
        page.OnEquipClick(false);
        Assert.Equal((200, courier, "Equiped"),
            (MetaManager.GetCurrentMoney(), SuitEquip.EquipedSuitIndex(), page.EquipButton.Caption.Text));
        Assert.Equal((MetaManager.CurrentMoneyValue_RichText(), "Courier", "Courier"),
            (Menu._moneyText.Text, Hub.zevrinSuit.Created_SkinnedMeshRender!.Owner.Name,
                page._hologramSuit.Created_SkinnedMeshRender!.Owner.Name));

        // The ability is bought, switched on and off again; on a suit that is not worn it first asks to wear the suit.
        MetaManager.SetMoney(350);
        page.OnAbilityEquipClick();
        // The 350 coins pay for the ability, but buying doesn't switch it on, so no ability is
        // equipped yet.
        Assert.Equal((0, "Equip", ""),
            (MetaManager.GetCurrentMoney(), page.AbilityEquipButton.Caption.Text, SuitEquip.GetEquippedAbility()));
        page.OnSuitClick(SuitCatalogue.StreetClothes);
        page.OnEquipClick(true);
        page.OnSuitClick(courier);
        page.OnAbilityEquipClick();
        MessageBox ask = Assert.Single(SceneGraph.FindAll<MessageBox>(), box => box._title.Text == "Suit Not Equipped");
        // Agreeing does both things at once: it wears the suit and switches on the ability.
        ask.OnOkayClick();
        Assert.Equal((courier, "Confetti", "Equiped"),
            (SuitEquip.EquipedSuitIndex(), SuitEquip.GetEquippedAbility(), page.AbilityEquipButton.Caption.Text));
        page.OnAbilityEquipClick();
        Assert.Equal("", SuitEquip.GetEquippedAbility());
    }

    [Fact]
    public void StudioSuitsOpenAfterOneAdAndAreWornOnlyOnceTheirPictureLoads()
    {
        string Folder(string sub) => Directory.CreateDirectory(Path.Combine(DataFolder, CYS_Manager.StudioFolder, sub)).FullName;
        byte[] picture = Texture.Generate(8, 8, _ => Color.Red).EncodePng();
        // The file begins like a PNG but holds no picture, so it is listed as a suit and fails
        // when it is chosen.
        File.WriteAllBytes(Path.Combine(Folder(CYS_Manager.SuitsFolder), "Bad.png"), [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2]);
        File.WriteAllBytes(Path.Combine(Folder(CYS_Manager.SuitsFolder), "Good.png"), picture);
        File.WriteAllBytes(Path.Combine(Folder(CYS_Manager.ThumbnailFolder), "Good.png"), picture);
        File.WriteAllBytes(Path.Combine(Folder(CYS_Manager.AccessoriesFolder), "Good[Hoodie].png"), picture);
        Menu.OpenSuits();
        SuitMenu page = SceneGraph.Require<SuitMenu>();
        SuitEquip hero = Hub.zevrinSuit;
        string[] Boxes() => [.. SceneGraph.FindAll<MessageBox>().Select(box => box._title.Text)];

        page.SwitchTab(SuitMenu.StudioTab);
        Assert.Contains("Support the Developer", Boxes());
        Assert.Equal((false, SuitMenu.HomeTab), (page._studioTab.Active, page._currentTab));
        page.adWatched = true;
        page.SwitchTab(SuitMenu.StudioTab);
        Assert.Equal((true, SuitMenu.StudioTab), (page._studioTab.Active, page._currentTab));
        Assert.Equal(["Bad", "Good"], page.ss_instances.Select(item => item!.Caption.Text));

        page.OnSuitStudioSuitClick(0);
        Assert.Contains("Image Load Failed", Boxes());
        Assert.Equal((false, "Street"), (SuitMenu.IS_SUIT_STUDIO_SKIN, hero.Created_SkinnedMeshRender!.Owner.Name));

        page.OnSuitStudioSuitClick(1);
        Assert.Contains("Disclaimer", Boxes());
        Assert.Equal((true, true, "Studio"), (SuitMenu.IS_SUIT_STUDIO_SKIN, Hub._moddedSuitText!.Active,
            hero.Created_SkinnedMeshRender!.Owner.Name));
        // The accessory file is matched by name: Good[Hoodie].png goes with the suit Good and adds
        // a single Hoodie to it.
        Assert.Single(hero.Created_SkinnedMeshRender.Owner.GetAllInTree<SkinnedRenderer>(), skin => skin.Owner.Name == "Hoodie");
        Assert.Equal(("Equiped", "Studio"), (page.EquipButton.Caption.Text, page._previewSuit.Created_SkinnedMeshRender!.Owner.Name));
        page.OnEquipClick(false);
        Assert.True(SuitMenu.IS_SUIT_STUDIO_SKIN);
        // The catalogue suit still counts as equipped by index under the studio suit, yet its
        // button offers Equip, as it isn't the one showing.
        page.OnSuitClick(SuitEquip.EquipedSuitIndex());
        Assert.Equal("Equip", page.EquipButton.Caption.Text);

        // Wearing the catalogue suit again takes the studio suit off, and leaves no studio suit chosen to delete.
        page.OnEquipClick(false);
        Assert.Equal((false, false, "Street"), (SuitMenu.IS_SUIT_STUDIO_SKIN, Hub._moddedSuitText.Active,
            hero.Created_SkinnedMeshRender!.Owner.Name));
        Assert.Equal((false, page._NonSelectedColor), (page._deleteButton.Interactable, page.ss_instances[1]!.Button.Face.Color));

        // Deleting the worn studio suit puts the free clothes back on, and buys nothing.
        int money = MetaManager.GetCurrentMoney();
        page.OnSuitStudioSuitClick(1);
        page.OnDeleteSuit();
        Assert.Single(SceneGraph.FindAll<MessageBox>(), box => box._title.Text.StartsWith("Delete Suit", StringComparison.Ordinal))
            .OnOkayClick();
        Assert.False(File.Exists(Path.Combine(Folder(CYS_Manager.SuitsFolder), "Good.png")));
        Assert.Equal((false, false, "Street", money), (SuitMenu.IS_SUIT_STUDIO_SKIN, Hub._moddedSuitText.Active,
            hero.Created_SkinnedMeshRender!.Owner.Name, MetaManager.GetCurrentMoney()));

        // Back leaves the studio suits for the catalogue, and the delete button goes with them.
        page.BackButton();
        Assert.Equal((SuitMenu.HomeTab, false, false, true),
            (page._currentTab, page._studioTab.Active, page._deleteButton.Owner.Active, Menu._pauseMenu));
    }

    [Fact]
    public void ATimeOfDayTakesTwoSecondsAndIsUndoneIfTheMenuClosesFirst()
    {
        TimeOfDayMenu page = Hub.TimeOfDayMenu;
        Open(PauseMenu.OptionsTab);
        Hub.OptionMenu.SwitchTab(OptionMenu.SceneTab);

        // Free play starts at the hour of the clock, which may be night already; start from day, whatever the hour.
        page.SwitchLightingInstant(0);
        CustomLighting before = Hub.CityLighting.CurrentLightingPreset!;

        page.SwitchLighting(2);
        Host.Step(Seconds);
        // Halfway through the first change, a second choice is ignored: the old preset still holds
        // and the night chosen first arrives.
        page.SwitchLighting(3);
        Assert.Equal(before, Hub.CityLighting.CurrentLightingPreset);
        Host.Step(2 * Seconds);
        Assert.Equal(("Night", 2), (Hub.CityLighting.CurrentLightingPreset!.Name, page.currentLighting));
        Assert.Equal("Night", Menu._timeofdayIcon.Owner.GetInTree<UIText>()!.Text);

        page.SwitchLighting(0);
        Host.Step(Seconds);
        // The first toggle returns from the options page to home and the second closes the menu,
        // with half of the change still to go. The later steps show that it doesn't finish on its
        // own.
        Menu.TogglePauseMenu();
        Menu.TogglePauseMenu();
        Host.Step(2 * Seconds);
        Assert.Equal(("Night", 2), (Hub.CityLighting.CurrentLightingPreset!.Name, page.currentLighting));
    }

    [Fact]
    public void TheLightingEditorAsksForAnAdOnceAndClosesWithTheMenu()
    {
        TimeOfDayMenu page = Hub.TimeOfDayMenu;
        CityCustomLighting editor = page._customLightingManager!;
        Open(PauseMenu.OptionsTab);
        Hub.OptionMenu.SwitchTab(OptionMenu.SceneTab);

        page.EnableCustomLighting(true);
        Host.Step();
        Assert.False(editor._active);
        Assert.NotNull(SceneGraph.Find<MessageBox>());

        VariablePass.Current._customLightingUnlocked = true;
        page.EnableCustomLighting(true);
        Host.Step();
        Assert.True(editor._active);
        Assert.Equal(editor._gimbal, Hub.CameraControl.mainCam.Transform.Parent);

        editor._puddleIntensity.Value = 0.7f;
        // Moving a slider by hand leaves the presets, which currentLighting records as -1, and the
        // value reaches the city at once.
        Assert.Equal((-1, 0.7f), (page.currentLighting, Hub.CityLighting.PuddleProperties.X));

        Menu.TogglePauseMenu();
        Host.Step();
        Assert.False(editor._active || page._customLightingMenu!.Owner.Active);
        Assert.NotEqual(editor._gimbal, Hub.CameraControl.mainCam.Transform.Parent);
    }

    /// <summary>
    /// One digit picks a built-in sky, so 3 is taken and 12 is not. An https address is fetched and
    /// an http one refused. A fetched sky counts as lighting set by hand, while a built-in one does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("3", "3", false, false)]
    [InlineData("12", "", true, false)]
    [InlineData("https://studio.invalid/files/skies/violet-dusk.png", "https://studio.invalid/files/skies/violet-dusk.png", false, true)]
    [InlineData("http://studio.invalid/files/skies/violet-dusk.png", "", true, false)]
    [InlineData("https://studio.invalid/files/skies/none.png", "", true, false)]
    public void TheEditorsSkyIsABuiltInDigitOrAPanoramaFetchedOverHttps(string typed, string chosen, bool fails, bool byHand)
    {
        CityCustomLighting editor = OpenTheLightingEditor();
        Material before = Hub.CityLighting.Atmosphere.Sky!;

        editor._hdri_url.Text = typed;
        editor.DownloadTyped();
        bool Failed() => SceneGraph.FindAll<MessageBox>().Any(box => box._title.Text == "HDRI Download Failed");
        // Without the check for an empty string, a row that expects a failure could end the wait
        // before the failure has been reported.
        Assert.True(Host.RunUntil(() => Failed() || editor._downloadedHDRI_URL == chosen && chosen != "", 10));

        Assert.Equal((fails, byHand, chosen), (Failed(), Hub.TimeOfDayMenu.currentLighting == -1, editor._downloadedHDRI_URL));
        Assert.Equal(fails, Hub.CityLighting.Atmosphere.Sky == before);
        Assert.Equal(byHand, editor._skybox is not null && Hub.CityLighting.Atmosphere.Sky!.MainTexture == editor._skybox);
        if (fails)
            AssertLoggedError("Failed to download texture");
    }

    [Theory]
    [InlineData("2", "")]
    [InlineData("12", "Invalid HDRI")]
    [InlineData("", "Invalid HDRI")]
    [InlineData("https://studio.invalid/files/skies/none.png", "HDRI Download Failed|HDRI Error")]
    public void AnImportedSkyIsABuiltInDigitOrAnAddressFetchedOnceWarnedAbout(string sky, string warnings)
    {
        CityCustomLighting editor = OpenTheLightingEditor();
        VarCopy preset = LightingPreset.Export(Hub.CityLighting, "");
        preset.Add(LightingPreset.SkyAddress, sky);

        List<MessageBox> shownBefore = [.. SceneGraph.FindAll<MessageBox>()];
        editor.ImportImmediately(preset.ToJson());
        List<string> seen = [];
        bool Unseen(MessageBox box) => !shownBefore.Contains(box) && !seen.Contains(box._title.Text);
        // Accepting a box may bring up the next, so the loop waits for an unseen title, accepts it
        // and waits again, until none appears in time. A failed fetch gives two, HDRI Download
        // Failed and then HDRI Error.
        while (Host.RunUntil(() => SceneGraph.FindAll<MessageBox>().Any(Unseen), 2))
        {
            MessageBox box = SceneGraph.FindAll<MessageBox>().First(Unseen);
            seen.Add(box._title.Text);
            box.OnOkayClick();
        }

        Assert.Equal(warnings, string.Join('|', seen));
        Assert.Equal(sky == "2", editor._downloadedHDRI_URL == "2");
        if (warnings.Contains("Failed", StringComparison.Ordinal))
            AssertLoggedError("Failed to download texture");
    }

    [Fact]
    public void DraggingASliderRewritesItsLabelOnlyWhenItsDigitsChange()
    {
        CityCustomLighting editor = OpenTheLightingEditor();
        UIText label = editor._emissionIntensity.Transform.Parent!.Owner.GetInTree<UIText>()!;

        editor._emissionIntensity.Value = 1.01f;
        string shown = label.Text;
        editor._emissionIntensity.Value = 1.03f;
        // Same compares references, so it would fail if an equal text were written anew. Both 1.01
        // and 1.03 read 1.0, and 1.26 rounds to 1.3.
        Assert.Same(shown, label.Text);
        editor._emissionIntensity.Value = 1.26f;
        Assert.Equal(("WINDOW EMISSION: 1.0", "WINDOW EMISSION: 1.3"), (shown, label.Text));
    }

    /// <summary>The editor, open from the time-of-day page, its ad already watched.</summary>
    private CityCustomLighting OpenTheLightingEditor()
    {
        Open(PauseMenu.OptionsTab);
        Hub.OptionMenu.SwitchTab(OptionMenu.SceneTab);
        // Set before the editor is switched on, which otherwise brings up a message instead of
        // opening.
        VariablePass.Current._customLightingUnlocked = true;
        Hub.TimeOfDayMenu.EnableCustomLighting(true);
        Host.Step();
        return Hub.TimeOfDayMenu._customLightingManager!;
    }

    [Fact]
    public void TheTimeOfDayStaysShutIndoors()
    {
        Open(PauseMenu.OptionsTab);
        Zevrin.Current.interiorMode = true;
        // The refusal has three signs: a false result, the options still on their home tab and a
        // message with the reason.
        Assert.False(Menu.OpenTimeOfDay());
        Assert.Equal(OptionMenu.HomeTab, Hub.OptionMenu._currentTab);
        Assert.Contains("inside a room",
            Assert.Single(SceneGraph.FindAll<MessageBox>(), box => box._title.Text == "Action Not Allowed")._content.Text);

        Zevrin.Current.interiorMode = false;
        Assert.True(Menu.OpenTimeOfDay());
        Assert.Equal(OptionMenu.SceneTab, Hub.OptionMenu._currentTab);
    }

    [Theory]
    [InlineData(65, "01:05", false)]
    [InlineData(10, "00:10", false)]
    [InlineData(3, "00:03", true)]
    public void TheTimerPulsesRedOverItsLastSeconds(int seconds, string text, bool pulses)
    {
        // A set keeps each colour once, so more than one entry after 20 steps means the icon
        // changed. With 10 seconds left it stays steady and with 3 it pulses.
        var colours = new HashSet<Color>();
        for (int frame = 0; frame < 20; frame++, Host.Step())
        {
            Menu.SetTimer(seconds);
            colours.Add(Menu._timerIcon.Color);
        }

        Assert.Equal((text, pulses), (Menu._timer.Text, colours.Count > 1));
    }

    /// <summary>
    /// Gives -1 for a name that isn't in the catalogue, so a misspelt suit would reach the page as
    /// that index.
    /// </summary>
    private static int SuitIndex(string name) => Array.FindIndex(SuitCatalogue.Holder.AllSuits, suit => suit.SuitName == name);

    /// <summary>
    /// Needs a closed menu: on an open one the toggle would go home or close it before the tab is
    /// chosen.
    /// </summary>
    private static void Open(int tab)
    {
        Menu.TogglePauseMenu();
        Menu.SwitchTabs(tab);
    }

    /// <summary>
    /// Reading a title also selects that skill on the page, so a later upgrade would act on it.
    /// </summary>
    private static string Read(SkillMenuUI page, int skill)
    {
        page.OnSkillClick(skill);
        return page._title.Text;
    }
}
