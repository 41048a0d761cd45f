namespace MoltriZevrin.Engine.Rendering;

/// <summary>A named deformation of a mesh: how far each vertex moves at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
