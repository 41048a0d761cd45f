using System.CommandLine;
using MoltriZevrin.App;
using MoltriZevrin.Engine.Desktop;

const int Failed = 1;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the saved game and the log.",
    DefaultValueFactory = _ => GameSetup.DefaultDataFolder,
};
var settingsFile = new Option<string>("--settings") { Description = "Another settings.json than the one beside the game." };
var developer = new Option<bool>("--dev") { Description = "Show the developer menus." };
var command = new RootCommand("Swing, crawl, glide and fight through the city of Duskmere.") { dataDir, settingsFile, developer };
command.SetAction(given => Play(given.GetRequiredValue(dataDir), given.GetValue(settingsFile), given.GetValue(developer)));

ParseResult parsed = command.Parse(args);
return parsed.Errors is [var first, ..] ? Refuse($"{first.Message.TrimEnd('.')}; --help lists the options.") : parsed.Invoke();

static int Play(string dataFolder, string? settingsFile, bool developer)
{
    LogFile? log = null;
    try
    {
        log = new LogFile(dataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => RecordCrash(crash.ExceptionObject as Exception);
        GameSettings settings = GameSetup.ReadSettings(settingsFile);
        RuntimeOptions options = GameSetup.Compose(dataFolder, settings with { Developer = developer || settings.Developer });
        DesktopHost.Run(GameSetup.Title, options with { Seed = Random.Shared.Next() });
        Log.Info("Closed");
        return 0;
    }
    catch (StartupException refusal)
    {
        Log.Error(refusal.Message, refusal.InnerException);
        return Refuse(refusal.Message);
    }
    catch (Exception crash)
    {
        RecordCrash(crash);
        return Refuse($"The game has crashed; the details are in {log?.FilePath}.");
    }
    finally
    {
        log?.Dispose();
    }
}

static void RecordCrash(Exception? crash)
{
    Log.Error("Crashed", crash);
    Preferences.Save();
    Preferences.Finish();
}

static int Refuse(string sentence)
{
    Console.Error.WriteLine(sentence);
    return Failed;
}
