/*
 * Chooses one job from the command line and returns 0 when it is done, or 2 after printing the
 * usage. A product's name is looked up in a table of functions that list its files, so the
 * settings are read only when the bundles are asked for. Oven then calls each file's Make and
 * writes the result.
 */
using System.Text;
using MoltriZevrin.Bake;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;
using MoltriZevrin.Game.Shell;
using static MoltriZevrin.Game.Shell.KAVORCrypter;

// Each product ships as the folder of its name; Bake.targets says when it is out of date.
var products = new Dictionary<string, Func<IEnumerable<BakedFile>>>
{
    [SoundRecipe.Folder] = () =>
        SoundCatalogue.Recipes.Select(sound => new BakedFile(sound.FileName, () => WavFile.Write(sound.Synthesise()))),
    [ShippedBundles.Folder] = () =>
        Enciphered(SettingsFile.Read<GameSettings>(Environment.GetEnvironmentVariable("BAKE_SETTINGS") ?? "settings.json")),
};

switch (args)
{
    case [var product, var folder] when products.TryGetValue(product, out var listFiles):
        // Oven deletes whatever else lies in this folder, so it must belong to the product alone.
        Oven.Bake([.. listFiles()], folder);
        return 0;

    case ["lines"]:
        foreach (var line in Script.Lines)
            Console.WriteLine($"{line.Name}|{line.Direction}");
        return 0;

    case ["community", var folder]:
        CommunityTables.Write(folder);
        return 0;

    default:
        Console.Error.WriteLine($"Usage: Bake {string.Join('|', products.Keys)} FOLDER   writes a product's files");
        Console.Error.WriteLine("       Bake lines   lists the spoken lines for scripts/speak");
        Console.Error.WriteLine("       Bake community FOLDER   writes the community's subtitle tables for scripts/community");
        return 2;
}

// Each bundle under the key that the settings give it, so that the game can read it back.
static IEnumerable<BakedFile> Enciphered(GameSettings settings)
{
    // The IV is decoded while the files are listed; each key lookup and encryption waits until
    // Oven calls Make.
    byte[] iv = Convert.FromBase64String(settings.Bundles.IvBase);
    return ShippedBundles.Contents.Select(bundle => new BakedFile(bundle.Name + Unloaded.BundleExtension, () =>
        KAVOR_Crypter_Runtime.Encrypt(bundle.Make(), Encoding.UTF8.GetBytes(settings.Bundles.Keys[bundle.Name]), iv)));
}
