/*
 * Plays animation graphs on a built skeleton in a running test game and measures where the bones
 * go, frame by frame. Actor makes an entity with an animator and spawns it; the tests then set
 * weights and parameters, run frames and read the bones back. Play does this for one state of one
 * layer and returns its fastest turn and lowest point, which the test over the graphs holds to its
 * limits. xUnit makes a new instance for each test case, so no two cases share a game.
 */
using Marigold.Content.Animations;

namespace Marigold.Tests.Content.Animations;

public sealed class ClipTests : IDisposable
{
    readonly TestGame game = TestGame.OnBackdrop();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AnimStates.Walking, 0f, 1f, 2.7f)]
    [InlineData(AnimStates.Walking, 0f, 1f, 3.6f)]
    [InlineData(AnimStates.Walking, 0f, 0.5f, 1.35f)]
    [InlineData(AnimStates.Walking, 1f, 0f, 2.7f)]
    [InlineData(AnimStates.Walking, -1f, -1f, 3.8f)]
    [InlineData(AnimStates.Running, 0f, 1f, 8f)]
    public void A_planted_foot_does_not_slide(string state, float moveX, float moveY, float speed)
    {
        Animator animator = Actor(PlayerAnimations.Graph);
        animator.SetWeight(PlayerLayers.Run, state == AnimStates.Running ? 1f : 0f);
        animator.Set(AnimParams.MoveX, moveX);
        animator.Set(AnimParams.MoveY, moveY);
        // The direction is normalised, so the speed argument alone sets the pace: (-1, -1) at 3.8
        // covers 3.8 a second, not 5.4.
        Vector3 step = new Vector3(moveX, 0f, moveY).Normalized() * speed / game.FramesPerSecond;

        List<Vector3> ball = [];
        for (int frame = 0; frame < 180; frame++)
        {
            // The root is moved by hand before the frame runs, so a planted foot stays put only if
            // the clip carries it back by as much as the root goes forward.
            animator.Transform.Position += step;
            game.RunFrame();
            ball.Add(animator.Bone(HumanBone.LeftToes).Position);
        }

        // Every gait has the foot down for more than a fifth of the time, so that many of its moves must be next to nothing.
        float[] moves = [.. ball.Zip(ball.Skip(1), (from, to) => (to - from).Flat().Length()).Order()];
        // The 180 positions give 179 moves, sorted from the shortest, and 179 / 5 picks index 35.
        // At least 36 moves must therefore be no longer than a tenth of the root's step.
        Assert.InRange(moves[moves.Length / 5], 0f, step.Length() * 0.1f);
        Assert.InRange(ball.Min(point => point.Y), 0.02f, 0.08f);
    }

    [Fact]
    public void Every_state_plays_to_its_end_without_a_bone_jumping_or_going_underground()
    {
        AnimationGraph[] graphs =
            [PlayerAnimations.Graph, PlayerAnimations.RagdollGraph, BrawlerAnimations.Graph, BrawlerAnimations.PhysicalFalls,
                CrowdAnimations.Driver];
        // These are excused from the limit on depth only; the limit on turning still holds for
        // them.
        string[] belowTheirRoot = [AnimStates.EnteringCar, AnimStates.ExitingCar, AnimStates.Carjacked, AnimStates.ClimbUp, AnimStates.StepUp];
        // Faults are gathered instead of asserted on the spot, so one run names every state that
        // fails.
        List<string> faults = [];
        foreach (AnimationGraph graph in graphs)
        {
            foreach (var (index, layer) in graph.Layers.Index())
            {
                foreach (AnimationState state in layer.States)
                {
                    var (fastestTurn, lowest) = Play(graph, index, state);
                    // Written as a negation so that a turn that is not a number fails too, which
                    // "turn >= 50" would let through.
                    if (!(fastestTurn < 50f) || (lowest < -0.12f && !belowTheirRoot.Contains(state.Name)))
                        faults.Add($"{state.Name}: turns {fastestTurn:0} degrees in a frame, reaches down to {lowest:0.00}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_thrown_ragdoll_comes_to_rest_on_the_ground_with_its_bones_their_own_length()
    {
        Animator animator = Actor(CrowdAnimations.Pedestrians[0], rig => Ragdoll.Build(rig, Layers.Npc));
        animator.Transform.Position = Vector3.Up * 12f;
        // One frame with the animator on poses the bones up there before it is switched off and
        // the bodies take over.
        game.RunFrame();
        animator.Enabled = false;
        List<RigidBody> bodies = animator.Entity.GetAllBelow<RigidBody>();
        // The bodies share one velocity, so the throw itself does not pull the joints apart.
        bodies.ForEach(body => (body.IsKinematic, body.Velocity) = (false, new Vector3(14f, 0f, 5f)));

        float stretch = 0f;
        // The worst gap is kept, so a joint that stretches and springs back still fails.
        game.RunUntil(() => bodies.TrueForAll(body => body.IsSleeping), seconds: 10f, () => stretch = MathF.Max(
            stretch, Ragdoll.Bones.Skip(1).Max(bone => Vector3.Distance(animator.Bone(bone).LocalPosition, Skeleton.Offset(bone)))));

        Assert.InRange(stretch, 0f, 0.15f);
        Assert.All(Ragdoll.Bones, bone => Assert.InRange(animator.Bone(bone).Position.Y, 0.05f, 1.1f));
    }

    (float FastestTurn, float Lowest) Play(AnimationGraph graph, int layer, AnimationState state)
    {
        Animator animator = Actor(graph);
        Transform[] bones = animator.Rig.bones;
        animator.SetWeight(layer, 1f);
        animator.Restart(state.Name);
        // This frame goes unmeasured, so that the jump into the restarted state does not count as
        // a turn.
        game.RunFrame();

        (float fastest, float lowest) = (0f, 0f);
        // A longer state is measured for its first 4.5 seconds only, and one of no length returns
        // zeros.
        for (float time = 0f; time < MathF.Min(state.Length, 4.5f); time += 1f / game.FramesPerSecond)
        {
            Quaternion[] before = [.. bones.Select(bone => bone.Rotation)];
            game.RunFrame();
            // The cast needs the rig's bones to be in the order of HumanBone.
            fastest = MathF.Max(fastest, Ragdoll.Bones.Max(bone => before[(int)bone].AngleTo(animator.Bone(bone).Rotation)));
            lowest = MathF.Min(lowest, bones.Min(bone => bone.Position.Y));
        }

        // The game is shared by the states of a test, so actors would otherwise pile up in it.
        animator.Entity.Destroy();
        return (fastest, lowest);
    }

    Animator Actor(AnimationGraph graph, Action<HumanRig>? fit = null)
    {
        var root = new Entity("Actor");
        Animator animator = root.Add(new Animator(graph, Skeleton.Build(root)));
        // Fitting comes before spawning, so what it adds is there when the entity enters the
        // scene.
        fit?.Invoke(animator.Rig);
        game.Scene.Spawn(root);
        return animator;
    }
}
