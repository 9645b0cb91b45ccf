/*
 * Moves the brawler about while he is not fighting and lets him notice the player. Wander books
 * RandomPlace as a repeating call and records whether the agent has arrived. LookAround, next in
 * OnFrame, uses that to start or cancel ChecksAround, which sets target and lookAtTimer, and OnIk
 * turns the gaze to that target. Locomotion then walks him or hands over to Fight, and
 * BlendLocomotion feeds the agent's velocity to the animator.
 */
namespace Marigold.Game.Population;

public sealed partial class VodaviNPC
{
    const float WanderInterval = 5f;
    const float WanderReach = 25f;
    const float WalkSpeed = 2.8f;
    const float WalkStoppingDistance = 3f;
    const float NoticeRadius = 5f;
    const float FullLookWeight = 0.4f;
    const float LookRate = 3f;
    const float TargetEyeHeight = 3f;

    readonly List<Collider> nearby = [];
    /// <summary>
    /// True while RandomPlace is booked, which keeps Wander from booking it again each frame.
    /// </summary>
    bool wandering;

    public bool idleAround;

    /// <summary>The ground he keeps to while he wanders, so that he does not stroll into the traffic. Empty for anywhere.</summary>
    public Func<Vector3, bool>? haunt;

    public bool reachedToDestin;
    public bool checkPlayersAround;
    public float lookAtWeight;
    public float lookAtTimer;

    public bool sidewaysMove;
    public float inputSpeed;
    public float sideSpeed;

    bool IsOnHisFeet => (IsIn(AnimStates.Walking) && !loseControl) || IsIn(AnimStates.Combat) || IsIn(AnimStates.Running);

    protected override void OnIk()
    {
        // Without a target the last point is kept, so the gaze fades out by weight instead of
        // jumping.
        if (target.Exists() && !deathAnim && !combatMode)
            _anim.LookTarget = target.Position + Vector3.Up * TargetEyeHeight;
        _anim.LookWeight = lookAtWeight;
    }

    void Wander()
    {
        if (idleAround && !wandering && !died)
        {
            wandering = true;
            Every(WanderInterval, RandomPlace, firstAfter: Dice.Range(1, 5));
        }

        // An agent that is not live has no distance to read, so the last answer stands.
        if (navAgent.IsLive)
            reachedToDestin = navAgent.RemainingDistance <= navAgent.StoppingDistance;
    }

    void StopWandering()
    {
        if (wandering)
            Cancel(RandomPlace);
        wandering = false;
    }

    /// <summary>Heads for the first thing seen in a random direction, a little downward.</summary>
    void RandomPlace()
    {
        if (!navAgent.Enabled || lookAtTimer > 0f || combatMode || !IsOnHisFeet)
            return;

        Transform head = _anim.Bone(HumanBone.Head);
        // The roll outweighs the head's own direction, which has length 1. A glance of (20, -4,
        // 10) points about 10 degrees below level, so the ray tends to meet the ground.
        var glance = new Vector3(Dice.Range(-30, 30), Dice.Range(-5, -3), Dice.Range(-30, 30));
        Vector3 direction = (head.Forward + glance).Normalized();
        // When nothing is hit within reach, his own position becomes the destination and he stays
        // put.
        Vector3 spot = Physics.Raycast(head.Position, direction, WanderReach, out RayHit hit, skip: Entity) ? hit.Point : Transform.Position;
        // Once he is outside his haunt any spot will do, since refusing those outside it could
        // leave him stranded.
        if (haunt is null || haunt(spot) || !haunt(Transform.Position))
            navAgent.SetDestination(spot);
    }

    void LookAround()
    {
        bool atEase = reachedToDestin && !loseControl && !combatMode;
        // checkPlayersAround still holds last frame's answer here, so checks are booked or
        // cancelled only when atEase changes. It must be updated after this comparison.
        if (atEase && !checkPlayersAround)
            ScheduleChecksAround();
        else if (!atEase && checkPlayersAround)
            Cancel(ChecksAround);
        checkPlayersAround = atEase;

        if (!atEase || target.Exists())
            EaseLookWeight(atEase ? FullLookWeight : 0f);
        // A target lasts only as long as the timer, so code that sets target must set lookAtTimer
        // too or the target is dropped here.
        if (lookAtTimer <= 0f)
        {
            target = null;
            EaseLookWeight(0f);
        }
        lookAtTimer = lookAtTimer.MoveToward(0f, Clock.Delta);
    }

    void EaseLookWeight(float weight) => lookAtWeight = lookAtWeight.Blend(weight, LookRate * Clock.Delta);

    void ScheduleChecksAround()
    {
        // ChecksAround calls this on itself, and without the cancel the repeating calls would pile
        // up. Each search without a target books the next in 1 to 3 seconds; the longer interval
        // counts when a check returns early.
        Cancel(ChecksAround);
        Every(Dice.Range(4, 7), ChecksAround, firstAfter: Dice.Range(1, 4));
    }

    void ChecksAround()
    {
        if (target.Exists() || spine is null)
            return;

        ScheduleChecksAround();
        Physics.OverlapSphere(spine.Position, NoticeRadius, nearby, combatMask);
        foreach (Collider collider in nearby)
        {
            if (!collider.Entity.Root.HasTag(Tags.Player))
                continue;
            // The loop runs on, so if several player colliders are near, the last one sets the
            // target and the timer.
            target = collider.Transform.Root;
            lookAtTimer = Dice.Range(3, 7);
        }
    }

    void Locomotion()
    {
        if (!IsOnHisFeet)
            return;

        // FaceControl uses this as the weight of the talking layer, which fades fully in or out in
        // 0.2 seconds.
        talkWeight = talkWeight.MoveToward(combatMode ? 0f : 1f, 5f * Clock.Delta);
        if (combatMode)
        {
            Fight();
            return;
        }

        navAgent.StoppingDistance = WalkStoppingDistance;
        navAgent.Speed = navAgent.Speed.MoveToward(WalkSpeed, 3f * Clock.Delta);
        FadeTo(AnimStates.Walking, 0.1f);
    }

    void BlendLocomotion()
    {
        if (!navAgent.Enabled)
            return;

        Vector3 heading = Transform.DirectionToLocal(navAgent.Velocity).Normalized();
        // Adding the sideways part keeps a turning walker at full stride: 0.8 forward and 0.6
        // aside make 1.4, cut to 1 for the animator. Footsteps takes its pitch from the uncut
        // inputSpeed.
        float forward = heading.Z + (sidewaysMove || combatMode ? 0f : MathF.Abs(sideSpeed));
        inputSpeed = inputSpeed.MoveToward(forward, (combatMode && !sidewaysMove ? 1f : 5f) * Clock.Delta);
        sideSpeed = sideSpeed.MoveToward(heading.X, 3f * Clock.Delta);
        _anim.Set(AnimParams.MoveX, MathF.Min(sideSpeed, 1f));
        _anim.Set(AnimParams.MoveY, MathF.Min(inputSpeed, 1f));
    }
}
