/*
 * Feeds picture times to the curtain in order and compares which pictures it shows.
 */
using Marigold.Desktop;

namespace Marigold.Tests.Desktop;

public sealed class WakingCurtainTests
{
    /// <summary>
    /// After a change, a quick picture of 0.05 opens it for good, and so does the fifth slow one in
    /// a row.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0.8, 0.3, 0.05, 0.3 }, new[] { true, true, true, true })]
    [InlineData(true, new[] { 0.8, 0.3, 0.05, 0.3 }, new[] { false, false, true, true })]
    [InlineData(true, new[] { 0.5, 0.5, 0.5, 0.5, 0.5, 0.5 }, new[] { false, false, false, false, true, true })]
    [InlineData(true, new[] { 0.02, 0.5 }, new[] { true, true })]
    public void A_new_scene_is_shown_once_it_runs_steadily_or_after_a_few_slow_pictures(
        bool changed, double[] pictureSeconds, bool[] shown)
    {
        var curtain = new WakingCurtain();
        if (changed)
            curtain.SceneChanged();

        Assert.Equal(shown, pictureSeconds.Select(curtain.Shows));
    }
}
