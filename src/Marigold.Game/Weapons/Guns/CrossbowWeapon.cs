namespace Marigold.Game.Weapons;

/// <summary>Hits at once, as a bullet does, and leaves its bolt in the target.</summary>
public sealed class CrossbowWeapon : Weapon
{
    public Template arrowPrefab;

    public override void Shoot()
    {
        playerGun.ShootSoundAnimFx();
        playerGun.CamShake(camShakeDuration);
        if (!playerGun.Trace(out RayHit hit))
            return;

        // A walker's capsule stands clear of the body, so a bolt in it would hang in the air.
        if (!hit.Collider.HasTag(Tags.Npc) || hit.Collider.Entity.Get<CharacterController>() is null)
            playerGun.Mark(arrowPrefab, hit, Quaternion.Facing(View.Forward));
        playerGun.Push(hit, Transform.Forward);
        Harm.Hit(hit.Collider.HitBody(), damageMultiplier * Blasts.DamagePerMultiple, Transform);
    }
}
