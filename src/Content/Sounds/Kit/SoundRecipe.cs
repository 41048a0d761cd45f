namespace MoltriZevrin.Content.Sounds;

/// <summary>A clip of the catalogue together with the way to synthesise it, which only the bake step runs.</summary>
public sealed class SoundRecipe(string name, bool loops, Func<Recording> synthesise)
{
    /// <summary>Where in the shipped folder the baked sounds are.</summary>
    public const string Folder = "sounds";

    public string FileName { get; } = $"{name}.wav";

    public SoundClip Clip { get; } = SoundClip.Shipped(name, $"{Folder}/{name}.wav");

    public bool Loops { get; } = loops;

    public Recording Synthesise()
    {
        Synth.Seed(Clip.Name);
        return synthesise();
    }
}
