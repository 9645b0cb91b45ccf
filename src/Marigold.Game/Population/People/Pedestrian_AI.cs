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
    const float WalkingBlend = 0.5f;
    const int RunOverDamage = 100;

    public Waypoint? currentNode;
    public Waypoint? nextNode;
    public float minNodeDistance = 1f;
    public float squaredMinNodeDistance;
    public bool reverse;
    public float moveSpeed = 5f;
    public float rotationDamping = 5f;
    public Pedestrian_States states;

    public SoundClip[] onDeathSound = [];
    public Renderer mainRender;
    public Transform? IK_Hand_L, IK_Hand_R;
    public bool reportDeathToDeliveryScript;
    public float vehicleCollisionDeathVel = 20f;

    RigidBody body;
    Collider capsule;
    SoundSource voice;
    bool asleep;
    float sleptSince;

    public Vector3 GetPos() => Transform.Position;

    public void SetPos(Vector3 pos) => Transform.Position = pos;

    public void ReplaceTargetTrans(Transform trans) => playerTrans = trans;

    public Waypoint GetNextNode(Waypoint node) => node.Onward();

    public Waypoint GetPreviousNode(Waypoint node) => node.Onward(reverse: true);

    /// <summary>True puts the living to sleep.</summary>
    public void OptimizationState(bool state)
    {
        if (state == asleep || isDead)
            return;

        asleep = body.IsKinematic = state;
        anim.Enabled = Enabled = voice.Enabled = !state;
        sleptSince = Clock.Time;
    }

    /// <summary>
    /// Moves a sleeper on by as far as they would have walked. Left standing, everyone near a player who stays put
    /// would walk out to where sleep begins and heap up there, and the street would empty.
    /// </summary>
    public void Sleepwalk()
    {
        if (!asleep || states != Pedestrian_States.Waypoint || currentNode is null)
            return;

        Vector3 position = GetPos().MoveToward(currentNode.position, moveSpeed * (Clock.Time - sleptSince));
        if (position == currentNode.position)
            PassNode(currentNode);
        Transform.SetPose(position, Quaternion.Facing((currentNode.position - position).Flat()));
        sleptSince = Clock.Time;
    }

    public override void Damage(int value, Transform? attacker = null)
    {
        if (isDead)
            return;
        if (currentHealth == maxHealth)
            wantedManager.AddStar();
        if (states != Pedestrian_States.Attack)
            wantedManager.AddAttackerNpc(this);
        states = Pedestrian_States.Attack;

        // The dead are only cleared away once they have lain long enough, and a sleeper's clock stands still.
        if (currentHealth <= value)
            OptimizationState(false);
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
    }

    protected override void OnStart()
    {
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

        if (states == Pedestrian_States.Attack)
            Attack();
        else if (states == Pedestrian_States.Waypoint && currentNode is not null)
            Walk(currentNode);
        Burn();
    }

    protected override void OnHit(in Contact contact)
    {
        if (contact.Other.HasTag(Tags.Vehicle) && contact.RelativeVelocity.Flat().Length() > vehicleCollisionDeathVel)
            Damage(RunOverDamage);
    }

    protected override void ShowFlames()
    {
        SetAlight(HumanBone.Hips);
        SetAlight(HumanBone.Head);
    }

    void Walk(Waypoint node)
    {
        anim.Set(AnimParams.ForwardAmount, WalkingBlend);
        Advance(moveSpeed);

        Vector3 offset = node.position - body.Position;
        if (Steering.HasReached(offset, Transform.Forward, squaredMinNodeDistance, moveSpeed / rotationDamping))
            PassNode(node);
        Face(offset);
    }

    void PassNode(Waypoint node)
    {
        currentNode = nextNode ?? node.Onward(reverse);
        nextNode = currentNode.Onward(reverse);
    }

    void Advance(float speed) => body.MoveTo(body.Position + Transform.Forward * (speed * Clock.Delta));

    void Face(Vector3 offset) => body.TurnTo(body.Rotation.TurnedToward(offset, Clock.Delta * rotationDamping));

    void Die()
    {
        Vector3 momentum = body.Velocity;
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
