namespace MoltriZevrin.Engine.Rendering;

/// <summary>The run of a mesh's indices that one material draws.</summary>
public readonly record struct Submesh(int Start, int Count);
