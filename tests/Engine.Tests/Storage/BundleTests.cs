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
        Assert.All(Enumerable.Range(0, bytes.Length), length => Assert.Null(Bundle.FromBytes(bytes[..length])));
    }

    [Fact]
    public void ABoundedReadStopsAtItsBound() =>
        Assert.Throws<InvalidDataException>(() => Bounded.Read(new MemoryStream(new byte[101]), 100));
}
