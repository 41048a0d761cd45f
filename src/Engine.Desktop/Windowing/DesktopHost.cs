using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Runs the game in a window, in real time, until it or the player closes it.</summary>
public static class DesktopHost
{
    public static void Run(string title, RuntimeOptions options)
    {
        using var window = new DesktopWindow(title, Display.DefaultWidth, Display.DefaultHeight);
        using var output = new DesktopOutput(window);
        using var runtime = new Runtime(options with { Output = output, Browser = DesktopWindow.OpenInBrowser });
        using var speakers = Speakers.Open();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseProperly);

        long frameStart = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && !runtime.QuitRequested)
        {
            WaitForNextFrame(frameStart);
            long now = Stopwatch.GetTimestamp();
            window.PumpEvents();
            runtime.Step((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            window.Present();
            frameStart = now;
        }
    }

    /// <summary>Ctrl+C and a system shutdown close the game as its close button does, so that it saves.</summary>
    private static void CloseProperly(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Runtime.Quit();
    }

    private static void WaitForNextFrame(long frameStart)
    {
        if (Display.TargetFrameRate <= 0)
            return;
        TimeSpan left = TimeSpan.FromSeconds(1.0 / Display.TargetFrameRate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL3.SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }
}
