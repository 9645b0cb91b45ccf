/*
 * Holds a set of bones as one bit per HumanBone index, so that masks combine with a plain or.
 */
namespace Marigold.Engine.Animation;

/// <summary>The bones that a layer may move.</summary>
public readonly record struct BoneMask(uint Bits)
{
    public static readonly BoneMask All = new(uint.MaxValue);

    public static readonly BoneMask Arms =
        Range(HumanBone.LeftShoulder, HumanBone.LeftThumb) | Range(HumanBone.RightShoulder, HumanBone.RightThumb);

    public static readonly BoneMask UpperBody = Range(HumanBone.Spine, HumanBone.Head) | Arms;

    /// <summary>
    /// Both ends are included: Spine (1) to Head (4) gives 32 - 2 = 30, which is bits 1 to 4.
    /// </summary>
    public static BoneMask Range(HumanBone first, HumanBone last) => new((2u << (int)last) - (1u << (int)first));

    public static BoneMask operator |(BoneMask a, BoneMask b) => new(a.Bits | b.Bits);

    public bool Has(int bone) => (Bits >> bone & 1) != 0;
}
