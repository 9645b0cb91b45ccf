/*
 * Checks routines and delayed calls against the game clock by counting ticks. A routine runs up to
 * its first wait as soon as it is started, which is why each count includes a tick at time 0. The
 * owner is a Witness whose own notes are ignored.
 */
namespace Marigold.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    readonly TestGame game = TestGame.In();
    readonly Witness owner;
    int ticks;

    public TimingTests() => owner = game.Spawn(new Witness([]));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ticks fall at 0, 0.5, 1, 1.5 and 2 in 2.2 seconds, whatever the frame rate. Half speed
    /// leaves 1.1 seconds and three ticks; a stopped clock leaves only the first.
    /// </summary>
    [Theory]
    [InlineData(60, 1f, 5)]
    [InlineData(300, 1f, 5)]
    [InlineData(60, 0.5f, 3)]
    [InlineData(60, 0f, 1)]
    public void Routines_begin_at_once_nest_and_wait_in_scaled_time(int frameRate, float scale, int expected)
    {
        (game.FramesPerSecond, game.Runtime.Clock.Scale) = (frameRate, scale);
        owner.Run(TickForever());
        game.Run(seconds: 2.2f);
        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void Disabling_leaves_routines_running_but_deactivating_ends_them()
    {
        Routine routine = owner.Run(TickForever());
        owner.Enabled = false;
        game.Run(seconds: 0.6f);
        Assert.Equal(2, ticks);

        // Off and on again at once: the routine must not come back with its entity.
        owner.Entity.Active = false;
        owner.Entity.Active = true;
        game.Run(seconds: 2f);
        Assert.Equal((2, false), (ticks, routine.IsRunning));
    }

    [Fact]
    public void Stopping_by_name_from_inside_ends_every_copy()
    {
        owner.Run(TickForever(), "Ticker");
        Routine other = owner.Run(TickForever(), "Other");
        // This one carries the name that it stops, so it ends itself as well; otherwise the 100
        // would be added. The count of 3 is one tick from Ticker and two from Other.
        owner.Run(StopTickers(), "Ticker");
        game.Run(seconds: 0.6f);
        Assert.Equal((3, true), (ticks, other.IsRunning));

        IEnumerable<Wait> StopTickers()
        {
            owner.StopRoutines("Ticker");
            yield return Wait.NextFrame;
            ticks += 100;
        }
    }

    [Fact]
    public void Delayed_calls_repeat_can_be_cancelled_and_end_with_their_owner()
    {
        // Ticks at 0.25 and 0.75 make two within the first second.
        owner.Every(0.5f, Tick, firstAfter: 0.25f);
        owner.After(5f, Tick);
        game.Run(seconds: 1f);
        Assert.Equal((2, true), (ticks, owner.IsPending(Tick)));

        // One cancel takes both the repeating call and the one due after 5 seconds.
        owner.Cancel(Tick);
        Assert.False(owner.IsPending(Tick));
        owner.After(1f, Tick);
        owner.DestroyComponent();
        game.Run(seconds: 6f);
        Assert.Equal(2, ticks);
    }

    void Tick() => ticks++;

    IEnumerable<Wait> TickForever()
    {
        // Waits for a whole nested routine, so the half second inside TickOnce sets the pace.
        while (true)
            yield return Wait.For(TickOnce());
    }

    IEnumerable<Wait> TickOnce()
    {
        Tick();
        yield return Wait.Seconds(0.5f);
    }
}
