/*
 * Lists what the HUD asks of the player, one entry for each stage, with a title, a text and a
 * colour. The stage is the position in the list, so the order is part of the data and entries
 * cannot be moved freely.
 */
namespace MoltriZevrin.Content.Storyline;

/// <summary>The objective that the HUD shows at each stage of the story.</summary>
public static class StoryObjectives
{
    /// <summary>
    /// One colour for each kind of task. Tower has the same numbers as Signal in Towers, which
    /// colours the rings on the roofs, so the two must change together to keep matching.
    /// </summary>
    private static readonly Color Street = new(1, 0.35f, 0.3f), Live = new(0.71f, 1, 0.31f), Tower = new(0.35f, 0.88f, 1);

    /// <summary>The reptile chapters' green, which their waypoints wear too, so that the marker matches the objective.</summary>
    public static readonly Color Reptile = new(0.4f, 0.95f, 0.45f);

    /// <summary>
    /// Each read builds a new array with new entries and takes the hero's main colour as it is at
    /// that moment; Story.AddTo reads it once. Counting from 0, Suit Up is 5, Runaway Line is 12
    /// and The Reptile Hunt is 19, so an entry inserted in the middle shifts those behind it.
    /// </summary>
    public static ObjectiveData?[] All =>
    [
        Objective("Going Live", "Film the origin story", Live),
        Objective("Swing Into Duskmere", "Swing to the trouble\nby the south docks", Street),
        Objective("First Fight", "Take down the thugs\nat the docks", Street),
        Objective("Map Towers", "Tune the four map towers\nto unlock the city map", Tower),
        Objective("Map Towers", "Tune the remaining\nmap towers", Tower),
        Objective("Suit Up", "Head home and change\nbefore anyone smells you", Zevrin.Colors.MainColor),
        Objective("Live Stream", "Go live from the top\nof the docks tower", Live),
        Objective("Live Stream", "Go live over the\nold town's chimneys", Live),
        Objective("Live Stream", "Go live from the\ndowntown mast", Live),
        Objective("Live Stream", "Go live at dawn\nover the park", Live),
        Objective("Street Thugs", "Stop the gang that\nis working the streets", Street),
        Objective("Swing Faster", "Upgrade Swing to level 3\nin the Skills app", Zevrin.Colors.MainColor),
        Objective("Runaway Line", "Stop the runaway train\non the elevated line", Street),
        Objective("Live Stream", "Go live in motion\nfrom your own roof", Live),
        Objective("The Zevrined Reptile", "Find out what crawled\nout of the docks", Reptile),
        Objective("Face the Reptile", "Defeat the reptile\nat the shipyard", Reptile),
        Objective("Rise Again", "Collect reptile samples\nfrom its followers", Reptile),
        Objective("Drug Test", "Take the antidote\nto the lab", Reptile),
        Objective("Inner Resistance", "Fight through the\npoison dream", Reptile),
        Objective("The Reptile Hunt", "Hunt the reptile\ndown for good", Reptile),
    ];

    private static ObjectiveData Objective(string title, string objective, Color color) =>
        new() { _title = title, _objective = objective, _color = color };
}
