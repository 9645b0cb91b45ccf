/*
 * Defines the boxing guard, the footwork around it and the attacks, which are timelines of a few
 * key poses derived from the guard. Attack and Kick put the strike pose at StrikeTime, fire the
 * Strike cue at that moment and last AttackSeconds, so the attacks are interchangeable in timing.
 * Attack starts and ends in the guard unless it is given another stance, and can carry the strike
 * on into a follow-through. The guard must stay above the other static fields, because their
 * initialisers read it.
 */
namespace Marigold.Content.Animations;

/// <summary>The fighting stance and its punches and kicks, made for an opponent about two units ahead.</summary>
public static class Boxing
{
    /// <summary>Every attack lasts this long, since the rules time them all by the state that they leave.</summary>
    public const float AttackSeconds = 0.8f;

    /// <summary>Late enough for the fade into the attack to be over.</summary>
    public const float StrikeTime = 0.3f;

    /// <summary>
    /// The yaws of pelvis, torso and head add up, and here 28 - 8 - 20 gives 0: the body is turned
    /// but the face looks straight at the opponent. The attacks keep the sum within a few degrees
    /// of 0, so a change to one yaw needs an opposite change in another.
    /// </summary>
    public static readonly Posture Guard = new()
    {
        Hips = new(0, 1.77f, 0),
        Pelvis = new(4, 28, 0),
        Torso = new(8, -8, 0),
        Head = new(0, -20, 0),
        LeftArm = Arm.Fist(-0.44f, 3.16f, 0.84f, twist: 40, flare: 0.15f),
        RightArm = Arm.Fist(0.03f, 3.18f, 0.8f, twist: 40, flare: 0.15f),
        LeftLeg = new(-0.27f, 0, 0.4f, yaw: 10),
        RightLeg = new(0.3f, 0, -0.45f, pitch: 14, yaw: 38),
    };

    /// <summary>
    /// Loops in the guard itself, so attacks that end in the guard run on into it smoothly.
    /// </summary>
    public static readonly Motion Footwork = FootworkIn(Guard);

    /// <summary>
    /// The torso turns from -18 to 12 behind the left fist, which goes from 0.84 to 1.88 ahead,
    /// while the left foot steps 0.22 forward. The head turns back to -46 to keep facing the
    /// opponent (36 + 12 - 46 = 2).
    /// </summary>
    public static readonly AnimationClip Jab = Attack(
        windUp: Guard with { Hips = new(0, 1.7f, -0.08f), Torso = new(6, -18, 0), Head = new(0, -10, 0) },
        strike: Guard with
        {
            Hips = new(0, 1.8f, 0.08f),
            Pelvis = new(3, 36, 0),
            Torso = new(2, 12, -4),
            Head = new(4, -46, 0),
            LeftArm = Arm.Reaching(-0.02f, 3.05f, 1.88f, Arm.Clenched, twist: 85, flare: 0.5f),
            LeftLeg = Guard.LeftLeg with { At = new(-0.25f, 0, 0.62f) },
            RightLeg = Guard.RightLeg with { Pitch = 32 },
        });

    /// <summary>
    /// The power comes from the hips: the pelvis swings from 38 to -12 and the back foot pivots
    /// with it, its yaw going from 38 to 8 as the heel lifts. The left fist is drawn back
    /// meanwhile.
    /// </summary>
    public static readonly AnimationClip StraightRight = Attack(
        windUp: Guard with { Hips = new(0.06f, 1.68f, -0.14f), Pelvis = new(2, 38, 0), Torso = new(6, 8, 0), Head = new(0, -44, 0) },
        strike: Guard with
        {
            Hips = new(-0.06f, 1.8f, 0.05f),
            Pelvis = new(5, -12, 0),
            Torso = new(3, -28, 4),
            Head = new(-6, 42, 0),
            RightArm = Arm.Reaching(0.02f, 3.05f, 1.88f, Arm.Clenched, twist: 85, flare: 0.5f),
            LeftArm = Arm.Fist(-0.25f, 2.95f, 0.42f),
            RightLeg = Guard.RightLeg with { Pitch = 48, Yaw = 8 },
        });

