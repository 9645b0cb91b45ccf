using Marigold.Content.Animations;
using static Marigold.Engine.Animation.HumanBone;

namespace Marigold.Content.People;

/// <summary>Which bones carry a point: a blend from the first to the second, and from that to the third.</summary>
/// <remarks>It depends on position alone, so that a pocket or a strap bends exactly as the cloth beneath it does.</remarks>
readonly record struct Influence(HumanBone First, HumanBone Second = Hips, float ToSecond = 0, HumanBone Third = Hips, float ToThird = 0)
{
    const float Elbow = Skeleton.UpperArmLength;
    const float Wrist = Elbow + Skeleton.ForearmLength;
    const float Knee = Skeleton.AnkleHeight + Skeleton.ShinLength;

    public static Influence OnHead(Vector3 point) => new(HumanBone.Head);

    /// <summary>Hair that hangs below the jaw lies on the shoulders.</summary>
    public static Influence OnHair(Vector3 point) => new(HumanBone.Head, Chest, 0.85f * Ramp(point.Y, 3.15f, 2.85f));

    public static Influence OnTorso(Vector3 point)
    {
        float reach = MathF.Abs(point.X);
        if (point.Y < 2.3f)
        {
            float thigh = 0.62f * Ramp(point.Y, 2.02f, 1.68f) * Ramp(reach, 0, 0.16f);
            return new(Hips, Spine, Ramp(point.Y, 1.95f, 2.3f), Sided(RightUpperLeg, point.X), thigh);
        }
        if (point.Y < 2.62f)
            return new(Spine, Chest, Ramp(point.Y, 2.3f, 2.62f));
        if (point.Y > 2.99f && reach < 0.16f)
            return new(Chest, Neck, Ramp(point.Y, 3f, 3.12f), HumanBone.Head, Ramp(point.Y, 3.1f, 3.24f));

        float shoulder = 0.8f * Ramp(reach, 0.14f, 0.38f) * Ramp(point.Y, 2.62f, 2.9f);
        float arm = 0.22f * Ramp(reach, 0.26f, 0.4f) * Ramp(point.Y, 2.6f, 2.8f);
        return new(Chest, Sided(RightShoulder, point.X), shoulder, Sided(RightUpperArm, point.X), arm);
    }

    /// <summary>
    /// Part of the way from a corner of the armhole to the arm: the torso's own blend of chest, shoulder and arm there, handed over
    /// to the arm alone, so that the seam bends and shades as the cloth on either side of it does.
    /// </summary>
    public static Influence OnShoulder(Vector3 onTorso, float towardArm)
    {
        Influence torso = OnTorso(onTorso);
        float arm = torso.ToThird + (1 - torso.ToThird) * towardArm;
        float chest = (1 - torso.ToSecond) * (1 - torso.ToThird) * (1 - towardArm);
        return torso with { ToSecond = arm < 1 ? 1 - chest / (1 - arm) : 1, ToThird = arm };
    }

    public static Influence OnArm(Vector3 point)
    {
        float along = -Vector3.Transform(point, Skeleton.InverseBind[(int)Sided(RightUpperArm, point.X)]).Y;
        return along switch
        {
            < 0.9f => Pair(RightUpperArm, RightLowerArm, Ramp(along, Elbow - 0.1f, Elbow + 0.1f), point),
            < Wrist + 0.1f => Pair(RightLowerArm, RightHand, Ramp(along, Wrist - 0.06f, Wrist + 0.05f), point),
            _ => Pair(RightHand, RightFingers, Ramp(along, Wrist + 0.16f, Wrist + 0.22f), point) with
            {
                Third = Sided(RightFingertips, point.X),
                ToThird = Ramp(along, Wrist + 0.255f, Wrist + 0.305f),
            },
        };
    }

    public static Influence OnThumb(Vector3 point) => Pair(RightHand, RightThumb, Ramp(point.Z, 0.04f, 0.09f), point);

    public static Influence OnLeg(Vector3 point) => point.Y switch
    {
        > 1.3f => Pair(RightUpperLeg, Hips, 0.4f * Ramp(point.Y, 1.48f, 1.8f), point),
        > 0.6f => Pair(RightUpperLeg, RightLowerLeg, Ramp(point.Y, Knee + 0.12f, Knee - 0.12f), point),
        _ => Pair(RightLowerLeg, RightFoot, Ramp(point.Y, 0.28f, 0.12f), point),
    };

    public static Influence OnShoe(Vector3 point) =>
        Pair(RightFoot, RightToes, Ramp(point.Z, Skeleton.BallLength - 0.07f, Skeleton.BallLength + 0.05f), point);

    /// <summary>A skirt follows both thighs, so that it stretches between them.</summary>
    public static Influence OnSkirt(Vector3 point) => point.Y > 1.98f
        ? OnTorso(point)
        : new(LeftUpperLeg, RightUpperLeg, Ramp(point.X, -0.22f, 0.22f), Hips, 1 - 0.92f * Ramp(point.Y, 2.04f, 1.5f));

    public BoneWeights ToWeights() =>
        new((byte)First, (byte)Second, (byte)Third, 0, new Vector4((1 - ToSecond) * (1 - ToThird), ToSecond * (1 - ToThird), ToThird, 0));

    static Influence Pair(HumanBone first, HumanBone second, float blend, Vector3 point) =>
        new(Sided(first, point.X), Sided(second, point.X), blend);

    static HumanBone Sided(HumanBone right, float x) => x < 0 ? right.Opposite() : right;

    static float Ramp(float value, float from, float to) => value.FractionBetween(from, to).Smooth();
}
