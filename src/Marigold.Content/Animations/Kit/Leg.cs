namespace Marigold.Content.Animations;

/// <summary>Where a <see cref="Posture"/> has one foot.</summary>
public record struct Leg
{
    /// <summary>The point of the sole under the ankle, were the foot flat.</summary>
    public Vector3 At;

    /// <summary>Positive lifts the heel and rolls over the ball; negative lifts the toes and rocks on the heel.</summary>
    public float Pitch;

    public float Yaw;

    /// <summary>Degrees that the knee points to the right of the foot.</summary>
    public float KneeYaw;

    public Leg(float x, float y, float z, float pitch = 0, float yaw = 0, float kneeYaw = 0) =>
        (At, Pitch, Yaw, KneeYaw) = (new(x, y, z), pitch, yaw, kneeYaw);

    public readonly Leg Mirrored() => new(-At.X, At.Y, At.Z, Pitch, -Yaw, -KneeYaw);
}
