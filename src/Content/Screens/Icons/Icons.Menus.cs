/*
 * Draws the icons for menus, settings, input and the phone from path strings, each made on first
 * read and then kept. A number after a path is the width of a line along it; a `Cut` or `Fill`
 * without one takes the whole inside. The order of the chained calls matters, since a `Cut` spares
 * whatever is added after it. Two outlines used more than once, the mouse's body and the nearer
 * person, are plain strings at the end.
 */
namespace MoltriZevrin.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// `Back` and `Next` mirror each other about x 12 (7.5 becomes 16.5), and `Up` and `Down` do
    /// the same about y 12, so a change to one belongs in its partner too.
    /// </summary>
    public static Sprite Back => field ??= Lines("M15 4.5L7.5 12L15 19.5", 3.2f);
    public static Sprite Next => field ??= Lines("M9 4.5L16.5 12L9 19.5", 3.2f);
    public static Sprite Up => field ??= Lines("M4.5 15L12 7.5L19.5 15", 3.2f);
    public static Sprite Down => field ??= Lines("M4.5 9L12 16.5L19.5 9", 3.2f);
    public static Sprite Close => field ??= Lines("M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5", 3);
    public static Sprite Check => field ??= Lines("M4 13L9.5 18.5L20 6.5", 3.2f);
    public static Sprite Plus => field ??= Lines("M12 4V20M4 12H20", 3);
    public static Sprite Minus => field ??= Lines("M4 12H20", 3);
    public static Sprite Menu => field ??= Lines("M4 6H20M4 12H20M4 18H20", 2.6f);
    public static Sprite Play => field ??= Soft("M7 4L20 12L7 20Z");
    /// <summary>
    /// The bars cover x 5.5 to 10.1 and 13.9 to 18.5, which leaves 5.5 on both sides of a 24-wide
    /// grid.
    /// </summary>
    public static Sprite Pause => field ??= Solid(Box(5.5, 4, 4.6, 16, 1.2) + Box(13.9, 4, 4.6, 16, 1.2));
    public static Sprite Skip => field ??= Soft("M5 5L15 12L5 19Z").Stroke("M19 5V19", 2.6f);
    public static Sprite Replay => field ??= Lines("M5.5 8A8 8 0 1 1 4.5 14", 2.6f).Fill("M2.5 3L3 11L11 9.5Z");
    public static Sprite Undo => field ??= Lines("M8 4.5L3.5 9L8 13.5M4 9H15A5.25 5.25 0 0 1 15 19.5H9", 2.4f);
    /// <summary>
    /// The arc's flags choose the long way round, counterclockwise through the bottom, so the
    /// circle stays open at the top where the stem stands.
    /// </summary>
    public static Sprite Power => field ??= Lines("M12 3V11.5M7 6.2A8.2 8.2 0 1 0 17 6.2", 2.6f);
    public static Sprite Exit => field ??= Lines("M10 4H4.5V20H10M10 12H20.5M16 7.5L20.5 12L16 16.5", 2.4f);
    /// <summary>
    /// The door runs from y 14 to 24, past the wall's foot at 20.5, so it opens through the bottom
    /// edge and leaves no sill.
    /// </summary>
    public static Sprite Home => field ??= Soft("M12 3L21.5 11.5H19V20.5H5V11.5H2.5Z").Cut(Box(9.8, 14, 4.4, 10, 1));
    /// <summary>
    /// The teeth start at radius 7, inside the disc of 7.4, so they fuse with it. The hole comes
    /// last and goes through the finished wheel.
    /// </summary>
    public static Sprite Gear => field ??= Solid(Circle(12, 12, 7.4)).Stroke(Rays(8, 7, 8.8), 3.8f).Cut(Circle(12, 12, 3.3));
    /// <summary>
    /// Each knob's y, 6, 12 or 18, is that of its track; the x places are fixed and show no real
    /// setting.
    /// </summary>
    public static Sprite Sliders => field ??= Lines("M3 6H21M3 12H21M3 18H21", 1.8f)
        .Fill(Circle(15, 6, 2.6) + Circle(8, 12, 2.6) + Circle(14, 18, 2.6));
    public static Sprite Screen => field ??= Lines(Box(2.5, 4, 19, 12.5) + "M12 17V20.5M8 20.5H16");
    public static Sprite Speaker => field ??= Soft("M3 9.5H7L12 5V19L7 14.5H3Z").Stroke("M15.7 9Q18 12 15.7 15M18.7 6Q23.5 12 18.7 18", 2);
    public static Sprite Music => field ??= Lines("M9 17V6L19 4V15").Fill(Circle(6.6, 17.5, 3.4) + Circle(16.6, 15.5, 3.4));
    public static Sprite Subtitles => field ??= Solid(Box(2, 4.5, 20, 15, 3)).Cut("M6 12H8M11.5 12H18M6 15.8H13M16.5 15.8H18", 1.8f);
    public static Sprite Globe => field ??= Lines(Circle(12, 12, 9) + "M3 12H21M12 3Q5 12 12 21M12 3Q19 12 12 21", 1.8f);
    public static Sprite Gamepad => field ??= Solid("M7 6H17Q21 6 22.5 15Q23 19.5 19 19L15.5 16H8.5L5 19Q1 19.5 1.5 15Q3 6 7 6Z")
        .Cut("M7.5 9V13M5.5 11H9.5", 1.6f).Cut(Circle(15.3, 12.2, 1.2) + Circle(17.8, 9.8, 1.2));
    public static Sprite Mouse => field ??= Lines(MouseBody + "M12 6.5V10", 2);
    /// <summary>
    /// `MouseLeft` and `MouseRight` are mirrored about x 12. Each filled button stops half a unit
    /// past the middle, at 12.5 or 11.5, and its lower edge lies on the dividing line at y 11.5.
    /// </summary>
    public static Sprite MouseLeft => field ??= Lines(MouseBody + "M5.5 11.5H18.5", 1.8f).Fill("M12.5 2.5V11.5H5.5V9Q6 3 12.5 2.5Z");
    public static Sprite MouseRight => field ??= Lines(MouseBody + "M5.5 11.5H18.5", 1.8f).Fill("M11.5 2.5V11.5H18.5V9Q18 3 11.5 2.5Z");
    public static Sprite Warning => field ??= Soft("M12 2.5L22.5 20.5H1.5Z").Cut("M12 9V13.8", 2.4f).Cut(Circle(12, 17.5, 1.4));
    public static Sprite Question => field ??= Solid(Circle(12, 12, 10.5))
        .Cut("M8.7 9.2A3.3 3.3 0 1 1 13.3 12.2Q12 12.8 12 14", 2.3f).Cut(Circle(12, 17.6, 1.4));
    public static Sprite Info => field ??= Solid(Circle(12, 12, 10.5)).Cut("M12 11.2V17", 2.5f).Cut(Circle(12, 7.2, 1.5));
    /// <summary>
    /// The shackle's ends reach y 11, one unit below the body's top at 10, so that the two join
    /// without a gap.
    /// </summary>
    public static Sprite Lock => field ??= Solid(Box(4, 10, 16, 12, 2.5)).Stroke("M7.8 11V7.2A4.2 4.2 0 0 1 16.2 7.2V11", 2.4f)
        .Cut("M12 14.5V17.5", 2.4f);
    public static Sprite Shield => field ??= Soft("M12 2.5L20 5.5V12Q20 18 12 21.5Q4 18 4 12V5.5Z").Cut("M8.3 12L11 14.7L15.8 9.2", 2.2f);
    public static Sprite Star => field ??= Soft(StarShape(5, 4.8, 10.2));
    public static Sprite Spark => field ??= Solid(StarShape(4, 3.8, 12));
    public static Sprite Heart => field ??=
        Soft("M12 20.5C5 15.5 2.5 12.5 2.5 8.8C2.5 3.5 9.5 2 12 7.2C14.5 2 21.5 3.5 21.5 8.8C21.5 12.5 19 15.5 12 20.5Z");
    public static Sprite Trophy => field ??= Solid("M6.5 3H17.5V9A5.5 5.5 0 0 1 6.5 9Z")
        .Stroke("M6 5.5H3Q3 11 7.5 11.5M18 5.5H21Q21 11 16.5 11.5", 1.7f).Stroke("M12 14V20M8 20.2H16", 2.6f);
    /// <summary>
    /// The ribbon is cut through the lid and the box together, from above the lid to below the box.
    /// The bow is stroked after that, so the cut doesn't split it.
    /// </summary>
    public static Sprite Gift => field ??= Solid(Box(2.5, 7.5, 19, 4.5, 1) + Box(4, 13.2, 16, 8.5, 1.5)).Cut("M12 7V23", 1.8f)
        .Stroke("M12 7C10 0.5 4 4.5 8.5 7M12 7C14 0.5 20 4.5 15.5 7", 1.6f);
    /// <summary>
    /// The notches are centred on the box's side edges, x 1.5 and 22.5, so just half of each circle
    /// bites into the ticket.
    /// </summary>
    public static Sprite Ticket => field ??= Solid(Box(1.5, 5.5, 21, 13)).Cut(Circle(1.5, 12, 2.3) + Circle(22.5, 12, 2.3))
        .Cut("M15.5 7.8V8.8M15.5 11.5V12.5M15.5 15.2V16.2", 1.4f);
    public static Sprite Wheel => field ??= Lines(Circle(12, 12, 9.3) + Rays(8, 2, 9), 1.8f).Fill(Circle(12, 12, 3));
    public static Sprite Video => field ??= Solid(Box(2, 4.5, 20, 15, 3.5)).Cut("M9.5 8.2L16.2 12L9.5 15.8Z");
    /// <summary>
    /// With a width given, the cut takes only a ring 1.8 wide and leaves the lens solid in the
    /// middle.
    /// </summary>
    public static Sprite Camera => field ??= Solid(Box(2, 6.5, 20, 14, 3)).Fill("M7 7L9 3.5H15L17 7Z").Cut(Circle(12, 13.3, 3.7), 1.8f);
    public static Sprite Photo => field ??= Lines(Box(3, 4, 18, 16), 2).Fill("M3 19L9 11L13.5 16L16 13.5L21 19Z" + Circle(16, 8.8, 1.7));
    public static Sprite Person => field ??= Solid(Circle(12, 7.3, 4.5) + "M3.5 21Q3.5 13.5 12 13.5Q20.5 13.5 20.5 21Z");
    public static Sprite People => field ??= Solid(Circle(17, 8.5, 3) + "M12 20Q12 13.5 17 13.5Q23 13.5 23 20Z")
        .Cut(NearPerson, 2.6f).Fill(NearPerson);
    public static Sprite Chat => field ??= Solid(Box(2.5, 3.5, 19, 14, 3.5)).Fill("M6.5 16V22L13 17Z").Cut("M7 8.5H17M7 12.5H13", 1.8f);
    public static Sprite Bell => field ??= Soft("M4 17L6 14V10A6 6.5 0 0 1 18 10V14L20 17Z").Stroke("M10.5 20.7H13.5");
    public static Sprite Book => field ??= Soft("M12 6.5Q8 3.5 2.5 5V18.5Q8 17 12 20Q16 17 21.5 18.5V5Q16 3.5 12 6.5Z")
        .Cut("M12 4V22", 1.5f);
    public static Sprite Calendar => field ??= Lines(Box(3.5, 5, 17, 15.5) + "M8 2.8V5M16 2.8V5", 2)
        .Fill(Box(3.5, 5, 17, 5, 1) + Box(13, 13, 4, 4, 1));
    public static Sprite Download => field ??= Lines("M12 3.5V15M7 10.5L12 15.5L17 10.5M4 20H20", 2.5f);
    public static Sprite Upload => field ??= Lines("M12 15.5V4M7 8.5L12 3.5L17 8.5M4 20H20", 2.5f);
    public static Sprite Link => field ??= Lines("M10 5H4.5V19.5H19V14M14.5 3.5H20.5V9.5M20 4L11.5 12.5");
    public static Sprite Signal => field ??= Lines("M2.5 9Q12 0.5 21.5 9M6.2 13.2Q12 8.2 17.8 13.2", 2.6f).Fill(Circle(12, 17.8, 2.4));
    /// <summary>
    /// The charge is part of the drawing, a box 10.5 wide in a shell of 17.5, and doesn't follow a
    /// real level.
    /// </summary>
    public static Sprite Battery => field ??= Lines(Box(2, 7, 17.5, 10) + "M22 10.7V13.3", 1.6f).Fill(Box(4.2, 9.2, 10.5, 5.6, 0.8));
    public static Sprite Trash => field ??= Soft("M6 9H18L17 20.5H7Z").Stroke("M4 5.5H20M10 3.5H14", 2)
        .Cut("M10.2 12V17.5M13.8 12V17.5", 1.4f);
    public static Sprite Brush => field ??= Lines("M20 4L12.8 11.8", 3.8f)
        .Fill("M8.7 13.2L11.5 16Q11 22 2.5 21Q5 19.5 5.2 16.8Q5.8 13.5 8.7 13.2Z");
    /// <summary>
    /// The control points at y -0.5 and 24.5 lie off the grid, but a quadratic curve goes only
    /// halfway to its control: (12 - 0.5) / 2 = 5.75 at the top and 18.25 at the bottom.
    /// </summary>
    public static Sprite Eye => field ??= Lines("M2 12Q12 -0.5 22 12Q12 24.5 2 12Z", 2).Fill(Circle(12, 12, 3.3));

    /// <summary>The credits' coin, which brings its own colours.</summary>
    public static Sprite Coin => field ??= new VectorSprite().Ink(Color.Hex(0xc98a00)).Fill(Circle(12, 12, 11))
        .Ink(Theme.Amber).Fill(Circle(12, 12, 9.2)).Ink(Color.Hex(0x6b4700)).Fill("M6.5 7.5L12 12L17.5 7.5V12.7L12 17.5L6.5 12.7Z");

    /// <summary>
    /// The three mouse icons share this outline. Its sides at x 5.5 and 18.5 are repeated in the
    /// button paths of `MouseLeft` and `MouseRight`, which must change with it.
    /// </summary>
    private static string MouseBody => "M5.5 9A6.5 6.5 0 0 1 18.5 9V15A6.5 6.5 0 0 1 5.5 15Z";

    /// <summary>
    /// `People` uses this twice, for the cut and for the fill, and the rim between the two persons
    /// is even only while both get the same path.
    /// </summary>
    private static string NearPerson => Circle(9, 7.8, 3.9) + "M1.5 20Q1.5 13.2 9 13.2Q16.5 13.2 16.5 20Z";
}
