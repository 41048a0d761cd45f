/*
 * Holds the catalogue of skills for sale, built once when the class is initialised. Each entry
 * passes through Skill, which splits its price and move pairs into a list of costs and a list of
 * preview films, and Move finds the clip for each film in the hero's animation graph. Identifiers
 * come from nameof on ZevrinSkills, so renaming a member there also changes the identifier stored
 * here. Some descriptions spell out what a given level does, so adding or removing a level may
 * mean rewriting its text.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Game.UI.SkillDescriptionData;

namespace MoltriZevrin.Content.Hero;

/// <summary>The skills that credits buy, in the order of the phone's skills page, each with a price and a film for every level.</summary>
public static class SkillBook
{
    /// <summary>
    /// In the order of the hero's levels. Air Zip's first level is free: the phone's tutorial has a player with no credits buy it.
    /// </summary>
    public static SkillDescriptionData[] All { get; } =
    [
        Skill("Swing", nameof(ZevrinSkills.Swing), SkillType.Swing,
            "Every level raises the top speed that a chain of swings and zips can build.",
            (300, "Swing_Reach"), (600, "Swing_Pike"), (1000, "Swing_Corkscrew"), (1500, "Swing_Stride"), (2200, "Swing_Swoop")),
        Skill("Water Surf", nameof(ZevrinSkills.WaterSurf), SkillType.Normal,
            "Hit the water fast, off a swing or out of a glide, to skim across it on your heels instead of swimming.",
            (450, "Surf")),
        Skill("Wall Slide", nameof(ZevrinSkills.WallSlideDown), SkillType.Normal,
            "Hold Run and pull back on a wall to slide down it in a hurry, heels first.",
            (300, "Wall_Slide")),
        Skill("Wall Zip", nameof(ZevrinSkills.WallSlideUp), SkillType.Normal,
            "Run up a wall and press the zip button to shoot ten metres up it at once. "
            + "The second level flips you over the top and into the air.",
            (350, "WallZip"), (750, "WallZapEnd")),
        Skill("Power Jump", nameof(ZevrinSkills.PowerJump), SkillType.Normal,
            "Hold Jump to crouch and coil, and let go to spring. Each level springs higher from the same crouch.",
            (250, "Jump_Hold"), (500, "Jump_Front"), (900, "Jump_Charge")),
        Skill("Point Launch", nameof(ZevrinSkills.PointLaunch), SkillType.Normal,
            "Press Jump as a zip lands to fling yourself off the point. The second level also launches you out of a landing roll.",
            (400, "Point_Jump"), (800, "PointLaunch")),
        Skill("Dodge", nameof(ZevrinSkills.Dodge), SkillType.Normal,
            "Dodge a blow at the last moment for a perfect dodge that slows the world. The second level outruns bullets too.",
            (350, "FlipB"), (700, "FlipL")),
        Skill("Takedown", nameof(ZevrinSkills.Takedown), SkillType.TakeDown,
            "A full combo opens a finisher that ends a fight at once. Each level needs a shorter combo.",
            (500, "Finisher_SkyHammer"), (1000, "Finisher_Undertow"), (1600, "Finisher_SkyHammer")),
        Skill("Combat", nameof(ZevrinSkills.Combat), SkillType.Attack, "Each level puts more weight behind every punch and kick.",
            (400, "Attack_1"), (800, "Attack_2"), (1300, "Attack_4")),
        Skill("Dash Attack", nameof(ZevrinSkills.DashAttack), SkillType.DashAttack,
            "Pull yourself to a distant enemy on a line and strike as you arrive. Each level recharges it sooner.",
            (400, "DashAttack_1B"), (800, "DashAttack_2B"), (1300, "DashAttack_3B")),
        Skill("Corner Dive", nameof(ZevrinSkills.CornerDive), SkillType.Normal,
            "Sprint off a roof edge to dive from it in style. Each level adds a dive: a swan, a gainer and a corkscrew.",
            (300, "Dive_Swan"), (600, "Dive_Gainer"), (1000, "Dive_Corkscrew")),
        Skill("Air Zip", nameof(ZevrinSkills.AirZip), SkillType.Zip,
            "Tap Jump twice in mid-air to fire a line ahead and snap forward along it. The first zip of a flight also lifts you; the "
            + "second level lifts you twice.",
            (0, "Front_Zip"), (900, "Front_Zip_Fall")),
        Skill("Slingshot", nameof(ZevrinSkills.SlingShot), SkillType.Normal,
            "Stand behind a pair of springy posts, hold the action button to draw back, and let go to be flung across the street.",
            (500, "Pull_Charge")),
    ];

    /// <summary>
    /// Turns one entry into the data for the skills page. The pairs become two arrays of equal
    /// length in the same order, so one index gives both the price and the film of a level: Wall
    /// Zip yields costs 350 and 750, with the films of WallZip and WallZapEnd beside them. The
    /// number of pairs is the number of levels. The parameter called level is the skill's
    /// identifier, not a number. A move may serve twice, as Finisher_SkyHammer does for the first
    /// and third levels of Takedown.
    /// </summary>
    private static SkillDescriptionData Skill(string title, string level, SkillType type, string description,
        params (int Price, string Move)[] levels) => new()
        {
            _title = title,
            _identifier = level,
            _type = type,
            _description = description,
            _cost = [.. levels.Select(step => step.Price)],
            _preview = [.. levels.Select(step => PreviewFilm.OfMove(HeroFigures.Suit, Move(step.Move)))],
        };

    /// <summary>
    /// Finds a clip by its exact name, case included, and takes the first match. An unknown name
    /// throws, and because this runs while All is being initialised, one misspelt move makes the
    /// whole class fail with a TypeInitializationException that wraps this message. After renaming
    /// a clip in the hero's graph, change it here too.
    /// </summary>
    private static Clip Move(string name) =>
        HeroGraph.Current.Clips.FirstOrDefault(clip => clip.Name == name)
            ?? throw new InvalidOperationException($"The hero has no clip \"{name}\".");
}
