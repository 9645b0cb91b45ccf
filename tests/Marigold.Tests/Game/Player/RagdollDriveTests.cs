/*
 * Checks that the ragdoll's joints are driven during a fall and slack after death, and that a
 * hinge takes its spring angle from a target's rotation.
 */
namespace Marigold.Tests.Game.Player;

public sealed class RagdollDriveTests
{
    [Fact]
    public void A_falling_player_tucks_in_and_a_dead_one_goes_limp_within_the_limits_of_the_joints()
    {
        using var game = TestGame.InYard();
        game.PlacePlayer(Vector3.Up * 80f);
        game.Run(0.9f);
        Transform elbow = game.Player._animator.Bone(HumanBone.LeftLowerArm);
        Assert.InRange(elbow.LocalRotation.AngleTo(Quaternion.Identity), 35f, 140f);
        Assert.All(game.Player.Entity.GetAllBelow<RagdollJoint>(), joint => Assert.True(joint.DriveSpring > 0f));

        game.Player.playerHealth = 0;
        // Setting the health to 0 is enough: within a tenth of a second the springs must be at 0,
        // with the limits still on to keep limbs from bending too far.
        game.Run(0.1f);
        Assert.All(game.Player.Entity.GetAllBelow<RagdollJoint>(), joint => Assert.Equal((0f, true), (joint.DriveSpring, joint.UseLimits)));
    }

    [Theory]
    [InlineData(true, false, -50f)]
    [InlineData(true, true, 50f)]
    [InlineData(false, false, 25f)]
    public void A_hinge_follows_the_first_ticked_angle_and_only_x_may_pass_its_limits(bool x, bool invert, float expected)
    {
        using var game = TestGame.In();
        var hinge = new HingeJoint { MinAngle = -30f, MaxAngle = 30f };
        Transform target = new Entity("Target").At(Vector3.Zero, Quaternion.Euler(-50f, 70f, 0f)).Transform;
        // With y ticked in all three cases, x wins when it is ticked too. Its -50 passes the limit
        // of -30 and invert makes it 50, whereas the 70 of y comes out at 25, five inside the
        // maximum of 30.
        game.Spawn(new HingeJointTarget { hj = hinge, target = target, x = x, y = true, invert = invert });
        game.RunFrame();
        Assert.Equal(expected, hinge.SpringTarget, 0.01f);
    }
}
