namespace Marigold.Game.Weapons;

/// <summary>The fireball of a wreck: it sets vehicles alight and hurts the player, for a moment after the first thing enters it.</summary>
public sealed class BlastDamage : Component
{
    const float LingerSeconds = 0.1f;

    protected override void OnEntered(Collider other)
    {
        other.Entity.Get<VehicleExtended>()?.VehicleOnFire();
        Harm.Player(other, Blasts.PlayerDamage);
        Entity.Destroy(LingerSeconds);
    }
}
