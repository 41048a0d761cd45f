/*
 * Carries the story from the reptile's first fight (stage 15) through the sample hunt (16), the
 * injection (17) and the hallucination (18) to the last hunt (19). A signal changes the world at
 * once and leaves the timed work to a routine. The boss's death, the tenth sample and a loaded
 * save come back in as signals, so play and reload share several routines. SetObjective looks up
 * currentProgress, so a new stage must be set before it is called. OnFixedStep separately serves
 * stages 10 and 11, through _globalCooldown.
 */
namespace MoltriZevrin.Game.Missions;

public sealed partial class StoryProgress
{
    /// <summary>
    /// The banner and the objective suffix in _reptileSampleDefeated write 10 as text, so a new
    /// number must go there too.
    /// </summary>
    public const int SamplesNeeded = 10;
    /// <summary>
    /// Matched exactly against the owner's name in _reptileFight1; a mismatch ends that routine
    /// before stage 15 is saved.
    /// </summary>
    public const string BossName = "Reptile Boss";

    /// <summary>The signals of the reptile's chapter, from the first fight to the last hunt.</summary>
    private void ReceiveReptileSignal(string _data)
    {
        switch (_data)
        {
            case "Reptile-Fight-1":
                SetCrimes(false);
                // Mission mode also makes HeroRoomManager refuse him entry to the apartment;
                // Reptile-Defeated-1 clears it.
                Hero.missionMode = true;
                _tempData = Cutscenes?.CreateMiscs("ReptileField");
                SetShipyard(false);
                StartRoutine(_reptileFight1());
                CityChaosSmoke?.Active = true;
                break;
            case "Reptile-Defeated-1":
                Hero.missionMode = false;
                SetCrimes(false);
                Cutscenes?.CreateAndFadeToCutscene("ReptileFightEnd", true);
                CityChaosSmoke?.Active = true;
                currentProgress = 16;
                SaveProgress();
                SetShipyard(false);
                StartRoutine(_reptileDefeated1());
                break;
            case "Zevrin-Returns":
                SetShipyard(true);
                SetCrimes(true);
                Cutscenes?.CreateAndFadeToCutscene("NewspaperSQ", true);
                OnReptileSampleCollected(true);
                break;
            case "Drug-Ready":
                StartRoutine(_drugTest());
                break;
            case "Reptile-Hallucination":
                Hero.forceNoCustomLighting = true;
                CityChaosSmoke?.Active = true;
                Flood?.Active = true;
                StartRoutine(_hallucinationWorld());
                Hub.BGM.PlaySequencial(0);
                break;
            case "Reptile-Flood":
                Hero.missionMode = Hero.forceNoCustomLighting = true;
                SetTraversalChallenge(false);
                CityChaosSmoke?.Active = true;
                Flood?.Active = true;
                Hub.CityLighting.LoadLighting(ReptileDreamLighting);
                break;
            case "Hallucination-End":
                Hero.missionMode = Hero.forceNoCustomLighting = false;
                SetTraversalChallenge(true);
                Cutscenes?.CreateAndFadeToCutscene("SyringeOut_Seq", true);
                // Saved before the routine starts, so a reload at 19 comes in by The-Last-Hunt and
                // gets the same routine without the cutscene.
                currentProgress = 19;
                SaveProgress();
                StartRoutine(_halluscinationEnd());
                break;
            case "The-Last-Hunt":
                StartRoutine(_halluscinationEnd());
                break;
            case "Reptile-Chase":
                SetCrimes(false);
                Hero.missionMode = true;
                Cutscenes?.CreateMiscs("ReptileChase");
                SaveProgress();
                SetObjective(true);
                CityChaosSmoke?.Active = true;
                Banner("<color=green><size=120%>chase</size>\n<color=white><size=60%>THE REPTILE");
                break;
        }
    }

    /// <summary>
    /// Kept under KEY, so normal, plus and timeline runs count apart. LoadLastSave deletes the
    /// count when it loads stage 15 or below.
    /// </summary>
    public int ReptileSampleCollected() => Preferences.GetInt(KEY + REPTLILE_SAMPLE_KEY);

    /// <summary>One more sample when a reptile crime ends, or, with <paramref name="remainder"/>, the hunt picked up again.</summary>
    public void OnReptileSampleCollected(bool remainder)
    {
        if (!remainder)
        {
            // With 3 stored, this saves 4 and the routine reports 4/10. With 9 stored, it saves
            // 10, sends Drug-Ready and returns, so the routine that spawns the next reptile crime
            // is not started.
            int collected = ReptileSampleCollected() + 1;
            Preferences.SetInt(KEY + REPTLILE_SAMPLE_KEY, collected);
            Preferences.Save();
            if (collected >= SamplesNeeded)
            {
                ReceiveSignal("Drug-Ready");
                return;
            }
        }
        StartRoutine(_reptileSampleDefeated(remainder));
    }

