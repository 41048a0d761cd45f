/*
 * Draws the icons for the city, its weather and its dangers from SVG-style path strings, on a grid
 * whose middle is (12, 12) and whose y grows downward. Each sprite is drawn when first read and
 * then kept by `field ??=`, so later reads share one instance. The chained calls work in order: a
 * shape is laid down first, and a `Cut` takes away only from what is already there.
 */
namespace MoltriZevrin.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// The arc joins two points 15 apart with a radius of 7.5, so the head is a half circle round
    /// (12, 9.3). The hole uses that same centre; move one and the other must follow.
    /// </summary>
    public static Sprite Pin => field ??= Solid("M12 22.5Q4.5 14.5 4.5 9.3A7.5 7.5 0 0 1 19.5 9.3Q19.5 14.5 12 22.5Z")
        .Cut(Circle(12, 9.3, 3));
    public static Sprite Arrow => field ??= Soft("M12 3L20 20.5L12 16.5L4 20.5Z");
    public static Sprite Objective => field ??= Lines(StarShape(2, 10, 10), 2).Fill(StarShape(2, 5.2, 5.2));
    /// <summary>
    /// The cuts follow the folds at x 9 and 15 and overrun the outline by 1.5 at both ends, so no
    /// sliver is left at the edge.
    /// </summary>
    public static Sprite Map => field ??= Soft("M2.5 6L9 3.5L15 6L21.5 3.5V18L15 20.5L9 18L2.5 20.5Z").Cut("M9 2V19.5M15 4.5V22", 1.3f);
    public static Sprite Phone => field ??= Lines(Box(6, 2.3, 12, 19.4, 3) + "M10.8 18.3H13.2", 2);
    public static Sprite Tower => field ??=
        Lines("M7.5 21.5L12 9L16.5 21.5M9.3 17.5H14.7M7.5 4.5Q5 8 7.5 11.5M16.5 4.5Q19 8 16.5 11.5", 1.9f)
        .Stroke("M4 2.5Q0.2 8 4 13.5M20 2.5Q23.8 8 20 13.5", 1.5f).Fill(Circle(12, 8, 2.3));
    public static Sprite Skyline => field ??= Solid("M2 21.5V11H7.5V21.5ZM8.7 21.5V5L15.3 2V21.5ZM16.5 21.5V8.5H22V21.5Z")
        .Cut("M11 8H13M11 11.5H13M11 15H13", 1.3f);
    public static Sprite Siren => field ??= Solid("M6 17V13A6 6 0 0 1 18 13V17Z" + Box(3.5, 18.2, 17, 3.6, 1))
        .Stroke("M12 2V4M4 5L5.5 6.5M20 5L18.5 6.5", 2);
    public static Sprite Skull => field ??= Solid("M3.5 10.5A8.5 8.5 0 0 1 20.5 10.5Q20.5 15.5 17 17V21.5H7V17Q3.5 15.5 3.5 10.5Z")
        .Cut(Circle(8.5, 11.5, 2.3) + Circle(15.5, 11.5, 2.3)).Cut("M10.3 18.5V22M13.7 18.5V22", 1.2f);
    public static Sprite Car => field ??= Soft("M3 11.5L5.8 5H18.2L21 11.5V19.5H18V17H6V19.5H3Z")
        .Cut("M7 6.6H17L18.6 10.5H5.4Z" + Circle(6.3, 13.8, 1.4) + Circle(17.7, 13.8, 1.4));
    public static Sprite Pizza => field ??= Soft("M3.5 5Q12 0.5 20.5 5L12 22Z").Cut("M3 8Q12 3.3 21 8", 1.1f)
        .Cut(Circle(10, 9.6, 1.5) + Circle(14.3, 11.2, 1.3) + Circle(11.6, 15, 1.2));
    public static Sprite Flag => field ??= Lines("M5 3V21.5").Fill("M5 3.5H21L17.5 8.7L21 14H5Z");
    public static Sprite Timer => field ??= Lines(Circle(12, 13.5, 7.8) + "M9.5 2.5H14.5M12 13.5L15 10");
    public static Sprite Egg => field ??= Solid("M12 2C16.5 2 20 9.5 20 14A8 8 0 0 1 4 14C4 9.5 7.5 2 12 2Z")
        .Cut("M4 13L8.5 11L11.5 14.5L15 10.5L20 13", 1.3f);
    public static Sprite Claw => field ??=
        Solid("M10 2.5Q3.5 9 2.5 18Q8 11 10 2.5ZM16.5 2Q8.5 11 7 22.5Q14.5 13 16.5 2ZM22 5.5Q15.5 12.5 14 21.5Q20 14.5 22 5.5Z");
    public static Sprite Flask => field ??= Lines("M8.5 3H15.5M9.8 3V9.5L4 20.5H20L14.2 9.5V3", 2).Fill("M7.5 14H16.5L20 20.5H4Z");
    /// <summary>
    /// The grid is cut last but starts at y 9, below the neck box, which ends at 8 and so stays
    /// whole.
    /// </summary>
    public static Sprite Grenade => field ??= Solid(Circle(11, 14.5, 7.5)).Fill(Box(8.5, 3, 5, 5, 1)).Stroke("M13 4Q19.5 4.5 21 12", 1.7f)
        .Cut("M3 14.5H19M11 9V23", 1);
    public static Sprite Bed => field ??= Lines("M2.5 5V19.5M21.5 15V19.5M2.5 16H21.5")
        .Fill(Circle(7.2, 11.2, 2.3) + "M11 8.5H18Q22.6 8.5 22.6 13V16H11Z");
    public static Sprite Sun => field ??= Solid(Circle(12, 12, 4.8)).Stroke(Rays(8, 8, 10.3), 2);
    public static Sprite Dusk => field ??= Solid("M6.5 16A5.5 5.5 0 0 1 17.5 16Z")
        .Stroke("M2 18.5H22M8 22H16M12 4.5V7M4 8.5L5.7 10.2M20 8.5L18.3 10.2", 1.9f);
    /// <summary>
    /// The bite's centre lies up and to the right of the disc's, which leaves the crescent at the
    /// lower left.
    /// </summary>
    public static Sprite Moon => field ??= Solid(Circle(12, 12, 9.5)).Cut(Circle(17.5, 7.5, 7.8));
    public static Sprite Cloud => field ??= Solid("M6.5 19A4.75 4.75 0 0 1 6 9.6A6.2 6.2 0 0 1 18 10.2A4.4 4.4 0 0 1 18 19Z");
    public static Sprite Rain => field ??= Solid(HighCloud).Stroke("M8 18L7 21.5M12.5 18L11.5 21.5M17 18L16 21.5", 1.8f);
    public static Sprite Fog => field ??= Solid(HighCloud).Stroke("M4 18.2H20M7 21.6H17", 1.8f);
    public static Sprite Snow => field ??= Lines(Rays(6, 0, 10) + StarShape(6, 3.8, 6.8), 1.6f);

    /// <summary>
    /// Shared by `Rain` and `Fog`. Its base is at y 15, where `Cloud` has 19, to leave room for
    /// their strokes, which start at about 18; lowering it would run the cloud into them.
    /// </summary>
    private static string HighCloud => "M6.5 15A4.2 4.2 0 0 1 6.3 6.7A6 6 0 0 1 17.8 7.2A3.9 3.9 0 0 1 18 15Z";
}
