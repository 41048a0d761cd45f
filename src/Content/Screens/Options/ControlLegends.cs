/*
 * Builds the hidden grids of key hints that the options show. Pages makes one grid per theme
 * through Legend, and Entry lays out each hint as an icon, a name with its explanation, and a row
 * of key caps. The keys are written out here as literals and are not read from any binding, so a
 * control that changes elsewhere has to be changed here by hand.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The pages of the options that say which key does what.</summary>
internal static class ControlLegends
{
    /// <summary>
    /// Every call builds a fresh set of elements, so keep the returned array if the pages are to be
    /// found again. The grids come back switched off, and whoever places them has to switch one on.
    /// </summary>
    public static UIElement[] Pages() =>
    [
        Legend("Movement",
            Entry(Icons.Person, "Move", "The mouse turns the view.", Key.W, Key.A, Key.S, Key.D),
            Entry(Icons.Run, "Sprint", "Hold on the ground. Zevrin vaults whatever is low.", Key.Shift),
            Entry(Icons.Jump, "Jump", "Leap from the street, a ledge or a perch.", Key.Space),
            Entry(Icons.Hand, "Interact", "Use whatever the on-screen button offers.", Key.F),
            Entry(Icons.Phone, "Phone", "Your apps, missions and results.", Key.Tab),
            Entry(Icons.Map, "Map", "See the whole city and set a marker.", Key.M),
            Entry(Icons.Pause, "Pause", "Also steps back out of any page.", Key.Escape),
            Entry(Icons.Mouse, "Free the Cursor", "Hold to click the on-screen controls.", Key.Alt)),
        Legend("Swinging",
            Entry(Icons.Swing, "Swing", "Hold in the air near buildings; let go to fly on.", Key.Shift),
            Entry(Icons.Arrow, "Steer", "Lean into a turn, or just look where you want to go.", Key.A, Key.D),
            Entry(Icons.Dash, "Air Zip", "Tap twice in the air to pull yourself forward.", Key.Space, Key.Space),
            Entry(Icons.Crosshair, "Zip to Point", "Aim at a ledge or a lamp until the mark shows.", Key.E),
            Entry(Icons.Glide, "Glide", "Open the wings in the air.", Key.F),
            Entry(Icons.Slingshot, "Slingshot", "Hold between two posts, then let go.", Key.F)),
        Legend("Wall Crawl",
            Entry(Icons.Climb, "Crawl", "Jump at any wall and Zevrin sticks to it.", Key.W, Key.A, Key.S, Key.D),
            Entry(Icons.Run, "Wall Run", "Hold to sprint up and along the wall.", Key.Shift),
            Entry(Icons.Jump, "Leap Off", "Push away from the wall.", Key.Space),
            Entry(Icons.ZipUp, "Zip Up", "Pull yourself toward the roof.", Key.E)),
        Legend("Combat",
            Entry(Icons.Fist, "Attack", "Strike the enemy you steer toward. Keep going to build a combo.", Key.MouseLeft),
            Entry(Icons.Dash, "Dash Attack", "Close in on an enemy who is out of reach.", Key.MouseRight),
            Entry(Icons.Dodge, "Dodge", "Slip an attack when its warning shows.", Key.Q),
            Entry(Icons.Target, "Quick-Time Prompt", "Answer the ring before it closes.", Key.F)),
    ];

    /// <summary>
    /// The name goes to the grid's object and is not drawn as a heading.
    /// </summary>
    private static UIGrid Legend(string name, params UIElement[] entries) => Grid(2, 92, entries).Named(name).Hidden();

    /// <summary>
    /// Wide(0) stops the words from setting the column's width, and Growing then hands it whatever
    /// the icon and the caps leave over, so a long explanation does not push the caps out of line.
    /// One cap is made per key in the order given, repeats included: Space, Space draws two caps
    /// for a double tap.
    /// </summary>
    private static UIRow Entry(Sprite icon, string action, string how, params Key[] keys) => Row(
        Icon(icon, 40, Theme.Amber),
        Column(Caption(action), Note(how, 15)).Gap(2).Wide(0).Growing(),
        Row([.. keys.Select(key => KeyCap(key, 32))]).Gap(4)).Gap(18).Padded(20, 0).Backed(Theme.Rounded, Theme.Slate with { A = 0.6f });
}
