/*
 * Drives the full game against preference files that fail in two ways, and checks what SaveWatch
 * and the message boxes tell the player. Each test spoils the files in DataFolder first and calls
 * Launch afterwards, because the launched game has to meet them as they are. Outcomes are polled
 * for up to Patience, since they come some steps after their cause.
 */
using MoltriZevrin.App;

namespace MoltriZevrin.Game.Tests.Shell;

/// <summary>The real opening on a profile that cannot be saved, or that could not be read at all: the player is told.</summary>
public sealed class SaveWatchTests : EngineTest
{
    private const float Patience = 15;

    private string MainFile => Path.Combine(DataFolder, "preferences.json");
    private string BackupFile => Path.Combine(DataFolder, "preferences.backup.json");

    [Fact]
    public void AFailingSaveShowsWhyKeepsTryingAndAsksBeforeQuitting()
    {
        // A folder that bears a temporary file's name makes writing that file fail, here for the
        // main copy and the backup alike.
        string[] inTheWay = [Files.TemporaryOf(MainFile), Files.TemporaryOf(BackupFile)];
        Array.ForEach(inTheWay, folder => Directory.CreateDirectory(folder));
        Launch();
        Preferences.SetInt("Money", 4000);
        Preferences.Save();

        SaveWatch watch = SaveWatch.Instance!;
        Assert.True(Host.RunUntil(() => watch._banner.Active, Patience), "No banner came up.");
        Assert.StartsWith("A folder is in the way", watch._reason.Text);
        Runtime.Quit();
        Assert.False(Host.Runtime.QuitRequested, "The game quit on unsaved progress without asking.");
        Assert.True(watch.IsAsking);
        AssertLoggedError("Could not save");

        // The test does not call Save again once the folders are gone, so the banner can go down
        // only if the game retries by itself.
        Array.ForEach(inTheWay, folder => Directory.Delete(folder));
        Assert.True(Host.RunUntil(() => !watch._banner.Active, Patience), "The banner stayed once saving could work.");
        Assert.Contains("4000", File.ReadAllText(MainFile));
        Runtime.Quit();
        Assert.True(Host.Runtime.QuitRequested);
    }

    [Fact]
    public void AProfileWhoseEveryCopyIsDamagedSaysItStartsAfreshAndWhereTheyLie()
    {
        File.WriteAllText(MainFile, "{ torn");
        File.WriteAllText(BackupFile, "\0\0\0");
        Launch();

        // The condition keeps the box it finds, so its text can be checked once the wait ends;
        // matching the title passes over other boxes.
        MessageBox? told = null;
        Assert.True(Host.RunUntil(() =>
            (told = SceneGraph.FindAll<MessageBox>().FirstOrDefault(box => box._title.Text == SaveWatch.AfreshTitle)) is not null,
            Patience), "Nothing said that the game starts afresh.");
        Assert.Contains(DataFolder, told!._content.Text);
        Assert.Contains("preferences.backup.json.damaged-1", told._content.Text);
    }

    private void Launch()
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()));
        Host.Step();
    }
}
