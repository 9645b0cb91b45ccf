namespace Marigold.Game.Weapons;

/// <summary>Decides who is hurt when something reaches a collider: the player, a vehicle, or whatever is damageable.</summary>
public static class Harm
{
    /// <summary>What a ray or a contact counts as having hit: the collider's body if it has one.</summary>
    public static Entity HitBody(this Collider collider) => collider.Body?.Entity ?? collider.Entity;

    /// <summary>One hit on one object, which is a vehicle or else perhaps damageable.</summary>
    public static void Hit(Entity body, int value, Transform? attacker) => Hit(body, body.HasTag(Tags.Vehicle), value, attacker);

    public static void Hit(Entity receiver, bool asVehicle, int value, Transform? attacker)
    {
        if (asVehicle && receiver.Get<VehicleExtended>() is { } vehicle)
            vehicle.Damage(value);
        else
            receiver.Get<IDamagable>()?.Damage(value, attacker);
    }

    public static void Vehicle(Collider collider, int value)
    {
        if (collider.HasTag(Tags.Vehicle))
            collider.Entity.Root.Get<VehicleExtended>()?.Damage(value);
    }

    public static void Player(Collider collider, int value)
    {
        if (collider.HasTag(Tags.Player))
            (collider.Entity.Get<PlayerControl>() ?? collider.Entity.Root.Get<PlayerControl>())?.Damage(value);
    }

    public static void Burn(Collider collider, int value, Transform attacker)
    {
        if (collider.Entity.Get<IDamagable>() is not { } victim)
            return;
        victim.UnderFire();
        victim.Damage(value, attacker);
    }
}
