namespace MoltriZevrin.Game.Shell;

/// <summary>The texture bundles that start-up loads, in order, after the hero's controller.</summary>
public sealed class Crypter_Properties
{
    public required Crypter_MaterialData[] _materials;
}
