namespace Marigold.Engine.Animation;

/// <summary>The bones that human clips are written against. Parents come before their children.</summary>
/// <remarks>
/// With every rotation at identity the figure stands facing +z, arms hanging, palms to the thighs and thumbs forward.
/// Limbs run along their own -y, and elbows and knees bend about their own x.
/// </remarks>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand, LeftFingers, LeftFingertips, LeftThumb,
    LeftUpperLeg, LeftLowerLeg, LeftFoot, LeftToes,
    RightShoulder, RightUpperArm, RightLowerArm, RightHand, RightFingers, RightFingertips, RightThumb,
    RightUpperLeg, RightLowerLeg, RightFoot, RightToes,
}

/// <summary>How the human bones relate to one another.</summary>
public static class HumanBones
{
    public const int Count = (int)HumanBone.RightToes + 1;

    const int SideLength = HumanBone.RightShoulder - HumanBone.LeftShoulder;

    public static bool IsRight(this HumanBone bone) => bone >= HumanBone.RightShoulder;

    /// <summary>The same bone on the other side of the body; bones on the centre line are their own opposite.</summary>
    public static HumanBone Opposite(this HumanBone bone) => bone switch
    {
        < HumanBone.LeftShoulder => bone,
        < HumanBone.RightShoulder => bone + SideLength,
        _ => bone - SideLength,
    };

    public static HumanBone? Parent(this HumanBone bone) => bone switch
    {
        HumanBone.Hips => null,
        HumanBone.LeftShoulder or HumanBone.RightShoulder => HumanBone.Chest,
        HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg => HumanBone.Hips,
        HumanBone.LeftThumb => HumanBone.LeftHand,
        HumanBone.RightThumb => HumanBone.RightHand,
        _ => bone - 1,
    };
}
