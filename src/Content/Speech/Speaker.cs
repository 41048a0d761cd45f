using System.Runtime.CompilerServices;

namespace MoltriZevrin.Content.Speech;

/// <summary>A character's voice: one of flite's (awb and rms are men, slt a woman), and how it is directed.</summary>
/// <param name="Pitch">The middle of the voice, in hertz.</param>
/// <param name="Melody">How far it moves from there: 8 drones, 30 is excited.</param>
/// <param name="Drawl">Above 1 is slower.</param>
/// <param name="Effects">Further sox effects, such as <c>pitch -400 overdrive 8</c>.</param>
public sealed record Speaker(string Voice, int Pitch, int Melody, double Drawl = 1, string Effects = "")
{
    /// <summary>Declares a line, named after its field. A <c>|</c> in the text starts the next subtitle.</summary>
    public SubtitleData Says(string text, [CallerMemberName] string name = "") => Script.Add(new SpokenLine(name, this, text));

    /// <summary>Declares a set of lines for one occasion, named after its field and numbered from 1.</summary>
    public SubtitleData[] SaysOneOf(string[] texts, [CallerMemberName] string name = "") =>
        [.. texts.Select((text, index) => Says(text, $"{name}{index + 1}"))];
}
