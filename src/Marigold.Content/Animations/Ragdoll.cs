namespace Marigold.Content.Animations;

/// <summary>The bodies, colliders and joints that let a skeleton fall.</summary>
/// <param name="Bodies">The hips first, and every body after the one it hangs from.</param>
public sealed record Ragdoll(HumanRig Rig, RigidBody[] Bodies)
{
    const float Friction = 0.8f;
    const float AirDrag = 0.03f;
    const float SpinDrag = 0.6f;
    const float FastestSpin = 14f;
    const float HingeDamper = 6f;

    /// <summary>At two units to the metre the world's gravity lets a body float down. This is near the pull on a jump.</summary>
    const float Heaviness = 1.7f;

    /// <summary>The bones that have a body, in the order of <see cref="Bodies"/>.</summary>
    public static readonly IReadOnlyList<HumanBone> Bones =
    [
        HumanBone.Hips, HumanBone.Spine, HumanBone.Head,
        HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg,
        HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightUpperLeg, HumanBone.RightLowerLeg,
    ];

    /// <summary>Fits a skeleton with kinematic bodies, on the given physics layer.</summary>
    public static Ragdoll Build(HumanRig rig, int layer)
    {
        var bodies = new List<RigidBody>();
        foreach (var bone in Bones)
        {
            var part = rig[bone].Entity;
            var asRight = bone > HumanBone.Head && !bone.IsRight() ? bone.Opposite() : bone;
            var above = bone == HumanBone.Hips ? null : part.Parent!.GetAbove<RigidBody>();
            part.Layer = layer;
            bodies.Add(part.Add(new RigidBody
            {
                Mass = Mass(asRight),
                IsKinematic = true,
                GravityScale = Heaviness,
                Drag = AirDrag,
                AngularDrag = SpinDrag,
                MaxAngularSpeed = FastestSpin,
            }));
            part.Add(Shape(asRight)).Friction = Friction;
            if (above is null)
                continue;

            var joint = JointFor(asRight, side: bone.IsRight() ? 1 : -1);
            joint.Connected = above;
            part.Add(joint);
        }

        return new Ragdoll(rig, [.. bodies]);
    }

    /// <summary>Adds an unseen second skeleton with its own animator, for the ragdoll to be drawn toward.</summary>
    public Animator AddTargetRig(AnimationGraph graph, bool isCrowd = false)
    {
        var holder = Rig.Entity.AddChild("Ragdoll target");
        return holder.Add(new Animator(graph, Skeleton.Build(holder)) { IsCrowd = isCrowd });
    }

    /// <summary>Lets the ragdoll duck and flail as it falls. Returns the animator whose layers the fall rules weigh.</summary>
    public Animator AddMuscles(Func<bool> isDead)
    {
        var animator = AddTargetRig(PlayerAnimations.RagdollGraph);
        var balls = Bones.Where(bone => Rig[bone].Entity.Get<RagdollJoint>() is not null).ToArray();
        var hinges = Bones.Where(bone => Rig[bone].Entity.Get<HingeJoint>() is not null);
        animator.Entity.Add(new RagdollTone
        {
            animator = animator,
            isDead = isDead,
            guide = animator.Entity.Add(new RagdollGuide
            {
                playerParts = [.. balls.Select(bone => Rig[bone].Entity.Require<RagdollJoint>())],
                targetParts = [.. balls.Select(animator.Bone)],
            }),
            hinges = [.. hinges.Select(Follower)],
        });
        return animator;

        HingeJointTarget Follower(HumanBone bone) =>
            animator.Entity.Add(new HingeJointTarget { hj = Rig[bone].Entity.Require<HingeJoint>(), target = animator.Bone(bone), x = true });
    }

    static float Mass(HumanBone bone) => bone switch
    {
        HumanBone.Hips => 14,
        HumanBone.Spine => 20,
        HumanBone.Head => 5,
        HumanBone.RightUpperLeg => 8,
        HumanBone.RightLowerLeg => 5,
        _ => 3,
    };

    static Collider Shape(HumanBone bone) => bone switch
    {
        HumanBone.Hips => new BoxCollider { Center = new(0, 0.02f, 0), Size = new(0.66f, 0.42f, 0.46f) },
        HumanBone.Spine => new BoxCollider { Center = new(0, 0.44f, 0), Size = new(0.72f, 0.84f, 0.48f) },
        HumanBone.Head => new SphereCollider { Center = new(0, 0.17f, 0.02f), Radius = 0.26f },
        HumanBone.RightUpperArm => Limb(Skeleton.UpperArmLength, 0.12f),
        HumanBone.RightLowerArm => Limb(Skeleton.ForearmLength + 0.2f, 0.11f),
        HumanBone.RightUpperLeg => Limb(Skeleton.ThighLength, 0.18f),
        _ => Limb(Skeleton.ShinLength + 0.1f, 0.17f, forward: 0.04f),
    };

    static CapsuleCollider Limb(float length, float radius, float forward = 0) =>
        new() { Center = new(0, -length / 2, forward), Height = length + radius, Radius = radius };

    // A ball joint's cone is centred on its rest rotation, so that is the middle of the limb's range rather than how it hangs.
    static Joint JointFor(HumanBone bone, float side) => bone switch
    {
        HumanBone.Spine => Ball(new(10, 0, 0), swing: 28, twist: 25),
        HumanBone.Head => Ball(new(0, 0, 0), swing: 35, twist: 50),
        HumanBone.RightUpperArm => Ball(new(-30, 0, 55 * side), swing: 80, twist: 60),
        HumanBone.RightUpperLeg => Ball(new(-32, 0, 12 * side), swing: 50, twist: 25),
        HumanBone.RightLowerArm => Hinge(-140, 0),
        _ => Hinge(0, 135),
    };

    static RagdollJoint Ball(Vector3 middle, float swing, float twist) =>
        new() { RestRotation = Quaternion.Euler(middle), SwingLimit = swing, MinTwist = -twist, MaxTwist = twist };

    static HingeJoint Hinge(float least, float most) => new()
    {
        RestRotation = Quaternion.Identity,
        Axis = Vector3.UnitX,
        UseLimits = true,
        MinAngle = least,
        MaxAngle = most,
        Damper = HingeDamper,
    };
}
