namespace Marigold.Content.Animations;

/// <summary>Throwing a charge and setting one off, each for a given pitch of aim.</summary>
public static class Throws
{
    public static readonly AnimationClip Carrying =
        (Posture.Standing with { RightArm = Arm.Free(0.55f, 2.05f, 0.55f, Arm.Gripping) }).Breathing();

    public static Motion Cocked(float pitch) => DrawnBack(pitch).Breathing();

    /// <summary>The charge leaves as the state begins, so the arm whips through at once and takes its time coming back.</summary>
    public static Motion Throw(float pitch)
    {
        var release = Posture.Standing with
        {
            Torso = new(8 + pitch * 0.4f, -14, 4),
            Head = new(pitch * 0.4f - 8, 14, 0),
            RightArm = Arm.Free(0.55f, 3.55f, 0.95f, Arm.Open, twist: 70),
            LeftArm = Arm.Free(-0.65f, 2.35f, 0.4f),
        };
        var spent = release with
        {
            Torso = new(18 + pitch * 0.3f, -34, 4),
            Head = new(-14, 32, 0),
            RightArm = Arm.Free(0.1f, 2.2f, 0.95f, twist: 70),
            LeftArm = Arm.Free(-0.65f, 2.05f, -0.2f),
        };
        var fetching = Posture.Standing with { RightArm = Arm.Free(0.6f, 2.2f, 0.35f, Arm.Gripping) };
        var raising = DrawnBack(pitch) with { RightArm = Arm.Free(0.85f, 2.9f, 0.6f, Arm.Gripping, flare: 0.6f) };
        return new Timeline((0, DrawnBack(pitch)), (0.09f, release), (0.25f, spent), (0.45f, fetching), (0.62f, raising),
            (0.8f, DrawnBack(pitch))).Once();
    }

    public static Motion DetonatorRaised(float pitch) => Presenting(pitch, 0).Breathing();

    public static Motion Detonate(float pitch) =>
        new Timeline((0, Presenting(pitch, 0)), (0.07f, Presenting(pitch, 1)), (0.4f, Presenting(pitch, 0))).Once();

    static Posture DrawnBack(float pitch) => Posture.Standing with
    {
        Torso = new(pitch * 0.4f - 4, 16, 0),
        Head = new(pitch * 0.5f, -16, 0),

        // Held out before the shoulder: further back it would hide the cross-hair, and be lost to the first-person view.
        RightArm = Arm.Holding(new(0.42f, 3.08f - pitch * 0.012f, 0.8f), new(pitch - 15, 0, 0), flare: 0.8f),
        LeftArm = Arm.Free(-0.55f, 2.3f, 0.6f),
    };

    static Posture Presenting(float pitch, float press) => Posture.Standing with
    {
        Torso = new(pitch * 0.3f + 3 * press, -8, 0),
        Head = new(pitch * 0.5f + 6 * press, 8, 0),
        RightArm = Arm.Holding(new(0.42f, 2.72f - 0.1f * press, 0.85f), new(14 * press - 8, 0, 0)) with { Curl = 0.8f + 0.2f * press },
    };
}
