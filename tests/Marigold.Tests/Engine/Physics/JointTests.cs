/*
 * Joins bodies with hinges and ragdoll joints and checks that the joints hold, limit and drive
 * them. Limb makes each jointed body a child of its parent's entity, and the test then adds a
 * joint whose Connected is the parent body. The child's local position and rotation therefore
 * measure directly how far the joint has strayed, however far the whole assembly has travelled.
 */
namespace Marigold.Tests.Engine;

public sealed class JointTests : PhysicsFixture
{
    [Fact]
    public void A_door_rides_along_locked_swings_to_its_stop_unlocked_and_locks_again()
    {
        var car = Body(new(0, 20, 0), new BoxCollider { Size = new(4, 2, 8) }, mass: 1000);
        // The box is centred 1 behind the entity's origin, so the origin lies on the door's front
        // edge, where it hinges.
        var door = Limb(car, new(-2, 0, 1), new BoxCollider { Center = new(0, 0, -1), Size = new(0.2f, 2, 2) });
        var hinge = door.Entity.Add(new HingeJoint { Connected = car, UseLimits = true });
        (car.UseGravity, door.UseGravity) = (false, false);
        Game.Run(0.1f);
        // Only the car is given a velocity; the locked door has to be carried along without
        // lagging.
        car.Velocity = new(0, 0, 80);
        Game.Run(0.5f);
        AssertNear(new(-2, 0, 1), door.Transform.LocalPosition, 1e-4f);
        AssertNear(car.Velocity, door.Velocity, 1e-3f);

        hinge.MaxAngle = 60;
        // 7 radians per second would pass 60 degrees in about 0.15 s, so within the second the
        // door must meet its stop.
        door.AngularVelocity = new(0, 7, 0);
        float widest = 0;
        Game.Run(1, () => widest = MathF.Max(widest, hinge.Angle));
        Assert.InRange(widest, 58, 63);
        AssertNear(new(-2, 0, 1), door.Transform.LocalPosition, 0.03f);

        // Closing the limits on an open door must also swing it back to 0, not just hold it where
        // it is.
        hinge.MaxAngle = 0;
        Game.Run(1);
        Assert.Equal(0, hinge.Angle, 0.01f);
    }

    [Fact]
    public void Springs_and_drives_pull_to_their_targets()
    {
        var post = Body(new(0, 20, 0));
        // A kinematic post does not give way, so the limbs alone move towards their targets.
        post.IsKinematic = true;
        var hinge = Limb(post, Vector3.Right).Entity.Add(new HingeJoint { Connected = post, Spring = 500, Damper = 100, SpringTarget = 40 });
        var target = Quaternion.Euler(30, 10, -20);
        var ball = Limb(post, Vector3.Left).Entity.Add(
            new RagdollJoint { Connected = post, DriveSpring = 500, DriveDamper = 100, DriveTarget = target });
        Game.Run(2);

        Assert.Equal(40, hinge.Angle, 2f);
        Assert.InRange(ball.Transform.LocalRotation.AngleTo(target), 0, 3);
    }

    [Fact]
    public void A_chain_thrown_at_terrain_holds_together_comes_to_rest_and_keeps_its_bone_lengths()
    {
        Terrain((x, z) => 5 + MathF.Sin(x / 5) * MathF.Cos(z / 5));
        List<RigidBody> chain = [Body(new(0, 15, 0), Bone())];
        for (int i = 0; i < 5; i++)
        {
            // Each bone's box runs from its origin to 1 below it, so the next link starts where
            // the last one ends.
            chain.Add(Limb(chain[i], Vector3.Down, Bone()));
            chain[^1].Entity.Add(new RagdollJoint { Connected = chain[i] });
        }
        chain.ForEach(link => link.Velocity = new(8, -40, 3));

        // In flight and on impact a joint may stretch by up to 0.25, checked in each frame until
        // the chain sleeps.
        Game.RunUntil(() => chain[0].IsSleeping, 10, () => AssertNear(Vector3.Down, chain[3].Transform.LocalPosition, 0.25f));
        // The terrain lies between 4 and 6, so a link that fell through it would end near 0.
        Assert.All(chain, link => Assert.InRange(link.Position.Y, 3.9f, 7));

        // Exact equality: switching to kinematic must remove whatever stretch the joints still
        // had.
        chain.ForEach(link => link.IsKinematic = true);
        Assert.All(chain.Skip(1), link => Assert.Equal(Vector3.Down, link.Transform.LocalPosition));

        static BoxCollider Bone() => new() { Center = new(0, -0.5f, 0), Size = new(0.4f, 1, 0.4f) };
    }

    static RigidBody Limb(RigidBody parent, Vector3 place, Collider? collider = null)
    {
        var limb = parent.Entity.AddChild("Limb", place);
        limb.Add(collider ?? new BoxCollider());
        return limb.Add(new RigidBody { Mass = 10 });
    }
}
