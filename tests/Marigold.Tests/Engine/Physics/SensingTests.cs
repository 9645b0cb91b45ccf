/*
 * Checks what triggers report and what raycasts, sphere casts and overlap queries find. The
 * trigger test needs frames to run, as its events arrive with the simulation, whereas the queries
 * are asked directly and answer at once. Shapes and distances are chosen so that each expected
 * point can be worked out by hand.
 */
namespace Marigold.Tests.Engine;

public sealed class SensingTests : PhysicsFixture
{
    [Fact]
    public void A_trigger_tells_both_sides_of_entry_and_exit_but_not_of_being_switched_off()
    {
        var zone = Game.Spawn(new SphereCollider { Radius = 3, IsTrigger = true, Enabled = false });
        var walker = Game.Spawn(new CharacterController());
        Listener[] listeners = [zone.Entity.Add(new Listener()), walker.Entity.Add(new Listener())];
        // Zone and walker share one place. Switching on gives "entered", switching off gives
        // nothing, and switching on again gives a second "entered".
        foreach (bool enabled in (bool[])[true, false, true])
        {
            zone.Enabled = enabled;
            Game.Run(0.1f);
        }

        // Moves the walker well past the zone's radius of 3, which gives the one "left" on both
        // sides.
        walker.Move(new(10, 0, 0));
        Game.Run(0.1f);
        Assert.All(listeners, listener => Assert.Equal(["entered", "entered", "left"], listener.Calls));
    }

    /// <summary>
    /// Each shape has its leftmost point at x -1 at the height of the ray. Scaled by 2 and moved to
    /// x 60, that surface is at 58, so one set of numbers serves them all.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void Casts_hit_from_outside_pass_out_from_inside_and_see_a_move_at_once(string shape)
    {
        Collider target = Game.Spawn<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = new(2) },
            "sphere" => new SphereCollider { Radius = 1 },
            "capsule" => new CapsuleCollider { Radius = 1, Height = 5 },
            _ => new HullCollider { Points = [new(-1, -2, -2), new(-1, 2, -2), new(-1, 0, 2), new(2, 0, 0)] },
        });
        // The frame runs with the target still at the origin. No frame follows the move, so the
        // queries must read the new pose and scale by themselves.
        Game.RunFrame();
        (target.Transform.Position, target.Transform.LocalScale) = (new(60, 10, 0), new(2));

        Assert.True(Physics.Raycast(new(0, 10, 0), Vector3.Right, 100, out var hit));
        AssertNear(new(58, 10, 0), hit.Point, 0.01f);
        AssertNear(Vector3.Left, hit.Normal, 0.01f);
        Assert.True(Physics.SphereCast(new(0, 10, 0), 0.5f, Vector3.Right, 100, out hit));
        // The sphere's centre stops its radius of 0.5 short of the surface at 58.
        Assert.Equal(57.5f, hit.Distance, 0.01f);

        // Both casts begin inside or overlapping the target and must not report it.
        Assert.False(Physics.Raycast(new(59, 10, 0), Vector3.Right, 100, out _));
        Assert.False(Physics.SphereCast(new(57.8f, 10, 0), 0.5f, Vector3.Right, 100, out _));
        // A ray of 57 ends one unit short, and the next one asks only for layer 8, where the
        // target is not.
        Assert.False(Physics.Raycast(new(0, 10, 0), Vector3.Right, 57, out _));
        Assert.False(Physics.Raycast(new(0, 10, 0), Vector3.Right, 100, out _, LayerMask.Of(8)));

        target.IsTrigger = true;
        Assert.False(Physics.Raycast(new(0, 10, 0), Vector3.Right, 100, out _));
        Assert.True(Physics.Raycast(new(0, 10, 0), Vector3.Right, 100, out _, triggers: true));
    }

    [Fact]
    public void Rays_find_terrain_also_exactly_on_its_seams()
    {
        // The height is linear, so flat triangles match it exactly between their points as well.
        Terrain((x, z) => 20 + x / 4 - z / 8);
        for (float x = -38; x < 38; x += 2)
        {
            // Steps of 2 in x and 1 in z put some rays exactly on shared edges and corners, such
            // as x 8, z 4, where the height is 20 + 2 - 0.5 = 21.5.
            Assert.True(Physics.Raycast(new(x, 100, x / 2), Vector3.Down, 200, out var hit));
            Assert.Equal(20 + x / 4 - x / 16, hit.Point.Y, 1e-3f);
        }
    }

    [Fact]
    public void Overlaps_test_the_real_shape_and_come_oldest_first()
    {
        // The places are out of order on purpose: the result must follow the order of creation,
        // not position or distance.
        Collider[] inside = [.. new[] { 3, -3, 0, 2 }.Select(x => Block(new(x, 10, 0), Vector3.One))];
        // Its nearest corner is 3.1 away on both axes, about 4.4 in all. It overlaps the sphere's
        // bounding box but not the sphere.
        Block(new(3.6f, 13.6f, 0), Vector3.One);
        List<Collider> found = [];
        Physics.OverlapSphere(new(0, 10, 0), 4, found);
        Assert.Equal(inside, found);
    }
}
