/*
 * Builds what a run needs around an open window, then repeats one cycle until the platform reports
 * a quit: wait, pump events, advance the game, top up the sound, draw. Elapsed time from the wait
 * drives both the pacer and the speakers. Drawing states are read before the first scene opens,
 * and written at scene changes and on quitting.
 */
using System.Diagnostics;
using Marigold.Content.Scenes;
using Marigold.Graphics;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Plays the game in a window until it quits.</summary>
static class MainLoop
{
    const int MinimisedFrameRate = 20;

    public static void Run(GameWindow window, string dataFolder, string? traceFile, Log log)
    {
        var platform = new DesktopPlatform(window, log);
        using var renderer = new GlRenderer(GameWindow.FindGlFunction);
        var states = new StatesFile(Path.Join(dataFolder, StatesFile.Name), renderer, log);
        states.Read();
        using var speakers = new Speakers(log);
        // Usings unwind in reverse, so the runtime is disposed before the speakers and the
        // renderer.
        using var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = GameScenes.All,
            DataFolder = dataFolder,
            Platform = platform,
            Log = log,
            Seed = Random.Shared.Next(),
            UseWorkerThreads = true,
        });

        var events = new EventPump(window, runtime);
        var milestones = new Milestones(runtime);
        using ScreenTrace? trace = traceFile is null ? null : new ScreenTrace(runtime, traceFile);
        var pacer = new FramePacer();
        var curtain = new WakingCurtain();
        runtime.ScreenSize = window.PixelSize;
        runtime.Scenes.Open(GameScenes.All[0].Name);

        // Taken after the setup, so that time is not counted in the first picture's elapsed time.
        long lastPicture = Stopwatch.GetTimestamp();
        string scene = runtime.Scenes.ActiveName;
        while (!platform.HasQuit)
        {
            float elapsed = WaitForTurn(ref lastPicture, window.IsMinimised ? MinimisedFrameRate : platform.TargetFrameRate);
            events.Pump();
            runtime.ScreenSize = window.PixelSize;

            // Started after the wait, so the curtain judges only the work of playing and drawing,
            // not the sleep.
            long pictureStart = Stopwatch.GetTimestamp();
            var (frames, frameLength) = pacer.FramesFor(elapsed);
            for (int i = 0; i < frames; i++)
                runtime.Advance(frameLength);

            // Kept at each change of scene as well, so that a crash or a killed window loses no more than one scene's.
            if (runtime.Scenes.ActiveName != scene)
            {
                scene = runtime.Scenes.ActiveName;
                states.Write();
                curtain.SceneChanged();
            }

            window.Follow(runtime.Input);
            speakers.TopUp(runtime, elapsed);
            if (!window.IsMinimised)
            {
                renderer.Draw(runtime, (int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y);
                // A picture held back has still been drawn, only not presented, and neither the
                // milestones nor the trace hears of it.
                if (curtain.Shows(Stopwatch.GetElapsedTime(pictureStart).TotalSeconds))
                {
                    window.Present();
                    milestones.PictureShown();
                    trace?.PictureShown();
                }
            }
        }

        milestones.Quitting();
        states.Write();
    }

    /// <summary>Sleeps off what is left of this picture's share of a second, and gives the time since the last.</summary>
    static float WaitForTurn(ref long lastPicture, int frameRate)
    {
        // At 50 pictures a second, with 0.015 s gone since the last, 0.005 s is left to sleep. A
        // rate of zero or less means no wait.
        double spare = frameRate > 0 ? 1.0 / frameRate - Stopwatch.GetElapsedTime(lastPicture).TotalSeconds : 0.0;
        if (spare > 0.0)
            SDL_DelayPrecise((ulong)(spare * 1e9));

        long previous = lastPicture;
        // One reading ends this interval and starts the next, so no time is lost between pictures.
        lastPicture = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, lastPicture).TotalSeconds;
    }
}
