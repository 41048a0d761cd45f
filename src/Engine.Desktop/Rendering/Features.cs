namespace MoltriZevrin.Engine.Desktop;

/// <summary>What the renderer itself compiles into a shader. Each is defined there by its name in capitals: SOFT_SHADOWS.</summary>
[Flags]
internal enum Features
{
    None = 0,
    ShadowPass = 1 << 0,
    OutlinePass = 1 << 1,
    Skinned = 1 << 2,
    BlendShapes = 1 << 3,
    MovesVertices = 1 << 4,
    Shadows = 1 << 5,
    SoftShadows = 1 << 6,
    LocalLights = 1 << 7,
    BackFaces = 1 << 8,
    BlendAlpha = 1 << 9,
    BlendAdditive = 1 << 10,
    BlendMultiply = 1 << 11,
}
