/*
 * Moves the story on when a named signal arrives. ReceiveSignal picks a case by name, which
 * changes the stage, starts a timed routine, or both; the routines space out banners, waypoints
 * and objectives over later frames. Names ending in -Load run the same routine as their completed
 * counterpart but leave the stage as it is. The cases and routines share currentProgress, so a
 * routine calls SetObjective only once the new stage is in place.
 */
namespace MoltriZevrin.Game.Missions;

public sealed partial class StoryProgress
{
    public const string LiveAvailableBanner = "<size=80%><color=#B6FF4F>Live Stream</size>\n<color=white>AVAILABLE";
    public const string ThugsBanner = "<color=red><size=140%>Thugs</size>\n<size=75%><color=white> Taken Down!";
    public const string MapTowerBanner = "<color=#5AE1FF><size=120%>Map Tower</size></color>\n<color=white><size=75%>Now Accessible!";
    public const string SuitBanner = "Classic SUIT</size>\n<color=white><size=60%> AVAILABLE IN SUITMENU";
    public const string LiveEndedBanner = "<size=70%><color=white>Live Stream</size>\n<size=140%><color=#B6FF4F>ENDED";

    /// <summary>Applies one story signal; a name it does not know only clears the smoke and the flood.</summary>
    public void ReceiveSignal(string _data)
    {
        // Cleared before the name is looked at, so a case that needs either one must switch it on
        // afterwards.
        CityChaosSmoke?.Active = false;
        Flood?.Active = false;

        switch (_data)
        {
            case "Active":
                active = true;
                Hub.PlayVoice(GameManager.StartUpVoice, false);
                LoadLastSave();
                break;
            case "First-Swing":
                currentProgress = 1;
                SetObjective(true);
                break;
            case "CombatTutorial-Completed":
                StartRoutine(_combatCompleted(true));
                break;
            case "MapTower-Load":
                StartRoutine(_combatCompleted(false));
                break;
            // Sent by _stinkScene after the fourth tower. UnlockMapTower has already stored stage
            // 5, so only the waypoint and objective are left to do.
            case "SuitUp":
                Cutscenes?._list.CreateWaypoint("SuitUp_Waypoint");
                SetObjective(true);
                break;
            case "SuitUp-Completed":
                StartRoutine(_suitUpCompleted(true));
                break;
            case "SuitUp-Load":
                StartRoutine(_suitUpCompleted(false));
                break;
            case "Live-2":
                LiveReached("Seq3_B", 7);
                break;
            case "Live-3":
                LiveReached("Seq3_C", 8);
                break;
            case "Live-4":
                LiveReached("Seq3_D", 9);
                break;
            case "Live-4-Ended":
                // The empty name stops the routine after its ENDED banner, since stage 10 is the
                // street thugs and no stream follows directly.
                StartRoutine(_liveCompleted(""));
                _globalCooldown = 10;
                currentProgress = 10;
                SaveProgress();
                break;
            case "Thugs-Defeated-1":
                StartRoutine(_thugsDefeated());
                _globalCooldown = 10;
                currentProgress = 11;
                SaveProgress();
                break;
            case "Swing-Upgrade-Dialogue":
                StartRoutine(_swingSkillDialogue());
                break;
            case "Swing-Upgraded":
                currentProgress = 12;
                SaveProgress();
                StartRoutine(_swingUpgraded());
                break;
            case "Swing-Upgraded-Load":
                StartRoutine(_swingUpgraded());
                break;
            case "Train-Completed":
                currentProgress = 13;
                SaveProgress();
                StartRoutine(_trainCompleted());
                _skipLoadLastSave = true;
                break;
            case "Bad-Dream-Completed":
                currentProgress = 14;
                SaveProgress();
                Cutscenes?.CreateAndFadeToCutscene("Cutscene_6", false);
                break;
            default:
                ReceiveReptileSignal(_data);
                break;
        }
    }

    /// <summary>
    /// Takes the waypoint of the next stream and the stage that goes with it. The stage is saved
    /// without waiting for the routine, whose objective comes 5.5 seconds of waiting later and so
    /// belongs to the new stage.
    /// </summary>
    private void LiveReached(string next, int stage)
    {
        StartRoutine(_liveCompleted(next));
        currentProgress = stage;
        SaveProgress();
    }

