using System.ComponentModel.Design;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Accounts;
using MoltriZevrin.LocalServices.Notifications;
using MoltriZevrin.Engine.Desktop.Notifications;

namespace MoltriZevrin.App;

/// <summary>Puts the game together from its scenes, its settings and its outside services.</summary>
public static class GameSetup
{
    public const string Title = "Moltri-Zevrin";

    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    /// <summary>
    /// Versions that saved games of old were rolled back at; a build that claimed one would undo every player's progress.
    /// </summary>
    private static readonly string[] RolledBackVersions = ["1.5", "1.51"];

    public static GameSettings ReadSettings(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "settings.json");
        GameSettings settings = SettingsFile.Read<GameSettings>(path);
        if (RolledBackVersions.Contains(settings.Version))
            throw new StartupException($"{path} names version {settings.Version}, at which saved games are rolled back.");
        return settings;
    }

    /// <summary>A run that tells the player why the game cannot start, in a window of its own, and touches no profile.</summary>
    public static RuntimeOptions Refusal(string reason) =>
        new() { DataFolder = "", WithoutProfile = true, Scenes = [RefusalScene.Saying(reason)] };

    /// <param name="links">The links the system opens the game with; none by default.</param>
    public static RuntimeOptions Compose(string dataFolder, GameSettings settings, LinkInbox? links = null)
    {
        string servicesFolder = Path.Combine(dataFolder, "Services");
        var web = new LocalWeb(new StudioPages());

        var services = new ServiceContainer();
        services.AddService(typeof(GameSettings), settings);
        services.AddService(typeof(SuitHolder), SuitCatalogue.Holder);
        services.AddService(typeof(IReachability), web);
        services.AddService(typeof(IInGamePages), web);
        // Each launch starts the posters somewhere else in their round, so a player who comes back is not met by the same one.
        services.AddService(typeof(IAdService), new LocalAds(servicesFolder, new HouseAds(Random.Shared.Next())));
        services.AddService(typeof(IAnalyticsService), new LocalAnalytics(servicesFolder));
        var accounts = new LocalAccounts(servicesFolder, AccountChooser.Show);
        services.AddService(typeof(ISignInService), accounts);
        services.AddService(typeof(IAccountService), accounts);
        services.AddService(typeof(ICloudSaveService), new LocalCloudSave(servicesFolder, accounts));
        services.AddService(typeof(LinkInbox), links ?? new LinkInbox());
        services.AddService(typeof(INotificationService),
            new LocalNotifications(servicesFolder, DesktopNotifications.ForSession(Title), new InGameNotifications()));
        return new RuntimeOptions { DataFolder = dataFolder, Scenes = GameScenes.All, Services = services, Http = web };
    }
}
