using System.IO.Compression;
using System.Text;

namespace MoltriZevrin.Game.Tests.Online;

/// <summary>The payload of a lighting link: Base64 of a zlib stream, inflated within its bound.</summary>
public sealed class DeeplinkTests : EngineTest
{
    [Fact]
    public void ALinkCarriesItsPresetThere()
    {
        string link = DeeplinkManager.LinkFor("(K)AVOR Lighting Data\n{\"dir_int\":\"1.5\"}");
        Assert.StartsWith("moltri-zevrin://lighting?custom-lighting=", link);
        byte[] payload = Convert.FromBase64String(link[(link.IndexOf('=') + 1)..]);
        Assert.Equal("(K)AVOR Lighting Data\n{\"dir_int\":\"1.5\"}", DeeplinkManager.DecompressZlib(payload));
    }

    [Fact]
    public void APayloadTooShortOrBrokenOrTooLargeGivesNothing()
    {
        Assert.Null(DeeplinkManager.DecompressZlib([0x78]));

        Assert.Null(DeeplinkManager.DecompressZlib([0x78, 0x9c, 0xff, 0xff, 0xff, 0x00]));
        AssertLoggedError("Decompression failed");

        // A megabyte and a bit of one letter packs into a few kilobytes.
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            zlib.Write(Encoding.UTF8.GetBytes(new string('a', DeeplinkManager.LongestPreset + 1)));
        Assert.True(packed.Length < 16 * 1024);
        Assert.Null(DeeplinkManager.DecompressZlib(packed.ToArray()));
        AssertLoggedError("Decompression failed");
    }

    /// <summary>
    /// The payload of a link of junk inflates to nothing, which is logged and imports nothing, or to a text that the lighting editor
    /// refuses as "Invalid Data"; it never reads as a preset.
    /// </summary>
    [Theory]
    [MemberData(nameof(Junk.Kinds), MemberType = typeof(Junk))]
    public void ALinkOfJunkNeverReadsAsAPreset(string kind)
    {
        string preset = "(K)AVOR Lighting Data\n{\"d\":[{\"k\":\"dir_int\",\"v\":\"1.5\"}]}";
        byte[] Payload(string text) => Convert.FromBase64String(DeeplinkManager.LinkFor(text).Split('=', 2)[1]);
        string path = Path.Combine(DataFolder, "payload");
        Junk.Write(path, kind, Payload(preset), Payload("{\"d\":[{\"k\":\"dir_int\",\"v\":\"1.5\"}]}"), 0);
        byte[] payload = kind == Junk.Huge ? Payload(new string('a', DeeplinkManager.LongestPreset + 1)) : File.ReadAllBytes(path);

        string? text = DeeplinkManager.DecompressZlib(payload);
        Assert.False(new VarCopy("(K)AVOR Lighting Data").Paste(text), $"The {kind} link reads as a preset.");
        if (text is null && payload.Length >= 2)
            AssertLoggedError("Decompression failed");
    }
}
