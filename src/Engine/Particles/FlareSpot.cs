namespace MoltriZevrin.Engine.Particles;

/// <summary>One blot of a lens flare.</summary>
/// <param name="Along">0 is on the light, 1 in the middle of the picture, 2 as far again beyond.</param>
/// <param name="Size">Width and height, as shares of the picture's height.</param>
/// <param name="Picture">Its part of the flare's texture.</param>
public readonly record struct FlareSpot(float Along, Vector2 Size, Color Color, Rect Picture);
