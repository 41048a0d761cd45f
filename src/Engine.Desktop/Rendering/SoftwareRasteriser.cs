using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Helps Mesa's software rasteriser, which draws the game on a Linux machine with no graphics card.</summary>
internal static class SoftwareRasteriser
{
    // Parameters of the C library's mallopt.
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>Whether the context is drawn by it rather than by a graphics card.</summary>
    public static bool Draws(GL gl) => gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>
    /// It allocates and frees large buffers for every draw. Left alone, the C library hands that memory back to the system each time,
    /// and faulting it in again takes a third of a busy frame.
    /// </summary>
    public static unsafe void KeepItsMemoryIfInUse(GL gl)
    {
        if (!OperatingSystem.IsLinux() || !Draws(gl))
            return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 << 20);
        setOption(TopPad, 64 << 20);
    }
}