    private IEnumerator<Wait> _combatCompleted(bool _fromCutscene)
    {
        yield return Wait.Seconds(1);
        if (_fromCutscene)
        {
            // Only a fresh completion wipes the tower list. LoadMapTower below then finds no
            // unlocked towers, while on a load a list such as 0 and 2 survives and only the other
            // towers are spawned.
            Utilities.PrefsIntList.DeleteIntList(KEY + MAP_TOWER_KEY);
            Banner(ThugsBanner);
            yield return Wait.Seconds(4);
            currentProgress = 3;
            SaveProgress();
        }

        Banner(MapTowerBanner);
        // True keeps the stored list instead of deleting it; false leaves locked towers locked.
        LoadMapTower(true, false);
        SetObjective(true);
    }

    private IEnumerator<Wait> _suitUpCompleted(bool _fromCutscene)
    {
        // Runs before the stage is raised, so after the cutscene it is given the stage the signal
        // arrived at, not 6.
        SuitEquip.UnlockStorySuits(currentProgress);
        yield return Wait.Seconds(1);
        if (_fromCutscene)
        {
            // Holds the save and banner back while the clock is paused or slowed.
            yield return Wait.Until(() => Clock.Speed >= 1);
            currentProgress = 6;
            SaveProgress();
            yield return Wait.Seconds(1);
        }

        Banner(SuitBanner);
        // There is no time limit here: the stream's waypoint, the objective and the apartment all
        // wait until he swings. Stage 6 is already saved by then.
        yield return Wait.Until(() => Hero.State == Zevrin.state.Swinging);
        if (_thisSuitIsAwesome is not null)
            Hub._subtitle.PlayDialogue(_thisSuitIsAwesome, true);
        yield return Wait.Seconds(3);

        Cutscenes?._list.CreateWaypoint("Seq3_A");
        Banner(LiveAvailableBanner);
        SetObjective(true);
        SetApartment(true);
    }

    /// <summary>
    /// With a name such as Seq3_B, shows ENDED at 1.5 seconds and AVAILABLE with the waypoint at
    /// 5.5; with an empty name, only the first.
    /// </summary>
    private IEnumerator<Wait> _liveCompleted(string _name)
    {
        yield return Wait.Seconds(1.5f);
        Banner(LiveEndedBanner);
        if (_name == "")
            yield break;
        yield return Wait.Seconds(4);

        Banner(LiveAvailableBanner);
        Cutscenes?._list.CreateWaypoint(_name);
        SetObjective(true);
    }

    private IEnumerator<Wait> _thugsDefeated()
    {
        yield return Wait.Seconds(3);
        Banner("<color=red><size=140%>Thugs</size>\n<size=75%><color=white>Taken Down!");
        yield return Wait.Seconds(4);
        SetObjective(true);
    }

    private IEnumerator<Wait> _swingSkillDialogue()
    {
        // Checked once, at the start: at level 3 or above neither the line nor the objective
        // appears, and reaching it during the waits below doesn't stop them.
        if (ZevrinSkills.Current.Swing >= 3)
            yield break;
        yield return Wait.Until(() => !Hero.cutsceneMode);
        yield return Wait.Seconds(1);
        // Tested after the cutscene has ended and a second has passed, so the hint doesn't talk
        // over a line he is still speaking.
        yield return Wait.Until(() => !IsZevrinTalking);
        yield return Wait.Seconds(1.5f);
        PlaySubtitle(_improveSwingingSkills);
        SetObjective(true);
    }

    /// <summary>
    /// Stores nothing itself, because Swing-Upgraded saves stage 12 first; that lets
    /// Swing-Upgraded-Load run it again.
    /// </summary>
    private IEnumerator<Wait> _swingUpgraded()
    {
        yield return Wait.Seconds(1.5f);
        Banner("<size=90%><color=white>Swing level</size>\n<color=#ffc600><size=125%>Reached");
        yield return Wait.Seconds(4);
        Cutscenes?._list.CreateWaypoint("Seq5");
        SetObjective(true);
    }

    private IEnumerator<Wait> _trainCompleted()
    {
        yield return Wait.Seconds(1.5f);
        // Keeps the banners from appearing while a cutscene still has control of him.
        yield return Wait.Until(() => !Hero.cutsceneMode);
        yield return Wait.Seconds(1.5f);
        Banner("<size=160%>Train</size>\n<color=white> STOPPED!");
        yield return Wait.Seconds(4);
        Banner(LiveAvailableBanner);
        Cutscenes?._list.CreateWaypoint("Seq4");
        SetObjective(true);
        // The waypoint and objective are set before this pause, so they don't depend on the
        // optional line that follows.
        yield return Wait.Seconds(4);
        if (_letSwingLive is not null)
            Hub._subtitle.PlayDialogue(_letSwingLive, true);
    }
}
