/*
 * Runs small animation graphs in a live scene and reads the result from the moved transform. Held
 * makes states that keep a fixed height, so the height tells which state shows or how far a blend
 * has come, and Moving puts the layers on a spawned entity. The limb test uses a full human rig
 * instead, with Reacher asking for the reach.
 */
using Marigold.Content.Animations;

namespace Marigold.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly TestGame game = TestGame.In();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fade_begins_at_the_next_update_keeps_the_old_state_until_it_ends_and_is_not_restarted_by_asking_again()
    {
        Animator animator = Moving(new AnimationLayer(Held("Low", 0f), Held("High", 10f) with { Length = 2f }));

        animator.CrossFade("High", 0.25f);
        Assert.False(animator.IsFading(0));
        // The fade is a share of High's length, 0.25 * 2 = 0.5 s, so this is halfway, near height
        // 5. A restart at each request would hold it near 0.
        game.Run(0.25f, () => animator.CrossFade("High", 0.25f));
        Assert.Equal(("Low", true), (animator.State(0), animator.IsFading(0)));
        Assert.InRange(animator.Transform.Position.Y, 4f, 6f);

        game.Run(2.75f, () => animator.CrossFade("High", 0.25f));
        Assert.Equal(("High", false), (animator.State(0), animator.IsFading(0)));
        // High has played since the fade began: 3 s over a length of 2 is 1.5, so progress is not
        // wrapped at 1.
        Assert.Equal(1.5f, animator.Progress(0), 0.03f);
    }

    [Fact]
    public void A_layer_without_weight_still_plays_and_cues_and_its_empty_state_lets_the_one_below_through()
    {
        var blow = new AnimationClip(0.5f, _ => Pose.Rest with { Shift = Vector3.Up * 9f }) { Cues = [new Cue("Hit", 0.2f)] };
        Animator animator = Moving(
            new AnimationLayer(Held("Base", 1f)),
            new AnimationLayer(
                new AnimationState("Empty").Leaving(new Transition("Blow", 0f) { OnTrigger = "Go" }),
                new AnimationState("Blow", blow).Then("Empty", 0.1f)));
        List<string> cues = [];
        animator.Cue += cues.Add;

        animator.Trigger("Go");
        game.Run(0.3f);
        // The blow plays unseen: its layer has no weight yet, so the height is still the base's 1.
        Assert.Equal(("Blow", 1f), (animator.State(1), animator.Transform.Position.Y));

        // A weight above 1 counts as 1, or the height would overshoot the blow's 9.
        animator.SetWeight(1, 7f);
        game.RunFrame();
        Assert.Equal(9f, animator.Transform.Position.Y);

        game.Run(1f);
        // The weight is still up, yet the state without a clip lets the base's 1 through.
        Assert.Equal(("Empty", 1f), (animator.State(1), animator.Transform.Position.Y));
        Assert.Equal(["Hit"], cues);
    }

    [Fact]
    public void A_disabled_animator_leaves_its_bones_alone_and_then_cuts_to_what_was_asked_for()
    {
        Animator animator = Moving(new AnimationLayer(Held("Standing", 2f), Held("Lying", 0f)));
        animator.Enabled = false;
        animator.Transform.Position = Vector3.Up * 5f;
        game.Run(0.1f);
        Assert.Equal(5f, animator.Transform.Position.Y);

        animator.CrossFadeSeconds("Lying", 1f);
        animator.Enabled = true;
        game.RunFrame();
        // One frame is enough to reach 0, though a fade of 1 s was asked for; a blend would still
        // be near 2.
        Assert.Equal(0f, animator.Transform.Position.Y);
    }

    [Theory]
    [InlineData(Limb.LeftHand, -0.3f, 2.4f, 0.9f)]
    [InlineData(Limb.RightHand, 1f, 3.3f, 0.3f)]
    [InlineData(Limb.RightFoot, 0.3f, 0.8f, 0.6f)]
    public void A_limb_reaches_its_goal_on_a_turned_and_scaled_body(Limb limb, float x, float y, float z)
    {
        Entity root = new Entity("Person").At(new Vector3(5f, 1f, 2f), Quaternion.Yaw(130f));
        // Turned and scaled so that a solver mixing up local and world space, or ignoring scale,
        // would miss the goal.
        root.Transform.LocalScale = new Vector3(0.9f);
        HumanRig rig = Skeleton.Build(root);
        (Vector3 goal, Quaternion turn) = (root.Transform.PointToWorld(new Vector3(x, y, z)), Quaternion.Euler(10f, 130f, 20f));
        Animator animator = root.Add(new Animator(CrowdAnimations.Pedestrians[0], rig));
        root.Add(new Reacher(() => animator.Reach(limb, goal, turn, 1f)));
        game.Scene.Spawn(root);
        game.Run(0.1f);

        // Hands are measured at the grip, where things are held, and the foot at its bone.
        Transform end = limb switch { Limb.LeftHand => rig.leftGrip, Limb.RightHand => rig.rightGrip, _ => rig[HumanBone.RightFoot] };
        Assert.InRange(Vector3.Distance(end.Position, goal), 0f, 0.01f);
        Assert.InRange(end.Rotation.AngleTo(turn), 0f, 0.5f);
    }

    static AnimationState Held(string name, float height) =>
        new(name, AnimationClip.OfTransform(1f, loops: true, _ => (Vector3.Up * height, default)));

    Animator Moving(params AnimationLayer[] layers)
    {
        var entity = new Entity("Animated");
        Animator animator = entity.Add(new Animator(new AnimationGraph(layers), entity.Transform));
        game.Scene.Spawn(entity);
        // The first frame puts the animator into its opening state before the test asks anything
        // of it.
        game.RunFrame();
        return animator;
    }

    sealed class Reacher(Action reach) : Component
    {
        protected override void OnIk() => reach();
    }
}
