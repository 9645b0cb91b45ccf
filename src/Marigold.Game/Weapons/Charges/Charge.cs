namespace Marigold.Game.Weapons;

/// <summary>A thrown explosive. Its blast is strongest at the centre, and spares nobody.</summary>
public abstract class Charge : Component
{
    /// <summary>How long it stays after going off, for its effect to play out.</summary>
    public const float AfterglowSeconds = 3f;

    const float LandedDrag = 2.5f;
    const float RestingSpeed = 0.5f;

    public Entity explosionVfx;
    public Entity goRoot;
    public float explosionRadius = 5f;
    public int explosionDamage = 50;
    public RigidBody rb;
    public SoundSource audioSource;

    protected virtual bool Sticks => false;

    protected virtual bool Ignites => false;

    protected override void OnHit(in Contact contact)
    {
        (rb.Drag, rb.AngularDrag) = (LandedDrag, LandedDrag);
        if (Sticks || contact.Speed < RestingSpeed)
            Freeze();
        if (Sticks)
            Transform.SetParent(contact.Other.HitBody().Transform);
    }

    protected void Explode()
    {
        Freeze();

        // A car that blows up takes along every sound and effect that hangs on it.
        Transform.SetParent(null);
        explosionVfx.Transform.Rotation = Quaternion.Identity;
        (explosionVfx.Active, goRoot.Active) = (true, false);
        PlayBang();
        Blasts.ShakeView(Runtime);
        Blasts.Falloff(this, explosionRadius, explosionDamage, Ignites);
        Entity.Destroy(AfterglowSeconds);
    }

    protected virtual void PlayBang() => audioSource.Play();

    // Left solid, a frozen charge would stop a lorry dead, or shove along the car that it is stuck to.
    void Freeze()
    {
        (rb.Velocity, rb.AngularVelocity, rb.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        Entity.Require<Collider>().Enabled = false;
    }
}
