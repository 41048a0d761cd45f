namespace MoltriZevrin.Game.Shell;

/// <summary>One texture bundle: its file, its key text, and which material takes each of its textures.</summary>
public sealed class Crypter_MaterialData
{
    /// <summary>The file's name without ".user".</summary>
    public required string _bundleName;

    public required string _passCode;
    public required SingleMaterial[] materials;

    /// <summary>Puts the texture <see cref="_textureName"/> of the bundle on <see cref="_material"/>.</summary>
    public sealed record SingleMaterial(Material _material, string _textureName, string _textureField = "_MainTex");
}
