using MoltriZevrin.LocalServices;

namespace MoltriZevrin.Game.Tests.Shell;

public sealed class ConnectivityTests : ServicesTest
{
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
        bool? verdict = null;
        Checker.StartRoutine(InternetChecker.IsAdblockDNSActive(active => verdict = active));
        Host.Run(1);
        Assert.Equal(blocking, verdict);
    }
}
