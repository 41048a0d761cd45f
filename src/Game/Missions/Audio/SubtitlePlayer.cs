namespace MoltriZevrin.Game.Missions;

/// <summary>
/// Plays a spoken line: its voice, the hero's mouth moving with it, and its subtitles, on a dark band if the options ask.
/// </summary>
public sealed class SubtitlePlayer : Component
{
    /// <summary>
    /// Over a line that the chosen dub lacks, on a line of its own, so that a subtitle written right to left keeps its order.
    /// </summary>
    public const string MissingDubNotice = "<color=#ffc600>(Audio Track Unavailable)</color>";

    public required UIText _txtBG;
    public required UIText _txtFG;
    public required SoundSource _source;

    public bool enable = true;
    public bool background = true;
    public bool isPlaying;

    public SubtitleData? _subtitle;
    public ZevrinTalk? _talk;

    private string _preContext = "";

    protected override void OnFirstFrame()
    {
        _talk ??= SceneGraph.Find<ZevrinTalk>();
        _txtFG.Text = _txtBG.Text = "";
        _txtBG.Owner.Active = false;
        LoadOption();
    }

    /// <summary>Reads the subtitle option: 0 none, 1 the words, 2 the words on a dark band.</summary>
    public void LoadOption()
    {
        int option = GameOptions.GetSubtitle();
        (enable, background) = (option > 0, option > 1);
    }

    /// <summary>Plays a line from its start, cutting off any line that is playing; with mouth sync the hero speaks it.</summary>
    public void PlayDialogue(SubtitleData data, bool mouthSync)
    {
        (_preContext, _subtitle) = ("", data);
        if (data.useAudioTrack && data.secondAudioTrack is null)
            _preContext = MissingDubNotice + "\n";
        _source.Stop();
        _source.Clip = data.useAudioTrack ? data.secondAudioTrack ?? data.audioClip : data.audioClip;
        _source.Play();
        isPlaying = true;
        _txtBG.Owner.Active = true;

        if (mouthSync && (_talk = _talk.OrNull() ?? SceneGraph.Find<ZevrinTalk>()) is { } talk)
            talk.audioSource = _source;
    }

    protected override void OnFrame()
    {
        if (!isPlaying || _subtitle is not { } line)
            return;

        bool paused = Clock.Speed <= 0;
        if (!enable || paused)
            _txtFG.Text = _txtBG.Text = "";
        else
            Show(_preContext + line.GetSubtitleUsingTime(_source.Time));

        if (!paused && !_source.IsPlaying)
        {
            isPlaying = false;
            _txtFG.Text = _txtBG.Text = "";
        }
    }

    private void Show(string text)
    {
        _txtBG.Enabled = background;
        if (text == _txtFG.Text)
            return;
        _txtFG.Text = text;
        _txtBG.Text = $"<mark=#08080885><color=#0000>{text}</mark>";
    }
}
