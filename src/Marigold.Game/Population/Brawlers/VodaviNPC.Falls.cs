/*
 * Knocks a living brawler down and stands him up again. Setting loseControl is the request:
 * KnockDown answers it once, guarded by loseControlOnce, and GetUp clears both flags when the hips
 * have come to rest. PhysicalFallAnim can make the fall follow an animated skeleton, chosen by the
 * targetDir that MeasureTargetDirection keeps, and PhysicalFall then weakens that pull until the
 * body is limp. Walking resumes only after WaitForAnim has run.
 */
namespace Marigold.Game.Population;

public sealed partial class VodaviNPC
{
    const float RestingSpeed = 0.01f;
    const float GetUpSeconds = 1f;
    const float FullSpring = 1500f;
    const float SpringLossPerSecond = 1000f;
    const float LimpSpring = 100f;
    const int ShatteredHealth = -50;

    /// <summary>Where the target is: 0 ahead, 90 to the right, 180 behind.</summary>
    public float targetDir;

    public bool loseControlOnce;
    public bool getUpCoolDown = true;

    /// <summary>He is far enough off the ground to walk.</summary>
    public bool waitForAnim = true;

    public bool hitSomething;
    public SoundClip[] vocalPain = [];
    public bool dropOnce;

    /// <summary>The ragdoll follows <see cref="_animPhysicalFall"/> down instead of dropping.</summary>
    public bool usePhysicalFall;

    public Animator _animPhysicalFall;
    public RagdollStability ragdollStability;

    public void GetUpCoolDown() => getUpCoolDown = true;

    public void WaitForAnim() => waitForAnim = true;

    /// <summary>Chooses a fall away from the target; <paramref name="_random"/> picks between two where there are two.</summary>
    public void PhysicalFallAnim(int _random)
    {
        // With no health left there is no guided fall.
        usePhysicalFall = health > 0;
        if (usePhysicalFall && loseControl)
            ragdollStability.Enabled = true;

        (string State, float Fade, float Spring)? fall = targetDir switch
        {
            > 340f or < 20f => (_random <= 0 ? AnimStates.FrontDeath : AnimStates.SweepFall, 0.02f, ragdollStability.spring),
            > 160f and < 200f => _random <= 0 ? (AnimStates.FallFlat, 0.02f, 800f) : (AnimStates.BackDeath, 0.2f, 300f),
            > 40f and < 150f => (AnimStates.DeathLeft, 0.02f, 300f),
            > 230f and < 310f => (AnimStates.DeathRight, 0.6f, 300f),
            _ => null,
        };
        // Null for directions between the cases, such as 30 or 215: no animation is started, and
        // the body just drops.
        if (fall is var (state, fade, spring))
        {
            _animPhysicalFall.CrossFadeSeconds(state, fade);
            ragdollStability.spring = spring;
        }
        else if (!ragdoll.ragdolled)
        {
            usePhysicalFall = false;
            ragdoll.ragdolled = true;
        }
    }

    void DropCap()
    {
        if (!cap.Exists() || dropOnce || !(loseControl || deathAnim || died))
            return;

        dropOnce = true;
        // Detached first, so that the new rigid body moves freely and not with the head.
        cap.Transform.SetParent(null);
        cap.Get<Collider>()?.Enabled = true;
        RigidBody body = cap.Add(new RigidBody());
        body.Velocity = new Vector3(0f, Dice.Range(0, 2), Dice.Range(-2, 2));
        body.AngularVelocity = Vector3.Right * Dice.Range(-5, 5);
    }

    void KnockDown()
    {
        if (!loseControl)
        {
            // After a fall this waits for both the ragdoll's blend and the get-up delay, or the
            // agent would move him while he is still rising.
            if (waitForAnim && !ragdoll.ragdolled && !deathAnim && !died)
                navAgent.Enabled = true;
            return;
        }

        // Ahead of the guard, so a cry already playing follows slow motion: 0.99 at normal speed,
        // 0.54 at half.
        vocal.Pitch = (Clock.Scale + 0.1f) * 0.9f;
        if (loseControlOnce)
            return;

        if (!died)
            vocal.Play(Dice.Pick(vocalPain));
        // A body that has just been let go can still read as motionless, and GetUp would raise it
        // at once. The short delay gives it time to start falling.
        getUpCoolDown = false;
        After(0.02f, GetUpCoolDown);
        loseControlOnce = true;

        // Left on, the box would stand where he stood, an unseen post for the player and for cars.
        boxCollider.Enabled = false;
        if (!ragdoll.ragdolled)
        {
            ragdoll.ragdolled = true;
            navAgent.Enabled = false;
            waitForAnim = false;
        }
        _anim.Set(AnimParams.MoveX, 0f);
        _anim.Set(AnimParams.MoveY, 0f);
    }

    void MeasureTargetDirection()
    {
        if (!target.Exists())
            return;

        Vector3 toward = target.Position - Transform.Position;
        // The angle is taken from his back, then mirrored by side. A target behind gives 0 and so
        // 180, one to the right 90 and so 90, one to the left 90 and so 270. Straight ahead may
        // come out as 0 or 360, hence the two-sided first case in PhysicalFallAnim.
        float fromBehind = toward.AngleTo(-Transform.Forward);
        float leftward = Vector3.Dot(-Transform.Right, toward);
        targetDir = MathF.Round(leftward > 0f ? fromBehind + 180f : 180f - fromBehind);
    }

    void PhysicalFall()
    {
        if (!usePhysicalFall)
        {
            ragdollStability.Enabled = false;
            ragdollStability.spring = FullSpring;
            return;
        }

        if (health >= 1 && !loseControl)
            ragdollStability.Enabled = true;
        // From 1500 the spring drops below LimpSpring in about 1.4 seconds, from 800 in 0.7 and
        // from 300 in 0.2.
        if (loseControl && ragdollStability.Enabled)
            ragdollStability.spring = ragdollStability.spring.MoveToward(0f, SpringLossPerSecond * Clock.Delta);
        if (ragdollStability.spring < LimpSpring || health < ShatteredHealth || hitSomething)
        {
            ragdoll.ragdolled = true;
            ragdollStability.Enabled = false;
        }
    }

    void GetUp()
    {
        if (!loseControl || died || deathAnim || !loseControlOnce || !getUpCoolDown)
            return;

        Transform hips = _anim.Bone(HumanBone.Hips);
        if (hips.Entity.Require<RigidBody>().Velocity.Length() >= RestingSpeed)
            return;

        // Clearing loseControlOnce arms KnockDown for the next fall, and clearing usePhysicalFall
        // lets PhysicalFall restore the full spring.
        loseControl = loseControlOnce = hitSomething = usePhysicalFall = false;
        boxCollider.Enabled = true;
        ragdoll.ragdolled = false;
        // Must follow the line above, which enables the animator again. Hips facing up mean he
        // lies on his back.
        _anim.Restart(hips.Forward.Y > 0f ? AnimStates.GetUpBack : AnimStates.GetUpBelly);
        After(GetUpSeconds, WaitForAnim);
    }
}
