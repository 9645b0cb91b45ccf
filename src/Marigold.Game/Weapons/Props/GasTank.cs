namespace Marigold.Game.Weapons;

/// <summary>A gas cylinder. Once holed it spits flame and skids about on the jet until its timer runs out.</summary>
public sealed class GasTank : ExplosiveProp, IDamagable
{
    public bool isHit;
    public float explosionTimer = 2.5f;

    /// <summary>The flame, which points along its own z.</summary>
    public Entity jet;

    /// <summary>The jet's push, as an acceleration.</summary>
    public float thrust = 9f;

    public RigidBody body;

    public void Damage(int value, Transform? attacker) => isHit = true;

    protected override void OnFrame()
    {
        if (!isHit)
            return;

        jet.Active = true;
        explosionTimer -= Clock.Delta;
        if (explosionTimer <= 0f)
            BlowUp();
    }

    protected override void OnPhysicsStep()
    {
        if (isHit)
            body.AddForceAt(-jet.Transform.Forward * thrust * body.Mass, jet.Transform.Position);
    }
}
