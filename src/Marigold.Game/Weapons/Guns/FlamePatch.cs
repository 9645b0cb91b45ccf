namespace Marigold.Game.Weapons;

/// <summary>A patch of fire that burns whatever stands in it. All who do share its one timer.</summary>
public sealed class FlamePatch : Component
{
    const float BurnInterval = 0.5f;

    public float lifetime = 5f;
    public int damagePerSecond = 5;
    public float nextDamageTimer;

    protected override void OnStart() => Entity.Destroy(lifetime);

    protected override void OnStaying(Collider other)
    {
        nextDamageTimer += Clock.StepLength;
        if (nextDamageTimer < BurnInterval)
            return;

        nextDamageTimer = 0f;
        Harm.Vehicle(other, damagePerSecond);
        Harm.Burn(other, damagePerSecond, Transform);
        Harm.Player(other, damagePerSecond);
    }
}
