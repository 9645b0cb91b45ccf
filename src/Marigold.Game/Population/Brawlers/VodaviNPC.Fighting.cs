/*
 * Runs a brawler's side of a fist fight. Fight sets pace and distance from the path left to go and
 * hands over to CloseIn, which follows the player and starts PunchCycle once he is in reach.
 * PunchCycle only opens and closes the time in which a punch counts, through throwsPunch;
 * CheckPunch tests the fist against the player's head and reports the hit. ReelBack shifts him
 * while he is being hit.
 */
namespace Marigold.Game.Population;

public sealed partial class VodaviNPC
{
    const float ChargeBeyond = 5f;
    const float ChargeSpeed = 6f;
    const float ChargeStoppingDistance = 3f;
    const float BoxingSpeed = 1.7f;
    const float BoxingDistance = 1.9f;
    const float FistReach = 0.3f;
    const float ReelDistance = 1.5f;

    /// <summary>Where the player is looked for, and what stops a fist.</summary>
    public LayerMask combatMask;

    public PlayerControl? targetToFight;
    public bool combatMode;

    /// <summary>A punch cycle is running.</summary>
    public bool attackingTarget;

    /// <summary>A punch is in flight and can land.</summary>
    public bool throwsPunch;

    /// <summary>Makes an object that carries a <see cref="MeleeSound"/>.</summary>
    public Template meleeSounds;

    void Fight()
    {
        // A partial path means the player cannot be reached, so he drops the fight instead of
        // pressing against an obstacle.
        if (navAgent.IsPathPartial)
        {
            GiveUp();
            return;
        }

        if (!navAgent.IsLive)
            return;

        bool far = navAgent.RemainingDistance > ChargeBeyond;
        navAgent.StoppingDistance = far ? ChargeStoppingDistance : BoxingDistance;
        // Speed changes by 4 a second, so slowing from 6 to 1.7 takes about 1.1 seconds.
        navAgent.Speed = navAgent.Speed.MoveToward(far ? ChargeSpeed : BoxingSpeed, 4f * Clock.Delta);

        // Still in his running state, he would jog on the spot until the punch cycle let him take his guard.
        if (far)
            FadeTo(AnimStates.Running, 0.2f);
        else if (!deathAnim && (!attackingTarget || IsIn(AnimStates.Running)))
            FadeTo(AnimStates.Combat, 0.2f);

        if (targetToFight.Exists() && !deathAnim)
            CloseIn(targetToFight.Transform.Position);
    }

    void GiveUp()
    {
        Log.Info("NPC restarted it's path");
        navAgent.ResetPath();
        combatMode = false;
        madnessLvl = 0;
        idleAround = true;
    }

    void CloseIn(Vector3 opponent)
    {
        if (reachedToDestin && navAgent.HasPath)
        {
            Transform.Rotation = Transform.Rotation.Blend(Quaternion.Facing(opponent - Transform.Position), 3f * Clock.Delta);
            if (!attackingTarget)
                Run(PunchCycle());
        }

        // Renewed on each call because the player moves, and also what gives him a path to begin
        // with.
        navAgent.SetDestination(opponent);
    }

    /// <summary>
    /// One cycle lasts 4 seconds: 1 of waiting, 2 in which the punch can land, 1 of pause. The
    /// cycle runs to its end even if the punch is called off, so attackingTarget is released either
    /// way.
    /// </summary>
    IEnumerable<Wait> PunchCycle()
    {
        attackingTarget = true;
        yield return Wait.Seconds(1f);

        // A blow taken in that second may have floored him, and the punch must not stand him up again.
        if (combatMode && !deathAnim && !loseControl && !died && waitForAnim)
        {
            throwsPunch = true;
            _anim.CrossFadeSeconds(Dice.Range(0, 2) == 1 ? AnimStates.PunchHeadRight : AnimStates.PunchHead, 0.1f);
        }

        yield return Wait.Seconds(2f);
        throwsPunch = false;
        yield return Wait.Seconds(1f);
        attackingTarget = false;
    }

    void CheckPunch()
    {
        bool right = IsIn(AnimStates.PunchHeadRight);
        bool punching = right || IsIn(AnimStates.PunchHead);
        // Written on each call, so he stands still during the swing and moves on when the
        // animation has ended.
        navAgent.IsStopped = punching;
        if (!throwsPunch || !punching || !targetToFight.Exists() || !_anim.Enabled)
            return;

        Vector3 fist = _anim.Bone(right ? HumanBone.RightHand : HumanBone.LeftHand).Position;
        Vector3 head = targetToFight._animator.Bone(HumanBone.Head).Position;
        // The fist must be within 0.3 of what it hits, and the first thing on the ray decides: an
        // object in between stops the blow.
        if (!Physics.Raycast(fist, head - fist, FistReach, out RayHit hit, combatMask) || !hit.Collider.Entity.Root.HasTag(Tags.Player))
            return;

        // Closes the window at once, or the same swing would land again on the next frame.
        throwsPunch = false;
        targetToFight.RecivePunchMessage(!right, Transform.Position);
        var sound = Scene.Spawn(meleeSounds, _anim.Bone(HumanBone.LeftHand).Position).Require<MeleeSound>();
        sound.PlayAndGo(sound.punchClip);
    }

    void ReelBack()
    {
        bool reeling = IsIn(AnimStates.HeadHitLeft) || IsIn(AnimStates.HeadHitRight) || IsIn(AnimStates.KickingHit);
        // He is moved along the player's forward direction, 3 units a second: 0.06 in a frame of
        // 0.02 seconds. The clamp limits a very long frame to 1.5 units.
        if (reeling && targetToFight.Exists() && combatMode && !loseControl && !died)
            Transform.Position += targetToFight.Transform.Forward * ReelDistance * (2f * Clock.Delta).Clamp01();
    }
}
