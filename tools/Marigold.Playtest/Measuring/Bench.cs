/*
 * Times start-up, world loading, simulated frames and drawn pictures, for figures that can be
 * compared between runs. Run plays three games in turn, puts what it reads into one dictionary and
 * prints that at the end; RunPasses prints a table for each of two qualities instead. Both hand a
 * game to a Getaway, which drives the car and takes the samples, while Timed and Percentile turn
 * work into milliseconds and samples into one figure. The order in Run matters, since start-up
 * time and peak memory belong to the whole process and take in whatever ran before them.
 */
using System.Diagnostics;
using System.Text.Json;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Measuring;

/// <summary>Measures start-up, simulation and drawing, and prints the figures as one line of JSON.</summary>
static class Bench
{
    const int Crowding = 4;

    public static bool Run()
    {
        Dictionary<string, double> figures = [];
        using var studio = new Studio(1280, 720);
        using (var game = TestGame.InMenu(TestGame.StoreHighDensity))
        {
            studio.Draw(game.Runtime);
            // Counted from the start of the process, so it takes in the studio, the menu and its
            // first picture. Any work put above this line is added to the figure.
            figures["menuReadyMs"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            figures["worldLoadMs"] = Timed(() => EnterWorld(game));
            studio.Draw(game.Runtime);
            // The world is already open here, so this times replacing it with a fresh one.
            figures["worldReloadMs"] = Timed(() => EnterWorld(game));

            // The constructor plays the warm-up drive, which keeps those frames out of the timings
            // below.
            var chase = new Getaway(game);
            var (times, bytes) = chase.TimeFrames();
            figures["simMedianMs"] = Percentile(times, 0.5);
            figures["simP99Ms"] = Percentile(times, 0.99);
            figures["allocBytesPerFrame"] = bytes;
            figures["renderDefaultMs"] = Percentile(chase.TimePictures(studio), 0.5);
            // The counts are read where the drive ends, after both timed runs. Triangles and draw
            // calls are those of the last picture, and the distance includes the warm-up.
            figures["pedestrians"] = game.Traffic.npcList.Count;
            figures["trafficCars"] = game.Traffic.trafficCarsList.Count;
            figures["triangles"] = studio.Triangles;
            figures["drawCalls"] = studio.DrawCalls;
            figures["unitsDriven"] = chase.Driven;
        }

        // A player's game holds one world at a time: the first is let go before the second is built.
        GC.Collect();
        // Objects with finalizers survive the first collection; once those have run, the second
        // can free them.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using (var game = TestGame.InMenu(StoreLowestQuality))
        {
            EnterWorld(game);
            figures["renderLowMs"] = Percentile(new Getaway(game).TimePictures(studio), 0.5);
        }

        // Read before the crowded city, which no player gets.
        figures["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        using (var game = TestGame.InCrowdedWorld(Crowding))
            figures["simQuadMedianMs"] = Percentile(new Getaway(game).TimeFrames().Times, 0.5);

        // Comes last because it leaves the graphics state changed, which would spoil later
        // pictures by the studio.
        figures["renderFloorMs"] = Percentile(FloorPicture.Time(), 0.5);
        // The serializer refuses NaN and infinity, so one such figure would lose the whole line.
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))));
        return true;
    }

    /// <summary>Where the time of a picture goes, pass by pass, at first-launch quality and at the lowest.</summary>
    public static bool RunPasses()
    {
        using var studio = new Studio(1280, 720);
        foreach ((string quality, Action<Preferences> store) in new (string, Action<Preferences>)[]
            { ("default", TestGame.StoreHighDensity), ("low", StoreLowestQuality) })
        {
            // Disposed at the end of each turn of the loop, before the next quality builds its
            // world.
            using var game = TestGame.InMenu(store);
            EnterWorld(game);
            PassTimes times = new Getaway(game).TimePasses(studio);
            var passes = times.Passes;
            Console.WriteLine(
                $"{quality}: {times.Triangles} + {times.ShadowTriangles} shadow triangles, {times.Draws} draws (medians of the pictures)");
            Console.WriteLine($"  {"pass",-14} {"ms",7} {"busy ms",8}");
            foreach ((string pass, double took, double busy) in passes)
                Console.WriteLine($"  {pass,-14} {took,7:F2} {Busy(busy),8}");
            // A sum with one NaN in it is NaN, so a single unknown pass leaves the busy total
            // blank too.
            Console.WriteLine($"  {"all",-14} {passes.Sum(pass => pass.Took),7:F2} {Busy(passes.Sum(pass => pass.Busy)),8}");
            Console.WriteLine($"  {"unfinished",-14} {times.Whole,7:F2}");
        }
        return true;
    }

    /// <summary>Blank where the system could not say how busy the thread was.</summary>
    static string Busy(double ms) => double.IsNaN(ms) ? "" : $"{ms:F2}";

    public static double Median(IEnumerable<double> times) => Percentile([.. times], 0.5);

    public static double Timed(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Sorts, then cuts the index down to a whole number without interpolating: of 40 pictures the
    /// median is index 19, the lower of the middle two, and of 2400 frames the 0.99 share is index
    /// 2375. An empty array throws.
    /// </summary>
    static double Percentile(double[] times, double share) => times.Order().ElementAt((int)(share * (times.Length - 1)));

    static void EnterWorld(TestGame game)
    {
        // The frame after opening is part of the timed load, and it throws if the game logged an
        // error.
        game.Runtime.Scenes.Open(SceneNames.World);
        game.RunFrame();
    }

    static void StoreLowestQuality(Preferences preferences)
    {
        const int FullResolution = 3;
        // Keeps the crowd as dense as in the default run, so that the two differ in picture
        // quality and not in traffic.
        TestGame.StoreHighDensity(preferences);
        preferences.SetInt(PreferenceKeys.FirstLaunch, 1);
        preferences.SetInt(PreferenceKeys.ResolutionQuality, FullResolution);
        foreach (string key in new[] { PreferenceKeys.ShaderQuality, PreferenceKeys.ShadowQuality, PreferenceKeys.TextureQuality,
            PreferenceKeys.PostFxQuality })
            preferences.SetInt(key, 0);
    }
}
