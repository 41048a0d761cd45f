namespace MoltriZevrin.Engine.Storage;

/// <summary>One asset of a <see cref="Bundle"/>: what type it is, what it is called, and its bytes.</summary>
public sealed record BundleEntry(string Type, string Name, byte[] Bytes);
