namespace MoltriZevrin.Game.UI;

public sealed partial class PauseMenu
{
    private const int ResultSound = 8;

    // A crime pays once more twice over for an ad; a challenge pays once more.
    private const int CrimeBonus = 2, ChallengeBonus = 1;

    public required UIText _pizzaTimeTaken;
    public required UIText _pizzaReward;
    public required UIButton _pizza2X;

    /// <summary>Defeated, finishers and dodges, a line each.</summary>
    public required UIText _crimeScore;
    public required UIText _crimeTime;
    public required UIText _crimeReward;
    public required UIButton _crime3X;

    public required UIImage _challengeScore;

    /// <summary>Badges by band: under the best limit, under the good one, and the rest.</summary>
    public required Sprite[] _challengeScores;
    public required UIText _challengeTime;
    public required UIText _challengeReward;
    public required UIText _challengeQuote;
    public string[] _c_quotes =
    [
        "If this was food delivery, your tip would be HUGE.",
        "Close enough to smell victory… and its FART.",
        "You’re the reason they invented ‘Participation Awards’.",
    ];
    public required UIButton _challenge2X;

    /// <summary>Shows how a street crime or a rescue went, and pays for it.</summary>
    public void OpenCrimeApp(int time, int dodges, int finishers, int defeated)
    {
        (time, dodges, finishers, defeated) = (Math.Max(time, 0), Math.Max(dodges, 0), Math.Max(finishers, 0), Math.Max(defeated, 0));
        OpenResult(CrimeScreen);
        _crimeTime.Text = ClockText(time);
        _crimeScore.Text = $"{defeated}\n{finishers}\n{dodges}";

        int reward = MetaManager.CalculateCrimeReward(time, dodges, finishers, defeated, ManageEnemies.RewardRatio);
        _crimeReward.Text = MetaManager.MoneyValue_RichText(reward);
        MetaManager.AddMoney(reward, "Mission", "Crime");
        OfferBonus(_crime3X, reward, CrimeBonus, "Crime");
    }

    public void OpenPizzaCompletedApp(int timeTaken, int reward)
    {
        OpenResult(PizzaCompletedScreen);
        _pizzaTimeTaken.Text = ClockText(timeTaken);
        MetaManager.AddMoney(reward, "Mission", "Pizza");
        _pizzaReward.Text = MetaManager.MoneyValue_RichText(reward);
        OfferBonus(_pizza2X, reward, ChallengeBonus, "Pizza");
    }

    public void OpenPizzaFailedApp()
    {
        OpenPhone();
        SwitchPhoneScreen(PizzaFailedScreen);
        _phoneBack_Button.Active = false;
    }

    /// <summary>Shows a finished traversal course with its band, from 0 for the best.</summary>
    public void OpenChallengeApp(int time, int reward, int scoreIndex)
    {
        OpenResult(ChallengeScreen);
        _challengeScore.Sprite = _challengeScores[scoreIndex];
        _challengeReward.Text = MetaManager.MoneyValue_RichText(reward);
        MetaManager.AddMoney(reward, "Mission", "Traversal");
        _challengeTime.Text = ClockText(time);
        _challengeQuote.Text = _c_quotes[scoreIndex];
        OfferBonus(_challenge2X, reward, ChallengeBonus, "Traversal");
    }

    /// <summary>
    /// Readies the rewarded ad to pay <paramref name="rewardAmount"/> once, and to show <paramref name="showAmount"/> as the prize.
    /// </summary>
    public void ShowRewarded(int rewardAmount, int showAmount, string type)
    {
        UserRewardedAd ad = Hub._rewardedAd;
        ad._onRewarded = _ =>
        {
            Hub.CreateAdReward(showAmount);
            MetaManager.AddMoney(rewardAmount, "Rewarded", type);
            Hub.UpdateMoneyText();
            TogglePhone(false);
            ad._onRewarded = null;
        };
    }

    /// <summary>Opens the phone on a result, without its back button: the player leaves through the bonus or the phone key.</summary>
    private void OpenResult(int screen)
    {
        OpenPhone();
        SwitchPhoneScreen(screen);
        Hub.PlayUISound(ResultSound);
        _phoneBack_Button.Active = false;
    }

    private void OfferBonus(UIButton button, int reward, int extraTimes, string type)
    {
        ShowRewarded(extraTimes * reward, (extraTimes + 1) * reward, type);
        button.ClearListeners();
        button.Clicked += () => Hub._rewardedAd.ShowRewardedAd(null);
        Hub.UpdateMoneyText();
    }

    private void OpenPhone()
    {
        if (!_showPhone)
            TogglePhone(false);
    }
}
