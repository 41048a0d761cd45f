using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;

namespace MoltriZevrin.Content.Shell;

/// <summary>What the game ships enciphered: the hero's controller, and one bundle of textures for each suit.</summary>
public static class ShippedBundles
{
    public const string Folder = "bundles";

    /// <summary>The texture bundles in the order that start-up loads them, each with the textures that it holds.</summary>
    public static IEnumerable<(string Name, SuitTexture[] Textures)> Suits =>
        SuitCatalogue.Figures.Select(suit => ("suit-" + suit.Key.ToLowerInvariant().Replace(' ', '-'),
            SuitTexture.Of(suit.Key, suit.Value).ToArray()));

    /// <summary>The loader's list, with each bundle's key text from the settings.</summary>
    public static Crypter_Properties Properties => new()
    {
        _materials =
        [
            .. Suits.Select(bundle => new Crypter_MaterialData
            {
                _bundleName = bundle.Name,
                _passCode = Unloaded.KeyOf(bundle.Name),
                materials = [.. bundle.Textures.Select(texture => new Crypter_MaterialData.SingleMaterial(texture.Material,
                    texture.Name, texture.Field))],
            }),
        ],
    };

    /// <summary>Every bundle's plain bytes, by its name, made on demand.</summary>
    public static IEnumerable<(string Name, Func<byte[]> Make)> Contents =>
    [
        (Unloaded.ControllerBundle,
            () => new Bundle(new BundleEntry(Unloaded.GraphType, Unloaded.ControllerName, HeroGraph.Controller.ToBytes())).ToBytes()),
        .. Suits.Select(bundle => (bundle.Name, (Func<byte[]>)(() =>
            new Bundle([.. bundle.Textures.Select(texture => new BundleEntry(Unloaded.TextureType, texture.Name, texture.Paint()
                .EncodePng()))]).ToBytes()))),
    ];
}
