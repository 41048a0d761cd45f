/*
 * Turns the command line into one run of the game and an exit code, 0 for a played or handed-over
 * run and 1 for a refusal. A parse error is refused on standard error; otherwise the command's
 * action calls Play. Play takes the profile lock, opens the log, opens the door for links from
 * later copies, and only then reads the settings and hands the composed options to the desktop
 * host. Failures after parsing end in Refuse, which also tries to open a window.
 */
using System.CommandLine;
using MoltriZevrin.App;
using MoltriZevrin.Engine.Desktop;
using MoltriZevrin.Engine.Desktop.Links;

const int Failed = 1;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the saved game and the log.",
    DefaultValueFactory = _ => GameSetup.DefaultDataFolder,
};
var settingsFile = new Option<string>("--settings") { Description = "Another settings.json than the one beside the game." };
var developer = new Option<bool>("--dev") { Description = "Show the developer menus." };
var link = new Argument<string?>("link")
{
    Description = "A moltri-zevrin:// link to open, such as one that carries a lighting preset.",
    Arity = ArgumentArity.ZeroOrOne,
};
// Anything else in its place is a mistyped option, such as "--fly", and is refused as one.
link.Validators.Add(given =>
{
    string? text = given.GetValueOrDefault<string?>();
    if (text is not null && !text.StartsWith(DeeplinkManager.Scheme + ":", StringComparison.OrdinalIgnoreCase))
        given.AddError($"Unrecognized command or argument '{text}'.");
});
var command = new RootCommand("Swing, crawl, glide and fight through the city of Duskmere.") { dataDir, settingsFile, developer, link };
command.SetAction(given =>
    Play(given.GetRequiredValue(dataDir), given.GetValue(settingsFile), given.GetValue(developer), given.GetValue(link) ?? ""));

ParseResult parsed = command.Parse(args);
// Just the first parse error is reported. Its full stop is trimmed because the sentence goes on
// after a semicolon.
return parsed.Errors is [var first, ..] ? Refuse($"{first.Message.TrimEnd('.')}; --help lists the options.") : parsed.Invoke();

static int Play(string dataFolder, string? settingsFile, bool developer, string link)
{
    // Declared outside the try so that the finally block can release whatever was reached; null
    // means the start stopped before that step.
    ProfileLock? profile = null;
    LogFile? log = null;
    LinkDoor? door = null;
    try
    {
        // Before the log, which a second copy would otherwise move aside under the first one's feet.
        try
        {
            profile = ProfileLock.Take(dataFolder);
        }
        catch (StartupException) when (link != "" && LinkDoor.TrySend(dataFolder, link))
        {
            // Reached only when the lock was refused, a link was given and the running copy took
            // it. Otherwise the filter fails and the refusal goes on to the outer catch.
            Console.WriteLine("The link was handed to the game that is already running.");
            return 0;
        }

        log = new LogFile(dataFolder);
        var links = new LinkInbox(link);
        door = LinkDoor.TryOpen(dataFolder, links);
        LinkScheme.Register();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => RecordCrash(crash.ExceptionObject as Exception);
        GameSettings settings = GameSetup.ReadSettings(settingsFile);
        // The switch can only turn the developer menus on: without it, the value from the settings
        // stands.
        RuntimeOptions options = GameSetup.Compose(dataFolder, settings with { Developer = developer || settings.Developer }, links);
        DesktopHost.Run(GameSetup.Title, options with { Seed = Random.Shared.Next() });
        Log.Info("Closed");
        return 0;
    }
    catch (StartupException refusal)
    {
        Log.Error(refusal.Message, refusal.InnerException);
        return Refuse(refusal.Message, inAWindow: true);
    }
    catch (Exception crash)
    {
        RecordCrash(crash);
        return Refuse($"The game has crashed; the details are in {log?.FilePath}.", inAWindow: true);
    }
    finally
    {
        // Released in the reverse order of taking, with the lock last, so no other copy can take
        // the profile while this one still has its log open.
        door?.Dispose();
        log?.Dispose();
        profile?.Dispose();
    }
}

static void RecordCrash(Exception? crash)
{
    Log.Error("Crashed", crash);
    Preferences.Save();
    Preferences.Finish();
}

static int Refuse(string sentence, bool inAWindow = false)
{
    Console.Error.WriteLine(sentence);
    if (inAWindow)
        Show(sentence);
    return Failed;
}

// Whoever started the game from a desktop sees no standard error. Where no window opens, it is all there is.
static void Show(string sentence)
{
    try
    {
        DesktopHost.Run($"{GameSetup.Title}: {StartupRefusal.Title}", GameSetup.Refusal(sentence));
    }
    catch (StartupException)
    {
    }
}
