namespace Marigold.Engine.Animation;

/// <summary>The ends of the limbs that can be put somewhere.</summary>
public enum Limb { LeftHand, RightHand, LeftFoot, RightFoot }

public sealed partial class Animator
{
    const float WidestLook = 80f;
    const float NeckShare = 0.4f;

    public Vector3 LookTarget { get; set; }

    /// <summary>How much of the way the head turns toward <see cref="LookTarget"/>, 0..1.</summary>
    public float LookWeight { get; set; }

    /// <summary>Bends a limb toward a world pose for this frame; call it from <c>OnIk</c>.</summary>
    /// <remarks>A hand puts its grip there (see <see cref="HumanRig.rightGrip"/>), a foot its ankle.</remarks>
    public void Reach(Limb limb, Vector3 position, Quaternion rotation, float weight)
    {
        if (weight <= 0)
            return;

        var (last, grip) = limb switch
        {
            Limb.LeftHand => (HumanBone.LeftHand, Rig.leftGrip),
            Limb.RightHand => (HumanBone.RightHand, Rig.rightGrip),
            Limb.LeftFoot => (HumanBone.LeftFoot, null),
            _ => (HumanBone.RightFoot, (Transform?)null),
        };
        Transform upper = Rig[last - 2], lower = Rig[last - 1], end = Rig[last];
        if (grip is not null)
        {
            rotation *= grip.LocalRotation.Inverted();
            position -= rotation * end.DirectionToLocal(grip.Position - end.Position);
        }

        var isLeg = grip is null;
        var endRotation = end.Rotation.Blend(rotation, weight);
        var (upperRotation, lowerRotation) = TwoBoneIk.Solve(
            reach: end.Position.Blend(position, weight) - upper.Position,
            pole: (upper.Forward + lower.Forward) * (isLeg ? 1 : -1),
            upperLength: Vector3.Distance(upper.Position, lower.Position),
            lowerLength: Vector3.Distance(lower.Position, end.Position),
            isLeg);
        upper.Rotation = upperRotation;
        lower.LocalRotation = lowerRotation;
        end.Rotation = endRotation;
    }

    void SolveIk(HumanRig person)
    {
        foreach (var component in Entity.Components)
            component.AskForIk();
        if (LookWeight > 0)
            Look(person[HumanBone.Neck], person[HumanBone.Head]);
    }

    void Look(Transform neck, Transform head)
    {
        var wanted = Quaternion.Facing(LookTarget - head.Position, Transform.Up);
        var turned = head.Rotation.BlendEvenly(head.Rotation.MoveToward(wanted, WidestLook), LookWeight);
        neck.Rotation = Quaternion.Identity.Blend(turned * head.Rotation.Inverted(), NeckShare) * neck.Rotation;
        head.Rotation = turned;
    }
}
