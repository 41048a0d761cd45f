/*
 * Covers loading pictures from disk and the camera's visibility test. The loading tests write
 * their own files under the data folder, good and bad, and check what is returned, reported and
 * left on disk. The visibility test compares the helper's answer with the six planes it can be
 * derived from.
 */
namespace MoltriZevrin.Game.Tests.Common;

public sealed class PictureUtilitiesTests : EngineTest
{
    [Fact]
    public void AFolderGivesItsDecodableImagesByNameAndSkipsTheRest()
    {
        // One valid picture is written under several names, so the name alone decides for those
        // files.
        byte[] png = new Texture(3, 2).EncodePng();
        (string Name, byte[] Bytes)[] files =
        [
            ("a.png", png), ("b.jpeg", png), ("c.PNG", png), ("d.txt", png), ("damaged.png", png[..20]),
            ("huge.png", new Texture(Texture.MaxDecodedSide + 1, 1).EncodePng()),
        ];
        foreach ((string name, byte[] bytes) in files)
            Files.Write(Path.Combine(DataFolder, name), bytes);

        // Dropped are the capital extension, the text extension, the file cut to 20 bytes and the
        // picture one pixel wider than the limit.
        Texture[] textures = Utilities.GetAllTexturesInPath(DataFolder, out string[] paths, mipMap: true);
        Assert.Equal(["a.png", "b.jpeg"], paths.Select(Path.GetFileName));
        // Textures are named after their file without its extension.
        Assert.Equal([("a", 3, true), ("b", 3, true)], textures.Select(texture => (texture.Name, texture.Width, texture.HasMipmaps)));
        Assert.Empty(Utilities.GetAllTexturesInPath(Path.Combine(DataFolder, "missing"), out _, mipMap: false));
        Assert.Null(Utilities.GetTextureFromPath(Path.Combine(DataFolder, "missing.png"), mipMap: false));
    }

    [Theory]
    [MemberData(nameof(Junk.Kinds), MemberType = typeof(Junk))]
    public void AStudioPictureOfJunkIsSaidAndKept(string kind)
    {
        string path = Path.Combine(DataFolder, "Suit Studio", "Suits", "Red.png");
        // One byte more than 64 MiB, that is 67,108,865.
        const long Huge = (64 << 20) + 1;
        byte[] written = Junk.Write(path, kind, new Texture(4, 4).EncodePng(), "{\"suit\":\"Red\"}"u8.ToArray(), Huge);
        List<string> warnings = [];
        void Hear(LogLevel level, string message)
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        }

        // The log event outlives the test, so the handler is removed even when the assertion
        // fails.
        Log.Written += Hear;
        try
        {
            Assert.Null(Utilities.GetTextureFromPath(path, mipMap: true));
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Contains(warnings, warning => warning.Contains(path, StringComparison.Ordinal));
        // A file that could not be read must not be deleted or overwritten.
        Assert.True(Junk.IsKept(path, kind, written, Huge), $"The {kind} picture is gone.");
    }

    /// <summary>
    /// The camera looks along positive Z. At depth 10 the top edge of its view falls between 5 and
    /// 6, and a point at depth -10 is behind it.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10, true)]
    [InlineData(0, 6, 10, false)]
    [InlineData(-11, 0, 10, false)]
    [InlineData(0, 0, -10, false)]
    public void APointIsVisibleExactlyWhenItIsInsideAllSixPlanes(float x, float y, float z, bool visible)
    {
        Camera camera = Spawn(new Camera());
        var planes = new Vector4[Utilities.FrustumPlaneCount];
        Utilities.ExtractFrustumPlanes(camera, planes);
        Assert.Equal(visible, Utilities.IsVisibleFromCamera(camera, new Vector3(x, y, z)));
        // The plane normals point inward: a point is visible when its signed distance to all six
        // is zero or more.
        Assert.Equal(visible, planes.All(plane => Vector4.Dot(plane, new Vector4(x, y, z, 1)) >= 0));
    }
}