    /// <summary>
    /// The follow-through takes the fist on across the body to x = -0.75 by 0.4 s, reusing the
    /// twist and flare of the strike so that only the place of the hand changes.
    /// </summary>
    public static readonly AnimationClip Haymaker = Attack(
        windUp: Guard with
        {
            Hips = new(0.12f, 1.66f, -0.15f),
            Pelvis = new(0, 44, 0),
            Torso = new(2, 26, -6),
            Head = new(0, -62, 0),
            RightArm = Arm.Fist(0.95f, 2.95f, 0.2f, flare: 1.5f),
        },
        strike: Guard with
        {
            Hips = new(-0.08f, 1.76f, 0.16f),
            Pelvis = new(7, -16, 0),
            Torso = new(5, -26, 6),
            Head = new(-6, 40, 0),
            RightArm = Arm.Reaching(0.05f, 3.08f, 1.74f, Arm.Clenched, twist: 70, flare: 2.5f),
            LeftArm = Arm.Fist(-0.3f, 2.7f, 0.4f),
            RightLeg = Guard.RightLeg with { Pitch = 50, Yaw = 0 },
        },
        followThrough: strike => strike with { Torso = new(18, -50, 10), RightArm = strike.RightArm with { At = new(-0.75f, 2.7f, 1.25f) } });

    /// <summary>
    /// Rises out of a crouch: the hips go from 1.42 through 1.78 to 1.86, and the left fist from
    /// 2.1 through 3.02 to 3.85, so it is still climbing after the cue.
    /// </summary>
    public static readonly AnimationClip Uppercut = Attack(
        windUp: Guard with
        {
            Hips = new(-0.1f, 1.42f, 0.12f),
            Pelvis = new(16, 4, 0),
            Torso = new(16, -26, 12),
            Head = new(-22, 22, 0),
            LeftArm = Arm.Fist(-0.55f, 2.1f, 0.45f, twist: -50),
        },
        strike: Guard with
        {
            Hips = new(0, 1.78f, 0.48f),
            Pelvis = new(4, 42, 0),
            Torso = new(2, 14, -6),
            Head = new(-4, -50, 0),
            LeftArm = Arm.Reaching(-0.03f, 3.02f, 1.62f, Arm.Clenched, twist: -70, flare: 0),
            LeftLeg = new(-0.25f, 0, 0.7f, pitch: 10, yaw: 20),
            RightLeg = Guard.RightLeg with { Pitch = 48 },
        },
        followThrough: strike => strike with
        {
            Hips = new(0, 1.86f, 0.48f),
            Torso = new(-10, 20, -12),
            LeftArm = strike.LeftArm with { At = new(0.05f, 3.85f, 1.15f) },
        });

    /// <summary>
    /// The left foot stays where the guard has it and bears the weight. The pelvis tips back by 24
    /// to let the right foot reach 1.55 up and 2 ahead, and torso and head bend forward to make up
    /// for it.
    /// </summary>
    public static readonly AnimationClip FrontKick = Kick(
        chambered: Guard with
        {
            Hips = new(-0.15f, 1.8f, 0.22f),
            Pelvis = new(-2, 4, 0),
            Head = new(4, 0, 0),
            RightLeg = new(0.18f, 0.55f, -0.1f, pitch: 55),
        },
        strike: Guard with
        {
            Hips = new(-0.12f, 1.82f, 0.2f),
            Pelvis = new(-24, -14, 0),
            Torso = new(12, 22, 0),
            Head = new(18, -8, 0),
            RightLeg = new(0.03f, 1.55f, 2f, pitch: -50),
            RightArm = Arm.Fist(0.75f, 1.85f, -0.1f),
            LeftArm = Arm.Fist(-0.3f, 2.9f, 0.6f),
        });

