/*
 * Draws small pictures as chains of vector calls, each built once when the class is first used and
 * then shared. Ink sets the colour of the shapes that follow it, and later shapes lie over earlier
 * ones, so the order within a chain is part of the picture.
 */
namespace MoltriZevrin.Content.Screens;

/// <summary>The help panel's pictures of what an option does, where no icon says it.</summary>
internal static class OptionArt
{
    /// <summary>
    /// Two half circles of radius 9, from (3, 12) to (21, 12) and back, since a single arc that
    /// ends where it starts draws nothing.
    /// </summary>
    private const string Disc = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0Z";

    /// <summary>
    /// Has to stay above the pictures that use it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Color Half = Color.White with { A = 0.45f };

    public static readonly VectorSprite Contrast = new VectorSprite().Stroke(Disc, 1.6f).Fill("M12 3a9 9 0 0 1 0 18Z");

    public static readonly VectorSprite Saturation = new VectorSprite()
        .Ink(Theme.Danger).Fill(Icons.Circle(12, 7.5, 6)).Ink(Theme.Sky with { A = 0.85f }).Fill(Icons.Circle(7.5, 15.5, 6))
        .Ink(Theme.Amber with { A = 0.85f }).Fill(Icons.Circle(16.5, 15.5, 6));

    /// <summary>
    /// The left half gets a 2.4 wide stroke round its own fill, which spreads its edge beside the
    /// crisp right half.
    /// </summary>
    public static readonly VectorSprite Sharpen = new VectorSprite()
        .Fill("M12 2L22 21H12Z").Ink(Half).Stroke("M11 5L3.5 19.7H11Z", 2.4f).Fill("M11 5L3.5 19.7H11Z");

    /// <summary>
    /// A smooth half disc on the right faces the same shape in steps of 3 units on the left.
    /// </summary>
    public static readonly VectorSprite Pixels = new VectorSprite()
        .Fill("M13 3a9 9 0 0 1 0 18Z").Ink(Half).Fill("M11 3H8v3H5v3H2v6h3v3h3v3h3Z");

    public static readonly VectorSprite Upscaler = new VectorSprite()
        .Fill("M2 13h9v9H2Z").Stroke("M13 11l6 -6M14.5 5H19v4.5", 1.6f).Ink(Half).Stroke("M2.5 10V2.5h19v19H14", 1);

    public static readonly VectorSprite Blur = new VectorSprite()
        .Fill(Icons.Circle(17, 12, 6)).Ink(Half).Stroke("M5 8h7M1.5 12H10M4 16h8", 2);

    /// <summary>
    /// Largest circle first, or the wide halo would cover the smaller ones.
    /// </summary>
    public static readonly VectorSprite Bloom = new VectorSprite()
        .Ink(Theme.Amber with { A = 0.25f }).Fill(Icons.Circle(12, 12, 12))
        .Ink(Theme.Amber with { A = 0.45f }).Fill(Icons.Circle(12, 12, 8.5)).Ink(Color.White).Fill(Icons.Circle(12, 12, 5));

    /// <summary>
    /// The cast shadow comes first so that the tower stands over its near end.
    /// </summary>
    public static readonly VectorSprite Shadow = new VectorSprite()
        .Ink(Theme.Night).Fill("M5 18h7l12 5H12Z").Ink(Color.White).Fill("M5 18V4h7v14Z").Cut("M7.5 7h2M7.5 10h2M7.5 13h2", 1)
        .Ink(Theme.Amber).Fill(Icons.Circle(1.8, 2, 1.8));

    /// <summary>
    /// Both shapes follow the same diagonal, one straight and one in steps of 3.
    /// </summary>
    public static readonly VectorSprite Steps = new VectorSprite()
        .Fill("M22 7v15H7Z").Ink(Half).Fill("M2 2h15v3h-3v3h-3v3H8v3H5v3H2Z");

    public static readonly VectorSprite Corner = new VectorSprite()
        .Fill("M12 1.5l9 5v11l-9 5l-9 -5v-11Z").Ink(Theme.Night with { A = 0.25f }).Stroke("M12 4v8L5.5 16M12 12l6.5 4", 4)
        .Ink(Theme.Night with { A = 0.5f }).Stroke("M12 2v10l-8.5 5.2M12 12l8.5 5.2", 1);

    /// <summary>
    /// The frame comes last and covers the outer ends of the four corner lines.
    /// </summary>
    public static readonly VectorSprite Room = new VectorSprite()
        .Ink(Theme.Amber).Fill("M8 8h8v8H8Z").Ink(Half).Stroke("M3 3l5 5M21 3l-5 5M3 21l5 -5M21 21l-5 -5", 1)
        .Ink(Color.White).Stroke("M3 3h18v18H3Z", 1.8f);
}
