using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Runs the game in a window, in real time, until it or the player closes it.</summary>
public static class DesktopHost
{
    public static void Run(string title, RuntimeOptions options)
    {
        using var window = new DesktopWindow(title, Display.DefaultWidth, Display.DefaultHeight);
        Log.Info($"[Window] OpenGL {window.Gl.GetStringS(StringName.Version)} from {window.Gl.GetStringS(StringName.Renderer)}");
        using var output = new DesktopOutput(window);
        using var runtime = new Runtime(options with
        {
            Output = output,
            Browser = DesktopWindow.OpenInBrowser,
            Clipboard = new DesktopClipboard(),
            FileDialogs = new DesktopFileDialogs(window),
        });
        using var speakers = Speakers.Open();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseProperly);

        var times = new FrameTimes();
        long frameStart = Stopwatch.GetTimestamp();
        while (!runtime.QuitRequested)
        {
            WaitForNextFrame(frameStart);
            long now = Stopwatch.GetTimestamp();
            window.PumpEvents();
            if (window.TakeCloseRequest())
                Runtime.Quit();
            runtime.Step((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            times.Add(Stopwatch.GetElapsedTime(now), Stopwatch.GetElapsedTime(frameStart, now));
            window.Present();
            frameStart = now;
        }
    }

    /// <summary>
    /// How long the game's step took each frame, and the time from one frame to the next, written to the log every half minute of
    /// play, so that a slow machine can be told from a slow scene.
    /// </summary>
    private sealed class FrameTimes
    {
        private const double ReportSeconds = 30;
        private const int Most = 8192;

        private readonly double[] _steps = new double[Most], _frames = new double[Most];
        private int _count;
        private double _seconds;

        public void Add(TimeSpan step, TimeSpan frame)
        {
            (_steps[_count], _frames[_count]) = (step.TotalMilliseconds, frame.TotalMilliseconds);
            _count++;
            _seconds += frame.TotalSeconds;
            if (_count < Most && _seconds < ReportSeconds)
                return;

            Array.Sort(_steps, 0, _count);
            Array.Sort(_frames, 0, _count);
            Log.Info($"[Frames] {_count} at {Display.Width}x{Display.Height}: step p50 {At(_steps, 0.5):0.0} ms, p99 "
                + $"{At(_steps, 0.99):0.0} ms;"
                + $" frame p50 {At(_frames, 0.5):0.0} ms, p99 {At(_frames, 0.99):0.0} ms");
            (_count, _seconds) = (0, 0);
        }

        private double At(double[] sorted, double fraction) => sorted[Math.Min(_count - 1, (int)(fraction * _count))];
    }

    /// <summary>Ctrl+C and a system shutdown close the game as its close button does, so that it saves.</summary>
    private static void CloseProperly(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Runtime.QuitAnyway();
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
