namespace MoltriZevrin.Game.Common;

public static partial class Utilities
{
    private const int MaxImageFileBytes = 64 << 20;

    private static readonly string[] ImageExtensions = [".png", ".jpg", ".jpeg"];

    public static Texture ResizeTextureWithMipMaps(Texture source, int newWidth, int newHeight) =>
        source.Resized(newWidth, newHeight, mipmaps: true);

    /// <summary>
    /// The picture in a PNG or JPEG file; null when the file is missing, unreadable, damaged or too large, which is logged. The file
    /// is left as it is.
    /// </summary>
    public static Texture? GetTextureFromPath(string fullPath, bool mipMap)
    {
        if (!Files.Exists(fullPath))
            return null;

        try
        {
            Texture? texture = Texture.Decode(Files.ReadBytes(fullPath, MaxImageFileBytes), mipMap);
            if (texture is null)
                Log.Warning($"The image {fullPath} is not a PNG or JPEG that can be shown: it is damaged, or too large.");
            texture?.Name = Path.GetFileNameWithoutExtension(fullPath);
            return texture;
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Warning($"The image {fullPath} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>The pictures in a folder with their paths, leaving out the files that do not decode.</summary>
    public static Texture[] GetAllTexturesInPath(string folderPath, out string[] imagePaths, bool mipMap)
    {
        List<Texture> textures = [];
        List<string> paths = [];
        foreach (string path in Files.List(folderPath))
        {
            if (!ImageExtensions.Contains(Path.GetExtension(path)) || GetTextureFromPath(path, mipMap) is not { } texture)
                continue;

            textures.Add(texture);
            paths.Add(path);
        }

        imagePaths = [.. paths];
        return [.. textures];
    }
}
