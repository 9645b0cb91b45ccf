using System.Runtime.CompilerServices;

namespace Marigold.Engine.Animation;

/// <summary>One local rotation for each bone.</summary>
[InlineArray(HumanBones.Count)]
public struct BoneRotations
{
    Quaternion first;
}

/// <summary>A body at one instant. A clip that moves a single transform uses only the first bone.</summary>
public struct Pose
{
    const int Hips = (int)HumanBone.Hips;
    const int Spine = (int)HumanBone.Spine;

    public static readonly Pose Rest = MakeRest();

    public BoneRotations Rotations;

    /// <summary>How far the first bone is moved from where it was built.</summary>
    public Vector3 Shift;

    /// <summary>The ground that one cycle of this pose's gait covers; 0 when the feet are not walking.</summary>
    public float Stride;

    /// <summary>Moves the masked bones <paramref name="amount"/> of the way to <paramref name="other"/>.</summary>
    public void BlendToward(in Pose other, float amount, BoneMask mask)
    {
        var spine = Rotations[Spine];
        for (var bone = 0; bone < HumanBones.Count; bone++)
        {
            if (mask.Has(bone))
                Rotations[bone] = Quaternion.Lerp(Rotations[bone], other.Rotations[bone], amount);
        }

        if (mask.Has(Hips))
        {
            Shift = Vector3.Lerp(Shift, other.Shift, amount);
            Stride = float.Lerp(Stride, other.Stride, amount);
        }
        else if (mask.Has(Spine))
        {
            // An upper body keeps the direction it was posed in, or a gun would sway with the hips walking under it.
            var steady = Quaternion.Conjugate(Rotations[Hips]) * other.Rotations[Hips] * other.Rotations[Spine];
            Rotations[Spine] = Quaternion.Lerp(spine, steady, amount);
        }
    }

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly Pose Mirrored()
    {
        var mirrored = this;
        mirrored.Shift.X = -Shift.X;
        for (var bone = 0; bone < HumanBones.Count; bone++)
        {
            var rotation = Rotations[(int)((HumanBone)bone).Opposite()];
            mirrored.Rotations[bone] = new Quaternion(rotation.X, -rotation.Y, -rotation.Z, rotation.W);
        }

        return mirrored;
    }

    static Pose MakeRest()
    {
        var pose = default(Pose);
        ((Span<Quaternion>)pose.Rotations).Fill(Quaternion.Identity);
        return pose;
    }
}
