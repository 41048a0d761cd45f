namespace MoltriZevrin.Content.Sounds;

/// <summary>Every synthesised sound of the game; the slowest to make come first, so that baking keeps all cores busy.</summary>
public static class SoundCatalogue
{
    private static readonly SoundShelf[] Shelves =
    [
        Music.Shelf, AmbienceSounds.Shelf, CitySounds.Shelf, HeroSounds.Shelf,
        CombatSounds.Shelf, ReptileSounds.Shelf, StorySounds.Shelf, UiSounds.Shelf, RescueSounds.Shelf,
    ];

    public static IEnumerable<SoundRecipe> Recipes => Shelves.SelectMany(shelf => shelf.Recipes);
}
