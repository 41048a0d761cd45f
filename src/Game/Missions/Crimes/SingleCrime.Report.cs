namespace MoltriZevrin.Game.Missions;

public sealed partial class SingleCrime
{
    private const int CrimeCompletedVoice = 3;

    /// <summary>The whole seconds of a fight, halves going to the even second.</summary>
    public static int RoundedSeconds(float seconds) => (int)MathF.Round(seconds, MidpointRounding.ToEven);

    /// <summary>Shows the fight's figures on the phone once any finisher is over, and lets the hero cool down.</summary>
    private IEnumerator<Wait> Report()
    {
        ZevrinTracker tracker = ZevrinTracker.Current;
        int dodges = tracker[HeroAction.PerfectDodge] - notedDodge;
        int finishers = tracker[HeroAction.Finisher] - notedFinisher;
        int time = RoundedSeconds(Clock.Time - notedTime);

        yield return Wait.FixedStep;
        yield return Wait.Until(() => !Zevrin.Current.isPerfomingFinisher);
        yield return Wait.Seconds(1);
        Hub.PauseMenu.OpenCrimeApp(time, dodges, finishers, defeated);
        yield return Wait.Seconds(1);
        Hub.zevrin.combat.ExitCombatMode();
        yield return Wait.Seconds(2);
        Hub.PlayVoice(CrimeCompletedVoice, false);
    }
}
