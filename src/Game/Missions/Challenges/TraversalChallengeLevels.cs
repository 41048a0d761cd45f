namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A traversal station at a map tower: a ring with a logo floating over it and a map icon. Standing in the ring opens the phone's
/// list of its courses; a chosen course that is open is run from its own start, and the station keeps each course's best time and
/// how far down its list the player may go.
/// </summary>
public sealed class TraversalChallengeLevels : Component
{
    /// <summary>The key of a station's highest playable level; with "_" and a level after it, that level's best time.</summary>
    public const string Prefix = "_Traversal_";
    public const string ExitQuestion = "Do you want to exit the traversal challenge?";

    /// <summary>Beyond this many metres from the camera the logo shrinks away.</summary>
    private const float LogoSight = 250;
    private const float LogoEasing = 4, LogoSpin = 50;
    private const float PitchAtStart = 15;

    public required MissionMarker _marker;
    public required Transform _logo;
    public int saveIndexID;
    public required Template<TraversalChallenge>[] _challenges;

    /// <summary>The band limits of each course, as its template sets them, for the level list to rate best times by.</summary>
    public required CourseTimes[] _times;
    public TraversalChallenge? _currentChallenges;
    public WaypointInstance? _waypoint;
    public PauseMenu? _pauseMenu;
    public bool _outOfRange;
    public bool _started;
    public Camera? _cam;
    public float _scale;

    /// <summary>A course's limits of the best band and of the good one, in whole seconds.</summary>
    public readonly record struct CourseTimes(int Zevrined, int Good);

    private static GameManager Hub => GameManager.Current;

    private static Zevrin Hero => Zevrin.Current;

    /// <summary>The highest level that may be played; the first always may.</summary>
    public int Unlocked => Preferences.GetInt(Prefix + saveIndexID);

    public void StartChallenge(int level)
    {
        if (_started)
            return;
        _outOfRange = true;
        if (level > Unlocked || level >= _challenges.Length)
            return;

        _started = true;
        _waypoint?.SetVisible(false, true);
        _marker.Show = false;
        StartRoutine(SetOff(level));
    }

    public void ExitTraversal(bool confirm)
    {
        if (_currentChallenges.OrNull() is not { } course)
            return;
        if (!confirm)
        {
            course.ExitTraversal();
            return;
        }

        MessageBox box = Hub.CreateMessageBox();
        box.SetContent("Are you sure?", ExitQuestion, "Yes", "No", 0);
        box.OnOkay += () =>
        {
            if (_currentChallenges.OrNull() is { } running)
                running.ExitTraversal();
            StationEntrance.CloseMenu(Hub.PauseMenu);
        };
    }

    public int GetBestScore(int level) => Preferences.GetInt(BestKey(level));

    public void UnlockNext(int level)
    {
        if (level < Unlocked)
            return;
        Preferences.SetInt(Prefix + saveIndexID, level + 1);
        Preferences.Save();
    }

    public bool SaveBestScore(int level, int time)
    {
        int previous = GetBestScore(level);
        Log.Info("Previous Score: " + previous + " / Current Score: " + time);
        if (previous > 0 && time >= previous)
            return false;
        Preferences.SetInt(BestKey(level), time);
        Preferences.Save();
        return true;
    }

    /// <summary>Back to the idle station, with nothing running.</summary>
    public void Reset()
    {
        _waypoint?.SetVisible(true, false);
        _currentChallenges = null;
        _marker.Show = true;
        _started = false;
    }

    protected override void OnFirstFrame()
    {
        _marker.Show = true;
        _pauseMenu = Hub.PauseMenu;
        _waypoint = Hub.CreateWaypoint(WaypointInstance.Traversal, _marker.Marker.Transform.Position, Zevrin.Colors.MainColor);
        _waypoint.SetVisible(true, false);
        _logo.LocalScale = Vector3.Zero;
    }

    protected override void OnFixedStep()
    {
        WatchEntrance();
        FloatLogo();
    }

    protected override void OnDestroy()
    {
        _waypoint?.DestoryWaypoint();
        // With the whole scene going (back to the menu in the middle of a course) there is no hub left to hand the markers back to.
        if (_currentChallenges.OrNull() is { } course && GameManager.Instance is not null)
            course.ExitTraversal();
    }

    private string BestKey(int level) => Prefix + saveIndexID + "_" + level;

    private void WatchEntrance()
    {
        if (StationEntrance.Arrived(_marker, _started, ref _outOfRange, _pauseMenu, _waypoint))
            _pauseMenu?.OpenChallengeLevelApp(this);
    }

    private void FloatLogo()
    {
        if (_cam is null)
        {
            _cam = Camera.Main;
            return;
        }

        float target = _started || Vector3.Distance(_cam.Transform.Position, Transform.Position) > LogoSight ? -1 : 1;
        _scale += (target - _scale) * Scalar.Clamp01(LogoEasing * Clock.Delta);
        _logo.Owner.Active = _scale >= 0;
        if (_scale < 0)
            return;
        _logo.LocalScale = new Vector3(_scale);
        _logo.Rotation = Quaternion.Euler(0, LogoSpin * Clock.Delta, 0) * _logo.Rotation;
    }

    private IEnumerator<Wait> SetOff(int level)
    {
        yield return Wait.EndOfFrame;
        if (CutsceneManager.Instance is { } scenes)
            yield return Wait.For(scenes.FaderCoroutine(true));
        if (Hero.cutsceneMode)
        {
            Reset();
            yield break;
        }

        if (StoryProgress.Instance is { } story)
            (story._currentChallenge, story.ExitChallenge) = (this, () => ExitTraversal(false));
        Hero.dontMove = Hero.missionMode = true;
        CrimeGen.Instance?.DestroyStreetCrime();

        TraversalChallenge course = _challenges[level].Spawn();
        (course.saveIndex, course.index) = (saveIndexID, level);
        _currentChallenges = course;
        ZevrinController hero = Hub.zevrin;
        hero.SetPositionForced(course._spawnPoint.Position);
        hero.SetRotationForced(course._spawnPoint.Rotation);
        hero.camControl.pitch = PitchAtStart;
        hero.camControl.ResetYaw(0, false);

        yield return Wait.Seconds(1);
        if (CutsceneManager.Instance is { } fader)
            yield return Wait.For(fader.FaderCoroutine(false));
        if (_currentChallenges == course)
            course.StartChallenge(this);
    }
}
