/*
 * Tests when the menu's notice board fetches a notice, what it shows and what it keeps in
 * preferences. The constructor restarts the engine with a services scene and a menu scene on a
 * calendar that moves by hand, and OpenMenu loads the menu afresh for each visit. KAVOR_Notice.KEY
 * holds the time of the last fetch and DataKey the notice itself, so tests seed them, or set a
 * fault on Web, before opening the menu.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Game.Tests.Online;

/// <summary>The menu's notice board, asking the studio's answers in process, on a calendar that the test moves.</summary>
public sealed class NoticeBoardTests : EngineTest
{
    private readonly Calendar _calendar = new();

    public NoticeBoardTests()
    {
        Restart(_ => Options());
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        // The day's event was asked for just now, so that only the board asks the studio.
        Preferences.SetString(EventManager.CheckedKey, _calendar.Now.UtcTicks.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static LocalWeb Web => (LocalWeb)Runtime.Service<IReachability>();

    /// <summary>
    /// Looked up at each use, because every OpenMenu loads the menu again and a held reference
    /// could belong to the earlier visit.
    /// </summary>
    private static KAVOR_Notice Board => SceneGraph.Require<KAVOR_Notice>();

    [Fact]
    public void TheFirstVisitPopsTheNoticeUpAndAReturnWithinTheHourAsksNothingButOneAfterItDoes()
    {
        OpenMenu();
        Assert.True(Host.RunUntil(() => Board.mediaImage.Fill >= 1, 10));
        Assert.Equal((true, "Lantern Night on the Canal", true), (Board.show, Board.titleText.Text, Board.actionButton.Owner.Active));
        string kept = Preferences.GetString(KAVOR_Notice.KEY);

        // At 59 minutes the title comes from the kept notice and the fetch time stays as it was.
        // The two minutes added further down make 61, past the hour, so the stored time changes
        // and the board pops up again.
        _calendar.Now += TimeSpan.FromMinutes(59);
        OpenMenu();
        Host.Run(2);
        Assert.Equal((false, "Lantern Night on the Canal", kept),
            (Board.show, Board.titleText.Text, Preferences.GetString(KAVOR_Notice.KEY)));
        Board.Open();
        Assert.True(Host.RunUntil(() => Board.mediaImage.Fill >= 1, 10));

        _calendar.Now += TimeSpan.FromMinutes(2);
        OpenMenu();
        Assert.True(Host.RunUntil(() => Preferences.GetString(KAVOR_Notice.KEY) != kept, 10));
        Assert.True(Board.show);
    }

    [Fact]
    public void AFetchKeptFromATimeStillToComeIsAskedAgainRatherThanLeavingTheBoardEmpty()
    {
        // A stored time 70 days ahead would count as recent if only its age were compared with an
        // hour, and the board would then have no notice to show.
        Preferences.SetString(KAVOR_Notice.KEY, _calendar.Now.AddDays(70).ToString("o", System.Globalization.CultureInfo.InvariantCulture));
        OpenMenu();
        Assert.True(Host.RunUntil(() => Board.mediaImage.Fill >= 1, 10));
        Assert.Equal((true, false, "Lantern Night on the Canal"), (Board.show, Board.noAnnouncement.Active, Board.titleText.Text));
    }

    [Theory]
    [InlineData(StudioFault.Junk, "Failed to parse Notice JSON", false)]
    [InlineData(StudioFault.Empty, "No announcement found", false)]
    [InlineData(StudioFault.Stall, "Error fetching Messages", true)]
    public void AFailedFetchLeavesThePlaceholderAndKeepsNoNewNotice(StudioFault fault, string logged, bool keepsOld)
    {
        // The unreadable time makes the board ask, and the broken JSON stands for an old notice
        // whose removal or survival can be seen.
        Preferences.SetString(KAVOR_Notice.KEY, "not a time");
        Preferences.SetString(KAVOR_Notice.DataKey, "{\"title\": 7");
        Web.StudioFault = fault;
        OpenMenu();
        // Junk and empty answers end the wait by removing the old notice. A stalled request leaves
        // it in place, so that row waits until the clock passes 70 seconds, by when the fetch has
        // given up.
        Assert.True(Host.RunUntil(() => !Preferences.Has(KAVOR_Notice.DataKey) || Clock.Time > 70, 90));
        Host.Run(2);
        Assert.Equal((false, true, false, keepsOld), (Board.show, Board.noAnnouncement.Active, Board.loader.Active,
            Preferences.Has(KAVOR_Notice.DataKey)));
        Assert.Equal("not a time", Preferences.GetString(KAVOR_Notice.KEY));
        AssertLoggedError(logged);
    }

    [Fact]
    public void ARefreshSoonAfterAFetchShowsTheLoaderAndSendsNothing()
    {
        OpenMenu();
        Assert.True(Host.RunUntil(() => Board.mediaImage.Fill >= 1, 10));
        // With the web out of reach a request could not succeed, so the loader going away within
        // three seconds with the title intact shows the kept notice standing.
        Web.IsReachable = false;
        Board.ForceRefresh();
        Assert.True(Board.loader.Active);
        Assert.True(Host.RunUntil(() => !Board.loader.Active, 3));
        Assert.Equal("Lantern Night on the Canal", Board.titleText.Text);
    }

    private RuntimeOptions Options() => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
    {
        Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), SceneDefinition.AtOnce("Menu", MenuScene.Build)],
        Calendar = _calendar,
    };

    private void OpenMenu()
    {
        // This step lets the services scene start before the menu that follows it is loaded.
        Host.Step();
        SceneLoader.Load(SceneIndex.Menu);
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true } && SceneGraph.Find<KAVOR_Notice>() is not null,
            10));
        Host.Step(2);
    }

    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 3, 2, 20, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
