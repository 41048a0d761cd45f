/*
 * Drives the two prize boards of the menu scene through their own methods and checks what they
 * store, pay and show. The constructor starts the engine with a clock that a test can move and
 * with just the services and menu scenes. Each test then calls OpenMenu before it touches a board,
 * since the boards are found in the loaded scene. Claims, spin counts and unlocks go through
 * Preferences and money through MetaManager, so a test that needs earlier progress writes it there
 * before the menu loads.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests.UI;

/// <summary>The menu's lucky draw: its free day, the rules of its prizes and what a spin pays.</summary>
public sealed class LuckyDrawTests : EngineTest
{
    private const string Grand = "_Suit_Grand";

    /// <summary>Late on the 14th in universal time, which is already the 15th on the device's own clock.</summary>
    private static readonly DateTimeOffset Evening = new(2027, 5, 14, 23, 30, 0, TimeSpan.Zero);

    private readonly Calendar _calendar = new();

    /// <summary>
    /// The with expression replaces the clock and the scene list and leaves the rest of the
    /// composed options alone. The clock is kept in a field so that a test can move it once the
    /// engine is running.
    /// </summary>
    public LuckyDrawTests() => Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
    {
        Calendar = _calendar,
        Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), SceneDefinition.AtOnce("Menu", MenuScene.Build)],
    });

    /// <summary>
    /// Searches the scene on each use, so it finds nothing before OpenMenu; Single throws unless
    /// exactly one board has the free daily spin.
    /// </summary>
    private static LucyDraw Daily => SceneGraph.FindAll<LucyDraw>().Single(draw => draw._freeDaily);

    private static LucyDraw Midnight => SceneGraph.FindAll<LucyDraw>().Single(draw => !draw._freeDaily);

    /// <summary>
    /// The clock stands at 23:30 on the 14th, universal time. A claim from the 13th is over and one
    /// from the 14th still holds; going by the device's clock, already on the 15th, would give a
    /// second free spin. A stored day ahead of the clock, the 15th, counts as claimed too.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("2027-05-13", true)]
    [InlineData("2027-05-14", false)]
    [InlineData("2027-05-15", false)]
    [InlineData("14/05/2027 00:00:00", true)]
    [InlineData("not a day", true)]
    public void TheFreeSpinIsBackOnEachNewUniversalDayAndAnUnreadableDayCountsAsNeverClaimed(string? stored, bool free)
    {
        OpenMenu(() =>
        {
            if (stored is not null)
                Preferences.SetString(LucyDraw.DefaultClaimKey, stored);
        });

        Assert.Equal((free, free), (Daily._freeToday, Daily.IsRewardAvailable()));
        Assert.Equal(free ? LucyDraw.FreeCaption : LucyDraw.AdCaption, Daily._drawButton.Caption.Text);
        Assert.Equal((false, LucyDraw.AdCaption), (Midnight.IsRewardAvailable(), Midnight._drawButton.Caption.Text));
    }

    [Fact]
    public void TheFreeSpinStoresTheDayAndThenOnlyAnAdPaysForASpin()
    {
        OpenMenu();
        Menu.SwitchScreen(MenuCode.LuckyDraw);
        LucyDrawTabs tabs = SceneGraph.Require<LucyDrawTabs>();
        int money = MetaManager.GetCurrentMoney();

        Daily._drawButton.Click();
        Assert.True(Daily.isDrawing);
        Daily.Draw(false);
        tabs.SwitchTab(1);
        Assert.Equal(0, tabs.currentTab);
        Assert.True(Host.RunUntil(() => !Daily.isDrawing, 6));

        Assert.Equal("2027-05-14", Preferences.GetString(LucyDraw.DefaultClaimKey));
        // The winning slot is random, so either result passes: more money, or slot 0 collected.
        Assert.True(MetaManager.GetCurrentMoney() > money || Daily._rewards[0].IsCollected);
        Assert.Equal((false, LucyDraw.AdCaption), (Daily._freeToday, Daily._drawButton.Caption.Text));
        Assert.Equal(MetaManager.CurrentMoneyValue_RichText(), tabs.moneyText.Text);

        // Midnight passes while the menu stays open: the free spin waits for the menu to load again.
        _calendar.Now = Evening.AddDays(1);
        Assert.Equal((true, false), (Daily.IsRewardAvailable(), Daily._freeToday));
        // The name handed over by the ad decides: Reward starts nothing, LuckyDraw starts a spin.
        Daily._ad._onRewarded!("Reward");
        Assert.False(Daily.isDrawing);
        Daily._ad._onRewarded!("LuckyDraw");
        Assert.True(Daily.isDrawing);
        Assert.True(Host.RunUntil(() => !Daily.isDrawing, 6));
        // A spin paid for by an ad leaves the stored day alone, so the free spin of the 15th is
        // still to be had.
        Assert.Equal("2027-05-14", Preferences.GetString(LucyDraw.DefaultClaimKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoGrandPrizeInTheFirstSpinsAndTheFiftySecondSpinGivesItUntilItIsOwned(bool grandIsCredits)
    {
        OpenMenu();
        LucyDraw draw = Daily;
        // A board that would give the grand prize every time, were it not for the rules of the first spins.
        draw._rewards = [Slot(weight: 1000, credits: grandIsCredits ? 5 : 0, key: Grand), Slot(0, 10), Slot(0, 20)];
        int[] prizes = [.. Enumerable.Range(0, LucyDraw.GuaranteedAfter + 3).Select(_ => draw.ProbabilityDraw())];

        // Slot 0 holds all the weight, so nothing but the rule for the first HardSpins draws can
        // keep it out.
        Assert.DoesNotContain(0, prizes[..LucyDraw.HardSpins]);
        Assert.Equal(LucyDraw.GuaranteedAfter, Preferences.GetInt(LucyDraw.GuaranteeKeyPrefix + draw.Owner.Name));
        Assert.All(prizes[(LucyDraw.GuaranteedAfter + 1)..], prize => Assert.Equal(0, prize));

        draw.ClaimReward(draw._rewards[0]);
        Assert.Equal(!grandIsCredits, draw.CheckGrandPriceCollected());
        // With no weight left, slot 0 can come up just through the guarantee. An owned unlock no
        // longer gets it; credits can't be owned, so they still do.
        draw._rewards[0].weight = 0;
        int after = draw.ProbabilityDraw();
        Assert.Equal(grandIsCredits, after == 0);
    }

    [Fact]
    public void TheHighlightNeverLightsTheSameSlotTwiceAndTheLastOnlyAsANeighbour()
    {
        OpenMenu();
        LucyDraw draw = Daily;
        int last = 0, lastSlot = draw._rewards.Length - 1;
        for (int i = 0; i < 2000; i++)
        {
            int next = draw.RandomReward(last);
            Assert.NotEqual(last, next);
            // With six slots, say, slot 5 could light only after slot 4.
            Assert.True(next != lastSlot || last == lastSlot - 1, $"Slot {next} lit after {last}.");
            last = next;
        }
    }

    [Fact]
    public void AnUnlockIsKeptAtOnceAndWinningItAgainPaysNothingWhileCreditsPayEveryTime()
    {
        OpenMenu();
        LucyDraw draw = Midnight;
        MetaManager.SetMoney(100);
        LucyDraw.RewardInstance suit = draw._rewards[0], purse = draw._rewards[1];

        draw.ClaimReward(suit);
        draw.ClaimReward(suit);
        draw.ClaimReward(purse);
        draw.ClaimReward(purse);
        draw.CheckGrandPrice();

        Assert.Equal(100 + 2 * purse.amount, MetaManager.GetCurrentMoney());
        Assert.True(suit.IsCollected && SuitEquip.isSuitUnlocked("Glacier") && suit.boughtIcon!.Active);
        Assert.False(Preferences.Has(draw.LAST_CLAIM_KEY));
        // Starting over shows that the unlock was saved and not merely held in memory.
        Restart();
        Assert.True(SuitEquip.isSuitUnlocked("Glacier"));
    }

    [Theory]
    [InlineData(false, "Daily Draw")]
    [InlineData(true, "Midnight Draw")]
    public void TheChanceToWinPanelOfTheKeenestBoardLeadsToItsTab(bool dailyOwned, string board)
    {
        OpenMenu(() => Preferences.SetInt(SuitEquip.SuitPrefixKey + "Jackpot", dailyOwned ? 1 : 0));
        Assert.True(Menu._promotionRegister);
        Menu.SwitchScreen(MenuCode.SideBar);
        Assert.True(Host.RunUntil(() => SceneGraph.Find<RewardBox>() is not null, 3));
        Host.Run(0.5f);
        Assert.Single(SceneGraph.FindAll<RewardBox>());

        Find<UIButton>("Okay").Click();
        Host.Run(0.5f);
        LucyDrawTabs tabs = SceneGraph.Require<LucyDrawTabs>();
        Assert.Equal(board, tabs._tabs[tabs.currentTab]._lucyDraw.Owner.Name);
        Assert.True(tabs._tabs[tabs.currentTab]._tab.IsActiveInScene);
        Assert.Null(SceneGraph.Find<RewardBox>());
    }

    private static MainMenuManager Menu => MainMenuManager.Instance ?? throw new InvalidOperationException("No menu.");

    private static T Find<T>(string name) where T : UIElement =>
        SceneGraph.FindAll<T>().Single(element => element.Owner.Name == name);

    /// <summary>
    /// Credits decide the kind of prize: Slot(0, 10) pays 10 coins, while zero credits leave an
    /// unlock known by its key.
    /// </summary>
    private static LucyDraw.RewardInstance Slot(int weight, int credits, string key = "") => new()
    {
        rewardName = "",
        sprite = new(() => new TextureSprite(Texture.White)),
        container = new UIImage(),
        coinReward = credits > 0,
        amount = credits,
        rewardKey = key,
        weight = weight,
    };

    /// <summary>
    /// The first-run mark and the test's own settings are stored before the load, so that the menu
    /// starts with them in place. The test's settings come second and can replace the mark.
    /// </summary>
    private void OpenMenu(Action? configure = null)
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        configure?.Invoke();
        Host.Step();
        SceneLoader.Load(SceneIndex.Menu);
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, 10));
        Host.Step(2);
    }

    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = Evening;

        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Far East", TimeSpan.FromHours(5), "", "");

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
