/*
 * Maps six commands onto the walkthroughs, the figure sheets and the city bench. Each option or
 * argument object is both added to its command and used as the key that reads its value back, so
 * the two must be the same instance. Parsing picks one command and runs its action; tour and play
 * both go through Play, whose result becomes the exit code.
 */
using System.CommandLine;
using MoltriZevrin.Playtest;
using MoltriZevrin.Playtest.Sheets;

var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };

var list = new Command("list", "Print the names of the walkthroughs.");
list.SetAction(_ => Console.WriteLine(string.Join('\n', Walkthrough.All.Select(walkthrough => walkthrough.Name))));

// Other names are refused while parsing, so the Single lookups find a match; they also need every
// walkthrough's name to be unique, as Single throws on two.
var name = new Argument<string>("name").AcceptOnlyFromAmong([.. Walkthrough.All.Select(walkthrough => walkthrough.Name)]);
var tour = new Command("tour", "Play a walkthrough with the real renderer and save its pictures.") { name, output };
tour.SetAction(given => Play(given.GetRequiredValue(name), given.GetRequiredValue(output), untilKilled: false));

var endless = new Option<bool>("--until-killed") { Description = "Once the goals are met, go on playing until the process is killed." };
var play = new Command("play", "Play a walkthrough headless, as the tests do.") { name, endless };
play.SetAction(given => Play(given.GetRequiredValue(name), pictureFolder: null, given.GetValue(endless)));

var into = new Option<string>("--out") { Description = "The folder to write the saved game into.", Required = true };
var profile = new Command("profile", "Write the saved game that a walkthrough starts from, to play on from it by hand.") { name, into };
profile.SetAction(given => Walkthrough.All.Single(walkthrough => walkthrough.Name == given.GetRequiredValue(name))
    .WriteProfile(given.GetRequiredValue(into)));

var figure = new Argument<string>("figure").AcceptOnlyFromAmong([.. FigureSheet.All.Select(subject => subject.Name)]);
// One flag takes several values, so "--only Walk Run" gives two prefixes; a figure's name put
// after them would be taken as a prefix too.
var only = new Option<string[]>("--only")
{
    Description = "Show only the clips whose names start so.",
    AllowMultipleArgumentsPerToken = true
};
// Left out, it is 110, which is 20 degrees past facing right.
var yaw = new Option<float>("--yaw") { Description = "Which way the figure faces: 0 away, 90 right.", DefaultValueFactory = _ => 110 };
var sheet = new Command("sheet", "Save each animation of a figure as a strip of poses.") { figure, output, only, yaw };
sheet.SetAction(given => new SheetPrinter(
    FigureSheet.All.Single(subject => subject.Name == given.GetRequiredValue(figure)),
    given.GetValue(only) ?? [], given.GetValue(yaw), given.GetRequiredValue(output)).Print());

var profiles = new Option<bool>("--profile") { Description = "Also print where each stretch's time and allocations go." };
var bench = new Command("bench", "Fly over the city headless and print what its frames cost, one figure a line.") { profiles };
bench.SetAction(given => new MoltriZevrin.Playtest.Bench.CityBench { Profiles = given.GetValue(profiles) }.Run());

return new RootCommand("Plays the game from scripts.") { list, tour, play, profile, sheet, bench }.Parse(args).Invoke();

// Returns 0 when the run ends normally and 1 when it fails in one of the two expected ways; any
// other exception passes through to the caller.
static int Play(string name, string? pictureFolder, bool untilKilled)
{
    try
    {
        Walkthrough.All.Single(walkthrough => walkthrough.Name == name).Run(pictureFolder, untilKilled);
        return 0;
    }
    catch (Exception failure) when (failure is WalkthroughFailure or StartupException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}
