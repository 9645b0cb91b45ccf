namespace Marigold.Content.Animations;

/// <summary>What the upper body does in conversation, and with a helmet.</summary>
public static class Gestures
{
    const float Seconds = 2f;

    static readonly Posture Standing = Posture.Standing;

    /// <summary>The right hand at the side of the head, where it holds a helmet that is being worn.</summary>
    public static readonly Arm AtHelmet = Arm.Free(0.36f, 3.38f, 0.05f, curl: 0.3f, flare: 1.2f) with { Turned = 1, Turn = new(-90, 0, 0) };

    public static readonly AnimationClip LeftArm = Beats(
        Standing with { Torso = new(2, 8, 0), Head = new(-4, -8, 4), LeftArm = Arm.Free(-0.6f, 2.55f, 0.75f, Arm.Open, twist: -45) },
        Standing with { Torso = new(5, 4, 0), Head = new(6, -4, 0), LeftArm = Arm.Free(-0.8f, 2.25f, 0.8f, Arm.Open, twist: -70) });

    /// <summary>Thumps its own chest: who, me?</summary>
    public static readonly AnimationClip MySkin = Beats(
        (Standing with { Torso = new(-7, 0, 0), Head = new(10, 0, 0) }).WithArms(Arm.Free(0.16f, 2.62f, 0.36f, 0.5f, twist: -20, flare: 1.3f)),
        (Standing with { Torso = new(-2, 0, 0), Head = new(-8, 0, 5) }).WithArms(Arm.Free(0.5f, 2.5f, 0.68f, 0.2f, twist: -40, flare: 0.8f)));

    public static readonly AnimationClip AskOneHand = Beats(
        Standing with { Torso = new(4, -12, 0), Head = new(-8, 12, -6), RightArm = Arm.Free(0.45f, 2.95f, 0.7f, 0.7f, twist: -60) },
        Standing with { Torso = new(10, -18, 0), Head = new(-10, 18, 0), RightArm = Arm.Free(0.5f, 2.7f, 1.1f, 0.3f, twist: -70) });

    public static readonly AnimationClip AskTwoHands = Beats(
        (Standing with { Torso = new(-4, 0, 0), Head = new(-6, 0, 8) }).WithArms(Arm.Free(1.05f, 2.55f, 0.55f, Arm.Open, twist: -75, flare: 0)),
        (Standing with { Torso = new(8, 0, 0), Head = new(-10, 0, -4) })
            .WithArms(Arm.Free(0.8f, 2.25f, 0.78f, Arm.Open, twist: -80, flare: 0)));

    /// <summary>The hand has the helmet from 0.8 s and lets it drop at 2 s.</summary>
    public static readonly AnimationClip HelmetOff = new Timeline(
        (0, Standing),
        (0.35f, Standing.WithArms(Arm.Free(0.55f, 2.7f, 0.6f))),
        (0.75f, (Standing with { Head = new(8, 0, 0) }).WithArms(AtHelmet)),
        (1.15f, (Standing with { Head = new(18, 0, 0) }).WithArms(AtHelmet with { At = new(0.36f, 3.85f, 0.4f) })),
        (1.55f, Standing with { Head = new(0, -14, 0), RightArm = Arm.Free(0.85f, 2.6f, 0.8f) }),
        (2, Standing with { Head = new(4, 10, 0), RightArm = Arm.Free(1.15f, 1.95f, 0.4f, Arm.Open) }),
        (2.4f, Standing)).Once();

    /// <summary>Makes the same point twice.</summary>
    static AnimationClip Beats(Posture raised, Posture stressed) =>
        new Timeline((0, Standing), (0.4f, raised), (0.7f, stressed), (1, raised), (1.25f, stressed), (1.5f, stressed),
            (Seconds, Standing)).Once();
}
