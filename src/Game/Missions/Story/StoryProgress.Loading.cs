namespace MoltriZevrin.Game.Missions;

public sealed partial class StoryProgress
{
    /// <summary>The hub's objective banner: the banner runs out and the line fills, or only the line changes.</summary>
    private const int PoppedObjective = -1, QuietObjective = 1;

    protected override void OnWake()
    {
        _traversalChallenges_internal = [];
        SceneSingleton<StoryProgress>.Replace(this);

        VariablePass flags = VariablePass.Current;
        KEY = StoryKey + (flags._storyModePlus ? "+" : "");
        if (flags.GetTimelineIndex() >= 0)
        {
            KEY = TimelineKey;
            Preferences.SetInt(KEY, flags.GetTimelineIndex());

            // Samples of an earlier replay would count towards this one.
            Preferences.Delete(KEY + REPTLILE_SAMPLE_KEY);
            Preferences.Save();
        }

        (autoLoad, startups, freeMode) = (true, true, flags._freeMode);
        _storyParent = Owner.AddChild("StoryMode");
        _sideParent = Owner.AddChild("SideMode");
    }

    protected override void OnFirstFrame()
    {
        if (SceneGraph.Find<MinimapRenderer>() is { } map)
            map.TowerRevealed += UnlockMapTower;
        StartUpCutscene();
        LoadLastSave();
        _skill = ZevrinSkills.Current;
    }

    protected override void OnDestroy()
    {
        if (SceneGraph.Find<MinimapRenderer>() is { } map)
            map.TowerRevealed -= UnlockMapTower;
        SceneSingleton<StoryProgress>.Leave(this);
    }

    /// <summary>May open the city with one of four short scenes, which hold the stage back until they send "Active".</summary>
    public void StartUpCutscene()
    {
        if (autoLoad)
            currentProgress = StoredStage();
        if ((SkipStartupsIn.Contains(currentProgress) && !freeMode) || !startups
            || (currentProgress == 16 && ReptileSampleCollected() == 0))
            return;

        // Only the scene's end sends "Active", so a scene that cannot play must not hold the stage back.
        if (!Enumerable.Range(1, 4).Any(number => HasCutscene("Start" + number)))
            return;
        string scene = "Start" + UniqueIntPicker.GetUnique(1, 4, STARTUPS);
        if (!HasCutscene(scene))
        {
            Log.Warning("The start-up cutscene " + scene + " is not in this city.");
            return;
        }
        active = false;
        Cutscenes?.CreateAndFadeToCutscene(scene, false);
    }

    /// <summary>Puts the city in the state of the saved stage and starts the stage.</summary>
    public void LoadLastSave()
    {
        if (_skipLoadLastSave)
        {
            _skipLoadLastSave = false;
            return;
        }
        if (!active || currentProgress < 0)
            return;

        if (freeMode)
        {
            LoadMapTower(true, true);
            Hub.Minimap.FreeModeContext();
            SetCrimes(true);
            SetApartment(true);
            return;
        }

        if (autoLoad)
            currentProgress = Math.Min(StoredStage(), STORY_CAP);

        // A run that closed between the fourth tower and its save of stage 5 would otherwise wait for a fifth tower.
        if (currentProgress == 4 && UnlockedTowerList().Count >= TowerCount)
        {
            currentProgress = 5;
            SaveProgress();
        }
        if (currentProgress <= 15)
            Preferences.Delete(KEY + REPTLILE_SAMPLE_KEY);
        CheckVersion();

        StartStage();
        SetObjective(false);
        SetCrimes(currentProgress > 4);
        LoadMapTower(currentProgress > 3, currentProgress > 4);
        SetApartment(currentProgress > 5);
    }

    /// <summary>Writes the stage when it changed, reports it once, and shows the saving indicator in every case.</summary>
    public void SaveProgress()
    {
        if (currentProgress != Preferences.GetInt(KEY))
        {
            Preferences.SetInt(KEY, currentProgress);
            Preferences.Save();
            AnalyticsManager.Instance?.StoryProgress_Finished(currentProgress, KEY);
        }
        InternetChecker.Instance?.ShowSideLoading();
    }

    /// <summary>
    /// The saved stage. One below 0 was never written by the game, and read as it stands it would stop every load of the profile.
    /// </summary>
    private int StoredStage() => Math.Max(Preferences.GetInt(KEY), 0);

    public void SetObjective(bool _pop)
    {
        Minimap hud = Hub.Minimap;
        if (_objectives.ElementAtOrDefault(currentProgress) is not { } objective)
            hud.BlankObjective();
        else
            hud.SetObjective(objective, _pop ? PoppedObjective : QuietObjective);
    }

    /// <summary>
    /// Versions 1.5 and 1.51 rebuilt the later stages, so a profile saved past stage 10 by another version goes back to it.
    /// </summary>
    private void CheckVersion()
    {
        string running = GameSettings.Current.Version;
        if (!Preferences.Has(VERSION))
            Preferences.SetString(VERSION, running);
        if (Preferences.GetString(VERSION) == running)
            return;

        Preferences.SetString(VERSION, running);
        Preferences.Save();
        if (running is "1.5" or "1.51" && currentProgress > 10)
        {
            currentProgress = 10;
            SaveProgress();
        }
    }

    private void StartStage()
    {
        switch (currentProgress)
        {
            case 0:
                StageCutscene("Cutscene_1", 1);
                break;
            case 1:
                StageCutscene("Cutscene_2", 0);
                break;
            case 2:
                StageCutscene("Cutscene_2_C", 1);
                break;
            case 3: ReceiveSignal("MapTower-Load"); break;
            case 5: ReceiveSignal("SuitUp"); break;
            case 6: ReceiveSignal("SuitUp-Load"); break;
            case 7: ReceiveSignal("Live-2"); break;
            case 8: ReceiveSignal("Live-3"); break;
            case 9: ReceiveSignal("Live-4"); break;
            case 10: _globalCooldown = 5; break;
            case 11:
                _globalCooldown = 5;
                ReceiveSignal("Swing-Upgrade-Dialogue");
                break;
            case 12: ReceiveSignal("Swing-Upgraded-Load"); break;
            case 13: ReceiveSignal("Train-Completed"); break;
            case 14: ReceiveSignal("Bad-Dream-Completed"); break;
            case 15:
                StageCutscene("ReptileFight_Start", 1);
                break;
            case 16:
                if (ReptileSampleCollected() > 0)
                {
                    SetCrimes(true);
                    OnReptileSampleCollected(true);
                }
                else
                    ReceiveSignal("Zevrin-Returns");
                break;
            case 17: ReceiveSignal("Drug-Ready"); break;
            case 18:
                StageCutscene("SyringeIn_Seq", 1);
                break;
            case 19: ReceiveSignal("The-Last-Hunt"); break;
        }
    }
}
