namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    private const int WooshCopies = 5;
    private const int HonkCopies = 3;

    public required Template<RandomAudioClip> _genericWoosh;
    public required Template<RandomAudioClip> _combatWoosh;
    public required Template<RandomAudioClip> _honk;
    public required RandomAudioClip _slomoEffect;
    public required RandomAudioClip _foleyEffect;
    public required RandomAudioClip _miscsEffect;
    public required SoundSource _carImpact;
    public required SoundSource _uiSource;
    public required SoundClip[] _uiSFX;

    public ObjectPool<RandomAudioClip> GenericWoosh => field ??= new(_genericWoosh, WooshCopies, _sfxParent);
    public ObjectPool<RandomAudioClip> CombatWoosh => field ??= new(_combatWoosh, WooshCopies, _sfxParent);
    public ObjectPool<RandomAudioClip> Honk => field ??= new(_honk, HonkCopies, _sfxParent);

    private Transform _sfxParent => field ??= SceneGraph.Spawn(new SceneObject("SFX-Instances")).Transform;

    public void PlayUISound(int index) => _uiSource.PlayOnce(_uiSFX[index]);

    private void PrepareSounds()
    {
        // Filled now, so that nothing is built during play.
        _ = (GenericWoosh, CombatWoosh, Honk);
        _uiSource.IgnoresPause = true;

        // Read in the background now, so that the first alert or remark of a crime does not stall its frame reading a file.
        foreach (SoundClip clip in _uiSFX)
            clip.Preload();
        foreach (SubtitleData line in (SubtitleData[])[.. _crimeSpotted, .. _crimeCompleted])
            line.audioClip.Preload();
    }
}
