using System.Text;
using MoltriZevrin.App;
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Shell;
using static MoltriZevrin.Game.Shell.KAVORCrypter;

namespace MoltriZevrin.Game.Tests.Content;

/// <summary>Opens the enciphered files that really ship, as start-up does.</summary>
public sealed class ShippedBundleTests : EngineTest
{
    [Fact]
    public void TheShippedControllerIsTheHerosOwnAndEverySuitBundleHoldsItsTextures()
    {
        GameSettings settings = GameSetup.ReadSettings();
        byte[] iv = Convert.FromBase64String(settings.Bundles.IvBase);
        Bundle Open(string name) => Bundle.FromBytes(KAVOR_Crypter_Runtime.Decrypt(
            File.ReadAllBytes(Path.Combine(Files.ShippedFolder, ShippedBundles.Folder, name + Unloaded.BundleExtension)),
            Encoding.UTF8.GetBytes(settings.Bundles.Keys[name]), iv))!;

        // A bake that missed a change to the hero's moves would hand him the old ones.
        Assert.Equal(HeroGraph.Controller.ToBytes(), Open(Unloaded.ControllerBundle)
            .Find(Unloaded.GraphType, Unloaded.ControllerName)!.Bytes);
        Assert.All(ShippedBundles.Suits, suit => Assert.Equal(
            suit.Textures.Select(texture => (Unloaded.TextureType, texture.Name)),
            Open(suit.Name).Entries.Select(entry => (entry.Type, entry.Name))));
    }
}