    /// <summary>
    /// The left leg kicks, so the right foot takes the same spot in both poses and only turns, from
    /// 45 to 65; different spots would make it skid under the weight.
    /// </summary>
    public static readonly AnimationClip LowKick = Kick(
        chambered: Guard with
        {
            Hips = new(0.2f, 1.78f, -0.05f),
            Pelvis = new(0, 14, -5),
            LeftLeg = new(-0.4f, 0.55f, 0.25f, pitch: 45),
            RightLeg = new(0.25f, 0, -0.05f, yaw: 45),
        },
        strike: Guard with
        {
            Hips = new(0.16f, 1.76f, 0.1f),
            Pelvis = new(-12, 50, -18),
            Torso = new(12, -28, 6),
            Head = new(12, -22, 0),
            LeftLeg = new(-0.03f, 0.85f, 1.62f, pitch: -5, yaw: 20, kneeYaw: 20),
            RightLeg = new(0.25f, 0, -0.05f, yaw: 65),
            LeftArm = Arm.Fist(-0.9f, 2.1f, -0.1f),
        });

    /// <summary>Bounces on the spot, or shuffles without ever crossing the feet.</summary>
    public static Motion FootworkIn(Posture stance)
    {
        var dipped = stance with { Hips = stance.Hips + new Vector3(0, -0.07f, 0.03f), Torso = stance.Torso + new Vector3(2, 3, 0) };
        // Starts from the dipped hips but from the torso of the stance, so the hips stay 0.07 low
        // while the torso turns 3 the other way instead of adding to the first turn.
        var rocked = dipped with { Hips = dipped.Hips + new Vector3(0.03f, 0, -0.08f), Torso = stance.Torso + new Vector3(0, -3, 0) };
        // The first and last keys are the same pose, which hides the seam of the loop. One round
        // of 1.2 s holds two dips, at 0.3 and 0.9 s.
        var bouncing = new Timeline((0, stance), (0.3f, dipped), (0.6f, stance), (0.9f, rocked), (1.2f, stance)).Loop();
        // Both arm swings are zero to keep the fists up where the stance holds them.
        var shuffle = new Gait
        {
            Carriage = stance,
            Stride = 1.25f,
            Seconds = 0.6f,
            Contact = 0.55f,
            Lead = 0.5f,
            HeelStrike = 0,
            ToeOff = 20,
            Bob = 0.025f,
            HipTwist = 2,
            ChestTwist = 1,
            HipDrop = 1,
            LeftSwing = 0,
            RightSwing = 0,
        };
        // Each heading gets its own copy of the shuffle, so the gaits differ in direction alone.
        return Locomotion.EightWays(bouncing, heading => (shuffle with { Heading = heading }).ToClip(carriesOwner: true));
    }

    /// <summary>A slow wind-up, a fast strike, a moment at full stretch and an easy return.</summary>
    public static AnimationClip Attack(Posture windUp, Posture strike, Func<Posture, Posture>? followThrough = null, Posture? stance = null) =>
        new Timeline(
            (0, stance ?? Guard),
            (StrikeTime - 0.14f, windUp),
            (StrikeTime, strike),
            (StrikeTime + 0.1f, followThrough?.Invoke(strike) ?? strike),
            (AttackSeconds - 0.08f, stance ?? Guard),
            (AttackSeconds, stance ?? Guard)).Once(new Cue(AnimCues.Strike, StrikeTime));

    /// <summary>
    /// Passes through the chambered pose on the way out and again at 0.55 s on the way back, so the
    /// foot is drawn in before it is set down. The strike is held until 0.38 s.
    /// </summary>
    static AnimationClip Kick(Posture chambered, Posture strike) =>
        new Timeline((0, Guard), (0.17f, chambered), (StrikeTime, strike), (0.38f, strike), (0.55f, chambered), (AttackSeconds, Guard))
            .Once(new Cue(AnimCues.Strike, StrikeTime));
}
