using System.Runtime.InteropServices;

namespace Marigold.Content.Animations;

/// <summary>Key poses over time. A value eases to a stop where it turns round or is held, and flows through the other keys.</summary>
public sealed class Timeline(params (float Time, Posture Posture)[] keys)
{
    const float StepLiftPerUnit = 0.3f;
    const float HighestStep = 0.2f;

    public float Length => keys[^1].Time;

    public Posture At(float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var along = time.FractionBetween(keys[next - 1].Time, keys[next].Time);
        var posture = keys[next].Posture;
        var values = MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref posture));
        for (var channel = 0; channel < values.Length; channel++)
            values[channel] = Ease(next, channel, along);

        posture.LeftLeg.At.Y += StepLift(keys[next - 1].Posture.LeftLeg, keys[next].Posture.LeftLeg, along);
        posture.RightLeg.At.Y += StepLift(keys[next - 1].Posture.RightLeg, keys[next].Posture.RightLeg, along);
        return posture;
    }

    public AnimationClip Once(params Cue[] cues) => new(Length, time => At(time).ToPose()) { Cues = cues };

    public AnimationClip Loop() => new(Length, time => At(time).ToPose()) { Loops = true };

    /// <summary>A clip whose root motion takes its owner along <paramref name="path"/>, while the keys stay fixed to the world.</summary>
    public AnimationClip Carrying(Func<float, Vector3> path) => new(Length, time => At(time).ToPose().SeenFrom(path(time))) { RootPath = path };

    /// <summary>A clip for an owner that the rules move along <paramref name="path"/>, while the keys stay fixed to the world.</summary>
    public AnimationClip CarriedAlong(Func<float, (Vector3 At, float Yaw)> path) =>
        new(Length, time => At(time).ToPose().SeenFrom(path(time).At, path(time).Yaw));

    public Timeline Lasting(float seconds) => new([.. keys.Select(key => (key.Time * seconds / Length, key.Posture))]);

    /// <summary>Continues with further keys, timed from the end of these.</summary>
    public Timeline Then(params (float Time, Posture Posture)[] more) =>
        new([.. keys, .. more.Select(key => (Length + key.Time, key.Posture))]);

    /// <summary>A foot that goes from one place on the ground to another is picked up on the way.</summary>
    static float StepLift(Leg from, Leg to, float along)
    {
        var level = MathF.Abs(from.At.Y - to.At.Y) < 0.01f;
        return level ? MathF.Min(HighestStep, Vector3.Distance(from.At, to.At) * StepLiftPerUnit) * MathF.Sin(along * MathF.PI) : 0;
    }

    float Ease(int next, int channel, float t)
    {
        var span = keys[next].Time - keys[next - 1].Time;
        var bend = (1 - t) * Slope(next - 1, channel) - t * Slope(next, channel);
        return float.Lerp(Value(next - 1, channel), Value(next, channel), t.Smooth()) + span * t * (1 - t) * bend;
    }

    // The harmonic mean of the neighbouring slopes never overshoots a key, so planted hands and feet stay planted.
    float Slope(int key, int channel)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        var before = (Value(key, channel) - Value(key - 1, channel)) / (keys[key].Time - keys[key - 1].Time);
        var after = (Value(key + 1, channel) - Value(key, channel)) / (keys[key + 1].Time - keys[key].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Value(int key, int channel) => MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref keys[key].Posture))[channel];
}
