/*
 * Runs rigid bodies against blocks, terrain and one another, and checks sleep, forces, contacts
 * and collision filters. Each test places things with the fixture's helpers, sets velocities or
 * flags, lets the game run and compares the outcome with worked numbers. Two clocks matter to
 * those numbers: frames come 60 to the second, while physics advances in steps of 0.02 s. A
 * default body is a unit cube of mass 10, so on level ground its centre rests at 0.5.
 */
namespace Marigold.Tests.Engine;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void A_stack_sleeps_perfectly_still_and_falls_when_its_shelf_goes()
    {
        var shelf = Block(new(1000, 4.5f, 1000), new(4, 1, 4));
        // The shelf's top is at 5, so cubes dropped from 5.6, 6.7 and 7.8 settle at 5.5, 6.5 and
        // 7.5.
        RigidBody[] stack = [.. Enumerable.Range(0, 3).Select(i => Body(new(1000, 5.6f + i * 1.1f, 1000)))];
        Game.Run(3);
        Assert.All(stack, box => Assert.True(box.IsSleeping && box.Velocity == Vector3.Zero));
        AssertNear(new(1000, 7.5f, 1000), stack[2].Position, 0.08f);

        // Sleeping bodies have to wake when their support is disabled, or they would hang in the
        // air. Centres then end between 0.5, on the ground, and 2.5, the top of a stack that
        // stayed whole.
        shelf.Enabled = false;
        Game.Run(2);
        Assert.All(stack, box => Assert.InRange(box.Position.Y, 0.4f, 2.6f));
    }

    [Fact]
    public void Pushes_gather_until_the_step_and_spin_is_capped()
    {
        var body = Body(new(0, 50, 0));
        body.UseGravity = false;
        // With mass 10 and one step of 0.02 s, the force adds 500 / 10 × 0.02 = 1 along X. Along Z
        // the impulse adds 20 / 10 = 2 and the velocity change adds 3 regardless of mass, which
        // makes 5.
        body.AddForce(new(500, 0, 0));
        body.AddForce(new(0, 0, 20), ForceKind.Impulse);
        body.AddForce(new(0, 0, 3), ForceKind.VelocityChange);
        body.AddTorque(new(0, 1e9f, 0));
        // Stops at the first step that shows a velocity, because the pushes are applied in a step
        // and not when they are added.
        Game.RunUntil(() => body.Velocity != Vector3.Zero, 0.1f);

        AssertNear(new(1, 0, 5), body.Velocity, 1e-3f);
        AssertNear(new(0, 7, 0), body.AngularVelocity, 1e-3f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void Bodies_are_shown_moving_evenly_and_obey_a_written_position(float timeScale)
    {
        var body = Body(new(0, 50, 0));
        (body.UseGravity, body.Velocity) = (false, new(30, 0, 0));
        Game.Run(0.1f);
        Game.Runtime.Clock.Scale = timeScale;
        for (int frame = 0; frame < 30; frame++)
        {
            float before = body.Transform.Position.X;
            // Turning the transform writes to it in each frame, and this must not disturb the
            // smooth motion along X.
            body.Transform.Rotate(0, 1, 0);
            Game.RunFrame();
            // 30 / 60 = 0.5 per frame. Raw step positions would move by 0.6 in some frames and by
            // 0 in others, so the shown position has to be blended between steps.
            Assert.Equal(0.5f * timeScale, body.Transform.Position.X - before, 1e-3f);
        }

        (body.Transform.Position, body.Velocity) = (new(7, 20, 7), Vector3.Zero);
        // A position written to the transform must win over that blending and reach the body
        // itself.
        Game.Run(0.3f);
        AssertNear(new(7, 20, 7), body.Position, 1e-4f);
    }

    /// <summary>
    /// At 300 a body covers 6 units in one step, thirty times the wall's thickness, so checking for
    /// overlap after each step would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(30f)]
    [InlineData(300f)]
    public void A_thin_wall_stops_a_body_which_learns_how_fast_it_came(float speed)
    {
        var wall = Block(new(10.3f, 10, 0), new(0.2f, 10, 10));
        var body = Body(new(0, 10, 0));
        // The listener is disabled and still has to receive its hits.
        var listener = body.Entity.Add(new Listener { Enabled = false });
        (body.UseGravity, body.Velocity) = (false, new(speed, 0, 0));
        Game.Run(3);

        // The wall's near face is at 10.2, so the cube's centre touches at 9.7; the lower bound
        // leaves room for a small rebound.
        Assert.InRange(body.Position.X, 8, 9.75f);
        var hit = listener.Hits[0];
        Assert.Same(wall, hit.Other);
        // The contact reports the speed before the wall took it away, and both vectors are seen
        // from the body that listens.
        AssertNear(new(-speed, 0, 0), hit.RelativeVelocity, 0.01f);
        AssertNear(Vector3.Left, hit.Normal, 0.01f);
        Assert.Equal(10.2f, hit.Point.X, 0.1f);
        // Stopping the body dead takes an impulse of mass × speed, a ratio of 1; a rebound raises
        // it.
        Assert.InRange(hit.Impulse / (speed * body.Mass), 0.8f, 1.3f);
    }

    [Fact]
    public void A_fast_ball_keeps_its_bounce()
    {
        var ball = Body(new(0, 5, 0), new SphereCollider { Bounciness = 0.5f });
        ball.Velocity = new(0, -40, 0);
        Game.RunUntil(() => ball.Velocity.Y > 0, 1);
        // Half of 40 is 20; the margin covers speed gained in the fall and lost to stepping.
        Assert.InRange(ball.Velocity.Y, 18, 23);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seams_in_a_floor_do_not_catch_a_sliding_box(bool triangles)
    {
        // Both floors have their top at 5 and a seam every 4 units; with triangles the block loop
        // ends before its first pass.
        if (triangles)
            Terrain((_, _) => 5);
        for (int x = -40; x < 40 && !triangles; x += 4)
            Block(new(x, 4, 0), new(4, 2, 8));

        var box = Body(new(-38, 5.5f, 1), new BoxCollider { Friction = 0 });
        Game.Run(0.5f);
        box.Velocity = new(35, 0, 0);
        Game.Run(2);
        // Without friction, lost speed would come from catching on seams. The box covers about 70
        // units and stops short of the floor's end at 38.
        AssertNear(new(35, 0, 0), box.Velocity, 0.5f);
    }

    [Fact]
    public void A_moved_kinematic_body_reads_no_velocity_yet_knocks_a_sleeper_away_at_its_pace()
    {
        var sleeper = Body(new(10, 0.5f, 0));
        var listener = sleeper.Entity.Add(new Listener());
        // The mover's box reaches from -0.5 to 2.5, so it starts sunk into the ground, and a
        // kinematic body must report no contact for that.
        var mover = Body(new(0, 1, 0), new BoxCollider { Size = new(3) });
        var moverListener = mover.Entity.Add(new Listener());
        mover.IsKinematic = true;
        Game.Run(2);
        Assert.True(sleeper.IsSleeping);
        Assert.Empty(moverListener.Calls);

        // The written velocity is dropped, and carrying the body with MoveTo does not show in
        // Velocity either. The hit still reports 15, taken from the 15 / 60 moved per frame.
        mover.Velocity = Vector3.One;
        Game.Run(1, () => mover.MoveTo(mover.Position + Vector3.Right * 15 / 60));
        Assert.Equal(Vector3.Zero, mover.Velocity);
        Assert.Equal(15, listener.Hits.First(hit => hit.Other.Body == mover).Speed, 0.1f);
        Assert.True(sleeper.Position.X > mover.Position.X + 1.5f);
    }

    [Fact]
    public void Bodies_and_colliders_can_be_switched_from_inside_a_contact()
    {
        var lower = Body(new(0, 0.5f, 0));
        var upper = Body(new(0, 3, 0));
        // Both switches happen while a contact is being reported. The upper cube freezes where it
        // touched, near 1.5.
        upper.Entity.Add(new Listener { WhenHit = () => (upper.IsKinematic, lower.Entity.Active) = (true, false) });
        Game.Run(2);
        Assert.InRange(upper.Position.Y, 1.3f, 1.6f);

        upper.IsKinematic = false;
        // Otherwise the next landing would make the cube kinematic again.
        upper.Entity.Require<Listener>().DestroyComponent();
        Game.Run(2);
        Assert.Equal(0.5f, upper.Position.Y, 0.03f);
    }

    [Fact]
    public void Ignored_layers_and_pairs_fall_through_even_when_asleep()
    {
        var shelf = Block(new(0, 4.5f, 0), new(10, 1, 10));
        shelf.Entity.Layer = 9;
        RigidBody byLayer = Body(new(-2, 5.5f, 0)), byPair = Body(new(2, 5.5f, 0)), other = Body(new(0, 5.5f, 0));
        byLayer.Entity.Layer = 8;
        Game.Run(2);

        // The cubes have had 2 s to come to rest, so a changed filter must also reach bodies that
        // sleep.
        Physics.IgnoreLayers(9, 8);
        Physics.Ignore(shelf, byPair.Entity.Require<Collider>());
        Game.Run(2);
        // A cube on the shelf has its centre near 5.5, which rounds up to 6; one on the ground is
        // near 0.5 and gives 1.
        Assert.Equal([1, 1, 6], new[] { byLayer, byPair, other }.Select(body => (int)MathF.Ceiling(body.Position.Y)));
    }
}
