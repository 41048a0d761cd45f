namespace MoltriZevrin.Game.Missions;

/// <summary>Makes the scene's named cutscenes, waypoints and set pieces, and plays cutscenes.</summary>
public sealed partial class CutsceneManager : Component
{
    public static CutsceneManager? Instance { get => field.OrNull(); private set; }

    public required CutsceneList _list;

    public required UIGroup _fader;

    /// <summary>The fader's target: true is black.</summary>
    public bool _fade;

    public bool IsZevrinTalking => GameManager.Current._subtitle.isPlaying;

    public void PlaySubtitle(SubtitleData data) => GameManager.Current._subtitle.PlayDialogue(data, true);

    public SceneObject? CreateMiscs(string name) => _list.CreateMiscs(name);

    /// <summary>Copies the named cutscene, where its template stands, and plays it.</summary>
    public void CreateAndFadeToCutscene(string name, bool sudden)
    {
        if (_list.Find(_list._cutscenes, name) is not { } template)
            return;
        CutsceneSequence copy = template.Spawn();
        copy.Owner.Active = false;
        FadeToCutscene(copy, sudden);
    }

    /// <summary>Starts a cutscene that stands inactive in the scene.</summary>
    public void FadeToCutscene(CutsceneSequence sequence, bool sudden)
    {
        StoryProgress.Instance?.onEnterCutscene();
        sequence.Owner.Active = true;
    }

    protected override void OnWake()
    {
        Instance?.DestroyComponent();
        Instance = this;
    }
}

/// <summary>The scene's registry of named cutscenes, story waypoints and set pieces.</summary>
public sealed partial class CutsceneList : Component
{
    public Template<CutsceneSequence>[] _cutscenes = [];
    public Template<SceneObject>[] _waypoints = [];
    public Template<SceneObject>[] _cutsceneMiscs = [];

    /// <summary>A story waypoint at the world origin; its own behaviour places its marker.</summary>
    public SceneObject? CreateWaypoint(string name) => Find(_waypoints, name)?.Spawn(Vector3.Zero, Quaternion.Identity);

    public SceneObject? CreateMiscs(string name) => Find(_cutsceneMiscs, name)?.Spawn();

    public Template<T>? Find<T>(Template<T>[] templates, string name) where T : class
    {
        if (templates.FirstOrDefault(template => template.Name == name) is { } found)
            return found;
        Log.Warning("The name: " + name + " is not in the Cutscene List!");
        return null;
    }
}

/// <summary>One cutscene: its shots, moves, lines and signals.</summary>
public sealed partial class CutsceneSequence : Component
{
    /// <summary>Seconds of game time it runs for, after which it ends and is gone.</summary>
    public float duration = 10;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        Zevrin.Current.cutsceneMode = true;
        yield return Wait.Seconds(duration);
        Zevrin.Current.cutsceneMode = false;
        Owner.Destroy();
    }
}
