namespace Marigold.Game.Weapons;

/// <summary>The three kinds of explosion. Each works collider by collider, so a body with several inside it is hurt as often.</summary>
public static class Blasts
{
    public const int DamagePerMultiple = 5;
    public const int PlayerDamage = 50;

    const float ForcePerPower = 50f;
    const float ProjectileLift = 3f;
    const int BarrelDamage = 100;
    const float SympatheticFuse = 0.05f;
    const float ShakeSeconds = 0.5f;

    /// <summary>A force that can toss a car would otherwise send a bin over the horizon.</summary>
    const float FastestThrow = 22f;

    /// <summary>A charge: full damage at its centre and none at the edge, to everyone.</summary>
    public static void Falloff(Component charge, float radius, int peak, bool ignites)
    {
        foreach (Collider collider in Within(charge, radius))
        {
            int value = (int)((1f - Vector3.Distance(charge.Transform.Position, collider.Transform.Position) / radius).Clamp01() * peak);
            if (collider.Entity.Get<IDamagable>() is { } victim)
            {
                victim.Damage(value, charge.Transform);
                if (ignites)
                    victim.UnderFire();
            }
            Harm.Vehicle(collider, value);
            Harm.Player(collider, value);
        }
    }

    /// <summary>A rocket or a missile: the same damage throughout, to all but the player.</summary>
    public static void Projectile(Component projectile, float radius, int damageMultiplier, float power)
    {
        int value = damageMultiplier * DamagePerMultiple;
        foreach (Collider collider in Within(projectile, radius))
        {
            if (collider.HasTag(Tags.Player))
                continue;
            bool asVehicle = collider.HasTag(Tags.Vehicle);
            Harm.Hit(collider.Entity, asVehicle, value, projectile.Transform);
            Harm.Hit(collider.Entity.Root, asVehicle, value, projectile.Transform);
        }
        if (power > 0f)
            Throw(projectile, radius, power, ProjectileLift, sparesPlayer: true);
    }

    /// <summary>A barrel or a gas tank: flat damage with nobody to blame, which sets off its neighbours.</summary>
    public static void Barrel(Component barrel, float radius, float power)
    {
        foreach (Collider collider in Within(barrel, radius))
        {
            if (collider.HasTag(Tags.GasTank) && collider.Entity.Get<GasTank>() is { } tank)
                (tank.isHit, tank.explosionTimer) = (true, SympatheticFuse);
            Harm.Hit(collider.Entity, collider.HasTag(Tags.Vehicle), BarrelDamage, attacker: null);
            Harm.Player(collider, PlayerDamage);
        }
        Throw(barrel, radius, power, lift: 0f, sparesPlayer: false);
    }

    public static void ShakeView(Runtime runtime) => runtime.Graphics.MainCamera?.Entity.Get<PlayerCamAnim>()?.HardShake(ShakeSeconds);

    // A list of its own, since whatever is hurt may blow up in its turn.
    static List<Collider> Within(Component source, float radius)
    {
        var found = new List<Collider>();
        source.Runtime.Physics.OverlapSphere(source.Transform.Position, radius, found, LayerMask.All);
        return found;
    }

    /// <summary>Comes after the damage, so that it finds the limbs of those who fell and the wheels that came off.</summary>
    static void Throw(Component source, float radius, float power, float lift, bool sparesPlayer)
    {
        foreach (Collider collider in Within(source, radius))
        {
            if (collider.Entity.Get<RigidBody>() is not { } body || sparesPlayer && collider.HasTag(Tags.Player))
                continue;
            float force = MathF.Min(power * ForcePerPower, body.Mass * FastestThrow / Clock.StepLength);
            body.AddExplosion(force, source.Transform.Position, radius, lift);
        }
    }
}
