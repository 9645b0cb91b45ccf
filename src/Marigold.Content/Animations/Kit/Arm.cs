namespace Marigold.Content.Animations;

/// <summary>Where a <see cref="Posture"/> has one hand, and what the hand is doing.</summary>
public record struct Arm
{
    public const float Open = 0.05f;
    public const float Relaxed = 0.35f;
    public const float Gripping = 0.85f;
    public const float Clenched = 1f;

    const float UsualFlare = 0.3f;

    /// <summary>The centre of the fist.</summary>
    public Vector3 At;

    /// <summary>At 1 the hand stays where it is put. At 0 it is placed on an upright posture and then carried along by the chest.</summary>
    public float Planted;

    /// <summary>At 1 the grip is turned by <see cref="Turn"/>. At 0 the hand follows the forearm, rolled by <see cref="Twist"/>.</summary>
    public float Turned;

    public Vector3 Turn;

    /// <summary>Degrees from thumb up toward palm down.</summary>
    public float Twist;

    /// <summary>How far the elbow is lifted out to the side; 1 is about half way.</summary>
    public float Flare;

    public float Curl;

    public static Arm Free(float x, float y, float z, float curl = Relaxed, float twist = 0, float flare = UsualFlare) =>
        new() { At = new(x, y, z), Curl = curl, Twist = twist, Flare = flare };

    public static Arm Fist(float x, float y, float z, float twist = 15, float flare = UsualFlare) => Free(x, y, z, Clenched, twist, flare);

    /// <summary>Sent to a point whatever the chest does.</summary>
    public static Arm Reaching(float x, float y, float z, float curl = Relaxed, float twist = 0, float flare = UsualFlare) =>
        Free(x, y, z, curl, twist, flare) with { Planted = 1 };

    public static Arm Holding(Vector3 at, Vector3 turn, float flare = UsualFlare) =>
        new() { At = at, Planted = 1, Turned = 1, Turn = turn, Curl = Gripping, Flare = flare };

    /// <summary>A right hand pressed flat on a level surface, its fingers toward <paramref name="yaw"/>.</summary>
    public static Arm Pressing(float x, float y, float z, float yaw = 0, float flare = UsualFlare) =>
        Holding(new(x, y, z), new(0, yaw, 90), flare) with { Curl = Open };

    public readonly Arm Mirrored() => this with { At = At with { X = -At.X }, Turn = Posture.MirrorTurn(Turn) };
}
