/*
 * Checks that the frames dealt out for each picture add up to real time and stay short.
 */
using Marigold.Desktop;

namespace Marigold.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 5 pictures a second each yields at most 1/15 s, so 5 / 15 = 1/3.
    /// </summary>
    [Theory]
    [InlineData(300, 1f)]
    [InlineData(45, 1f)]
    [InlineData(17, 1f)]
    [InlineData(5, 1f / 3f)]
    public void Game_time_keeps_up_with_the_wall_down_to_fifteen_pictures_a_second(int pictures, float expectedSeconds)
    {
        var pacer = new FramePacer();
        var frames = Enumerable.Range(0, pictures).Select(_ => pacer.FramesFor(1f / pictures)).ToList();

        Assert.Equal(expectedSeconds, frames.Sum(frame => frame.Count * frame.Length), 0.02f);
        Assert.All(frames, frame => Assert.InRange(frame.Length, 0f, 1f / 60f));
    }
}
