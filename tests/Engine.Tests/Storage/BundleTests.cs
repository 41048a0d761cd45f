/*
 * Turns bundles into bytes and reads them back, first whole, then cut short or altered. A damaged
 * bundle may be refused or may still load, but it must not hand out content that differs from what
 * was stored. A separate check holds a stream read to its byte limit.
 */
namespace MoltriZevrin.Engine.Tests.Storage;

public sealed class BundleTests
{
    [Fact]
    public void ABundleComesBackWholeAndAnyTruncationIsRefused()
    {
        byte[] bytes = new Bundle(new BundleEntry("texture", "Suits/Amber", [1, 2, 3]), new BundleEntry("graph", "Hero", [])).ToBytes();
        Bundle? read = Bundle.FromBytes(bytes);

        Assert.Equal([1, 2, 3], read?.Find("texture", "Suits/Amber")?.Bytes);
        Assert.Null(read?.Find("texture", "Hero"));
        // The range stops one short of the full length, so the intact array is not among the
        // prefixes, while the empty one is.
        Assert.All(Enumerable.Range(0, bytes.Length), length => Assert.Null(Bundle.FromBytes(bytes[..length])));
    }

    [Fact]
    public void ABundleWithAnyByteChangedNeverLoadsOtherAssets()
    {
        byte[] content = [.. Enumerable.Range(0, 64).Select(n => (byte)n)];
        byte[] stored = new Bundle(new BundleEntry("graph", "Hero", content)).ToBytes();
        foreach (int at in Enumerable.Range(0, stored.Length))
        {
            // A fresh copy on each pass keeps the damage to a single byte.
            byte[] changed = [.. stored];
            changed[at] ^= 0x5A;
            byte[]? loaded = Bundle.FromBytes(changed)?.Find("graph", "Hero")?.Bytes;
            Assert.True(loaded is null || loaded.SequenceEqual(content), $"With byte {at} changed, the bundle loads other bytes.");
        }
    }

    [Fact]
    public void ABoundedReadStopsAtItsBound() =>
        Assert.Throws<InvalidDataException>(() => Bounded.Read(new MemoryStream(new byte[101]), 100));
}
