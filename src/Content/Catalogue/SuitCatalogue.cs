/*
 * Builds the wardrobe once, while the class initializes: Holder's initializer calls Suit for each
 * outfit and Accessory for each studio garment. Suit also records the figure under the suit's
 * name, and Figures and Textures read that record afterwards. Looks come from SuitLooks and
 * HeroFigures, abilities from SuitAbilities and attached objects from SuitProps. Skin makes the
 * wearable renderer for suits and accessories alike.
 */
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Game.UI.SuitData.UnlockMethodType;

namespace MoltriZevrin.Content.Catalogue;

/// <summary>Zevrin's wardrobe: every suit with its price and its story, and what the studio offers to paint.</summary>
public static class SuitCatalogue
{
    /// <summary>The catalogue index of the clothes he starts in, and of the suit that the story gives him.</summary>
    public const int StreetClothes = 0;

    /// <summary>
    /// Points at Signal, the second entry of AllSuits, as StreetClothes points at the first, so
    /// inserting or reordering suits there must keep both in place.
    /// </summary>
    public const int EarnedSuit = 1;

    /// <summary>Where a suit's material keeps its portrait, which ships with its other textures.</summary>
    public const string ThumbnailField = "_Thumbnail";

    /// <summary>
    /// Has to be declared above Holder, whose initializer fills it through Suit; below it, the
    /// dictionary would still be null at the first suit.
    /// </summary>
    private static readonly Dictionary<string, Figure> FiguresByName = [];

    /// <summary>
    /// Names serve as keys too: SuitRig repeats Street, Prototype and Courier to set how far the
    /// pizza boxes sit from his back, so a renamed suit must be renamed there as well. The number
    /// after the unlock method is the price for Credits suits, such as 800 for Courier.
    /// </summary>
    public static SuitHolder Holder { get; } = new()
    {
        AllSuits =
        [
            Suit("Street", HeroFigures.Hooded, Free, 0,
                "A hood, a bandana and a school bag. Eleven viewers, and one of them was his aunt's cat."),
            Suit("Signal", HeroFigures.Suit, Story, 1, "Charcoal to vanish in, amber to be seen by. The suit that Duskmere tunes in for.",
                SuitAbilities.CameraDrone),
            Suit("Prototype", SuitLooks.Prototype, Story, 5, "The one he tested first. The pads were added afterwards, for reasons.",
                SuitAbilities.Headlamp),
            Suit("Courier", SuitLooks.Courier, Credits, 800, "Thirty minutes or less, to any window in the city.", SuitAbilities.Confetti,
                new SuitData.SuitAttachment(SuitProps.Pennant, HumanBone.Chest, new(0.1f, 0.12f, -0.2f), new(-14, 0, -6))),
            Suit("Night Shift", SuitLooks.NightShift, Credits, 1500, "For the viewers who are still up at three. Runs off a phone charger.",
                SuitAbilities.Afterglow),
            Suit("Foundry", SuitLooks.Foundry, Credits, 3000, "Beaten out of shipyard plate, and never quite allowed to cool.",
                SuitAbilities.EmberWake),
            Suit("Jackpot", SuitLooks.Jackpot, LuckyDraw, 0,
                "Nobody earns a suit like this. That is rather the point.", SuitAbilities.BigHead,
                new SuitData.SuitAttachment(SuitProps.Crown, HumanBone.Head, new(0.012f, 0.168f, 0), new(-8, 0, -10))),
            Suit("Glacier", SuitLooks.Glacier, LuckyDraw, 0, "Cut like ice, and about as warm. Worn best in August.",
                SuitAbilities.ColdSnap),
            Suit("Slipstream", SuitLooks.Slipstream, TraversalComplete, 0,
                "Every ring, every record. The fins do nothing, but they do it very fast.",
                SuitAbilities.StaticCharge),
            Suit("Inkwave", SuitLooks.Inkwave, Special, 0,
                "Dyed by hand and left on his roof by a viewer, with no note.", SuitAbilities.Blossom),
        ],
        SuitStudioSuit = Suit("Studio", SuitLooks.Blank, Special, 0, "Painted by you."),
        SuitStudioAccessories =
        [
            Accessory("Hoodie", Build.Athlete.Clothed(), [Region.Torso, Region.Arm, Region.Hood], Garments.HoodUp),
            Accessory("Cap", Build.Athlete, [Region.Hat], Garments.Cap),
            Accessory("Backpack", Build.Athlete, [Region.Pack], Garments.Pack(0.26f, 0.34f, 0.11f)),
            Accessory("Pads", Build.Athlete, [Region.Armour], Garments.ShoulderPads, Garments.KneePads),
            Accessory("Scarf", Build.Athlete, [Region.Scarf], Garments.Scarf),
        ],
    };

