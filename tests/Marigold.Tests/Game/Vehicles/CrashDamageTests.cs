/*
 * Runs cars into walls, objects and speed, and checks what gives way: body dents, doors, windows
 * and the bonnet. Most tests park a saloon through Park, set velocities directly instead of
 * driving, and read the damage parts after a short run. One looks only at the dent shapes in the
 * mesh and needs no game, and the last checks that a car held still for a fallen player can be
 * driven again.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game.Vehicles;

public sealed class CrashDamageTests
{
    static readonly Vector3 Start = new(60f, 0f, 0f);

    [Theory]
    [InlineData(3f, false, 0)]
    [InlineData(14f, true, 0)]
    [InlineData(30f, true, 1)]
    public void Hitting_a_wall_dents_the_body_and_a_hard_hit_springs_a_part(float speed, bool dented, int opened)
    {
        using var game = TestGame.InYard();
        CarRig car = Park(game);
        // The wall is 4 deep, so its face is 0.1 ahead of the nose and the car meets it at almost
        // the speed it was given.
        game.Spawn(new BoxCollider { Size = new Vector3(30f, 8f, 4f) }, Start + new Vector3(0f, 4f, car.Bounds.Max.Z + 2.1f));
        CarImpactCheck impacts = car.Root.Require<CarImpactCheck>();

        car.Root.Require<RigidBody>().Velocity = Vector3.Forward * speed;
        // The contact point stays at zero until an impact is noted, so this stops right after the
        // hit.
        game.RunUntil(() => impacts.contactPoint != Vector3.Zero, seconds: 1f);

        Assert.Equal(dented, car.Body.IsReshaped);
        Assert.Equal(dented, car.Body.GetBlendWeight(CarImpactCheck.FrontDents) > 0f);
        Assert.Equal(0f, car.Body.GetBlendWeight(CarImpactCheck.RearDents));
        Assert.Equal(dented, impacts.crashSound!.IsPlaying);
        // With opened at 0 nothing may spring; with 1, between one and three parts may.
        Assert.InRange(impacts.joints.Count(part => part.IsOpen), opened, opened * 3);

        // The dents show only on the finest model, which is then kept out to where a pristine car would be plainer.
        Vector3 beyondNear = car.Root.Transform.Position + Vector3.Left * 45f;
        Assert.Equal(dented ? 0 : 1, car.Root.Require<LodGroup>().LevelFrom(beyondNear));
    }

    [Fact]
    public void Each_end_of_the_body_crumples_by_itself()
    {
        Mesh body = ((CarRig)Catalogue.Build(Cars.Saloon)).Body.Mesh;
        float middle = body.Bounds.Centre.Z;
        foreach (var (shape, front) in new[] { (CarImpactCheck.FrontDents, true), (CarImpactCheck.RearDents, false) })
        {
            // Pairs each offset with its vertex number and keeps those that move, giving the place
            // along the car of each vertex the shape bends.
            float[] moved = [.. body.BlendShapes[shape].Offsets.Index().Where(offset => offset.Item != Vector3.Zero)
                .Select(offset => body.Vertices[offset.Index].Position.Z)];
            // Assert.All passes on an empty list, so a shape that moves nothing has to be caught
            // here.
            Assert.NotEmpty(moved);
            Assert.All(moved, z => Assert.Equal(front, z > middle));
        }
    }

    [Theory]
    [InlineData(14f, false)]
    [InlineData(58f, true)]
    public void A_blow_on_a_door_breaks_its_window_and_a_violent_one_tears_it_off(float speed, bool tornOff)
    {
        using var game = TestGame.InYard();
        CarRig car = Park(game);
        CarJointControl door = car.Doors[0].Require<CarJointControl>();
        Entity ball = game.Spawn(new SphereCollider { Radius = 0.4f }, door.Transform.Position + new Vector3(-1.2f, 0.1f, -1f)).Entity;

        // Without gravity the ball flies straight. Even at 14 m/s it covers the 1.2 m to the door
        // in under 0.1 s, well within the run.
        ball.Add(new RigidBody { Mass = 20f, UseGravity = false }).Velocity = Vector3.Right * speed;
        game.Run(0.2f);

        Assert.True(door.health < 90);
        Assert.Equal(tornOff, door.Entity.Parent is null);
        // The broken pane is looked for only on a door that is still on the car.
        Assert.True(tornOff || door.glass!.meshFilter.Mesh == door.glass.replacedGlass);
    }

    [Fact]
    public void An_open_bonnet_flies_off_at_speed_stays_loose_and_goes_with_the_car()
    {
        using var game = TestGame.InYard();
        CarRig car = Park(game);
        CarJointControl bonnet = car.Bonnet!.Require<CarJointControl>();
        RigidBody body = car.Root.Require<RigidBody>();

        // Sets the speed again on each step so that drag cannot lower it. The shut bonnet must
        // hold first, so that the loss after it is unlocked is down to the latch.
        game.Run(0.3f, () => body.Velocity = Vector3.Forward * 35f);
        Assert.False(bonnet.IsDropped);
        bonnet.UnLockJoint();
        game.Run(0.3f, () => body.Velocity = Vector3.Forward * 35f);
        Assert.True(bonnet.IsDropped);

        bonnet.LockJoint();
        bonnet.UnLockJoint();
        // Dropping a bonnet that is already off must neither fix it to the car again nor give it a
        // second body.
        bonnet.DropThisPiece();
        Assert.Null(bonnet.Entity.Parent);
        Assert.Single(bonnet.Entity.GetAllBelow<RigidBody>());

        // The bonnet is no longer below the car in the scene, so destroying the car does not take
        // it along by itself; it still has to go.
        car.Root.Destroy();
        game.Run(0.1f);
        Assert.True(bonnet.IsGone);
    }

    [Fact]
    public void A_car_that_stands_fast_for_a_fallen_player_is_free_again_once_they_climb_in()
    {
        using var game = TestGame.InYard();
        VehicleRig car = game.ParkBesidePlayer(Cars.Saloon, Start);
        RigidBody body = car.Root.Require<RigidBody>();
        Entity limb = game.Player.Entity.AddChild("Limb").Add(new SphereCollider { Radius = 0.3f }).Entity;
        limb.Transform.Position = Start + Vector3.Up * (car.Bounds.Max.Y + 0.5f);
        limb.Add(new RigidBody());
        // The car becomes kinematic under the player's limb, and a kinematic body is not moved by
        // forces. Unless boarding undoes this, the drive below goes nowhere.
        game.RunUntil(() => body.IsKinematic, seconds: 2f);
        limb.Destroy();

        game.Board(car.Root);
        game.Hold(Key.W, 1.5f);

        Assert.True(Vector3.Distance(body.Transform.Position, Start) > 2f);
    }

    static CarRig Park(TestGame game)
    {
        var car = (CarRig)Catalogue.Build(Cars.Saloon);
        game.Scene.Spawn(car.Root.At(Start));
        // Lets the car settle on its wheels before a test sets it moving.
        game.Run(0.2f);
        return car;
    }
}
