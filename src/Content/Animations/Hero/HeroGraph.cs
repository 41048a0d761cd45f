namespace MoltriZevrin.Content.Animations;

/// <summary>The hero's animation controller. His rules read its states and tags, and count on this order of layers.</summary>
public static class HeroGraph
{
    public const string Name = "ZevrinController";

    private static readonly Lazy<AnimationGraph> Built = new(() => new(Name,
        HeroGround.Layer(),
        HeroAir.Layer(),
        HeroElements.Glide(),
        HeroCombat.Layer(),
        HeroSwings.Layer(),
        HeroElements.Wall(),
        HeroElements.Water(),
        HeroElements.Reactions(),
        HeroElements.Wind(),
        HeroScripted.Layer())
    {
        Defaults = [("HitStop", 1)],
    });

    /// <summary>Every clip is worked out on first use; the game itself loads the result from a bundle.</summary>
    public static AnimationGraph Controller => Built.Value;

    /// <summary>The controller the game plays: the one start-up deciphered, or, where nothing was loaded, this one built.</summary>
    public static AnimationGraph Current => Unloaded.Instance?.controller ?? Controller;
}
