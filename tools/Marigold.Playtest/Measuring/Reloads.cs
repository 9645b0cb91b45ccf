using System.Runtime.CompilerServices;
using Marigold.Desktop;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Measuring;

/// <summary>Reloads the world again and again, and fails if the memory still in use after each keeps growing.</summary>
public static class Reloads
{
    /// <summary>The first reloads fill caches that last for the whole game, so the count starts after them.</summary>
    const int Settling = 3;

    /// <summary>More than the noise between two reloads, far less than one world left behind.</summary>
    const double AllowedGrowth = 1.05;

    public static bool Run(int count)
    {
        if (count < 2 * Settling)
            throw new UsageException($"--count needs at least {2 * Settling} reloads: the first {Settling} settle, and the rest are compared with them.");

        using var game = TestGame.InWorld();
        List<WeakReference> oldWorlds = [];
        List<long> retained = [];
        for (int i = 0; i < count; i++)
        {
            oldWorlds.Add(Reload(game));
            retained.Add(RetainedBytes());
        }

        int kept = oldWorlds.Count(world => world.IsAlive);
        long early = retained.Skip(Settling).Take(Settling).Min(), late = retained.TakeLast(Settling).Min();
        Console.WriteLine($"{count} reloads: {Megabytes(early)} MB in use after the first, {Megabytes(late)} MB after the last, {kept} old worlds kept");
        if (kept == 0 && late < early * AllowedGrowth)
            return true;

        Console.Error.WriteLine($"Reloading grows memory: {string.Join(", ", retained.Select(Megabytes))} MB");
        return false;
    }

    // Apart, so that no local of the loop can hold on to the old world.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Reload(TestGame game)
    {
        var player = new WeakReference(game.Scene.FindByTag(Tags.Player));
        game.Runtime.Scenes.Open(SceneNames.World);
        game.Run(seconds: 0.5f);
        return player;
    }

    static long RetainedBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static long Megabytes(long bytes) => bytes / (1024 * 1024);
}
