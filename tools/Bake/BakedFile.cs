namespace MoltriZevrin.Bake;

/// <summary>One file of a product, and the way to make its bytes.</summary>
internal sealed record BakedFile(string Name, Func<byte[]> Make);
