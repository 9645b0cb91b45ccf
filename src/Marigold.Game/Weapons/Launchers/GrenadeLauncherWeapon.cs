namespace Marigold.Game.Weapons;

/// <summary>Lobs a grenade from its barrel so that it reaches the aim point a second later.</summary>
public sealed class GrenadeLauncherWeapon : Weapon
{
    const float FlightSeconds = 1f;

    public Template projectilePrefab;
    public Transform barrelPos;
    public LayerMask layerMask;
    public float maxDistance = 100f;
    public float torqueRange = 2f;

    public override void Shoot()
    {
        playerGun.ShootSoundAnimFx();
        Trajectory.Launch(Runtime, projectilePrefab, barrelPos.Position, AimPoint(maxDistance, layerMask), FlightSeconds, torqueRange);
    }
}
