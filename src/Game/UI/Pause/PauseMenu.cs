namespace MoltriZevrin.Game.UI;

/// <summary>The pause menu and the hero's phone; here, the screen that pays for a stopped crime.</summary>
public sealed partial class PauseMenu : Component
{
    private const int CrimeBonusShare = 2;
    private const int ResultSound = 8;

    public required UIGroup _crimeScreen;

    /// <summary>Three lines: defeated, finishers, dodges.</summary>
    public required UIText _crimeScore;

    public required UIText _crimeTime;
    public required UIText _crimeReward;
    public required UIButton _crime3X;

    public bool IsOpen { get; private set; }

    public static string TimeText(int seconds) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    /// <summary>Shows what a crime took and pays for it, with an ad that pays twice that again.</summary>
    public void OpenCrimeApp(int time, int dodges, int finishers, int defeated)
    {
        int reward = MetaManager.CalculateCrimeReward(time, dodges, finishers, defeated, ManageEnemies.RewardRatio);
        _crimeScore.Text = $"{defeated}\n{finishers}\n{dodges}";
        _crimeTime.Text = TimeText(time);
        _crimeReward.Text = MetaManager.MoneyValue_RichText(reward);
        MetaManager.AddMoney(reward, "Mission", "Crime");
        _crime3X.Owner.Active = true;
        _crime3X.ClearListeners();
        _crime3X.Clicked += () => ShowRewarded(CrimeBonusShare * reward, (CrimeBonusShare + 1) * reward, "Crime");
        Open(_crimeScreen);
    }

    /// <summary>Plays a rewarded ad that pays an amount, and hides the offer once it has paid.</summary>
    public void ShowRewarded(int rewardAmount, int showAmount, string type)
    {
        GameManager hub = GameManager.Current;
        hub._rewardedAd._onRewarded = null;
        hub._rewardedAd._onRewarded = _ =>
        {
            MetaManager.AddMoney(rewardAmount, "AdReward", type);
            _crime3X.Owner.Active = false;
            hub.CreateAdReward(showAmount);
        };
        hub._rewardedAd.ShowRewardedAd(type);
    }

    public void Close()
    {
        _crimeScreen.Owner.Active = false;
        IsOpen = false;
        GameManager.Current.Pause(false);
    }

    private void Open(UIGroup screen)
    {
        screen.Owner.Active = true;
        IsOpen = true;
        GameManager.Current.PlayUISound(ResultSound);
        GameManager.Current.Pause(true);
    }
}
