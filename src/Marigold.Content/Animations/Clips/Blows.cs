/*
 * Builds the clips of a fighter who is hit, each as a timeline of key poses that starts in the
 * boxing guard. The light hits go through Stagger, which adds a stumble and returns to the guard,
 * so that the fight can go on from there. The knock-outs have a method each, in which a pose is
 * mostly derived from the one before it with a few parts replaced; a change to an early pose
 * therefore carries into the later ones.
 */
namespace Marigold.Content.Animations;

/// <summary>Being hit: reeling from a blow, and going down under one.</summary>
public static class Blows
{
    /// <summary>
    /// Must stay above the clips: their initialisers run in textual order and read it.
    /// </summary>
    static readonly Posture Guard = Boxing.Guard;

    /// <summary>A left hand throws the head to its owner's left.</summary>
    public static readonly AnimationClip HeadHitLeft = Reel(-1);
    public static readonly AnimationClip HeadHitRight = Reel(1);

    /// <summary>
    /// The kicked leg leaves the ground and the hips sink from the guard's 1.77 to 1.52; Stagger
    /// then puts the foot down again.
    /// </summary>
    public static readonly AnimationClip KickedLeg = Stagger(Guard with
    {
        Hips = new(-0.15f, 1.52f, -0.25f),
        Pelvis = new(22, 10, 10),
        Torso = new(22, -12, -12),
        Head = new(10, 0, 0),
        LeftArm = Arm.Free(-0.4f, 1.85f, 0.55f),
        RightArm = Arm.Free(0.8f, 2.5f, 0.5f),
        LeftLeg = new(-0.35f, 0.3f, 0.05f, pitch: 35),
    });

    /// <summary>The knock-outs end on or just short of the ground, where the ragdoll takes over.</summary>
    public static readonly AnimationClip Uppercut = LiftedOffTheFeet();
    /// <summary>
    /// Its last pose still has the hips 0.42 up, so the clip alone doesn't lay him flat.
    /// </summary>
    public static readonly AnimationClip KnockedOut = Crumple();
    public static readonly AnimationClip KickedGroin = FoldUp();

    /// <summary>
    /// The side is -1 or 1 and sets the way the head turns. The fixed parts of the yaws keep the
    /// stance turned, so the two reels are not mirror images: pelvis, torso and head yaw by 10, -40
    /// and -44 for -1, but by 30, 12 and 44 for 1.
    /// </summary>
    static AnimationClip Reel(float side) => Stagger(Guard with
    {
        Hips = new(0.1f * side, 1.72f, -0.18f),
        Pelvis = new(-6, 20 + 10 * side, 0),
        Torso = new(-12, 26 * side - 14, -9 * side),
        Head = new(-20, 44 * side, -14 * side),
        LeftArm = Arm.Free(-0.7f, 2.6f, 0.7f, curl: 0.6f),
        RightArm = Arm.Free(0.65f, 2.65f, 0.6f, curl: 0.6f),
    });

    /// <summary>The rules slide whoever is hit backwards, so the feet scramble under the recoil.</summary>
    static AnimationClip Stagger(Posture struck)
    {
        // Keeps the body and arms of the blow but halves the head's throw, from a yaw of 44 to 22
        // in a reel. The feet swap places: the left goes from 0.4 ahead to 0.45 behind, the right
        // from 0.45 behind to 0.15 ahead.
        var stumbling = struck with
        {
            Head = struck.Head * 0.5f,
            LeftLeg = new(-0.3f, 0, -0.45f, pitch: 20),
            RightLeg = new(0.3f, 0, 0.15f, yaw: 25),
        };
        // Ending in the guard matters, since the boxing footwork starts from that same pose.
        return new Timeline((0, Guard), (0.09f, struck), (0.26f, stumbling), (0.5f, Guard), (0.55f, Guard)).Once();
    }

    static AnimationClip LiftedOffTheFeet()
    {
        // Only the pitch of the feet changes, so they stay on their spots while the head snaps
        // back and the hips rise.
        var snapped = (Guard with { Hips = new(0, 1.98f, -0.15f), Pelvis = new(-8, 10, 0), Torso = new(-20, 0, 0), Head = new(-48, 0, 0) })
            .WithArms(Arm.Free(0.8f, 2.3f, 0.7f)) with
        {
            LeftLeg = Guard.LeftLeg with { Pitch = 35 },
            RightLeg = Guard.RightLeg with { Pitch = 45 },
        };
        var flying = (snapped with { Hips = new(0, 2.05f, -0.9f), Pelvis = new(-40, 5, 0), Head = new(-30, 10, 0) })
            .WithArms(Arm.Free(1.15f, 3f, 0.7f, Arm.Open)) with
        {
            LeftLeg = new(-0.3f, 0.65f, 0.35f, pitch: 5),
            RightLeg = new(0.3f, 0.4f, -0.2f, pitch: 25),
        };
        // The back comes down first: the pelvis is almost level at -84, while both feet are still
        // higher than the hips.
        var landing = flying with
        {
            Hips = new(0, 0.36f, -1.8f),
            Pelvis = new(-84, 0, 0),
            Torso = new(4, 0, 0),
            Head = new(10, 20, 0),
            LeftLeg = new(-0.35f, 0.9f, -0.3f, pitch: -50),
            RightLeg = new(0.35f, 0.45f, -0.35f, pitch: -40),
        };
        // The hips rebound by 0.1 and slide another 0.3 back.
        var bouncing = landing with
        {
            Hips = new(0, 0.46f, -2.1f),
            LeftLeg = new(-0.35f, 1f, -0.5f, pitch: -80),
            RightLeg = new(0.35f, 0.7f, -0.4f, pitch: -70),
        };
        // Takes the lying pose from GetUps, moved back because the blow has carried the body that
        // way.
        var flat = GetUps.OnBack.Moved(Vector3.Back * 1.6f).WithArms(Arm.Free(1.4f, 2.7f, 0.1f, Arm.Open, flare: 0));
        return new Timeline((0, Guard), (0.1f, snapped), (0.3f, flying), (0.66f, landing), (0.8f, bouncing), (1.1f, flat)).Once();
    }

