/*
 * Checks which level of detail a group shows at a given distance. The group stands at the origin
 * with levels reaching to 20, 60 and 260, and LevelFrom is asked directly, without running a
 * frame. It answers with the level's index, or TooFar beyond the last reach.
 */
namespace Marigold.Tests.Engine;

public class LodGroupTests
{
    [Theory]
    [InlineData(10f, 1f, 0)]
    [InlineData(10f, 1.5f, 0)]
    [InlineData(50f, 1f, 1)]
    [InlineData(50f, 1.5f, 2)]
    [InlineData(200f, 1f, 2)]
    [InlineData(200f, 1.5f, 2)] // plainer sooner, but not gone sooner
    [InlineData(300f, 1.5f, LodGroup.TooFar)]
    public void A_finer_scale_for_the_levels_changes_which_is_shown_but_not_how_far_the_group_is_seen(
        float distance, float detailScale, int level)
    {
        using var game = TestGame.In();
        LodGroup group = game.Spawn(new LodGroup().AddLevel(20f).AddLevel(60f).AddLevel(260f));

        // The scale stretches the distance between levels only: 50 × 1.5 = 75 passes 60 and gives
        // level 2, but 200 × 1.5 = 300 does not count as past 260.
        Assert.Equal(level, group.LevelFrom(new Vector3(distance, 0f, 0f), 1f, detailScale));
    }

    [Theory]
    [InlineData(40f, 30f, 0)]
    [InlineData(10f, 30f, 1)] // never nearer than its own reach
    [InlineData(500f, 100f, 2)] // nor past the next level's
    public void A_group_told_to_keep_its_finest_level_shows_it_out_to_its_kept_reach(float kept, float distance, int level)
    {
        using var game = TestGame.In();
        LodGroup group = game.Spawn(new LodGroup { KeptReach = kept }.AddLevel(20f).AddLevel(60f).AddLevel(260f));

        // The kept reach is held between 20 and 60: 40 stays and covers 30, 10 becomes 20 and
        // misses 30, and 500 becomes 60 and misses 100.
        group.KeepFinest();
        Assert.Equal(level, group.LevelFrom(new Vector3(distance, 0f, 0f)));
    }
}
