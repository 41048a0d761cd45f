using System.IO.Compression;

namespace MoltriZevrin.Engine.Storage;

/// <summary>A set of typed, named assets, stored as a zip whose entries are called <c>type/name</c>.</summary>
public sealed class Bundle(params IReadOnlyList<BundleEntry> entries)
{
    private const int MaxInflatedBytes = 256 << 20;

    // The same assets always make the same file.
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public IReadOnlyList<BundleEntry> Entries => entries;

    /// <summary>Null when the bytes are not a bundle, inflate beyond reason, or any entry is not what was stored.</summary>
    public static Bundle? FromBytes(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            List<BundleEntry> entries = [];
            int allowance = MaxInflatedBytes;
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                if (entry.FullName.Split('/', 2) is not [var type, var name])
                    return null;
                using Stream content = entry.Open();
                byte[] inflated = Bounded.Read(content, allowance);
                if (Crc32.Of(inflated) != entry.Crc32)
                    return null;
                entries.Add(new BundleEntry(type, name, inflated));
                allowance -= inflated.Length;
            }

            return new Bundle(entries);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public BundleEntry? Find(string type, string name) => entries.FirstOrDefault(entry => entry.Type == type && entry.Name == name);

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (BundleEntry entry in entries)
            {
                ZipArchiveEntry stored = zip.CreateEntry($"{entry.Type}/{entry.Name}");
                stored.LastWriteTime = FixedDate;
                using Stream content = stored.Open();
                content.Write(entry.Bytes);
            }
        }

        return bytes.ToArray();
    }
}
