namespace MoltriZevrin.Content.Speech;

/// <summary>One line of the script: who says what, and the voice clip with timed subtitles that the game plays for it.</summary>
public sealed class SpokenLine
{
    internal SpokenLine(string name, Speaker speaker, string text)
    {
        var captions = text.Split('|', StringSplitOptions.TrimEntries);
        var words = string.Join(' ', captions);
        Name = name;
        Direction = string.Join('|', speaker.Voice, speaker.Pitch, speaker.Melody, speaker.Drawl, speaker.Effects, words);
        Data = new SubtitleData { audioClip = SoundClip.Shipped(name, ShippedPath), subtitles = [.. Timed(captions)] };
    }

    /// <summary>Also the clip's name, by which dubs and translations find the line.</summary>
    public string Name { get; }

    /// <summary>Everything that decides how the line sounds, as scripts/speak reads it.</summary>
    public string Direction { get; }

    public string ShippedPath => $"speech/{Name}.ogg";

    public SubtitleData Data { get; }

    /// <summary>Synthetic speech keeps an even pace, so counting letters is enough to place each subtitle.</summary>
    private static IEnumerable<SubtitleData.Subtitle> Timed(string[] captions)
    {
        float letters = captions.Sum(caption => caption.Length);
        var spoken = 0;
        foreach (var caption in captions)
        {
            yield return new SubtitleData.Subtitle(spoken / letters, caption);
            spoken += caption.Length;
        }
    }
}
