/*
 * Holds the fixed table of skills: a name, a kind, a description, a price for each level and a
 * film for each level. Skill builds an entry and Film builds one level's preview from a speed and
 * a run of clip names. The table is built once, when the class is first initialised, and All hands
 * out that same array each time, so a change made to an entry by one reader is seen by the others.
 * Each title is also a key of the pause screen's SkillIcons, so the two must be kept in step.
 */
using static MoltriZevrin.Game.UI.SkillDescriptionData;

namespace MoltriZevrin.Content.Screens;

/// <summary>The hero's thirteen skills as the skills page lists them, each level with its price and its film.</summary>
public static class SkillBook
{
    /// <summary>In the order of the store's levels; titles are written as one word and spaced by the page.</summary>
    public static SkillDescriptionData[] All { get; } =
    [
        Skill("Swing", SkillType.Swing, "Each level lets Zevrin carry more speed through the bottom of a swing and out of the release.",
            [300, 600, 1000, 1500, 2200],
            Film(0.8f, "Swing_Reach", "SwingEnd_Tuck"), Film(0.9f, "Swing_Pike", "SwingEnd_Twist"),
            Film(1, "Swing_Corkscrew", "SwingEnd_Swan"), Film(1.15f, "Swing_Stride", "SwingEnd_Cartwheel"),
            Film(1.3f, "Swing_Swoop", "SwingEnd_Recline")),
        Skill("WaterSurf", SkillType.Normal, "Land on the harbour at speed and skim across it on a web line instead of sinking in.",
            [500], Film(1, "Surf", "Surf", "Surf")),
        Skill("WallSlideDown", SkillType.Normal, "Hold back on a wall to slide down it fast, kicking off at the bottom without a stumble.",
            [250], Film(1, "Wall_Crawl", "Wall_Slide", "Wall_Slide", "Wall_Slide", "Wall_Slide", "Crawl_Off")),
        Skill("WallSlideUp", SkillType.Normal, "Sprint up walls instead of climbing them. The second level runs faster and zips off the top.",
            [400, 900], Film(1, "Wall_Run", "Wall_Run", "Wall_Run", "Crawl_Top"), Film(1.3f, "Wall_Run", "Wall_Run", "WallZip", "Crawl_Top")),
        Skill("PowerJump", SkillType.Normal, "Hold Jump to crouch and charge, and let go to spring over a truck. Higher with every level.",
            [350, 700, 1200], Film(1, "Jump_Charge", "Jump_Front"), Film(1.15f, "Jump_Charge", "Jump_Front"),
            Film(1.3f, "Jump_Charge", "Jump_Front", "Roll_Land")),
        Skill("PointLaunch", SkillType.Normal, "Leaving a perch flings Zevrin far into the air. The second level launches straight out of a landing roll.",
            [500, 1100], Film(1, "ZipStand", "PointLaunch"), Film(1.1f, "Roll_Land", "PointLaunch", "ZipSpin")),
        Skill("Dodge", SkillType.Normal, "Flip clear of a blow at the last moment. The second level chains a second flip straight after.",
            [400, 900], Film(1, "FlipL", "FlipR"), Film(1.2f, "FlipB", "FlipF", "FlipL")),
        Skill("Takedown", SkillType.TakeDown, "Fewer hits fill the finisher meter, so a fight ends sooner in a takedown.",
            [600, 1100, 1800], Film(1, "Attack_1", "Finisher_SkyHammer"), Film(1, "Attack_2", "Finisher_Undertow"),
            Film(1.1f, "Attack_3", "Finisher_SkyHammer", "Finisher_Undertow")),
        Skill("Combat", SkillType.Attack, "Every blow hits harder, and the combo runs longer before it winds down.",
            [450, 900, 1600], Film(1, "Attack_1", "Attack_2"), Film(1.1f, "Attack_1", "Attack_2", "Attack_3"),
            Film(1.2f, "Attack_1", "Attack_2", "Attack_3", "Attack_4")),
        Skill("DashAttack", SkillType.DashAttack, "Close the gap to a thug across the street in one strike. Each level cools down faster.",
            [500, 1000, 1700], Film(1, "DashAttack_1", "DashAttack_1B"), Film(1, "DashAttack_2", "DashAttack_2B"),
            Film(1.1f, "DashAttack_3", "DashAttack_3B")),
        Skill("CornerDive", SkillType.Normal, "Run off a rooftop corner into a dive with style. Every level adds a new dive to the set.",
            [300, 650, 1100], Film(1, "CornerSit", "Dive_Swan"), Film(1, "CornerSit", "Dive_Gainer"), Film(1, "CornerSit", "Dive_Corkscrew")),
        Skill("AirZip", SkillType.Zip, "Zip forward through the air without a building to hold on to. The second level zips twice in a row.",
            [800, 1500], Film(1, "Front_Zip", "ZipFlight"), Film(1.1f, "Front_Zip", "ZipFlight", "Front_Zip", "ZipFlight")),
        Skill("SlingShot", SkillType.Normal, "Pull back between two slingshot posts and let go to be flung across the skyline.",
            [1000], Film(1, "Catapull_Hold", "Pulls", "Dive_Swan")),
    ];

    /// <summary>
    /// The title serves as the identifier too, so renaming a skill here also changes the key it is
    /// looked up by. Prices and films are matched only by position, and nothing checks that there
    /// are as many of one as of the other: WallSlideUp has [400, 900] and two films, so 900 at
    /// index 1 belongs with the film at speed 1.3. When adding a level, add both, at the same place
    /// in their lists.
    /// </summary>
    private static SkillDescriptionData Skill(string title, SkillType type, string description, int[] cost, params IVideoClip[] films) =>
        new() { _title = title, _identifier = title, _type = type, _description = description, _cost = cost, _preview = films };

    /// <summary>
    /// Clips are passed on in the order written, and a name may be repeated, as WaterSurf does with
    /// three of "Surf". They are plain strings, so a misspelt one still compiles. Speeds in the
    /// table run from 0.8 to 1.3, and within a skill they never fall from one level to the next.
    /// </summary>
    private static SkillFilm Film(float speed, params string[] clips) => new(speed, clips);
}
