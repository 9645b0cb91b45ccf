namespace Marigold.Game.Weapons;

/// <summary>Something fired that flies under physics and bursts on the first thing it meets, other than the player.</summary>
public abstract class Rocket : Component
{
    /// <summary>Boosted in its first step, to burst harmlessly after a time, instead of launched by <see cref="force"/>.</summary>
    public bool useConstantForce;

    public float constantForceSpeed;
    public float explodeAfter;
    public bool hasStartedExplode;
    public bool hasCollided;
    public Template explosionPrefab;
    public float force = 5000f;
    public float despawnTime = 30f;
    public float radius = 50f;
    public float power = 250f;
    public bool usesParticles;
    public ParticleSystem? smokeParticles;
    public ParticleSystem? flameParticles;
    public float destroyDelay;
    public int damageMultiplier = 100;

    public RigidBody rb => field ??= Entity.Require<RigidBody>();

    protected override void OnStart()
    {
        if (!useConstantForce)
            rb.AddForce(Transform.Forward * force);
        Entity.Destroy(despawnTime);
    }

    protected override void OnPhysicsStep()
    {
        if (!useConstantForce || hasStartedExplode)
            return;
        hasStartedExplode = true;
        rb.AddForce(Transform.Forward * constantForceSpeed);
        After(explodeAfter, BurstInTheAir);
    }

    protected override void OnHit(in Contact contact)
    {
        Entity struck = contact.Other.HitBody();
        if (hasCollided || struck.HasTag(Tags.Player))
            return;

        hasCollided = true;
        Spend();
        Burst(struck, contact.Point, Quaternion.Facing(contact.Normal));
        Blasts.Projectile(this, radius, damageMultiplier, power);
    }

    protected virtual void Burst(Entity struck, Vector3 point, Quaternion rotation) => Scene.Spawn(explosionPrefab, point, rotation);

    /// <summary>It stays a while, unseen, for its trail to fade.</summary>
    protected virtual void Spend()
    {
        Entity.Require<MeshRenderer>().Enabled = false;
        rb.IsKinematic = true;
        Entity.Require<BoxCollider>().IsTrigger = true;
        if (usesParticles)
        {
            smokeParticles?.Stop();
            flameParticles?.Stop();
        }
        Entity.Destroy(destroyDelay);
    }

    void BurstInTheAir()
    {
        if (hasCollided)
            return;
        Scene.Spawn(explosionPrefab, Transform.Position, Transform.Rotation);
        Spend();
    }
}
