/*
 * Plays a seeded game from the menu with random actions until the game's clock passes the asked
 * minutes, while a watchdog looks at each frame. A PlaytestException, from the play or from the
 * watchdog, makes the run fail, and the tally is printed either way.
 */
using Marigold.Desktop;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Measuring;

/// <summary>Lets a <see cref="Monkey"/> play from the menu on, under a <see cref="Watchdog"/>. The same seed plays the same game.</summary>
public static class Soak
{
    public static bool Run(int seed, int minutes)
    {
        if (minutes < 1)
            throw new UsageException("--minutes needs at least one minute of play.");

        using var game = TestGame.InMenu(seed: seed);
        var watchdog = new Watchdog(game);
        var monkey = new Monkey(game, new Dice(seed));
        try
        {
            while (game.Runtime.Clock.RealTime < minutes * 60f)
                monkey.DoSomething();
            // Growth can be judged only now, as it compares early censuses with late ones.
            watchdog.CheckGrowth();
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"Seed {seed} FAILED at {game.Runtime.Clock.RealTime:0.0} s, during {monkey.Doing}: {failure.Message}");
            return false;
        }
        finally
        {
            Console.WriteLine($"seed {seed}, {minutes} min: {watchdog.Tally}");
        }
    }
}
