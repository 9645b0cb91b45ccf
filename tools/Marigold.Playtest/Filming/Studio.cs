using Marigold.Desktop;
using Marigold.Graphics;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marigold.Playtest.Filming;

/// <summary>The shipped renderer in a window that nobody sees.</summary>
/// <param name="width">With the height, the largest picture that it can take.</param>
sealed class Studio(int width = 2560, int height = 1440) : IDisposable
{
    readonly GameWindow window = GameWindow.OffScreen(width, height);
    readonly GlRenderer renderer = new(GameWindow.FindGlFunction);

    public int Triangles => renderer.Stats.Triangles;
    public int ShadowTriangles => renderer.Stats.ShadowTriangles;
    public int DrawCalls => renderer.Stats.DrawCalls;

    /// <summary>Returns when the picture is finished.</summary>
    public void Draw(Runtime runtime)
    {
        renderer.Draw(runtime, (int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y);
        renderer.Finish();
    }

    /// <summary>
    /// Draws a picture, finishing each pass before the next is sent, and adds to each pass's list how long it took and how much
    /// of that this thread was busy, which the other work on the machine sways less.
    /// </summary>
    public void TimePasses(Runtime runtime, Dictionary<string, List<(double Took, double Busy)>> times)
    {
        (long start, double busy) = (Stopwatch.GetTimestamp(), ThreadBusyMs());
        renderer.PassEnded = name =>
        {
            renderer.Finish();
            (long now, double busyNow) = (Stopwatch.GetTimestamp(), ThreadBusyMs());
            (CollectionsMarshal.GetValueRefOrAddDefault(times, name, out _) ??= []).Add(
                (Stopwatch.GetElapsedTime(start, now).TotalMilliseconds, busyNow - busy));
            (start, busy) = (now, busyNow);
        };
        try
        {
            Draw(runtime);
        }
        finally
        {
            renderer.PassEnded = null;
        }
    }

    /// <summary>Not a number where the system has no clock of a thread's own time that we know how to read.</summary>
    static double ThreadBusyMs()
    {
        const int ThreadClock = 3;
        return OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, out TimeSpec time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : double.NaN;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    public SKImage Photograph(Runtime runtime)
    {
        Draw(runtime);
        var info = new SKImageInfo((int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(info, renderer.ReadPixels(info.Width, info.Height));
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
