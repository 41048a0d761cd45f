/*
 * Draws the icons for the hero's moves, skills and gear, each made on first read and then kept.
 * Most of the moves go through `Figure`, which strokes a body path and fills a head of radius 2.3
 * where it is told. It returns the unfinished `VectorSprite`, so an icon can go on to add a wall,
 * a line or the ground. As the calls apply in order, a detail that must survive a `Cut` is filled
 * after it.
 */
namespace MoltriZevrin.Content.Screens;

public static partial class Icons
{
    /// <summary>The chevron on the hero's chest.</summary>
    public static Sprite Emblem => field ??= Solid("M1.5 3L12 11L22.5 3V9L12 17L1.5 9ZM6 14.6L12 19.2L18 14.6V18.2L12 22.8L6 18.2Z");
    public static Sprite Mask => field ??= Solid("M12 1.5Q20 1.5 20 10.5Q20 18 12 22.5Q4 18 4 10.5Q4 1.5 12 1.5Z")
        .Cut("M5.5 8.5L12 10.5L18.5 8.5V12L12 14L5.5 12Z");
    public static Sprite Suit => field ??= Soft("M8.5 3.5Q12 6.5 15.5 3.5L22 7L20 11.5L17.2 10.5V20.5H6.8V10.5L4 11.5L2 7Z")
        .Cut("M9.2 10.5L12 13L14.8 10.5", 1.7f);
    public static Sprite Run => field ??=
        Figure(16.5, 4, "M14 8L11 13.5L15 16.5L13.5 21.5M11 13.5L8 17.5H3.5M7 10L10 7.5L14 8L16.5 11.5H20.5");
    public static Sprite Jump => field ??= Figure(13, 3.6, "M12.5 8L11.5 13L16 13.5L15 17.5M11.5 13L9 16.5L5.5 17.5M6 5L9 8H16L19.5 4.5")
        .Stroke("M6 22H18", 1.6f);
    /// <summary>
    /// The thin line starts at (15, 7), the point where the raised arm ends; a change to the pose
    /// has to move both.
    /// </summary>
    public static Sprite Swing => field ??=
        Figure(9.3, 8.6, "M15 7L12 12.5L11.5 16.5L16 17L18.5 20.5M11.5 16.5L9 19.5L4.5 20.5M12 12.5L6 14")
        .Stroke("M15 7L21 1.5", 1.3f);
    public static Sprite Dodge => field ??= Figure(5, 6.5, "M8.5 9.5L13.5 13.5L18 16L20 20.5M13.5 13.5L11.5 17L8 20.5M4 14L8.5 9.5L13 7")
        .Stroke("M15 3.5H22M18 7H22", 1.5f);
    public static Sprite Climb => field ??= Figure(9.5, 5, "M17 3.5L14.5 8L11 9.5L10.5 15L15.5 13.5L17 17.5M10.5 15L12 19L16 21.5")
        .Stroke("M20.5 2V22", 1.7f);
    /// <summary>
    /// The slab spans y 1.5 to 5.1 and the hands end at 6.5, so the load stays a separate shape
    /// above them.
    /// </summary>
    public static Sprite Lift => field ??=
        Figure(12, 9, "M6 6.5L7.5 12L12 13L16.5 12L18 6.5M12 13V16.5M7.5 22L8.5 18.5L12 16.5L15.5 18.5L16.5 22")
        .Fill(Box(2, 1.5, 20, 3.6, 1.2));
    public static Sprite Glide => field ??= Soft("M12 8L22.5 6.5L17 14L13.8 15.5L12 21L10.2 15.5L7 14L1.5 6.5Z")
        .Cut("M10 8.5L9.5 15.5M14 8.5L14.5 15.5", 0.9f).Fill(Circle(12, 4.3, 2.3));
    /// <summary>
    /// Cuts at x 8.3, 12.3 and 16.3 split a box from 4 to 20.5 into four fingers of about 4 each.
    /// They begin at y 3, above the box's top at 4, so the gaps are open at the knuckles.
    /// </summary>
    public static Sprite Fist => field ??= Solid(Box(4, 4, 16.5, 13.5, 3.5)).Fill(Box(7.5, 15, 10, 6.5, 1))
        .Cut("M8.3 3V9M12.3 3V9M16.3 3V9M3 11H11.5Q13.5 12.7 11.5 14.4H9", 1.1f);
    public static Sprite Dash => field ??= Lines("M9 5L16 12L9 19M15.5 5L22.3 12L15.5 19", 2.7f)
        .Stroke("M2 8.5H5.5M1.5 12H9M2 15.5H5.5", 1.6f);
    public static Sprite Burst => field ??= Solid(StarShape(8, 5.8, 11.5));
    public static Sprite Bolt => field ??= Soft("M14 2L5 13.5H11L10 22L19 10.5H13Z");
    public static Sprite Target => field ??= Lines(Circle(12, 12, 7.3) + Rays(4, 6, 10.7), 2).Fill(Circle(12, 12, 2.1));
    /// <summary>
    /// The ring lies at radius 9.5, and the cut rays run from 7 to 12, right across it, leaving
    /// four arcs. The middle mark reaches only 3, well inside the cuts.
    /// </summary>
    public static Sprite Crosshair => field ??= Lines(Circle(12, 12, 9.5), 1.8f).Cut(Rays(4, 7, 12), 4.5f).Fill(StarShape(2, 3, 3));
    public static Sprite ZipUp => field ??= Lines("M5.5 11L12 4.5L18.5 11M5.5 19L12 12.5L18.5 19", 3);
    public static Sprite Slingshot => field ??= Lines("M12 22V15M5 3.5Q5 15 12 15Q19 15 19 3.5", 2.8f).Stroke("M5 4L12 8.5L19 4", 1.3f)
        .Fill(Circle(12, 8.3, 2.1));
    public static Sprite Hand => field ??= Lines("M8.3 13V5.5M12 12V3.5M15.6 12V4.8M19 14V8M3.5 12.5L8 18.5", 2.8f)
        .Fill("M6.9 12H20.4V15Q20.4 22 13.5 22Q9 22 6.9 19Z");
    /// <summary>
    /// `T` mirrors the control point before it: (7, 3) about (12, 7) gives (17, 11), so each crest
    /// runs smoothly into a trough.
    /// </summary>
    public static Sprite Wave => field ??= Lines("M2.5 7Q7 3 12 7T21.5 7M2.5 12.5Q7 8.5 12 12.5T21.5 12.5M2.5 18Q7 14 12 18T21.5 18");
    /// <summary>
    /// The line ends fall inside the circles, which are filled afterwards and cover the joints.
    /// </summary>
    public static Sprite Skills => field ??= Lines("M12 6V12M5 18V12H19V18M12 12V18", 1.7f)
        .Fill(Circle(12, 5, 3.4) + Circle(5, 19, 2.8) + Circle(12, 19, 2.8) + Circle(19, 19, 2.8));

    /// <summary>A small acrobat: where the head is, and the lines of the body.</summary>
    private static VectorSprite Figure(double headX, double headY, string body) => Lines(body, 2.4f).Fill(Circle(headX, headY, 2.3));
}
