/*
 * Walks navigation agents among boxes on the backdrop and checks the path they report and where
 * they end up. Each test lays out solids, spawns an agent, sets a destination and runs the game
 * while the agent follows its path. Height 0 is the ground, so an agent's Y tells which surface it
 * stands on.
 */
using Marigold.Engine.Navigation;

namespace Marigold.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    readonly TestGame game = TestGame.OnBackdrop();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_agent_walks_out_of_a_dead_end_round_its_wall_and_up_a_kerb_and_stops_short()
    {
        // The first three boxes form a pocket round the origin that is open towards -Z, with the
        // goal behind its closed end. The fourth is the kerb, 0.3 high from z 10.
        Solid(new(-6, 0, 4), new(6, 5, 4.2f));
        Solid(new(-6, 0, -3), new(-5.8f, 5, 4));
        Solid(new(5.8f, 0, -3), new(6, 5, 4));
        Solid(new(-20, 0, 10), new(20, 0.3f, 30));
        NavAgent agent = game.Spawn(new NavAgent { Speed = 6f, StoppingDistance = 2f });
        var goal = new Vector3(0f, 0.3f, 16f);

        agent.SetDestination(goal);
        Assert.False(agent.IsPathPartial);
        // The straight line is 16. Round the side wall's corners at z -3 and 4.2 it is about 6.7 +
        // 7.2 + 13.2 = 27, and keeping clear of the wall adds more.
        Assert.InRange(agent.RemainingDistance, 28f, 40f);

        // Probes the body from 1 to 3 above the feet in each frame; with radius 0.3 it stays above
        // the kerb.
        game.Run(9f, () => Assert.False(game.Runtime.Physics.IsBlocked(agent.Transform.Position + Vector3.Up,
            agent.Transform.Position + Vector3.Up * 3f, 0.3f)));
        Assert.InRange(Vector3.Distance(agent.Transform.Position, goal), 1.7f, 2f);
        Assert.Equal(0.3f, agent.Transform.Position.Y, 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    /// <summary>
    /// The goals are the top of a block 4 high, ground at height 0 that lies below LowestFloor, and
    /// a point 900 away.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, 12f, "on a roof")]
    [InlineData(20f, 0f, 0f, "in the water")]
    [InlineData(0f, 1f, 900f, "across town")]
    public void A_place_that_cannot_be_reached_gives_a_partial_path_and_the_agent_stays_on_land(float x, float y, float z, string place)
    {
        Solid(new(-10, 0, -10), new(10, 0.6f, 20));
        Solid(new(-3, 0, 9), new(3, 4, 15));
        NavAgent agent = game.Spawn(new NavAgent { Speed = 6f, LowestFloor = 0.3f }, Vector3.Up * 0.6f);

        agent.SetDestination(new Vector3(x, y, z));
        Assert.True(agent.IsPathPartial, place);
        game.Run(4f);
        // 0.6 is the slab's top; 0 would mean it stepped off the edge.
        Assert.Equal(0.6f, agent.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void An_agent_cannot_be_shoved_through_a_wall_and_goes_round_what_is_put_in_its_way()
    {
        Solid(new(-9, 0, -2.2f), new(9, 5, -2));
        NavAgent agent = game.Spawn(new NavAgent { Speed = 5f });
        // A second of shoves adds up to about 6 units, while the wall's face is only 2 away.
        game.Run(1f, () => agent.Transform.Position += Vector3.Back * 0.1f);
        Assert.InRange(agent.Transform.Position.Z, -1.7f, -1.3f);

        agent.SetDestination(Vector3.Forward * 14f);
        // The block lands across the straight route after the destination is set, so the agent has
        // to adapt on the way.
        Solid(new(-3, 0, 5), new(3, 3, 8));
        game.RunUntil(() => agent.Transform.Position.Z > 13.5f, seconds: 8f);
    }

    /// <summary>
    /// Turns two corners into the centre and size a box needs: z from 4 to 4.2 becomes centre 4.1,
    /// size 0.2.
    /// </summary>
    void Solid(Vector3 min, Vector3 max) => game.Spawn(new BoxCollider { Size = max - min }, (min + max) / 2f);
}
