/*
 * Moves a character controller over stairs and slopes, along a wall and into the way of a car.
 * Most tests drive it through Walk, which calls Move once per frame, and then read the feet
 * position, grounding, velocity and reported bumps. The transform's position is at the feet, so
 * standing on level ground reads 0.
 */
namespace Marigold.Tests.Engine;

public sealed class CharacterControllerTests : PhysicsFixture
{
    readonly CharacterController walker;

    public CharacterControllerTests() => walker = Game.Spawn(new CharacterController());

    Vector3 Feet => walker.Transform.Position;

    [Theory]
    [InlineData(0.3f, 2f, true)]
    [InlineData(0.55f, 12f, true)]
    [InlineData(0.8f, 12f, false)]
    public void It_climbs_low_stairs_and_comes_down_them_without_leaving_the_ground(float rise, float speed, bool climbs)
    {
        // Stair i starts at x = 2 + 0.8i and its top is at rise × (i + 1), so the five climb to
        // rise × 5.
        for (int stair = 0; stair < 5; stair++)
            Block(new(22 + stair * 0.8f, rise * (stair + 0.5f), 0), new(40, rise, 10));

        // Dividing by speed makes each row walk 10 units. A walker that cannot climb stops at
        // about 1.4, its radius short of the first stair.
        Walk(new(speed, 0, 0), 10 / speed);
        Assert.Equal(climbs ? rise * 5 : 0, Feet.Y, 0.02f);
        Assert.InRange(Feet.X, climbs ? 9 : 1.3f, climbs ? 10.3f : 1.5f);

        // The check runs in each frame, so a hop off a stair's edge fails even if the walker lands
        // again.
        Walk(new(-speed, 0, 0), 11 / speed, () => Assert.True(walker.IsGrounded));
        Assert.Equal(0, Feet.Y, 0.02f);
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1.5f, false)]
    public void It_walks_up_gentle_slopes_only_and_stands_still_on_them(float slope, bool climbs)
    {
        Terrain((x, _) => (x - 4) * slope);
        Walk(new(8, 0, 1), 2);
        Assert.Equal(climbs, Feet.Y > 4);

        // Half a second to settle, after which the position must not change at all, although each
        // Move still presses down.
        Walk(Vector3.Zero, 0.5f);
        var stood = Feet;
        Walk(Vector3.Zero, 1);
        Assert.Equal(stood, Feet);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_wall_and_reports_it()
    {
        var wall = Block(new(3, 5, 0), new(2, 10, 100));
        var listener = walker.Entity.Add(new Listener());
        Walk(new(6, 0, 6), 2);

        // The wall's face is at 2, which stops X at 1.4, while Z keeps its full 6 × 2 = 12.
        AssertNear(new(1.4f, 0, 12), Feet, 0.15f);
        AssertNear(new(0, 0, 6), walker.Velocity, 0.05f);
        Assert.Contains(listener.Bumps, bump => bump.Collider == wall);
    }

    [Fact]
    public void It_notices_a_car_driving_into_it_and_does_not_stop_the_car()
    {
        var listener = walker.Entity.Add(new Listener());
        var car = Body(new(-20, 2, 0), new BoxCollider { Size = new(8, 2, 4) }, mass: 1200);
        (car.UseGravity, car.Velocity) = (false, new(30, 0, 0));
        // The walker makes no Move here, so the bump has to come from the car's own motion.
        Game.RunUntil(() => listener.Bumps.Count > 0, 1);

        Assert.Equal(30, listener.Bumps[0].Velocity.X, 0.1f);
        Assert.Equal(30, car.Velocity.X, 0.1f);
    }

    void Walk(Vector3 velocity, float seconds, Action? check = null) => Game.Run(seconds, () =>
    {
        // One sixtieth of a second's travel per frame, with a downward part that keeps the walker
        // pressed to the ground.
        walker.Move((velocity + Vector3.Down * 2) / 60);
        check?.Invoke();
    });
}
