/*
 * Guards two properties of a whole running game: equal seeds give equal results, even with other
 * games on other threads, and a warmed-up frame allocates next to nothing.
 */
namespace Marigold.Tests.Engine;

public sealed class RuntimeTests
{
    [Fact]
    public async Task Games_side_by_side_end_alike_exactly_when_their_seeds_are_alike()
    {
        Vector3[][] ends = await Task.WhenAll(new[] { 7, 7, 8 }.Select(seed => Task.Run(() => Play(seed))));

        // Positions are compared exactly, so state leaking between the three games, or any step
        // that depends on timing, would break this.
        Assert.Equal(ends[0], ends[1]);
        Assert.NotEqual(ends[0], ends[2]);

        static Vector3[] Play(int seed)
        {
            using var game = TestGame.OnBackdrop(seed);
            var playground = new Playground(game);
            playground.Bowl();
            game.Run(seconds: 6f);
            return [.. playground.Bodies.Select(body => body.Position)];
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = TestGame.OnBackdrop();
        game.ViewFrom(new Vector3(0f, 10f, 25f), Vector3.Zero);
        var playground = new Playground(game);
        // Twelve seconds let pools and caches fill before anything is measured.
        game.Run(seconds: 12f);

        // Made before the measuring starts, and written through a ref, so that keeping the figures
        // adds nothing to them.
        long[] allocated = new long[120];
        foreach (ref long bytes in allocated.AsSpan())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrame();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Now and then a pool still grows, as a ball meets more things than any did before.
        Assert.InRange(allocated.Count(bytes => bytes > 0), 0, 3);
        // Some ball must still be awake, or the frames would prove nothing about moving bodies.
        Assert.Contains(playground.Bodies, body => !body.IsSleeping);
    }
}
