using System.Runtime.CompilerServices;

namespace MoltriZevrin.Content.Sounds;

/// <summary>Collects the recipes of one family of sounds, naming each clip after the field that it is declared for.</summary>
internal sealed class SoundShelf(string family)
{
    private const double FullPeak = 0.9;

    private readonly List<SoundRecipe> _recipes = [];

    public IReadOnlyList<SoundRecipe> Recipes => _recipes;

    public SoundClip Effect(Func<Wave> make, double peak = FullPeak, [CallerMemberName] string name = "") =>
        Add(name, loops: false, () => Mastering.Effect(make(), peak));

    /// <summary>Several takes of one effect, each made from its index and its own run of chance.</summary>
    public SoundClip[] Takes(int count, Func<int, Wave> make, double peak = FullPeak, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(take => Effect(() => make(take), peak, $"{name}{take + 1}"))];

    /// <summary>A mono loop, from a wave that already joins up.</summary>
    public SoundClip Loop(Func<Wave> make, double decibels, [CallerMemberName] string name = "") =>
        Add(name, loops: true, () => Mastering.Sustained([make()], decibels));

    /// <summary>A loop that surrounds the listener: the recipe runs once for each ear.</summary>
    public SoundClip Bed(Func<Wave> make, double decibels, [CallerMemberName] string name = "") =>
        Add(name, loops: true, () =>
        {
            var (left, right) = (make(), make());

            // On headphones, a sound in one ear alone is uncomfortable.
            const double Bleed = 0.35;
            return Mastering.Sustained([left + right * Bleed, right + left * Bleed], decibels);
        });

    public SoundClip Tune(Func<Score> compose, double decibels, bool loops = true, [CallerMemberName] string name = "") =>
        Add(name, loops, () => Mastering.Sustained(compose().MixDown(loops), decibels));

    private SoundClip Add(string name, bool loops, Func<Recording> synthesise)
    {
        _recipes.Add(new SoundRecipe($"{family}.{name}", loops, synthesise));
        return _recipes[^1].Clip;
    }
}
