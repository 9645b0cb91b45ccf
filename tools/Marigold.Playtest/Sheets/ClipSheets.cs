/*
 * Describes, as strips of frames, how the player, the brawler and the pedestrians move. Each sheet
 * names an animation state, how long it plays and where the camera looks. Small helpers supply
 * what a clip needs around it: Prepare sets the stage before it plays, and EachFrame feeds the
 * animator or moves the figure as time passes. Variants are made by copying a strip and changing
 * single properties.
 */
using Marigold.Content.Animations;
using Marigold.Content.Kit;
using static Marigold.Game.Core.AnimStates;

namespace Marigold.Playtest.Sheets;

/// <summary>Film strips of what people do.</summary>
sealed class ClipSheets : ISheets
{
    static AnimationGraph Player => PlayerAnimations.Graph;
    static AnimationGraph Brawler => BrawlerAnimations.Graph;

    public IEnumerable<Sheet> Sheets =>
    [
        ClipStrip.Sheet("walk", Moving(Walking, 0, 2.7f, 0.9f), Moving(Walking, 0, 2.7f, 0.9f) with { ViewYaw = 10 },
            Moving(Walking, 90, 2.7f, 0.8f) with { ViewYaw = 10 }, Moving(Walking, 180, 2.7f, 0.8f)),
        ClipStrip.Sheet("run", Moving(Running, 0, 8f, 0.6f), Moving(Running, 0, 8f, 0.6f) with { ViewYaw = 170 },
            new(Player, Walking, 11f) { ViewYaw = 20 }),
        ClipStrip.Sheet("jump", Leap()),
        ClipStrip.Sheet("climb", Climb(ClimbUp, 3f, top: 3.3f, face: 0.5f), Step()),
        ClipStrip.Sheet("punches", Attacks(PunchHead, PunchHeadRight, CrossPunch, Uppercut)),
        ClipStrip.Sheet("kicks", Attacks(Kicking, KickingLow, ClubSwing, ClubOverhead)),
        ClipStrip.Sheet("get-ups",
            [.. new[] { StandBack, StandFront }.SelectMany(state => Twice(new(Player, state, 3.3f) { ViewHeight = 5.4f }, 25, 80))]),
        ClipStrip.Sheet("blows", new(Brawler, HeadHitLeft, 0.5f), new(Brawler, KickingHit, 0.5f), Felled(UppercutHit, 1f),
            Felled(KnockedOut, 1.2f), Felled(KickedGroin, 2.5f)),
        ClipStrip.Sheet("talk", [.. new[] { TalkLeftArm, TalkMySkin, TalkAskTwoHand, HelmetOff }.Select(state =>
            new ClipStrip(Player, state, 2f) { ViewYaw = 25 })]),
        ClipStrip.Sheet("aim", Aiming(WeaponPoses.Pistol), Aiming(WeaponPoses.Rifle), Aiming(WeaponPoses.Heavy), Aiming(WeaponPoses.Launcher),
            new(Player, WeaponPoses.Thrown.Shoot, 0.7f)),
        ClipStrip.Sheet("crowd", [.. CrowdAnimations.Pedestrians.Select(Strolling)]),
    ];

    static ClipStrip[] Twice(ClipStrip strip, float firstYaw, float secondYaw) =>
        [strip with { ViewYaw = firstYaw }, strip with { ViewYaw = secondYaw }];

    static ClipStrip[] Attacks(params string[] states) =>
        [.. states.Select(state => new ClipStrip(Player, state, 0.6f) { Focus = new(0, 1.9f, 0.4f) })];

    /// <summary>
    /// The focus lies 0.7 behind the start and the view is 6 high, which leaves room for a body
    /// that falls backwards.
    /// </summary>
    static ClipStrip Felled(string state, float seconds) => new(Brawler, state, seconds) { Focus = new(0, 1.8f, -0.7f), ViewHeight = 6f };

    /// <summary>
    /// Sweeps the aim through the clip's one second: -30 at the start, 0 halfway, 30 at the end.
    /// </summary>
    static ClipStrip Aiming(WeaponPoses poses) =>
        new(Player, poses.Aim, 1f) { EachFrame = (animator, time, _) => animator.Set(AnimParams.AimAngle, time * 60f - 30f) };

    static ClipStrip Moving(string state, float heading, float speed, float seconds) => new(Player, state, seconds)
    {
        ViewYaw = 88f,
        EachFrame = (animator, _, step) =>
        {
            // One direction drives both the blend and the movement, so that the feet fit the
            // ground. The figure itself is not turned: at heading 180 MoveY is -1, and it goes
            // backwards while facing forward.
            Vector3 direction = Quaternion.Yaw(heading) * Vector3.Forward;
            animator.Set(AnimParams.MoveX, direction.X);
            animator.Set(AnimParams.MoveY, direction.Z);
            // Scaled by the frame's step, so the distance does not depend on the frame rate: 2.7
            // for 0.9 seconds is 2.43.
            animator.Transform.Position += direction * speed * step;
        },
    };

    /// <summary>
    /// Replaces the graph and the view but keeps the EachFrame of Moving, so the pedestrian still
    /// advances.
    /// </summary>
    static ClipStrip Strolling(AnimationGraph graph) =>
        Moving(Walking, 0, 2.6f, 0.9f) with { Graph = graph, ViewYaw = 40, Prepare = animator => animator.Set(AnimParams.ForwardAmount, 0.5f) };

    /// <summary>
    /// In the air for the first 0.6 seconds; the remaining 0.3 show the landing.
    /// </summary>
    static ClipStrip Leap() => new(Player, Jump, 0.9f)
    {
        ViewYaw = 80f,
        EachFrame = (animator, time, _) => animator.Set(AnimParams.Airborne, time < 0.6f),
    };

    /// <summary>
    /// Keeps the wall and root motion of Climb but brings its own run-up: 7 a second for 0.26
    /// seconds is about 1.8, which leads from -1.75 to the wall's face at 0. After that nothing
    /// more is added here.
    /// </summary>
    static ClipStrip Step() => Climb(StepUp, 0.6f, top: 0.93f, face: 0f) with
    {
        Start = new(0, 1, -1.75f),
        EachFrame = (animator, time, step) => animator.Transform.Position += Vector3.Forward * (time < 0.26f ? 7f * step : 0f),
    };

    /// <summary>
    /// The figure starts 1 above the origin, so the wall is built to top + 1 and its edge lies
    /// exactly top above the start. The view grows with it: a top of 3.3 gives a wall of 4.3 and a
    /// view of 7.9.
    /// </summary>
    static ClipStrip Climb(string state, float seconds, float top, float face) => new(Player, state, seconds)
    {
        ViewYaw = 100f,
        ViewHeight = top + 4.6f,
        Start = Vector3.Up,
        Focus = new(0, top / 2 + 2.8f, 0.5f),
        Prepare = animator =>
        {
            var wall = new MeshBuilder();
            wall.Paint(Palette.Brick, Pattern.Brick);
            wall.BoxBetween(new Vector3(-1, 0, face), new Vector3(1, top + 1, face + 4));
            animator.Runtime.Scene.Spawn(new Entity("Wall")).Add(new MeshRenderer(wall.ToMesh()));
            animator.UsesRootMotion = true;
        },
    };
}
