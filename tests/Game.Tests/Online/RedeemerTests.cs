/*
 * Tests the redeem panel from a typed code to its dialog, its reward and the record of used codes.
 * The constructor seeds the preferences and money, loads the menu and switches to the panel's
 * screen, in that order, because the menu starts from what is already stored. Redeem types a code,
 * clicks and runs the engine until the panel stops waiting, after which tests read Dialog, the
 * money, the story stage and the list under Redeemer.UsedKey.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Game.Tests.Online;

/// <summary>The menu's redeem panel asking the studio's answers, as the game asks them in process.</summary>
public sealed class RedeemerTests : EngineTest
{
    private const int StartingCredits = 100;

    public RedeemerTests()
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
        {
            Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), SceneDefinition.AtOnce("Menu", MenuScene.Build)],
        });
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        // Stage 3 is the starting point that the ending code must move to FinalStage and that
        // other codes must leave alone.
        Preferences.SetInt(StoryProgress.StoryKey, 3);
        MetaManager.SetMoney(StartingCredits);
        // The notice board has just looked and found nothing, so that it asks nothing while codes are tried.
        Preferences.SetString(KAVOR_Notice.KEY, Clock.Now.ToString("o", System.Globalization.CultureInfo.InvariantCulture));
        Host.Step();
        SceneLoader.Load(SceneIndex.Menu);
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, 10));
        MainMenuManager.Instance!.SwitchScreen(5);
        Host.Step();
    }

    private static LocalWeb Web => (LocalWeb)Runtime.Service<IReachability>();

    private static Redeemer Panel => SceneGraph.Require<Redeemer>();

    /// <summary>
    /// A message box is read by its title and a reward box by its content, with the message box
    /// first; null means that neither is open.
    /// </summary>
    private static string? Dialog => SceneGraph.Find<MessageBox>()?._title.Text ?? SceneGraph.Find<RewardBox>()?._content.Text;

    /// <summary>
    /// Codes are accepted in any case but recorded in capitals, so "duskmere" is kept as
    /// "DUSKMERE". The ending code changes the stage without a dialog or a record, refused codes
    /// leave no record, and an empty one does nothing.
    /// </summary>
    [Theory]
    [InlineData("duskmere", "Credits 750", StartingCredits + StudioCodes.CreditsValue, 3, "DUSKMERE")]
    [InlineData("InkWaves", "Inkwave Suit", StartingCredits, 3, "INKWAVES")]
    [InlineData("curtains", null, StartingCredits, Redeemer.FinalStage, null)]
    [InlineData("ROOFTOPS", "Redeem Code Used", StartingCredits, 3, null)]
    [InlineData("LANTERN1", "Something Went Wrong", StartingCredits, 3, null)]
    [InlineData("NO SUCH CODE", "Invalid Code", StartingCredits, 3, null)]
    [InlineData("SHORT", "Invalid Code", StartingCredits, 3, null)]
    [InlineData("", null, StartingCredits, 3, null)]
    public void ACodeIsAnsweredByTheStudio(string typed, string? dialog, int credits, int stage, string? recorded)
    {
        Redeem(typed);
        Assert.Equal((dialog, credits, stage), (Dialog, MetaManager.GetCurrentMoney(), Preferences.GetInt(StoryProgress.StoryKey)));
        Assert.Equal(recorded is null ? [] : [recorded], PrefsArray.LoadStringList(Redeemer.UsedKey).ToArray());
        Assert.Equal(typed == "InkWaves", SuitEquip.isSuitUnlocked("Inkwave"));
        if (dialog == "Something Went Wrong")
            AssertLoggedError("Redemption failed");
    }

    [Fact]
    public void ACodeThatPaidOnThisDeviceIsTurnedAwayWithoutAskingAndTheEndingCanBeAskedAgain()
    {
        Redeem(StudioCodes.Credits);
        // The first reward box is dismissed so that the next dialog belongs to the second try.
        SceneGraph.Require<RewardBox>().OnOkayClick();
        Host.Run(1);

        // Out of reach, a code sent to the studio would give "Connection Error". "Redeem Code
        // Used" therefore shows that the device's own list answered.
        Web.IsReachable = false;
        Redeem(StudioCodes.Credits);
        Assert.Equal("Redeem Code Used", Dialog);
        Assert.Equal(StartingCredits + StudioCodes.CreditsValue, MetaManager.GetCurrentMoney());

        Web.IsReachable = true;
        // The stage is put back before each round, so reaching FinalStage twice proves that the
        // ending code is not used up.
        foreach (int _ in (int[])[1, 2])
        {
            Preferences.SetInt(StoryProgress.StoryKey, 3);
            Redeem(StudioCodes.Ending);
            Assert.Equal(Redeemer.FinalStage, Preferences.GetInt(StoryProgress.StoryKey));
        }
    }

    [Theory]
    [InlineData(StudioFault.Junk, true, "Request Timeout", "Failed to parse")]
    [InlineData(StudioFault.Empty, true, "Request Timeout", "Failed to parse")]
    [InlineData(StudioFault.Stall, true, "Connection Error", "Request timeout")]
    [InlineData(StudioFault.None, false, "Connection Error", "Cannot resolve")]
    public void AServerThatFailsGivesAMessageAndKeepsNothing(StudioFault fault, bool reachable, string dialog, string logged)
    {
        (Web.StudioFault, Web.IsReachable) = (fault, reachable);
        Panel.redeemInput.Text = StudioCodes.Credits;
        Panel.button.Click();
        // The second click lands while the first request is still out, and the single message box
        // checked below shows that it has no effect of its own.
        Panel.button.Click();
        Assert.True(Host.RunUntil(() => !Panel.waitingForResponse, 90));
        Host.Run(0.5f);

        Assert.Equal(dialog, Assert.Single(SceneGraph.FindAll<MessageBox>())._title.Text);
        Assert.Equal((0, StartingCredits, false), (PrefsArray.LoadStringList(Redeemer.UsedKey).Count, MetaManager.GetCurrentMoney(),
            InternetChecker.Instance!._loading.Active));
        AssertLoggedError(logged);
    }

    private void Redeem(string code)
    {
        Panel.redeemInput.Text = code;
        Panel.button.Click();
        // A code answered without a request passes this wait at once, and the half second after it
        // gives a dialog time to open.
        Assert.True(Host.RunUntil(() => !Panel.waitingForResponse, 10));
        Host.Run(0.5f);
    }
}
