/*
 * Derives the portrait poses from one another: AtEase is the base, Proud adds the arms, and most
 * others change an arm or the head of Proud. Static fields are set in the order they are written,
 * so a pose must stand below those it is built from.
 */
using Marigold.Content.Animations;

namespace Marigold.Playtest.Photography;

/// <summary>How people stand for their portraits.</summary>
static class Stances
{
    static readonly Arm OnHip = Arm.Fist(0.39f, 2.03f, 0.1f, twist: 60, flare: 1.7f);
    static readonly Posture AtEase =
        (Posture.Standing with { Hips = new(0.06f, 1.88f, 0f), Pelvis = new(0, 0, 4), Torso = new(-3, 0, -6), Head = new(0, 0, 4) })
        .WithLegs(new Leg(0.3f, 0, 0, yaw: 12));

    public static readonly Posture Proud = AtEase.WithArms(OnHip);

    public static readonly Posture Waving =
        Proud with { RightArm = Arm.Free(1.02f, 3.25f, 0.35f, Arm.Open, twist: 25, flare: 0.5f), Head = new(-2, 0, -6) };

    public static readonly Posture Cheering = Proud with { Head = new(-8, 0, 0), LeftArm = Arm.Fist(-0.8f, 3.8f, 0.25f, flare: 1f) };

    public static readonly Posture Presenting = Proud with { RightArm = Arm.Free(1.15f, 2.55f, 0.55f, Arm.Open, twist: -75, flare: 0f) };

    public static readonly Posture Halting = Proud with { RightArm = Arm.Free(0.6f, 3.05f, 0.75f, Arm.Open, twist: 85, flare: 0.3f) };

    /// <summary>
    /// Built on AtEase, so a change to Proud does not reach it; only hips, pelvis and legs are
    /// shared.
    /// </summary>
    public static readonly Posture OnGuard = AtEase with
    {
        Torso = new(7, 14, 0),
        Head = new(2, -12, 0),
        LeftArm = Arm.Fist(-0.3f, 2.8f, 0.78f),
        RightArm = Arm.Fist(0.34f, 2.72f, 0.52f),
    };
}
