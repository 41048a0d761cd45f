namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    private const string LastVoiceKey = "_Internal_LastVoice_";

    /// <summary>The hero's lines by kind: 1 out of bounds, 2 crime spotted, 3 crime completed, 4 wall hit, 5 start-up.</summary>
    public SubtitleData[][] _heroVoices = [];

    /// <summary>Where his lines are heard from; his mouth follows it when it is his own.</summary>
    public SoundSource? _voiceSource;

    /// <summary>Says one line of a kind, one he has not said lately, unless he is in a cutscene or still talking.</summary>
    public void PlayVoice(int index, bool overwrite)
    {
        if (State.cutsceneMode || index >= _heroVoices.Length || _heroVoices[index].Length == 0
            || (zevrin.Owner.Get<ZevrinTalk>()?.audioSource ?? _voiceSource) is not { } mouth || (mouth.IsPlaying && !overwrite))
            return;

        SubtitleData line = _heroVoices[index][UniqueIntPicker.GetUnique(0, _heroVoices[index].Length - 1, LastVoiceKey + index)];
        mouth.Stop();
        mouth.PlayOnce(line.audioClip);
    }
}
