namespace MoltriZevrin.Game.Missions;

/// <summary>A spoken line: its voice clip and timed subtitles, with room for a community translation and dub.</summary>
public sealed class SubtitleData
{
    public required SoundClip audioClip;
    public List<Subtitle> subtitles = [];

    /// <summary>
    /// Shown only when there is exactly one for each built-in subtitle, so that a partial translation never falls out of step.
    /// </summary>
    public List<string> translatedSubs = [];

    public bool useAudioTrack;
    public SoundClip? secondAudioTrack;

    /// <summary>Attaches a dub; null records that the chosen dub lacks this line.</summary>
    public void AddAudioTrack(SoundClip? clip)
    {
        secondAudioTrack = clip;
        useAudioTrack = true;
    }

    public void RemoveAudioTrack()
    {
        secondAudioTrack = null;
        useAudioTrack = false;
    }

    public void ClearCache()
    {
        RemoveAudioTrack();
        translatedSubs = [];
    }

    /// <summary>The subtitle so many seconds into the built-in clip.</summary>
    public string GetSubtitleUsingTime(float time) => GetSubtitle(time / audioClip.Length);

    /// <summary>The subtitle at a fraction of the clip; each stays up until the next.</summary>
    public string GetSubtitle(float normalizedTime)
    {
        var translated = translatedSubs.Count == subtitles.Count;
        var shown = "";
        for (var i = 0; i < subtitles.Count && subtitles[i]._time <= normalizedTime; i++)
            shown = translated ? translatedSubs[i] : subtitles[i]._subtitle;

        return shown;
    }

    /// <summary>A subtitle and the fraction of the clip at which it comes up.</summary>
    public readonly record struct Subtitle(float _time, string _subtitle);
}
