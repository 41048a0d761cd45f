namespace MoltriZevrin.Engine.Tests.Rendering;

/// <summary>What a camera drew, to be looked at by points of the world.</summary>
public sealed class Picture(Texture texture, Camera camera)
{
    public Color At(float x, float y, float z = 0)
    {
        Vector3 pixel = camera.WorldToScreen(new Vector3(x, y, z));
        return texture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>How many pixels are neither nearly black nor nearly white.</summary>
    public int GreyPixels => texture.Pixels.ToArray().Count(pixel => pixel.G is > 25 and < 230);

    public float Brightest => texture.Pixels.ToArray().Max(pixel => pixel.G) / 255f;
}
