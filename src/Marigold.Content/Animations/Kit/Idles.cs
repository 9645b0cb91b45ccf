/*
 * Turns one held posture into a looping clip by adding small periodic offsets to it before the
 * bones are solved. Both public methods go through Breathe; Waiting then layers a weight shift,
 * glances and arm drift on top. Every offset depends on time alone, so nothing is remembered
 * between samples.
 */
namespace Marigold.Content.Animations;

/// <summary>Keeps a held pose alive.</summary>
public static class Idles
{
    const float BreathSeconds = 3f;
    const int BreathsPerLoop = 4;

    static readonly Curve Glance = new((0.12f, 0), (0.18f, -1), (0.3f, -1), (0.36f, 0), (0.62f, 0), (0.68f, 0.8f), (0.78f, 0.8f), (0.85f, 0));

    public static AnimationClip Breathing(this Posture posture) =>
        new(BreathSeconds, time => Breathe(posture, time).ToPose()) { Loops = true };

    /// <summary>Breathes, shifts the weight from side to side and now and then looks about.</summary>
    public static AnimationClip Waiting(this Posture posture, float sway = 1, float glance = 32)
    {
        // Four whole breaths make 12 seconds. A broken breath would jump where the loop closes.
        const float Length = BreathSeconds * BreathsPerLoop;
        return new AnimationClip(Length, PoseAt) { Loops = true };

        Pose PoseAt(float time)
        {
            var alive = Breathe(posture, time);
            // Tanh flattens the sine's peaks, so the weight dwells on each side, at up to 0.99 of
            // the sway, and crosses over quickly.
            var weight = sway * MathF.Tanh(2.5f * MathF.Sin(time / Length * MathF.Tau));
            var look = Glance.At(time / Length);
            look = MathF.CopySign(MathF.Abs(look).Smooth(), look) * glance;
            alive.Hips += new Vector3(0.09f * weight, -0.018f * weight * weight, 0);
            // The rolls of 4, -6.5 and 2.5 add up to zero, which keeps the head level over tilted
            // hips.
            alive.Pelvis.Z += 4 * weight;
            alive.Torso += new Vector3(0, look * 0.2f, -6.5f * weight);
            alive.Head += new Vector3(0, look, 2.5f * weight);

            // The leg that is relieved lets its knee fall in, and the arms drift a moment behind the hips.
            var drift = sway * MathF.Sin(time / Length * MathF.Tau - 0.6f);
            alive.LeftLeg.KneeYaw += 9 * MathF.Max(weight, 0);
            alive.RightLeg.KneeYaw -= 9 * MathF.Max(-weight, 0);
            alive.LeftArm.At.Z -= 0.05f * drift * (1 - alive.LeftArm.Planted);
            alive.RightArm.At.Z += 0.05f * drift * (1 - alive.RightArm.Planted);
            return alive.ToPose();
        }
    }

    static Posture Breathe(Posture posture, float time)
    {
        var breath = MathF.Sin(time / BreathSeconds * MathF.Tau);
        posture.Torso.X -= 1.3f * breath;
        posture.Head.X += breath;
        posture.LeftArm.At.Y += 0.012f * breath;
        posture.RightArm.At.Y += 0.012f * breath;
        return posture;
    }
}
