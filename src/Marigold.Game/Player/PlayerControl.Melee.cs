/*
 * Runs the fist fight: a press of the attack button picks the nearest brawler, calls it over and
 * may start a strike, while boxingAdrenalin counts down how long the stance lasts. OnFrame calls
 * Combat after Walk, which zeroes that timer when the player runs. Strikes are routines spread
 * over several frames, and through isPunching and knocksTargetOut they tell FaceOpponent when to
 * draw the fighters together.
 */
namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    /// <summary>Seconds that the fight stance outlasts the last blow given or taken.</summary>
    const float FightAlertness = 5f;

    const float FightRange = 4f;
    const float StrikingDistance = 2.1f;
    const float SquareUp = 3f;
    const float ActionFade = 5f;
    const int AttacksPerKnockOut = 5;

    static readonly string[] KnockOuts = [AnimStates.CrossPunch, AnimStates.Kicking, AnimStates.Uppercut];

    public VodaviNPC? targetToFight;
    public float boxingAdrenalin;
    public bool combatMode;
    public bool isPunching;
    public bool knocksTargetOut;
    public float actionWeight;

    /// <summary>Where brawlers are looked for.</summary>
    public LayerMask combatMask;

    public MeleeAnim[] meleeAnims = [];
    public string combatAnimName = AnimStates.Combat;

    readonly List<Collider> nearby = [];

    /// <summary>The stance that was taken up, which is the one to leave even if the weapon has changed since.</summary>
    string? stance;

    bool HasMeleeWeapon => playerGun.weapon == PlayerGun.MeleeGroup;

    bool ReadyToAttack => _animator.IsIn(PlayerLayers.Action, AnimStates.NoAction) && !_animator.IsFading(PlayerLayers.Action);

    void Combat()
    {
        combatMode = boxingAdrenalin > 0f && HasMeleeWeapon;
        boxingAdrenalin = boxingAdrenalin.MoveToward(0f, Clock.Delta);
        HoldStance();
        if (HasMeleeWeapon && controlable && Input.Pressed(Buttons.Attack))
            Attack();
        if (targetToFight.Exists() && actionWeight > 0f && DistanceTo(targetToFight) < FightRange)
            FaceOpponent(targetToFight.Transform);
    }

    void HoldStance()
    {
        // Move stops driving the body in combat mode, so the animation's root motion carries it,
        // except during a strike, when FaceOpponent places it. Without control the setting is left
        // as it is.
        if (combatMode)
            _animator.UsesRootMotion = !isPunching;
        else if (controlable)
            _animator.UsesRootMotion = false;

        // A new cross-fade waits for the running one, or it could be started again frame after
        // frame.
        if (_animator.IsFading(PlayerLayers.Base))
            return;
        string state = _animator.State(PlayerLayers.Base);
        if (combatMode && state != combatAnimName)
        {
            _animator.CrossFade(combatAnimName, 0.1f);
            stance = combatAnimName;
        }
        else if (!combatMode && state == stance)
        {
            _animator.CrossFade(AnimStates.Walking, 0.1f);
        }
    }

    void Attack()
    {
        GetNearByNPCs();
        targetToFight?.ComeTo(Transform.Position);
        if (!ReadyToAttack)
            return;

        // With nobody near, the blow goes into the air. A brawler who is found but stands 4 or
        // more away gets no strike, only the call to come.
        if (targetToFight is null)
            Run(PunchAir());
        else if (DistanceTo(targetToFight) < FightRange && _characterController is { Enabled: true, IsGrounded: true } && !knocksTargetOut)
            Run(Dice.Range(0, AttacksPerKnockOut) == 0 ? KnocksTargetOut() : PunchAir());
        NewCheckMelee();
    }

    void GetNearByNPCs()
    {
        // A strike keeps the target it began with, so that FaceOpponent does not jump to someone
        // else halfway.
        if (isPunching && targetToFight is not { IsGone: true })
            return;

        targetToFight = null;
        int nearest = int.MaxValue;
        Physics.OverlapSphere(hips.Position, FightRange, nearby, combatMask);
        foreach (Collider candidate in nearby)
        {
            Entity root = candidate.Entity.Root;
            // Whole numbers make near ties equal: 1.6 and 2.4 both become 2, and the first one
            // found stays the target.
            int distance = Vector3.Distance(root.Transform.Position, Transform.Position).RoundToInt();
            if (root.HasTag(Tags.Npc) && distance < nearest)
                (nearest, targetToFight) = (distance, root.Get<VodaviNPC>());
        }
    }

    void FaceOpponent(Transform opponent)
    {
        float ease = SquareUp * Clock.Delta;
        // Points from the opponent to the player. With the opponent at x = 0 and the hips level
        // with it at x = 4, the offset is 2.1 along x, and a strike draws the player in to x =
        // 2.1.
        Vector3 offset = ((hips.Position - opponent.Position).Normalized() * StrikingDistance).Flat();
        if (isPunching || knocksTargetOut)
        {
            Transform.Position = Transform.Position.Blend((opponent.Position + offset) with { Y = Transform.Position.Y }, ease);
            opponent.Rotation = opponent.Rotation.Blend(Quaternion.Facing(offset), ease);
        }

        Transform.Rotation = Transform.Rotation.Blend(Quaternion.Facing(-offset), ease);
    }

    IEnumerable<Wait> PunchAir() => Strike(meleeAnims.Length > 0 ? Dice.Pick(meleeAnims).attackAnimName : null, fade: 0.2f);

    IEnumerable<Wait> KnocksTargetOut()
    {
        knocksTargetOut = true;
        // The flag outlasts the strike by 0.1 seconds, which keeps the pull toward the opponent
        // going and holds off another strike on it.
        yield return Wait.For(Strike(Dice.Pick(KnockOuts), fade: 0.1f));
        yield return Wait.Seconds(0.1f);
        knocksTargetOut = false;
    }

    IEnumerable<Wait> Strike(string? attack, float fade)
    {
        isPunching = true;
        boxingAdrenalin = FightAlertness;
        if (attack is not null)
            _animator.CrossFade(attack, fade);
        yield return Wait.Seconds(_animator.StateLength(PlayerLayers.Action));
        isPunching = false;
    }

    float DistanceTo(VodaviNPC brawler) => Vector3.Distance(brawler.Transform.Position, hips.Position);
}
