namespace MoltriZevrin.Game.Shell;

/// <summary>The menu's choices and the unlocks earned by ads, carried from scene to scene and never saved.</summary>
public sealed class VariablePass : Component
{
    private const int NoStage = -1;

    private static VariablePass? _current;

    public bool _freeMode;
    public bool _storyModePlus;
    public bool _died;
    public bool _customLightingUnlocked;
    public bool _glideUnlocked;

    private int _selectedLevelIndex = NoStage;

    public static VariablePass Current =>
        _current = _current.OrNull() ?? SceneGraph.Spawn("VariablePass: Manager", new VariablePass(), keepAcrossScenes: true);

    /// <summary>False while a finished stage is being replayed.</summary>
    public bool CanSaveProgress => _selectedLevelIndex < 0;

    /// <summary>Selects a stage to replay. The story has one chapter, so only the stage counts.</summary>
    public void SetTimelineIndex(int chapterIndex, int levelIndex) => (_freeMode, _selectedLevelIndex) = (false, levelIndex);

    public int GetTimelineIndex() => _selectedLevelIndex;

    public void ClearTimeLine() => _selectedLevelIndex = NoStage;
}
