using System.CommandLine;
using MoltriZevrin.Playtest;

var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };

var list = new Command("list", "Print the names of the walkthroughs.");
list.SetAction(_ => Console.WriteLine(string.Join('\n', Walkthrough.All.Select(walkthrough => walkthrough.Name))));

var name = new Argument<string>("name").AcceptOnlyFromAmong([.. Walkthrough.All.Select(walkthrough => walkthrough.Name)]);
var tour = new Command("tour", "Play a walkthrough with the real renderer and save its pictures.") { name, output };
tour.SetAction(given => Play(given.GetRequiredValue(name), given.GetRequiredValue(output)));

var play = new Command("play", "Play a walkthrough headless, as the tests do.") { name };
play.SetAction(given => Play(given.GetRequiredValue(name), pictureFolder: null));

return new RootCommand("Plays the game from scripts.") { list, tour, play }.Parse(args).Invoke();

static int Play(string name, string? pictureFolder)
{
    try
    {
        Walkthrough.All.Single(walkthrough => walkthrough.Name == name).Run(pictureFolder);
        return 0;
    }
    catch (Exception failure) when (failure is WalkthroughFailure or StartupException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}
