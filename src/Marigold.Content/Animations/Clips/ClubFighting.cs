/*
 * Builds the stance, footwork and two blows of a club fighter from the helpers in Boxing.
 * Everything grows out of Ready, which is Boxing's guard with both arms changed: each blow winds
 * up from it, strikes from Lunging, and hands the finished strike to a function that alters it
 * into the follow-through. Static fields initialize from top to bottom, so Ready must stay above
 * Lunging, and both above the motions that read them.
 */
namespace Marigold.Content.Animations;

/// <summary>Fighting with a club that stands out of the right fist on the thumb's side.</summary>
public static class ClubFighting
{
    static readonly Posture Ready = Boxing.Guard with
    {
        RightArm = Arm.Holding(new(0.5f, 2.62f, 1.05f), new(22, 6, -6)),
        LeftArm = Arm.Free(-0.45f, 2.6f, 0.7f, curl: 0.7f),
    };

    static readonly Posture Lunging = Ready with
    {
        Hips = new(-0.05f, 1.72f, 0.12f),
        Pelvis = new(8, -10, 0),
        Torso = new(10, -18, 0),
        Head = new(-8, 26, 0),
        LeftArm = Arm.Fist(-0.6f, 2.2f, 0.4f),
        RightLeg = Ready.RightLeg with { Pitch = 45, Yaw = 10 },
    };

    public static readonly Motion Footwork = Boxing.FootworkIn(Ready);

    /// <summary>
    /// The head turns against hips and chest, so that the face stays near the front: 42 + 24
    /// against -60 in the wind-up, and -10 - 44 against 48 in the follow-through.
    /// </summary>
    public static readonly AnimationClip Swing = Boxing.Attack(
        stance: Ready,
        windUp: Ready with
        {
            Hips = new(0.1f, 1.68f, -0.15f),
            Pelvis = new(0, 42, 0),
            Torso = new(0, 24, 0),
            Head = new(0, -60, 0),
            RightArm = Arm.Holding(new(0.85f, 2.85f, -0.55f), new(-10, 95, -60), flare: 0.8f),
        },
        strike: Lunging with { RightArm = Arm.Holding(new(0.5f, 2.7f, 1.85f), new(0, -55, -85), flare: 0.5f) },
        followThrough: strike => strike with
        {
            Torso = new(14, -44, 0),
            Head = new(-8, 48, 0),
            RightArm = Arm.Holding(new(-0.85f, 2.4f, 1.5f), new(10, -130, -90), flare: 0.8f),
        });

    public static readonly AnimationClip Overhead = Boxing.Attack(
        stance: Ready,
        windUp: Ready with
        {
            Hips = new(0, 1.8f, -0.15f),
            Torso = new(-14, 6, 0),
            Head = new(10, -32, 0),
            RightArm = Arm.Holding(new(0.5f, 3.75f, -0.3f), new(-105, 0, 0), flare: 0.8f),
        },
        strike: Lunging with { RightArm = Arm.Holding(new(0.14f, 2.85f, 1.85f), new(50, -8, 0)) },
        followThrough: strike => strike with
        {
            Hips = new(-0.05f, 1.58f, 0.28f),
            Torso = new(26, -22, 0),
            RightArm = Arm.Holding(new(-0.05f, 1.55f, 1.55f), new(105, -12, 0)),
        });
}