    static AnimationClip Crumple()
    {
        var spun = Guard.WithArms(Arm.Free(0.85f, 2.2f, 0.5f)) with
        {
            Hips = new(-0.1f, 1.76f, -0.15f),
            Pelvis = new(-4, -5, 0),
            Torso = new(-10, -35, 10),
            Head = new(-18, -50, 18),
        };
        // From here the hips drift left and sink with each pose: x goes -0.3, -0.55, -1.2 and
        // height 1.6, 0.85, 0.42.
        var swaying = (spun with { Hips = new(-0.3f, 1.6f, -0.3f), Pelvis = new(4, -35, 6), Torso = new(10, -15, 8), Head = new(25, -15, 12) })
            .WithArms(Arm.Free(0.58f, 1.62f, 0.3f)) with
        {
            LeftLeg = new(-0.6f, 0, -0.3f, yaw: -35),
            RightLeg = Guard.RightLeg with { Yaw = -15 },
        };
        var buckling = swaying with
        {
            LeftArm = Arm.Reaching(-1.7f, 0.6f, -0.2f),
            Hips = new(-0.55f, 0.85f, -0.2f),
            Pelvis = new(25, -50, 20),
            Torso = new(22, -10, 14),
            LeftLeg = swaying.LeftLeg with { Pitch = 35 },
            RightLeg = swaying.RightLeg with { Pitch = 65, Yaw = -40 },
        };
        // The pelvis rolls to 74, which puts him on his side, with both hands reaching out to the
        // left.
        var keeling = buckling with
        {
            LeftArm = Arm.Reaching(-2.6f, 0.2f, -0.1f, flare: -0.6f),
            RightArm = Arm.Reaching(-2f, 0.45f, 0.1f),
            Hips = new(-1.2f, 0.42f, -0.6f),
            Pelvis = new(10, -40, 74),
            Torso = new(14, 0, 4),
            Head = new(10, 0, 12),
            LeftLeg = new(-0.2f, 0, -0.3f, pitch: 40, yaw: -50),
            RightLeg = new(0.1f, 0.15f, -0.1f, pitch: 50, yaw: -50),
        };
        return new Timeline((0, Guard), (0.1f, spun), (0.5f, swaying), (0.85f, buckling), (1.3f, keeling)).Once();
    }

    static AnimationClip FoldUp()
    {
        // The hands follow the hips down through the next two poses, staying 0.1 to 0.18 below
        // them; move one and the other must follow.
        var jolted = new Posture { Hips = new(0, 1.85f, -0.35f), Pelvis = new(22, 0, 0), Torso = new(14, 0, 0), Head = new(-35, 0, 0) }
            .WithArms(Arm.Reaching(0.12f, 1.7f, 0.05f, flare: 0.8f))
            .WithLegs(new Leg(0.32f, 0, -0.1f, pitch: 30, yaw: -8, kneeYaw: -12));
        var doubled = (jolted with { Hips = new(0, 1.5f, -0.45f), Pelvis = new(32, 0, 0), Torso = new(28, 0, 0), Head = new(5, 12, 0) })
            .WithArms(Arm.Reaching(0.1f, 1.32f, -0.05f, flare: 0.8f));
        var kneeling = (doubled with { Hips = new(0, 0.98f, 0.5f), Pelvis = new(8, 0, 0), Torso = new(14, 0, 0), Head = new(-30, 0, 0) })
            .WithArms(Arm.Reaching(0.1f, 0.88f, 0.85f, flare: 0.8f))
            .WithLegs(new Leg(0.28f, 0, -0.4f, pitch: 75));
        var toppling = kneeling with
        {
            LeftArm = Arm.Reaching(0.8f, 0.6f, 0.95f),
            RightArm = Arm.Reaching(1.2f, 0.25f, 1.6f, flare: -0.6f),
            Hips = new(0.75f, 0.5f, 0.45f),
            Pelvis = new(0, -20, -68),
            Torso = new(28, 0, -8),
            Head = new(20, 0, 0),
            LeftLeg = new(-0.5f, 0.15f, -0.3f, pitch: 60),
            RightLeg = new(-0.3f, 0, -0.5f, pitch: 60),
        };
        // The jolt is not moved back but the later poses are, so the hop happens between 0.12 and
        // 0.5 s. Moving only some of the later ones would make him slide.
        return new Timeline((0, Guard), (0.12f, jolted), (0.5f, Back(doubled)), (1, Back(doubled with { Head = new(10, -14, 0) })),
            (1.4f, Back(kneeling)), (1.85f, Back(kneeling with { Torso = new(24, 0, 0) })), (2.7f, Back(toppling))).Once();

        // He hops back first, or he would fold up through whoever kicked him.
        static Posture Back(Posture posture) => posture.Moved(Vector3.Back * 0.9f);
    }
}
