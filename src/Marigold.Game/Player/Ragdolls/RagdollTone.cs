namespace Marigold.Game.Player;

/// <summary>A ragdoll's muscles: they tense as far as its animator shows a pose, and are otherwise limp within the joints' limits.</summary>
public sealed class RagdollTone : Component
{
    const float FallingSpring = 900f;

    /// <summary>Enough to straighten a limb, and too little to set the resting body moving again.</summary>
    const float GatheringSpring = 220f;

    const float LimpBelow = 200f;
    const float DamperPerSpring = 0.06f;

    public Animator animator;
    public RagdollGuide guide;
    public HingeJointTarget[] hinges;

    /// <summary>The dead do not brace themselves.</summary>
    public Func<bool> isDead;

    protected override void OnFrame()
    {
        float falling = MathF.Max(animator.Weight(RagdollLayers.Duck), animator.Weight(RagdollLayers.Fall));
        float spring = MathF.Max(falling * FallingSpring, animator.Weight(RagdollLayers.Stand) * GatheringSpring);
        bool tense = spring >= LimpBelow && !isDead();
        if (!tense && !guide.Enabled)
            return;

        guide.Enabled = tense;
        guide.spring = tense ? spring : 0f;
        foreach (RagdollJoint joint in guide.playerParts)
        {
            joint.UseLimits = !tense;
            joint.DriveSpring = guide.spring;
            joint.DriveDamper = guide.spring * DamperPerSpring;
        }
        foreach (HingeJointTarget hinge in hinges)
        {
            hinge.Enabled = tense;
            hinge.hj?.Spring = guide.spring;
        }
    }
}
