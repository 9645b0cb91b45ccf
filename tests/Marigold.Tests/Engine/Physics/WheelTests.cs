/*
 * Puts a four-wheeled cart on level ground and on a slope and checks its suspension, brakes, drive
 * and tyre slip. The constructor builds the cart with its origin at ground level, and each test
 * then sets torques, steering or suspension and runs the game. Wheels 0 and 1 are at the front, 2
 * and 3 at the rear, and the tests pick axles by slicing the array.
 */
namespace Marigold.Tests.Engine;

public sealed class WheelTests : PhysicsFixture
{
    readonly RigidBody cart;
    readonly WheelCollider[] wheels;

    public WheelTests()
    {
        cart = Body(Vector3.Zero, new BoxCollider { Center = new(0, 1.5f, 0), Size = new(3.6f, 2, 8) }, mass: 1200);
        cart.CenterOfMass = new(0, 0.6f, 0.5f);
        // Even numbers go left, at x -1.6, and odd ones right; the first two are at z 2.7.
        wheels = [.. Enumerable.Range(0, 4).Select(i =>
            cart.Entity.AddChild("Wheel", new(i % 2 * 3.2f - 1.6f, 0.95f, i < 2 ? 2.7f : -2.7f)).Add(new WheelCollider()))];
    }

    [Fact]
    public void It_rests_level_at_half_travel_and_rises_when_the_suspension_is_lengthened()
    {
        Game.RunUntil(() => cart.IsSleeping, 3);
        // Mounts at 0.95 and wheel centres at 0.7 mean the wheels hang 0.25 down, half their
        // travel.
        Assert.All(wheels, wheel => Assert.Equal(0.7f, wheel.WorldPose.Position.Y, 0.01f));
        AssertNear(Vector3.Zero, cart.Position, 0.02f);

        // Half of 0.9 is 0.45, which is 0.2 more than before, so the sleeping cart must wake and
        // rise by 0.2.
        Array.ForEach(wheels, wheel => wheel.SuspensionDistance = 0.9f);
        Game.Run(2);
        AssertNear(new(0, 0.2f, 0), cart.Position, 0.02f);
    }

    [Fact]
    public void Brakes_hold_it_on_a_slope_against_the_motor_and_it_rolls_without_them()
    {
        var tilt = Quaternion.Euler(15, 0, 5);
        Block(new(0, 49.5f, 0), new(60, 1, 200)).Transform.Rotation = tilt;
        cart.Transform.SetPose(new(0, 50, 0), tilt);
        // Brake and motor act on the rear wheels together, and the far larger brake torque has to
        // win.
        Array.ForEach(wheels[2..], wheel => (wheel.BrakeTorque, wheel.MotorTorque) = (100000, 4000));
        Game.Run(1);

        var parked = cart.Position;
        // Waking the cart in each frame makes the brakes hold it, since a sleeping cart would
        // stand still anyway.
        Game.Run(5, cart.Wake);
        AssertNear(parked, cart.Position, 0.01f);
        Assert.Equal(0, wheels[2].Rpm);

        Array.ForEach(wheels, wheel => (wheel.BrakeTorque, wheel.MotorTorque) = (0, 0));
        Game.Run(2);
        Assert.InRange(cart.Velocity.Length(), 3.5f, 5.2f);
    }

    [Fact]
    public void It_slips_little_when_driven_and_much_when_thrown_sideways()
    {
        Array.ForEach(wheels[2..], wheel => wheel.MotorTorque = 2500);
        Array.ForEach(wheels[..2], wheel => wheel.SteerAngle = 8);
        Game.Run(4, () => Assert.All(wheels, wheel =>
        {
            wheel.TryGetGround(out var ground);
            Assert.InRange(MathF.Max(MathF.Abs(ground.ForwardSlip), MathF.Abs(ground.SidewaysSlip)), 0, 0.2f);
        }));
        Assert.InRange(cart.Velocity.Length(), 16, 22);
        Assert.True(cart.Position.X > 5);

        // Replaces the whole velocity with a sideways one, and looks after 0.05 s, before the
        // tyres' grip can use it up.
        cart.Velocity = cart.Transform.Right * 15;
        Game.Run(0.05f);
        Assert.True(wheels[2].TryGetGround(out var skid) && skid.SidewaysSlip > 2);
    }
}
