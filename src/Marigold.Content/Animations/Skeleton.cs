namespace Marigold.Content.Animations;

/// <summary>The one skeleton that every person is built on: its measurements, its bind pose and its transforms.</summary>
public static class Skeleton
{
    public const float Height = 3.6f;
    public const float HipsHeight = 1.9f;
    public const float UpperArmLength = 0.62f;
    public const float ForearmLength = 0.54f;
    public const float ThighLength = 0.84f;
    public const float ShinLength = 0.82f;
    public const float AnkleHeight = 0.16f;

    /// <summary>How far the heel lies behind the ankle, and the ball of the foot ahead of it.</summary>
    public const float HeelLength = 0.13f;
    public const float BallLength = 0.28f;

    /// <summary>Bodies are modelled with the arms this many degrees out, so that the skin under them has room.</summary>
    const float BindArmSpread = 40f;

    /// <summary>The grip's frame within the hand's: the fingers' direction becomes forward and the thumb's side up.</summary>
    public static readonly Quaternion GripRotation = Quaternion.Euler(90, 0, 0);

    static readonly HumanBone[] Bones = Enum.GetValues<HumanBone>();

    /// <summary>From the model's space into each bone's, in the bind pose.</summary>
    public static readonly Matrix4x4[] InverseBind = [.. Bones.Select(bone => Inverse(BindMatrix(bone)))];

    /// <summary>Where a bone starts, in its parent's frame.</summary>
    public static Vector3 Offset(HumanBone bone) => bone switch
    {
        HumanBone.Hips => new(0, HipsHeight, 0),
        HumanBone.Spine => new(0, 0.22f, 0),
        HumanBone.Chest => new(0, 0.38f, 0),
        HumanBone.Neck => new(0, 0.52f, -0.02f),
        HumanBone.Head => new(0, 0.16f, 0.02f),
        HumanBone.RightShoulder => new(0.08f, 0.40f, 0),
        HumanBone.RightUpperArm => new(0.33f, -0.02f, 0),
        HumanBone.RightLowerArm => new(0, -UpperArmLength, 0),
        HumanBone.RightHand => new(0, -ForearmLength, 0),
        HumanBone.RightFingers => new(0, -0.19f, 0),
        HumanBone.RightFingertips => new(0, -0.09f, 0),
        HumanBone.RightThumb => new(-0.02f, -0.06f, 0.07f),
        HumanBone.RightUpperLeg => new(0.19f, -0.08f, 0),
        HumanBone.RightLowerLeg => new(0, -ThighLength, 0),
        HumanBone.RightFoot => new(0, -ShinLength, 0),
        HumanBone.RightToes => new(0, -0.11f, BallLength),
        _ => Offset(bone.Opposite()) * new Vector3(-1, 1, 1),
    };

    /// <summary>The centre of the fist in the hand's frame. <paramref name="side"/> is 1 on the right and -1 on the left.</summary>
    public static Vector3 GripOffset(float side) => new(-0.06f * side, -0.17f, 0);

    public static Vector3 BindPosition(HumanBone bone) => BindMatrix(bone).Translation;

    /// <summary>From a bone's space into the model's, in the bind pose.</summary>
    public static Matrix4x4 BindMatrix(HumanBone bone)
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalBindRotation(bone)) * Matrix4x4.CreateTranslation(Offset(bone));
        return bone.Parent() is { } parent ? local * BindMatrix(parent) : local;
    }

    /// <summary>Builds the bones under <paramref name="root"/>, in the bind pose.</summary>
    public static HumanRig Build(Entity root)
    {
        var bones = new Transform[HumanBones.Count];
        foreach (var bone in Bones)
        {
            var parent = bone.Parent() is { } above ? bones[(int)above] : root.Transform;
            bones[(int)bone] = Joint("rig:" + bone, parent, Offset(bone), LocalBindRotation(bone));
        }

        return root.Add(new HumanRig
        {
            bones = bones,
            leftGrip = Joint("LeftGrip", bones[(int)HumanBone.LeftHand], GripOffset(-1), GripRotation),
            rightGrip = Joint("RightGrip", bones[(int)HumanBone.RightHand], GripOffset(1), GripRotation),
        });
    }

    static Transform Joint(string name, Transform parent, Vector3 offset, Quaternion rotation) =>
        parent.Entity.AddChild(name).At(offset, rotation).Transform;

    static Quaternion LocalBindRotation(HumanBone bone) => bone switch
    {
        HumanBone.LeftUpperArm => Quaternion.Euler(0, 0, -BindArmSpread),
        HumanBone.RightUpperArm => Quaternion.Euler(0, 0, BindArmSpread),
        _ => Quaternion.Identity,
    };

    static Matrix4x4 Inverse(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        return inverse;
    }
}
