namespace MoltriZevrin.Game.Missions;

public sealed partial class StoryProgress
{
    public const int TowerCount = 4;
    public const string MapDataBanner = "<color=white>Map Data</color>\n<size=90%>Unlocked!";
    public const string TraversalBanner = "<size=50%>Traversal Challenge</size>\n<color=white>Available!";
    public const string CrimeAlertsBanner = "<color=red><size=65%>Crime Alerts </size>\n<color=white>Enabled!";
    public const string FreeModeBanner = "<size=95%>Free Mode</size>\n<color=white> Unlocked!";

    /// <summary>The towers unlocked in this run, in the order they were unlocked.</summary>
    public static List<int> UnlockedTowerList() => Utilities.PrefsIntList.GetIntList(KEY + MAP_TOWER_KEY);

    /// <summary>Once a tower's district shows on the map: the tower's challenge, its line, and after the fourth the free city.</summary>
    public void UnlockMapTower(int id)
    {
        List<int> towers = UnlockedTowerList();
        if (towers.Contains(id))
            return;

        towers.Add(id);
        Utilities.PrefsIntList.SetIntList(towers, KEY + MAP_TOWER_KEY);
        bool challenge = MakeChallenge(id);
        if (towers.Contains(3))
            _pizzaDelivery?.Active = true;

        StartRoutine(_dialogue(_unlockedTowers, challenge));
        currentProgress = 4;
        _unlockedTowers++;
        if (_unlockedTowers > 3)
        {
            AfterMapTower();
            currentProgress = 5;
            SetAll(_afterMapTower, true);
        }
        SaveProgress();
    }

    public void AfterMapTower()
    {
        Hero.dontMove = true;
        Preferences.SetInt(FREEMODE, 1);
        Preferences.Save();
        StartRoutine(_stinkScene());
    }

    /// <summary>Shows the towers and their districts as the run has them: locked, partly unlocked, or all open.</summary>
    public void LoadMapTower(bool _reachedMinLvl, bool _forceUnlock)
    {
        string key = KEY + MAP_TOWER_KEY;
        if (!_reachedMinLvl)
        {
            Utilities.PrefsIntList.DeleteIntList(key);
            for (int id = 0; id < _mapTowerUnlock.Length; id++)
                SetRegion(id, false);
            return;
        }
        if (_forceUnlock)
            Utilities.PrefsIntList.SetIntList([.. Enumerable.Range(0, TowerCount)], key);

        List<int> towers = Utilities.PrefsIntList.GetIntList(key);
        _unlockedTowers = 0;
        for (int id = 0; id < _mapTowerUnlock.Length; id++)
        {
            bool unlocked = towers.Contains(id);
            if (unlocked)
            {
                MakeChallenge(id);
                _unlockedTowers++;
            }
            else
                _mapTowerUnlock[id].Spawn(_sideParent?.Transform);
            SetRegion(id, unlocked);
        }

        if (towers.Contains(3))
            _pizzaDelivery?.Active = true;
        if (towers.Count >= TowerCount)
            SetAll(_afterMapTower, true);
    }

    /// <summary>Takes the challenges away for the flood, or brings them all back after it.</summary>
    public void SetTraversalChallenge(bool enable)
    {
        if (enable)
        {
            if (!_traversalDeleted)
            {
                Log.Error("Trying to Create Traversal without Deleting");
                return;
            }
            _traversalDeleted = false;
            for (int id = 0; id < _traversalChallenges.Length; id++)
                MakeChallenge(id);
            _pizzaDelivery?.Active = true;
            return;
        }

        if (_traversalChallenges_internal.Count != _traversalChallenges.Length)
        {
            Log.Error("Traversal Challenges are not fully loaded!");
            return;
        }
        _traversalDeleted = true;
        foreach (SceneObject challenge in _traversalChallenges_internal)
            challenge.Destroy();

        // The copies are gone, so that bringing them back makes a full set again.
        _traversalChallenges_internal.Clear();
        _pizzaDeliveryChallenge?.DestroyWaypoint();
        _pizzaDelivery?.Active = false;
    }

    /// <summary>A cutscene ends whatever challenge is under way, without asking.</summary>
    public void onEnterCutscene()
    {
        ExitChallenge?.Invoke();
        ExitChallenge = null;
        _currentChallenge = null;
        _pizzaDeliveryChallenge?.ExitDelivery();
    }

    /// <summary>Sets up the tower's traversal challenge, if it has one, and says whether it did.</summary>
    private bool MakeChallenge(int id)
    {
        if (id >= _traversalChallenges.Length)
            return false;
        _traversalChallenges_internal.Add(_traversalChallenges[id].Spawn(_sideParent?.Transform));
        return true;
    }

    private static void SetRegion(int id, bool unlocked)
    {
        if (SceneGraph.Find<MinimapRenderer>() is { } map && id < map._unlockPoints.Length)
            map.SetMaterialData(id, unlocked ? 1 : 0);
    }

    private static void SetAll(SceneObject[] objects, bool on)
    {
        foreach (SceneObject item in objects)
            item.Active = on;
    }

    /// <summary>The tower's line, then its banners: the map, the challenge it opened if any, and after the fourth the free city.</summary>
    private IEnumerator<Wait> _dialogue(int id, bool challenge)
    {
        yield return Wait.Seconds(1);
        if (_towerDialogues.ElementAtOrDefault(id) is { } line)
            Hub._subtitle.PlayDialogue(line, true);
        yield return Wait.Seconds(1.5f);
        Banner(MapDataBanner);
        if (challenge)
        {
            yield return Wait.Seconds(4);
            Banner(TraversalBanner);
        }
        if (_unlockedTowers <= 3)
            yield break;
        yield return Wait.Seconds(4);
        Banner(CrimeAlertsBanner);
        SetCrimes(true);
        yield return Wait.Seconds(4);
        Banner(FreeModeBanner);
    }

    private IEnumerator<Wait> _stinkScene()
    {
        yield return Wait.Seconds(3);
        yield return Wait.Until(() => !Hub._subtitle.isPlaying);
        Hub.zevrin.anim.FadeTo("Sniff", 0.1f);
        yield return Wait.Seconds(2);
        if (_IStinkDialogue is not null)
            Hub._subtitle.PlayDialogue(_IStinkDialogue, true);
        yield return Wait.Seconds(4);
        Hero.dontMove = false;
        ReceiveSignal("SuitUp");
    }
}
