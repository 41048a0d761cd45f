using MoltriZevrin.Content.Catalogue;

namespace MoltriZevrin.Playtest;

/// <summary>
/// A script that plays the real scenes the way a person does. It may read the game's state to steer and to check,
/// and never teleports, calls into the game or sends a signal to get ahead.
/// </summary>
public abstract class Walkthrough
{
    /// <summary>Every walkthrough of this tool, by name.</summary>
    public static IReadOnlyList<Walkthrough> All { get; } =
    [
        .. Discovery.AllOf<Walkthrough>().OrderBy(walkthrough => walkthrough.Name, StringComparer.Ordinal),
    ];

    public abstract string Name { get; }

    /// <summary>The options to launch with, given the game's own.</summary>
    public virtual RuntimeOptions Configure(RuntimeOptions game) => game;

    /// <summary>Writes the preferences of the profile to start from.</summary>
    public virtual void PrepareProfile()
    {
    }

    public abstract void Play(Player player);

    /// <summary>
    /// Goes on playing after the goals are met, for as long as the process lives: for a test that kills the game mid-play.
    /// </summary>
    public virtual void PlayOn(Player player) => throw new WalkthroughFailure($"The {Name} walkthrough has no play to go on with.");

    /// <summary>The game as a developer launches it, with <c>--dev</c>.</summary>
    public static RuntimeOptions AsDeveloper(RuntimeOptions game)
    {
        var services = (System.ComponentModel.Design.ServiceContainer)game.Services;
        var settings = (GameSettings)services.GetService(typeof(GameSettings))!;
        services.RemoveService(typeof(GameSettings));
        services.AddService(typeof(GameSettings), settings with { Developer = true });
        return game;
    }

    /// <summary>A returning player whom the story has taken far enough to roam freely.</summary>
    public static void PastTheOpeningChapters()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryKey, StoryProgress.LastLockedStage + 1);
    }

    /// <summary>A player who has just looked at the studio's notice board, which so stays down for the hour.</summary>
    public static void HasReadTheNotice() =>
        Preferences.SetString(KAVOR_Notice.KEY, Clock.Now.ToString("o", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A player who owns every grand prize of the lucky draw, so that no board calls them over from the main screen.</summary>
    public static void HasWonTheDraws() => Owns(suit => suit.UnlockMethod == SuitData.UnlockMethodType.LuckyDraw);

    /// <summary>A player whom the story has taken to a stage owns the suits that it hands out on the way there.</summary>
    public static void HasEarnedTheStorySuits(int stage) =>
        Owns(suit => suit.UnlockMethod == SuitData.UnlockMethodType.Story && suit.Amount <= stage);

    private static void Owns(Func<SuitData, bool> which)
    {
        foreach (SuitData suit in SuitCatalogue.Holder.AllSuits.Where(which))
            Preferences.SetInt(SuitEquip.SuitPrefixKey + suit.SuitName, 1);
    }

    /// <summary>
    /// Writes the saved game that this walkthrough starts from into a folder, for a person to play on from there in the real
    /// window with <c>--data-dir</c>.
    /// </summary>
    public void WriteProfile(string folder)
    {
        using var player = new Player(Configure);
        HasReadTheNotice();
        PrepareProfile();
        Preferences.Save();
        player.Quit();
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.GetFiles(player.Profile, "preferences*.json"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Plays on a fresh profile: headless, or with the real renderer when there is a folder for its pictures.</summary>
    /// <param name="untilKilled">Plays on once the goals are met, and never quits.</param>
    /// <exception cref="WalkthroughFailure">A goal was missed, or the game logged an error.</exception>
    public void Run(string? pictureFolder = null, bool untilKilled = false)
    {
        using var player = new Player(Configure, pictureFolder);
        HasReadTheNotice();
        PrepareProfile();
        Play(player);
        if (untilKilled)
            PlayOn(player);
        player.Quit();
    }
}
