namespace Marigold.Game.Weapons;

/// <summary>A missile that steers for where its target will be, and bursts on the first thing in its way.</summary>
public sealed class HomingMission : Component
{
    const float Girth = 0.3f;

    static readonly LayerMask Solid = PhysicsWorld.DefaultCastLayers.Without(Layers.Ordnance, Layers.Litter);

    public float speed = 20f;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 200f;

    public float lifeTime = 10f;
    public Template? explosionEffect;
    public Transform? target;
    public RigidBody? targetRb;
    public float radius = 50f;
    public int damageMultiplier = 100;

    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        if (newTarget is not null)
            targetRb = newTarget.Root.Entity.Get<RigidBody>();
    }

    protected override void OnStart() => Entity.Destroy(lifeTime);

    protected override void OnFrame()
    {
        if (target.Exists())
        {
            float flightTime = Vector3.Distance(Transform.Position, target.Position) / speed;
            Vector3 aim = target.Position + (targetRb.Exists() ? targetRb.Velocity * flightTime : Vector3.Zero);
            Transform.Rotation = Transform.Rotation.MoveToward(Quaternion.Facing(aim - Transform.Position), rotateSpeed * Clock.Delta);
        }

        // Looking from a little behind finds a car that has driven onto the missile's nose.
        float stride = speed * Clock.Delta;
        Vector3 tail = Transform.Position - Transform.Forward;
        bool met = Physics.SphereCast(tail, Girth, Transform.Forward, stride + 1f, out RayHit hit, Solid);
        Transform.Position = tail + Transform.Forward * (met ? hit.Distance : stride + 1f);
        if (!met)
            return;

        if (explosionEffect is not null)
            Scene.Spawn(explosionEffect, Transform.Position);
        Entity.Destroy();
        Blasts.Projectile(this, radius, damageMultiplier, power: 0f);
    }
}
