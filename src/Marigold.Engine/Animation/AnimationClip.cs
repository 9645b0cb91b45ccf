namespace Marigold.Engine.Animation;

/// <summary>A named moment in a clip, such as the instant a fist lands.</summary>
public readonly record struct Cue(string Name, float Time);

/// <summary>Poses at even steps of time, baked from a function when the clip is first played.</summary>
/// <remarks>A clip whose poses have a stride is a gait: it advances with the ground covered, not with time.</remarks>
public sealed class AnimationClip : Motion
{
    const float FramesPerSecond = 30f;
    const int FewestFrames = 32;

    readonly Lazy<Pose[]> frames;

    public AnimationClip(float length, Func<float, Pose> poseAt)
    {
        Length = length;
        frames = new Lazy<Pose[]>(() => Bake(poseAt));
    }

    public override float Length { get; }

    public bool Loops { get; init; }

    public Cue[] Cues { get; init; } = [];

    /// <summary>Where root motion has carried the owner by a given time, in the frame it started in.</summary>
    public Func<float, Vector3>? RootPath { get; init; }

    /// <summary>A clip for one transform: its shift from where it was built, and its turn from there in degrees.</summary>
    public static AnimationClip OfTransform(float length, bool loops, Func<float, (Vector3 Shift, Vector3 Turn)> at)
    {
        return new AnimationClip(length, PoseAt) { Loops = loops };

        Pose PoseAt(float time)
        {
            var (shift, turn) = at(time);
            var pose = Pose.Rest;
            pose.Shift = shift;
            pose.Rotations[0] = Quaternion.Euler(turn);
            return pose;
        }
    }

    public Pose PoseAt(float time)
    {
        SampleAt(time / Length, out var pose);
        return pose;
    }

    internal override void Sample(in Playhead playhead, out Pose pose)
    {
        var isGait = frames.Value[0].Stride > 0;
        SampleAt(isGait ? playhead.StridePhase : playhead.Time / Length, out pose);
    }

    internal override Vector3 Travel(float since, in Playhead playhead) => Carried(playhead.Time) - Carried(since);

    Vector3 Carried(float time)
    {
        if (RootPath is null)
            return Vector3.Zero;
        if (!Loops)
            return RootPath(MathF.Min(time, Length));

        var passes = MathF.Floor(time / Length);
        return RootPath(Length) * passes + RootPath(time - passes * Length);
    }

    void SampleAt(float progress, out Pose pose)
    {
        var poses = frames.Value;
        var place = (Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * (poses.Length - 1);
        var before = Math.Min((int)place, poses.Length - 2);
        pose = poses[before];
        pose.BlendToward(poses[before + 1], place - before, BoneMask.All);
    }

    Pose[] Bake(Func<float, Pose> poseAt)
    {
        var steps = Math.Max(FewestFrames, (int)(Length * FramesPerSecond));
        var poses = new Pose[steps + 1];
        for (var step = 0; step <= steps; step++)
            poses[step] = poseAt(Length * step / steps);
        return poses;
    }
}
