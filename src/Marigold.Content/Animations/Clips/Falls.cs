/*
 * Makes the clips for a body that is falling: held postures that breathe, a looping flail, and
 * topples that play once and end lying down. The topples aim at the lying postures of GetUps,
 * shifted along z to where the body lands, or at OnRightSide and its mirror image; Topple works
 * out the way there. Loose must stay the first field, since later initializers read it.
 */
namespace Marigold.Content.Animations;

/// <summary>What a falling body tries to do. These are played on an unseen skeleton that a ragdoll strains after.</summary>
public static class Falls
{
    static readonly Posture Loose = (Posture.Standing with { Hips = new(0, 1.8f, 0), Torso = new(6, 0, 0) })
        .WithArms(Arm.Free(0.85f, 1.9f, 0.35f))
        .WithLegs(new Leg(0.3f, 0, 0, pitch: 15));

    public static readonly AnimationClip Limp = Loose.Breathing();

    public static readonly AnimationClip Ducking = (Loose with { Torso = new(32, 0, 0), Head = new(25, 0, 0) })
        .WithArms(Arm.Fist(0.2f, 3.4f, 0.4f))
        .WithLegs(new Leg(0.25f, 0.85f, 0.3f, pitch: 30))
        .Breathing();

    public static readonly AnimationClip Flailing = new(0.9f, time => Flail(time / 0.9f * MathF.Tau).ToPose()) { Loops = true };

    /// <summary>Straightening out, ready to get up.</summary>
    public static readonly AnimationClip Gathering = Posture.Standing.WithArms(Arm.Free(0.85f, 1.75f, 0)).Breathing();

    public static readonly AnimationClip Backward = Topple(GetUps.OnBack.Moved(new(0, 0, -1.1f)), 1.1f);
    public static readonly AnimationClip Swept = Topple(GetUps.OnBack.Moved(new(0, 0, 0.7f)), 0.7f);
    public static readonly AnimationClip Flat = Topple(GetUps.OnBelly.Moved(new(0, 0, 1.2f)), 0.8f);
    public static readonly AnimationClip Forward = Topple(GetUps.OnBelly.Moved(new(0, 0, 0.4f)), 1.3f);
    public static readonly AnimationClip Rightward = Topple(OnRightSide(), 1.1f);
    public static readonly AnimationClip Leftward = Topple(OnRightSide().Mirrored(), 1.1f);

    static Posture OnRightSide() => Loose.WithArms(Arm.Free(0.1f, 2.6f, 1f, flare: 0)) with
    {
        Hips = new(1.3f, 0.45f, 0),
        Pelvis = new(0, 0, -76),
        LeftLeg = new(-0.2f, 0.3f, 0.3f),
        RightLeg = new(-0.35f, 0, -0.1f),
    };

    /// <summary>
    /// The middle key takes shares of the final pose, so one rule serves falls in different
    /// directions. Backward ends with the pelvis at -88, so at 0.605 s it is at -26.4 with the
    /// chest bent by -13.2. The hips are still 1.5 up then, so the body tips before it drops.
    /// </summary>
    static AnimationClip Topple(Posture lying, float seconds)
    {
        var tipping = Loose.WithArms(Arm.Free(0.95f, 2.7f, 0.7f, Arm.Open)) with
        {
            Hips = (lying.Hips * 0.4f) with { Y = 1.5f },
            Pelvis = lying.Pelvis * 0.3f,
            Torso = lying.Pelvis * 0.15f,
        };
        return new Timeline((0, Posture.Standing), (seconds * 0.55f, tipping), (seconds, lying)).Once();
    }

    /// <summary>
    /// One full turn of the angle is one loop, so the end meets the start. Left and right swing
    /// oppositely: at angle 0 the hands are at 3.65 and 2.55, the feet at 0.15 and 0.75.
    /// </summary>
    static Posture Flail(float angle)
    {
        var (sine, cosine) = MathF.SinCos(angle);
        return Loose with
        {
            Torso = new(-6, 12 * sine, 0),
            Head = new(-15, 0, 0),
            LeftArm = Arm.Free(-1.15f, 3.1f + 0.55f * cosine, 0.3f + 0.55f * sine, Arm.Open),
            RightArm = Arm.Free(1.15f, 3.1f - 0.55f * cosine, 0.3f - 0.55f * sine, Arm.Open),
            LeftLeg = new(-0.4f, 0.45f - 0.3f * cosine, -0.6f * sine, pitch: 30),
            RightLeg = new(0.4f, 0.45f + 0.3f * cosine, 0.6f * sine, pitch: 30),
        };
    }
}
