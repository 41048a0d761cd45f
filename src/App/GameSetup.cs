using System.ComponentModel.Design;
using MoltriZevrin.Content.Scenes;

namespace MoltriZevrin.App;

/// <summary>Puts the game together from its scenes, its settings and its outside services.</summary>
public static class GameSetup
{
    public const string Title = "Moltri-Zevrin";

    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    public static GameSettings ReadSettings() => SettingsFile.Read<GameSettings>(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    public static RuntimeOptions Compose(string dataFolder, GameSettings settings)
    {
        var services = new ServiceContainer();
        services.AddService(typeof(GameSettings), settings);
        return new RuntimeOptions { DataFolder = dataFolder, Scenes = GameScenes.All, Services = services };
    }
}
