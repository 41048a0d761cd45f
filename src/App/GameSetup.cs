using System.ComponentModel.Design;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.LocalServices;

namespace MoltriZevrin.App;

/// <summary>Puts the game together from its scenes, its settings and its outside services.</summary>
public static class GameSetup
{
    public const string Title = "Moltri-Zevrin";

    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    public static GameSettings ReadSettings(string? path = null) =>
        SettingsFile.Read<GameSettings>(path ?? Path.Combine(AppContext.BaseDirectory, "settings.json"));

    public static RuntimeOptions Compose(string dataFolder, GameSettings settings)
    {
        string servicesFolder = Path.Combine(dataFolder, "Services");
        var web = new LocalWeb();

        var services = new ServiceContainer();
        services.AddService(typeof(GameSettings), settings);
        services.AddService(typeof(SuitHolder), SuitCatalogue.Holder);
        services.AddService(typeof(IReachability), web);
        services.AddService(typeof(IAdService), new LocalAds(servicesFolder, new HouseAds()));
        services.AddService(typeof(IAnalyticsService), new LocalAnalytics(servicesFolder));
        return new RuntimeOptions { DataFolder = dataFolder, Scenes = GameScenes.All, Services = services, Http = web };
    }
}
