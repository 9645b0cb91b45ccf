/*
 * Drives one pedestrian through walking, fighting, sleeping and dying. OnCreated gathers the
 * components, OnStart prepares the route, and OnFrame then picks Attack or Walk by state and lets
 * any fire burn. Punches, vehicles and flames all come in through Damage, which turns the
 * pedestrian on the player and calls Die once DiesOf reports the death blow. OptimizationState
 * stops the frame calls for a sleeper, whom Sleepwalk can still move along the route.
 */
namespace Marigold.Game.Population;

public enum Pedestrian_States
{
    Waypoint,
    Attack,
    Follow,
    Idle,
}

/// <summary>Something beside a pedestrian, such as a mission's customer, that must hear of the death.</summary>
public interface IMourner
{
    void NpcKilled();
}

/// <summary>Someone in the street: walks the pavements, and turns on whoever hurts them.</summary>
public sealed partial class Pedestrian_AI : Townsperson
{
    /// <summary>
    /// Five times the default maxHealth of 20, so one hit kills unless maxHealth is raised to more
    /// than 100.
    /// </summary>
    const int RunOverDamage = 100;

    public Pedestrian_States states;

    public SoundClip[] onDeathSound = [];
    public Renderer mainRender;
    public Transform? IK_Hand_L, IK_Hand_R;
    public bool reportDeathToDeliveryScript;
    public float vehicleCollisionDeathVel = 20f;

    RigidBody body;
    CapsuleCollider capsule;
    SoundSource voice;
    bool asleep;

    public Vector3 GetPos() => Transform.Position;

    public void SetPos(Vector3 pos) => Transform.Position = pos;

    public void ReplaceTargetTrans(Transform trans) => playerTrans = trans;

    /// <summary>True puts the living to sleep.</summary>
    public void OptimizationState(bool state)
    {
        // The dead are left alone so that OnFrame goes on counting deadHowlong.
        if (state == asleep || isDead)
            return;

        asleep = body.IsKinematic = state;
        anim.Enabled = Enabled = voice.Enabled = !state;
    }

    public override void Damage(int value, Transform? attacker = null)
    {
        if (isDead)
            return;
        // Full health marks the first wound, so later blows add no further star.
        if (currentHealth == maxHealth)
            wantedManager.AddStar();
        // Must be tested before the state is set below, so that further blows do not register the
        // same attacker again.
        if (states != Pedestrian_States.Attack)
            wantedManager.AddAttackerNpc(this);
        states = Pedestrian_States.Attack;
        anim.Set(AnimParams.Startled, 1);

        // The dead are only cleared away once they have lain long enough, and a sleeper's clock stands still.
        if (currentHealth <= value)
            OptimizationState(false);
        // Waking has to come before this, because OptimizationState ignores anyone whose isDead is
        // set.
        if (DiesOf(value, attacker))
            Die();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        body = Entity.Require<RigidBody>();
        capsule = Entity.Require<CapsuleCollider>();
        voice = Entity.Require<SoundSource>();
        mainRender = Entity.GetBelow<SkinnedRenderer>()!;
        // Girth reads the capsule, and playerTrans comes from the base call, so both must be in
        // place by now.
        playerGirth = playerTrans.Entity.Get<CharacterController>()?.Radius ?? Girth;
        // Glide covers the time since walkedUntil, and starting from zero would make the first
        // step as long as the whole game so far.
        walkedUntil = Clock.Time;
    }

    protected override void OnStart()
    {
        // Worked out once, so a later change to minNodeDistance does not reach the walking code.
        squaredMinNodeDistance = minNodeDistance * minNodeDistance;
        nextNode = currentNode?.Onward(reverse);
    }

    protected override void OnFrame()
    {
        if (isDead)
        {
            deadHowlong += Clock.Delta;
            return;
        }

        if (canAttackWhenNearPlayer && ToPlayer.Length() < playerNearDistance)
            states = Pedestrian_States.Attack;

        // Someone at rest on the sand stays where they were put, even on a lounger, until they are hurt.
        bool glides = states == Pedestrian_States.Idle || (states == Pedestrian_States.Waypoint && Presence != Presence.Close);
        // Glide moves the transform directly and wants a kinematic body, while close walkers and
        // fighters move through physics. The test leaves the body untouched until the mode
        // changes.
        if (body.IsKinematic != glides)
            body.IsKinematic = glides;

        if (states == Pedestrian_States.Attack)
            Attack();
        else if (states == Pedestrian_States.Waypoint && currentNode is not null)
            Walk(currentNode);
        // Burning takes 1 health each half second through Damage, so 20 health lasts about ten
        // seconds.
        Burn();
    }

    protected override void OnHit(in Contact contact)
    {
        // Vertical speed does not count. No attacker is passed, so a death by vehicle sets off no
        // death flash.
        if (contact.Other.HasTag(Tags.Vehicle) && contact.RelativeVelocity.Flat().Length() > vehicleCollisionDeathVel)
            Damage(RunOverDamage);
    }

    protected override void ShowFlames()
    {
        SetAlight(HumanBone.Hips);
        SetAlight(HumanBone.Head);
    }

    void Die()
    {
        // Read before the body turns kinematic, so that the limbs carry on with the speed of the
        // walk or the blow. DiesOf has already fitted the limbs and set them free.
        Vector3 momentum = body.Velocity;
        // As a trigger, the upright capsule no longer blocks others or pushes against the fallen
        // limbs.
        body.IsKinematic = capsule.IsTrigger = true;
        foreach (RigidBody limb in ragdollRbs)
            limb.Velocity = momentum;

        if (onDeathSound.Length > 0)
            voice.PlayOnce(Dice.Pick(onDeathSound));
        if (reportDeathToDeliveryScript)
            Entity.Get<IMourner>()?.NpcKilled();
        wantedManager.RemoveAttackerNpc(this);
    }
}