    /// <summary>The figure behind each suit, the studio's included.</summary>
    public static IReadOnlyDictionary<string, Figure> Figures => FiguresByName;

    /// <summary>The textures to ship, so that no suit is painted while the player waits.</summary>
    public static IEnumerable<SuitTexture> Textures => Figures.SelectMany(suit => SuitTexture.Of(suit.Key, suit.Value));

    /// <summary>
    /// Not a pure factory: it also registers the figure, so calling it for a throwaway suit would
    /// add that suit's textures to those that ship.
    /// </summary>
    private static SuitData Suit(
        string name, Figure figure, SuitData.UnlockMethodType unlock, int amount, string description, SuitAbility? ability = null,
        params SuitData.SuitAttachment[] attachments)
    {
        // Names must be unique, because a second suit of the same name would silently replace the
        // first one's figure.
        FiguresByName[name] = figure;
        // The thumbnail is resolved only when asked for: the portrait stored in the surface under
        // ThumbnailField if there is one, otherwise a bust drawn on the spot. Without an ability,
        // the texts are empty, the price is 0 and the preview is null.
        return new()
        {
            SuitName = name,
            SuitDescription = description,
            SuitMesh = Skin(name, figure),
            Materials = [figure.Surface],
            SuitAttachments = attachments,
            Thumbnail = new(() => new TextureSprite(figure.Surface.GetTexture(ThumbnailField) ?? Portrait.Bust(figure))),
            UnlockMethod = unlock,
            Amount = amount,
            MouthIndex = Physique.MouthShape,
            BlinkIndex = Physique.BlinkShape,
            AbilityName = ability?.Name ?? "",
            AbilityDescription = ability?.Description ?? "",
            AbilityAmount = ability?.Price ?? 0,
            AbilityPreview = ability is null ? null : PreviewFilm.OfAbility(figure, ability),
        };
    }

    /// <summary>
    /// Makes a garment by modelling a whole dressed body and keeping only the given regions, so the
    /// piece has the shape of the body it was built on. It is not put in FiguresByName, so Textures
    /// does not include it.
    /// </summary>
    private static SuitHolder.SuitStudioAccessory Accessory(string name, Build build, Region[] regions, params Garment[] garments)
    {
        // The painter ignores the point and returns Primer, which leaves the piece one plain
        // colour, the same as the blank studio suit's cloth.
        var figure = new Figure(new(build, Face.Visor, garments) { Only = regions }, _ => SuitLooks.Primer);
        // The same mesh goes out twice: in a plain renderer without bones, and through Skin in one
        // that bends with a skeleton.
        return new(
            name,
            new(() => new TextureSprite(Portrait.Whole(figure))),
            new(name, root => root.Add(new MeshRenderer { Mesh = figure.Physique.Mesh, Material = figure.Material })),
            Skin(name, figure));
    }

    /// <summary>
    /// The bones are added to a new object of their own, not to any wearer's skeleton. Mesh and
    /// armature are read inside the lambda, so they are not needed until the template runs it.
    /// </summary>
    private static Template<SkinnedRenderer> Skin(string name, Figure figure) => new(name, root => root.Add(new SkinnedRenderer
    {
        Mesh = figure.Physique.Mesh,
        Bones = figure.Physique.Armature.AddBones(new SceneObject("Bone names")),
        Material = figure.Material,
    }));
}
