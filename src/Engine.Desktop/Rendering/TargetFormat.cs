using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>The size and attachments of an off-screen picture.</summary>
internal readonly record struct TargetFormat(int Width, int Height, InternalFormat? Color, InternalFormat? Depth = null, int Samples = 0)
{
    public TargetFormat Halved => new(Math.Max(Width / 2, 1), Math.Max(Height / 2, 1), Color);
}