    protected override void OnFixedStep()
    {
        // Free roaming has no story stage to keep.
        if (!active || freeMode)
            return;
        if (currentProgress == 11)
        {
            _globalCooldown -= Clock.Delta;
            // Waits for the cooldown, normal clock speed and a swing skill of 3 or more. _skill is
            // null until OnFirstFrame has run, hence the fallback.
            if (Clock.Speed == 1 && (_skill ?? ZevrinSkills.Current).Swing >= 3 && _globalCooldown <= 0)
                ReceiveSignal("Swing-Upgraded");
        }
        if (currentProgress == 10)
        {
            _globalCooldown -= Clock.Delta;
            // Nothing here refills the cooldown, so once it has run out, a crime that vanishes
            // while the stage is still 10 is replaced on the next step.
            if (!_currentCrime.Exists() && _globalCooldown <= 0 && CrimeGen.Instance is { } crimes)
            {
                crimes.DestroyCrime();
                _currentCrime = crimes.SpawnCrime(null, false);
                _currentCrime?._onEnd += () => ReceiveSignal("Thugs-Defeated-1");
                SetObjective(true);
            }
        }
    }

    private void SetShipyard(bool on) => ShipyardProps.ForEach(props => props.Active = on);

    private IEnumerator<Wait> _reptileSampleDefeated(bool remainder)
    {
        int current = ReptileSampleCollected();
        if (remainder)
        {
            // A wait on cutsceneMode passes at once if the cutscene has not begun yet, so a fixed
            // pause comes first. The same goes for the wait on speech below.
            yield return Wait.Seconds(1.5f);
            yield return Wait.Until(() => !Hero.cutsceneMode);
            yield return Wait.Seconds(0.5f);
            yield return Wait.Until(() => !IsZevrinTalking);
            yield return Wait.Seconds(1);
            PlaySubtitle(ReptileDialogues[0]);
        }
        SaveProgress();
        yield return Wait.Seconds(5);

        Banner($"<color=green><size=55%>REPTILE SAMPLE {current}/10</size>\n<color=white>COLLECTED");
        yield return Wait.Seconds(1);
        CrimeGen.Instance?.SpawnReptileFries();
        yield return Wait.Seconds(3);
        SetObjective(true);
        Hub.Minimap.SetObjectiveSuffix($" ({current}/10)");
    }

    private IEnumerator<Wait> _reptileFight1()
    {
        // Gives the field created by the signal a frame to come up before the search for the boss.
        yield return Wait.NextFrame;
        if (SceneGraph.FindAll<EnemyNPC>().FirstOrDefault(enemy => enemy.Owner.Name == BossName) is not { } boss)
        {
            Log.Error("Reptile Boss Missing!!!");
            yield break;
        }
        boss.onDead += () => ReceiveSignal("Reptile-Defeated-1");
        yield return Wait.Seconds(3);
        currentProgress = 15;
        SaveProgress();
        SetObjective(true);
    }

    private IEnumerator<Wait> _reptileDefeated1()
    {
        _tempData?.Destroy();
        yield return Wait.NextFrame;
        Hub.BGM._forceCombat = false;
        SceneGraph.Find<ManageEnemies>()?.DestroyAllEnemies();
    }

    private IEnumerator<Wait> _drugTest()
    {
        // Set here and not by the sender, because both the tenth sample and a load at stage 17
        // arrive through Drug-Ready.
        currentProgress = 17;
        SaveProgress();
        yield return Wait.Seconds(2);
        Banner("<color=WHITE><size=80%>INJECTION</size>\n<color=green><size=120%>READY");
        yield return Wait.Seconds(1);
        PlaySubtitle(ReptileDialogues[2]);
        Cutscenes?._list.CreateWaypoint("Syringe_Waypoint");
        SetObjective(true);
    }

    private IEnumerator<Wait> _hallucinationWorld()
    {
        yield return Wait.Seconds(2);
        // From here on a reload starts with SyringeIn_Seq, which StartStage plays for stage 18.
        currentProgress = 18;
        SaveProgress();
        Banner("<color=green><size=150%>TOXIC</size>\n<color=white><size=60%>Hallucination");
        yield return Wait.Seconds(1);
        Cutscenes?.CreateMiscs("ReptileFlood");
        yield return Wait.Seconds(3);
        SetObjective(true);
    }

    private IEnumerator<Wait> _halluscinationEnd()
    {
        yield return Wait.NextFrame;
        Hub.BGM._playSequencial = false;
        yield return Wait.Until(() => !Hero.cutsceneMode);
        yield return Wait.Seconds(0.2f);
        // Noted before the wait, because afterwards it would be false in either case; the extra
        // second is only for speech that was really running.
        bool talking = IsZevrinTalking;
        yield return Wait.Until(() => !IsZevrinTalking);
        if (talking)
            yield return Wait.Seconds(1);
        PlaySubtitle(ReptileDialogues[1]);
        SaveProgress();
        yield return Wait.Seconds(1.5f);
        Banner("<color=green><size=80%>IMMUNITY GAINED</size>\n<color=white><size=67%>POISON RESISTANCE</size>");
        yield return Wait.Seconds(3);
        Cutscenes?._list.CreateWaypoint("Reptile_Waypoint");
        SaveProgress();
        SetObjective(true);
    }
}
