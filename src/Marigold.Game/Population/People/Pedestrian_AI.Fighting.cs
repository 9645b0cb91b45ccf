/*
 * Runs a pedestrian's fist fight with the player. OnFrame calls Attack on each frame of the Attack
 * state. Attack faces the player, asks LookRound who stands too close, and then runs in, waits,
 * steps back or counts toward the next Punch. Punch casts a sphere forward and hurts whatever it
 * meets, which need not be the player.
 */
namespace Marigold.Game.Population;

public sealed partial class Pedestrian_AI
{
    const int PunchDamage = 2;
    const float PunchRadius = 1f;
    const float PunchHeight = 2f;
    const float PaceRate = 5f;

    /// <summary>Nearer than this share of the attack distance a punch would start inside its victim and miss, so they step back.</summary>
    const float ArmRoom = 0.85f;

    public float runSpeed = 5f;
    public float attackDistance = 1f;
    public float attackDelay = 1f;
    public float attackTimer;
    public float forwardAmount;
    public float meleeMaxDistance = 1.5f;
    public LayerMask meleeHitLayerMask = LayerMask.All;
    public bool playHitSound;
    public SoundClip[] impactSound = [];
    public bool canAttackWhenNearPlayer;
    public float playerNearDistance = 2f;

    void Attack()
    {
        anim.Set(AnimParams.ForwardAmount, forwardAmount);
        Vector3 toTarget = ToPlayer;
        Face(toTarget);

        // One held up behind another waits his turn a body's width back, edging round to a free side.
        (Vector3 away, bool behind) = LookRound();
        // With an attackDistance of 1, he runs in from beyond 1, punches between 0.85 and 1, and
        // backs off below 0.85. Waiting behind another out of reach clears attackTimer, while
        // running in or backing off keeps the count.
        bool outOfReach = toTarget.Length() > attackDistance, runs = outOfReach && !behind;
        forwardAmount = forwardAmount.Blend(runs ? 1f : 0f, Clock.Delta * PaceRate);
        if (runs)
            Advance(runSpeed);
        else if (outOfReach)
            attackTimer = 0f;
        else if (toTarget.Length() < attackDistance * ArmRoom)
            Advance(-moveSpeed);
        else if ((attackTimer += Clock.Delta) >= attackDelay)
            Punch();
        Sidestep(away, runSpeed);
    }

    void Punch()
    {
        // Cleared before the cast, so a miss costs the full delay too.
        attackTimer = 0f;
        bool left = Dice.Range(0, 2) == 1;
        anim.Trigger(left ? AnimParams.PunchLeft : AnimParams.PunchRight);

        Vector3 shoulder = Transform.Position + Vector3.Up * PunchHeight;
        // skip keeps the sphere from meeting the puncher's own colliders, as it starts out around
        // him.
        if (!Physics.SphereCast(shoulder, PunchRadius, Transform.Forward, meleeMaxDistance, out RayHit hit, meleeHitLayerMask, skip: Entity))
            return;

        var player = hit.Collider.Entity.Root.Get<PlayerControl>();
        // Another pedestrian in the way is a victim as well, and his Damage puts him in the Attack
        // state.
        var victim = hit.Collider.Entity.Root.Get<IDamagable>();
        player?.PunchDamage(PunchDamage, left, Vector3.Zero);
        victim?.Damage(PunchDamage, Transform);

        // Stays false for a wall or other scenery, which is struck without a sound.
        playHitSound = player is not null || victim is not null;
        if (playHitSound && impactSound.Length > 0)
        {
            voice.Pitch = Dice.Range(0.95f, 1.05f);
            voice.PlayOnce(Dice.Pick(impactSound), Dice.Range(0.5f, 0.6f));
        }
    }
}
