namespace Marigold.Game.Player;

public enum RagdollState
{
    animated,
    ragdolled,
    blendToAnim,
}

/// <summary>Hands a person's bones from the animator to physics and back, and brings the root to where the body came to lie.</summary>
public sealed class RagdollHelper : Component
{
    const float GroundReach = 4f;
    const float KneeBuckle = 6f;
    const float Lurch = 2.2f;

    /// <summary>What a person can get up from.</summary>
    public LayerMask layer = LayerMask.Of(Layers.Default, Layers.Car, Layers.Props);

    public RagdollState state;
    public float ragdollToAnimBlendTime = 0.5f;
    public float animToGetUpTransitionTime = 0.05f;
    public float ragdollingEndTime = -100f;
    public Vector3 ragdolledHipPosition;
    public Vector3 ragdolledHeadPosition;
    public Vector3 ragdolledFeetPosition;
    public Animator anim;
    public List<RigidBody> ragdollRbs = [];
    public PlayerControl? playerControl;

    /// <summary>Colliders that are solid only while the body is limp. Animated limbs would stop a car dead.</summary>
    public Collider[] limpColliders = [];

    /// <summary>Reads true until the animator has fully taken over again. A write that does not suit the state is ignored.</summary>
    public bool ragdolled
    {
        get => state != RagdollState.animated;
        set
        {
            if (value && state == RagdollState.animated)
                GoLimp();
            else if (!value && state == RagdollState.ragdolled)
                BeginGettingUp();
        }
    }

    Transform Hips => playerControl?.hips ?? anim.Bone(HumanBone.Hips);

    public void setKinematic(bool state)
    {
        foreach (RigidBody body in ragdollRbs)
            body.IsKinematic = state;
        foreach (Collider collider in limpColliders)
            collider.Enabled = !state;
    }

    /// <summary>Gives the bones back to the animator at once, wherever the root is.</summary>
    public void Animate()
    {
        setKinematic(true);
        anim.Enabled = true;
        state = RagdollState.animated;
    }

    protected override void OnStart()
    {
        ragdollRbs = Entity.GetAllBelow<RigidBody>();
        playerControl = Entity.Get<PlayerControl>();
        anim = Entity.Require<Animator>();
        setKinematic(true);
    }

    protected override void OnAfterFrame()
    {
        anim.Set(AnimParams.GetUpFromBelly, false);
        anim.Set(AnimParams.GetUpFromBack, false);
        if (state != RagdollState.blendToAnim)
            return;

        float elapsed = Clock.Time - ragdollingEndTime;
        if (elapsed <= animToGetUpTransitionTime)
            Realign();
        if (elapsed >= animToGetUpTransitionTime + ragdollToAnimBlendTime)
            state = RagdollState.animated;
    }

    void GoLimp()
    {
        setKinematic(false);
        anim.Enabled = false;
        state = RagdollState.ragdolled;

        // Straight legs would balance a standing body for seconds before it toppled.
        Nudge(HumanBone.LeftLowerLeg, Hips.Forward * KneeBuckle);
        Nudge(HumanBone.RightLowerLeg, Hips.Forward * (KneeBuckle * 0.6f));
        Nudge(HumanBone.Spine, (-Hips.Forward - Hips.Up * 2f) * Lurch);
    }

    void Nudge(HumanBone bone, Vector3 velocity) => anim.Bone(bone).Entity.Get<RigidBody>()?.AddForce(velocity, ForceKind.VelocityChange);

    void BeginGettingUp()
    {
        setKinematic(true);
        ragdollingEndTime = Clock.Time;
        anim.Enabled = true;
        state = RagdollState.blendToAnim;
        ragdolledFeetPosition = Midway(HumanBone.LeftToes, HumanBone.RightToes);
        ragdolledHeadPosition = anim.Bone(HumanBone.Head).Position;
        ragdolledHipPosition = Hips.Position;
        anim.Set(Hips.Forward.Y > 0f ? AnimParams.GetUpFromBack : AnimParams.GetUpFromBelly, true);
    }

    void Realign()
    {
        // Thrown from a vehicle, the root still has its tilt; the turn below only works about the vertical.
        Transform.Rotation = Quaternion.Yaw(Transform.EulerAngles.Y);
        Vector3 animated = (anim.Bone(HumanBone.Head).Position - Midway(HumanBone.LeftFoot, HumanBone.RightFoot)).Flat();
        Vector3 lying = (ragdolledHeadPosition - ragdolledFeetPosition).Flat();
        Transform.Rotation *= Quaternion.Yaw(animated.SignedAngleTo(lying, Vector3.Up));

        Vector3 position = Transform.Position + ragdolledHipPosition - Hips.Position;
        if (Physics.Raycast(ragdolledHipPosition, Vector3.Down, GroundReach, out RayHit ground, layer))
            position.Y = ground.Point.Y;
        Transform.Position = position;
    }

    Vector3 Midway(HumanBone left, HumanBone right) => (anim.Bone(left).Position + anim.Bone(right).Position) / 2f;
}
