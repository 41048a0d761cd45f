namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The hero's sets of remarks, by the index that <see cref="PlayVoice"/> takes.</summary>
    public const int OutOfBoundsVoice = 1, CrimeSpottedVoice = 2, CrimeCompletedVoice = 3, WallHitVoice = 4, StartUpVoice = 5;

    private const string LastVoiceKey = "_Internal_LastVoice_";

    public required SubtitlePlayer _subtitle;
    public required SubtitleData[] _outOfBounds;
    public required SubtitleData[] _crimeSpotted;
    public required SubtitleData[] _crimeCompleted;
    public required SubtitleData[] _wallHit;
    public required SubtitleData[] _startUp;

    /// <summary>
    /// Has the hero say one remark of a set, each heard once before any repeats, even across launches. Never during a cutscene,
    /// and over a line that is playing only when asked to.
    /// </summary>
    public void PlayVoice(int index, bool overwrite)
    {
        if (State.cutsceneMode || (!overwrite && _subtitle.isPlaying))
            return;

        SubtitleData[]? set = index switch
        {
            OutOfBoundsVoice => _outOfBounds,
            CrimeSpottedVoice => _crimeSpotted,
            CrimeCompletedVoice => _crimeCompleted,
            WallHitVoice => _wallHit,
            StartUpVoice => _startUp,
            _ => null,
        };
        if (set is not { Length: > 0 })
            return;

        _subtitle.PlayDialogue(set[UniqueIntPicker.GetUnique(0, set.Length - 1, LastVoiceKey + index)], mouthSync: true);
    }
}
