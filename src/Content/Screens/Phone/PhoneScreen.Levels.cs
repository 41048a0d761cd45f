/*
 * Builds the two screens on which a run is chosen, for pizza deliveries and for traversal courses.
 * Each method returns its layout and hands out the parts that change, with texts left blank for
 * the caller to fill. The buttons are made without a click action, so they do nothing until the
 * caller gives them one. Pizza is shared with the delivery result, which draws the same ring of
 * slices at half the size.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PhoneScreen
{
    private const int Slices = 6;
    private const float PizzaDiameter = 150, SliceShare = 0.47f;
    private const float LevelSize = 64;

    /// <summary>The pizza shop's choice of run: a pizza with a slice lit for every two customers, three difficulties and a start.</summary>
    private static UIElement PizzaLevels(out List<UIButton> buttons, out List<UIImage> slices)
    {
        UIRect pizza = Pizza(PizzaDiameter, out slices);
        // The list's order is the order of the difficulty names, which is how a caller tells the
        // buttons apart.
        buttons = [.. PauseMenu.PizzaDifficultyNames.Select(name =>
            Clickable(name, null, Theme.Pill, Color.White, Theme.Amber).Tall(40).Growing()
                .Holding(Caption(name, 19).Tinted(Theme.Night).Centred().Filling()))];
        UIRow choice = Row([.. buttons]).Gap(6);
        UIButton start = PrimaryButton("Start", icon: Icons.Play).Named("Start Delivery");
        // Added only after the row has copied the list, so that the start button stands below the
        // difficulties and not among them. It is the last entry.
        buttons.Add(start);
        return Column(
            Row(Icon(Icons.Pizza, 30, Theme.Amber), Caption(PizzaChallenge.Title, 30)).Gap(10),
            Note("Hot boxes, hungry doorsteps all over Duskmere. Each clock grows with the distance.", 15),
            Row(pizza).Centred(),
            Spring(),
            choice,
            start).Gap(10).Named("Pizza Levels").Filling();
    }

    /// <summary>Six slices round a middle, each pointing in; the whole pizza is the parent of the slices.</summary>
    private static UIRect Pizza(float diameter, out List<UIImage> slices)
    {
        // The reach puts the outer edge of each slice on the pizza's rim: a diameter of 150 gives
        // slices of 70.5 and a reach of 39.75, and 39.75 + 35.25 = 75.
        float size = diameter * SliceShare, reach = (diameter - size) / 2;
        slices = [.. Enumerable.Range(0, Slices).Select(i =>
        {
            // Slices go clockwise from the top, as sine gives x and cosine gives y. Slice 1 is at
            // 60 degrees, about (34.4, 19.9) from the middle for a diameter of 150, and is turned
            // by -60 to keep pointing in.
            float angle = 360f / Slices * i;
            Vector2 at = reach * new Vector2(MathF.Sin(float.DegreesToRadians(angle)), MathF.Cos(float.DegreesToRadians(angle)));
            return Icon(Icons.Pizza, size, Color.White).Named($"Slice {i}").Turned(-angle).At(Anchor.Centre, at.X, at.Y);
        })];
        return Area(diameter, diameter, [.. slices]).Named("Pizza");
    }

    /// <summary>A traversal station's courses: a button for each level, the chosen one's best time and badge, and a start.</summary>
    private static UIElement ChallengeLevels(out List<UIText> levels, out UIImage badge, out UIText best, out UIText start)
    {
        levels = [];
        List<UIElement> buttons = [];
        for (int i = 0; i < PhoneParts.CourseLevels; i++)
        {
            UIButton level = Clickable($"Level {i + 1}", null, AppShape, Theme.Night, Theme.Amber).Sized(LevelSize, LevelSize)
                .Holding(Caption("", 30).Centred().Filling());
            // The caption is handed out, not the button; its place in the list is the level's
            // number less one.
            levels.Add(level.Caption);
            buttons.Add(level);
        }

        UIButton go = PrimaryButton("START", icon: Icons.Play).Named("Start Course");
        start = go.Caption;
        return Column(
            Row(Icon(Icons.Flag, 30, Theme.Amber), Caption("Traversal", 30)).Gap(10),
            Note("Through the rings in order, as fast as you can swing.", 15),
            Grid(2, LevelSize + 8, [.. buttons]).Gap(10),
            Row(Icon(Icons.Trophy, 40, Color.White).Named("Best Badge").As(out badge),
                Label("", 17).Named("Best Time").Growing().As(out best)).Gap(10),
            Spring(),
            go).Gap(10).Named("Traversal Levels").Filling();
    }
}
