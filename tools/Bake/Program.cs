using MoltriZevrin.Bake;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;

// Each product ships as the folder of its name; Bake.targets says when it is out of date.
var products = new Dictionary<string, Func<IEnumerable<BakedFile>>>
{
    [SoundRecipe.Folder] = () =>
        SoundCatalogue.Recipes.Select(sound => new BakedFile(sound.FileName, () => WavFile.Write(sound.Synthesise()))),
};

switch (args)
{
    case [var product, var folder] when products.TryGetValue(product, out var listFiles):
        Oven.Bake([.. listFiles()], folder);
        return 0;

    case ["lines"]:
        foreach (var line in Script.Lines)
            Console.WriteLine($"{line.Name}|{line.Direction}");
        return 0;

    default:
        Console.Error.WriteLine($"Usage: Bake {string.Join('|', products.Keys)} FOLDER   writes a product's files");
        Console.Error.WriteLine("       Bake lines   lists the spoken lines for scripts/speak");
        return 2;
}
