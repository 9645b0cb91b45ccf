namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    const float SweepHeight = 2f;
    const float SweepRadius = 1f;
    const float FistDistance = 1.8f;

    /// <summary>How far short of the opponent a limb may stop and still have landed.</summary>
    const float LimbReach = 0.4f;

    public LayerMask meleeHitLayerMask = LayerMask.All;

    /// <summary>Where someone to turn to is looked for.</summary>
    public LayerMask npcLayer;

    public float meleeMaxDistance = 1.5f;
    public float npcDetectionRadius = 5f;
    public float npcViewAngle = 30f;

    /// <summary>In degrees a second.</summary>
    public float attackRotationSpeed = 8f;

    public float meleeDistance = FistDistance;
    public int meleeDamage = 5;

    /// <summary>Swings that miss.</summary>
    public SoundClip[] idleClips = [];

    public SoundClip[] onHitClips = [];
    public SoundSource hit_AS;

    /// <summary>Makes an object that carries a <see cref="MeleeSound"/>.</summary>
    public Template meleeSounds;

    /// <summary>Steps up to whoever is in front, and hurts whatever a sweep ahead of the chest meets.</summary>
    public void NewCheckMelee() => Run(Swing());

    /// <summary>The sweep waits for the turn: a passer-by at the player's side is swung at, not the air where the player faced.</summary>
    IEnumerable<Wait> Swing()
    {
        yield return Wait.For(LookAtTargetEnum());
        if (loseControl || !controlable)
            yield break;

        hit_AS.Volume = Dice.Range(0.7f, 0.8f);
        hit_AS.Pitch = Dice.Range(0.95f, 1.05f);

        // A sweep passes through whatever it starts inside, so it starts from behind the chest: someone standing close enough to
        // touch is the easiest to hit, not the one who cannot be.
        Vector3 chest = Transform.Position + Vector3.Up * SweepHeight - Transform.Forward * SweepRadius;
        IDamagable? victim = null;
        if (Physics.SphereCast(chest, SweepRadius, Transform.Forward, meleeMaxDistance + SweepRadius, out RayHit hit, meleeHitLayerMask))
            victim = hit.Collider.Entity.Root.Get<IDamagable>();
        victim?.Damage(meleeDamage, Transform);

        SoundClip[] sounds = victim is null ? idleClips : onHitClips;
        if (sounds.Length > 0)
            hit_AS.PlayOnce(Dice.Pick(sounds));
    }

    IEnumerable<Wait> LookAtTargetEnum()
    {
        if (GetPriorityNPC() is not { } target)
            yield break;

        (Vector3 start, Quaternion startRotation) = (Transform.Position, Transform.Rotation);
        var facing = Quaternion.Facing((target.Position - start).Flat());
        Vector3 goal = (target.Position - facing * Vector3.Forward * meleeDistance) with { Y = start.Y };
        float duration = startRotation.AngleTo(facing) / attackRotationSpeed;
        for (float elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
        {
            Transform.SetPose(start.Blend(goal, elapsed / duration), startRotation.BlendEvenly(facing, elapsed / duration));
            yield return Wait.NextFrame;
            if (loseControl || !controlable)
                yield break;
        }

        Transform.SetPose(goal, facing);
    }

    /// <summary>The nearest person in view, or else the nearest of all.</summary>
    Transform? GetPriorityNPC()
    {
        Physics.OverlapSphere(Transform.Position, npcDetectionRadius, nearby, npcLayer);
        return nearby
            .Select(collider => collider.Transform)
            .MinBy(candidate =>
            {
                Vector3 toward = candidate.Position - Transform.Position;
                return (OutOfView: toward.AngleTo(Transform.Forward) > npcViewAngle / 2f, Distance: toward.Length());
            });
    }

    void OnAnimationCue(string cue)
    {
        if (cue == AnimCues.Strike)
            CheckPunch();
    }

    void CheckPunch()
    {
        if (!combatMode || !isPunching || targetToFight is not { IsGone: false, died: false, deathAnim: false })
            return;

        var blow = Blow.Of(_animator.State(PlayerLayers.Action));
        Vector3 limb = _animator.Bone(blow.Leading).Position;
        Vector3 origin = Transform.Position with { Y = limb.Y };
        float weaponLength = MathF.Max(0f, meleeDistance - FistDistance);
        float reach = Vector3.Dot(limb - origin, Transform.Forward) + weaponLength + LimbReach;
        if (!Physics.Raycast(origin, Transform.Forward, reach, out RayHit hit, combatMask) || !hit.Collider.Entity.Root.HasTag(Tags.Npc))
            return;

        if (VodaviNPC.Owning(hit.Collider) is { } brawler)
            PunchMessage(brawler, blow.Id);
        else
            hit.Collider.Entity.Get<IDamagable>()?.Damage(meleeDamage, Transform);
    }

    void PunchMessage(VodaviNPC _theNpc, int _attackID)
    {
        if (_theNpc.died || !isPunching)
            return;

        isPunching = false;
        var blow = Blow.WithId(_attackID);
        Vector3 limb = _animator.Bone(blow.Limb).Position;
        _theNpc.targetToFight = this;
        _theNpc.GetPunchMessage(_theNpc._anim.Bone(HumanBone.Head).Position - limb, _attackID);

        var sound = Scene.Spawn(meleeSounds, limb).Require<MeleeSound>();
        sound.PlayAndGo(blow == Blow.Cross ? sound.punchFaceClip : blow.IsKick ? sound.kickClip : sound.punchClip);
        targetToFight = null;
    }
}
