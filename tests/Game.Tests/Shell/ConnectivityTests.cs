/*
 * Drives the internet checker against a local web whose reachability and ad blocking are switched
 * by hand. A test sets the web or the settings first, lets the host run so the checker's routines
 * can answer, then reads its panel, flags and texts. The download bar needs no waiting.
 */
using MoltriZevrin.LocalServices;

namespace MoltriZevrin.Game.Tests.Shell;

public sealed class ConnectivityTests : ServicesTest
{
    /// <summary>
    /// Looked up on each use, so it follows a restarted runtime; the cast throws if another kind of
    /// reachability service is registered.
    /// </summary>
    private static LocalWeb Web => (LocalWeb)Runtime.Service<IReachability>();

    [Fact]
    public void LosingTheConnectionBringsThePanelAndRetryRecovers()
    {
        Checker.LoopCheckStart();
        Assert.True(Host.RunUntil(() => Checker.isConnected, 1));

        Web.IsReachable = false;
        Assert.True(Host.RunUntil(() => Checker._noInternet.Active, 16));
        Checker._retryButton.Click();
        Host.Run(2);
        Assert.Equal((true, false), (Checker._noInternet.Active, Checker.isConnected));

        Web.IsReachable = true;
        Checker._retryButton.Click();
        Host.Run(2);
        Assert.Equal((false, false, true), (Checker._noInternet.Active, Checker._loading.Active, Checker.isConnected));
    }

    [Fact]
    public void OnlyStatus204CountsAndTheSeventhProbeTriesTheSecondAddress()
    {
        GameSettings settings = GameSettings.Current;
        // The first probe address becomes that of an ad script, whose answer must not count as a
        // connection: probes one to six fail, and the seventh succeeds at the second address.
        settings = settings with { Probes = settings.Probes with { First = settings.Probes.AdScripts[0] } };
        Restart(options => MoltriZevrin.App.GameSetup.Compose(DataFolder, settings) with { Scenes = options.Scenes });
        Host.Step();

        for (int probe = 1; probe <= 7; probe++)
        {
            Checker.Retry();
            Host.Run(2);
            Assert.Equal(probe == 7, Checker.isConnected);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdBlockerIsNoticed(bool blocking)
    {
        Web.BlocksAds = blocking;
        // Null matches neither expected value, so a callback that never comes fails the test.
        bool? verdict = null;
        Checker.StartRoutine(InternetChecker.IsAdblockDNSActive(active => verdict = active));
        Host.Run(1);
        Assert.Equal(blocking, verdict);
    }

    [Theory]
    [InlineData(0, "Loading: 0")]
    [InlineData(0.3f, "Loading: 30")]
    [InlineData(0.423f, "Loading: 43")]
    [InlineData(0.57f, "Loading: 57")]
    [InlineData(0.9001f, "Loading: 91")]
    [InlineData(1, "Loading: 100")]
    public void TheDownloadBarRoundsItsPercentageUpButNotTheFloatsNoise(float fraction, string text)
    {
        Checker.SetDownloadBarValue(fraction, "");
        Assert.Equal((fraction, text), (Checker._downloadFill.Fill, Checker._downloadText.Text));
    }
}
