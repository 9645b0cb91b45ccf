/*
 * Lets the player climb a ledge or step up a low obstacle. CheckObsticle probes ahead, TryToMount
 * measures the obstacle's top and starts one of two timed routines, and the routine raises
 * climbForward or stepUp. While that flag is up, CheckObstacle2 pulls the body toward the edge
 * frame by frame; after it drops, root motion carries the body until EndScramble.
 */
namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    const float ObstacleReach = 2f;
    const float Headroom = 6.5f;
    const float TopProbeHeight = 5f;

    // How far an obstacle's top lies above the point where the probe met its face.
    const float LowestLedge = 2f;
    const float LowestStep = 0.2f;
    const float HighestStep = 1.2f;

    // Where the two animations expect to begin, from the edge.
    const float HangBelowLedge = 3.3f;
    const float HangFromWall = 0.5f;
    const float StartBelowStep = 0.93f;

    public LayerMask climbMask;
    public bool climbForward;
    public Vector3 climbPos;
    public Vector3 climbNormal;
    public bool stepUp;
    public Vector3 stepPos;
    public Vector3 stepNormal;

    void CheckObsticle()
    {
        // Anything overhead within Headroom skips the whole check, the pull included.
        if (Probe(Transform.Position, Vector3.Up, Headroom) is null)
            CheckObstacle2(Probe(hips.Position - Transform.Up, Transform.Forward, ObstacleReach));
    }

    void CheckObstacle2(RayHit? hit)
    {
        // BeginScramble clears controlable, so a second mount cannot start during the first. The
        // pulls below need no hit and go on even when the probe finds nothing.
        if (hit is { } face && controlable && !loseControl && !_animator.IsIn(PlayerLayers.Base, AnimStates.ClimbUp))
            TryToMount(face);
        if (climbForward)
            PullToward(climbPos + Vector3.Down * HangBelowLedge - Transform.Forward * HangFromWall, climbNormal, speed: 5f);
        if (stepUp)
            PullToward(stepPos + Vector3.Down * StartBelowStep, stepNormal, speed: 7f);
    }

    void TryToMount(in RayHit face)
    {
        // Starts 5 above the hit and 0.2 beyond the face, so the ray down lands on the top instead
        // of grazing the wall.
        Vector3 above = face.Point + Transform.Up * TopProbeHeight + Transform.Forward * 0.2f;
        if (Probe(above, Vector3.Down, TopProbeHeight + 1f) is not { } top)
            return;

        // A ray that travels 2.5 means a rise of 2.5, a climb if the player is jumping; 4.2 means
        // 0.8, a step if he is walking forward. Rises from 1.2 to 2 start neither.
        float rise = TopProbeHeight - top.Distance;
        // The wall's own position at the height of the top, without the 0.2 inset of the probe.
        Vector3 edge = face.Point with { Y = top.Point.Y };
        if (rise > LowestLedge && isJumping)
        {
            (climbPos, climbNormal) = (edge, face.Normal.Flat());
            Run(ClimbRoutine(), nameof(ClimbRoutine));
        }
        else if (rise is > LowestStep and < HighestStep && inputY > 0f && !isAiming && !_animator.IsIn(PlayerLayers.Base, AnimStates.StepUp))
        {
            (stepPos, stepNormal) = (edge, face.Normal.Flat());
            Run(StepRoutine(), nameof(StepRoutine));
        }
    }

    void PullToward(Vector3 goal, Vector3 wallNormal, float speed)
    {
        Transform.Position = Transform.Position.MoveToward(goal, speed * Clock.Delta);
        // A zero normal gives no direction to face, so the rotation is left alone.
        if (wallNormal != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.Blend(Quaternion.Facing(-wallNormal), 5f * Clock.Delta);
        jumpWeight = jumpWeight.MoveToward(0f, 3f * Clock.Delta);
        _animator.SetWeight(PlayerLayers.Jump, jumpWeight);
    }

    /// <summary>
    /// Pulls to the ledge for half a second, then leaves 2.5 seconds to the animation's root
    /// motion.
    /// </summary>
    IEnumerable<Wait> ClimbRoutine()
    {
        BeginScramble(AnimStates.ClimbUp);
        climbForward = true;
        yield return Wait.Seconds(0.5f);
        climbForward = false;
        _animator.UsesRootMotion = true;
        yield return Wait.Seconds(2.5f);
        EndScramble();
    }

    IEnumerable<Wait> StepRoutine()
    {
        BeginScramble(AnimStates.StepUp);
        yield return Wait.NextFrame;
        stepUp = true;
        yield return Wait.Seconds(0.25f);
        stepUp = false;
        _animator.UsesRootMotion = true;
        yield return Wait.Seconds(0.25f);
        EndScramble();
        isRunning |= Input.Held(Buttons.Run) && !smoothFollowClip.aiming;
    }

    /// <summary>Lets go of a wall or a step half climbed as a vehicle takes the player, whose feet the climb would give back on its seat.</summary>
    public void CallOffScramble()
    {
        // A routine left running would reach EndScramble and switch the character controller back
        // on. Stopped ones no longer clear their flags or root motion, so that is done here.
        StopRoutines(nameof(ClimbRoutine));
        StopRoutines(nameof(StepRoutine));
        (climbForward, stepUp) = (false, false);
        _animator.UsesRootMotion = false;
    }

    void BeginScramble(string state)
    {
        (controlable, isJumping) = (false, false);
        (inputX, inputY, moveDiraction) = (0f, 0f, Vector3.Zero);
        _animator.CrossFadeSeconds(state, 0.1f);
        playerGun.SwitchToUnarmed();
        // With the controller off, the pull and root motion place the body directly.
        _characterController.Enabled = false;
    }

    void EndScramble()
    {
        _animator.UsesRootMotion = false;

        // Knocked off half way, the player gets control back by getting up.
        if (!loseControl)
            (_characterController.Enabled, controlable) = (true, true);
    }

    RayHit? Probe(Vector3 origin, Vector3 direction, float reach) =>
        Physics.Raycast(origin, direction, reach, out RayHit hit, climbMask) ? hit : null;
}
