/*
 * Holds the text of the studio's pages, which the other half of the class looks up by path in two
 * ways. A web request gets the title, a blank line and the text, or a bare 404 for an unknown
 * path; a page opened in the game goes to the page screen, with a fallback page for an unknown
 * path. Paths must match exactly, case included, so "/Privacy" and "/privacy/" both miss. Requests
 * under the API, files, probe and ad script prefixes are answered before this table is consulted,
 * so a page added there would not be reached by a request.
 */
namespace MoltriZevrin.LocalServices;

public sealed partial class LocalWeb
{
    /// <summary>
    /// Shown by TryShow alone, so that a link to an unknown path on the studio's host still opens
    /// something in the game.
    /// </summary>
    private static readonly Page Missing = new("Page Not Found", "The studio's site has nothing at this address yet.");

    /// <summary>The studio's pages, by their path on the reserved host.</summary>
    private static readonly Dictionary<string, Page> Pages = new()
    {
        ["/privacy"] = new("Privacy Policy",
            "Moltri-Zevrin keeps your progress, your options and a log of anything that went wrong, all in its own folder on this "
            + "computer. It also counts a few things about play there: stages finished, credits earned and spent, suits unlocked.\n\n"
            + "None of it leaves this computer. There is no account, no tracker and nothing sold; the ads are posters for Duskmere's "
            + "own businesses, drawn by the game itself.\n\nTo forget everything, delete the game's folder."),
        ["/games"] = new("More from the Studio",
            "Moltri-Zevrin is the studio's first game. The next one is still a sketch on a rooftop; this page will show it when it "
            + "is ready to be played."),
        ["/community/live"] = new("Watch Live",
            "Zevrin streams his patrol every night from the rooftops of Duskmere. Tonight's stream has not started yet: the city is "
            + "quiet, for now."),
        ["/community/chat"] = new("Chat",
            "The swingers' chat: routes between the towers, the fastest way across the docks, suits and screenshots. Be kind, and "
            + "keep the spoilers for the reptile to yourself."),
        ["/community/news"] = new("News",
            "Chapter two, the zevrined reptile, is out in the city: the reptile, the chase and the flood. The next chapter is being "
            + "written, and it will be announced here first."),
        ["/moltrizevrin/community-subs"] = new("Translate the Subtitles",
            "Every line of the game, in a table of two columns: what is said, and what it says in your language. Fill in the "
            + "second column, send it to the studio with the name of your language, and it joins the list in the options. Ilmeshi "
            + "and Rooftop Cant started this way."),
        ["/moltrizevrin/community-voice"] = new("Record a Voice Track",
            "Record the game's lines in your own voice, one file for each, named as the game names its clips, and send them to "
            + "the studio. A line you leave out is spoken in the game's own voice."),
        ["/community/harbour-radio"] = new("The Harbour Radio Club",
            "Amateur radio from a shed on the east pier since before the cranes came. They recorded Low Tide on a Tuesday, in one "
            + "take each, with the kettle on."),
        ["/suits"] = new("Suits",
            "Every suit in the wardrobe has a look of its own, and a few carry an ability into the street. Find them in the wardrobe "
            + "of the apartment, and wear one on patrol tonight."),
    };

    /// <summary>
    /// As a struct its default has a null title and text, so a lookup that can miss must name a
    /// fallback or check the result first.
    /// </summary>
    private readonly record struct Page(string Title, string Text);
}
