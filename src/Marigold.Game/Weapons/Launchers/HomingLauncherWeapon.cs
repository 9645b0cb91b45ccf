/*
 * Each frame UpdateDO offers the lock-on UI the root of the collider nearest the middle of the
 * frame, or null when the player is not aiming. Shoot then asks that UI whether the lock is
 * complete, and launches only at a target that still exists. The tone plays on the player's second
 * sound source, which Setup stops and fills with this weapon's clip.
 */
namespace Marigold.Game.Weapons;

/// <summary>Fires a missile at whatever it has locked onto, and nothing until then.</summary>
public sealed class HomingLauncherWeapon : LoadedWeapon
{
    const float TonePitch = 0.7f;

    public Template missilePrefab;
    public Transform firePoint;
    public float lockOnRange = 50f;
    public LayerMask targetLayer;
    public SoundClip lockOnAudioClip;
    public HomingLauncherLockInUI lockOnUI;

    readonly List<Collider> candidates = [];

    public SoundSource lockOnSound => playerGun.gunSound2;

    public Camera mainCamera => playerGun.weaponCam;

    public override void Setup(PlayerGun playerGun)
    {
        // The properties mainCamera and lockOnSound read the inherited playerGun, not the
        // parameter, so the base call stays ahead of them.
        base.Setup(playerGun);
        (lockOnUI.boundsRect, lockOnUI.targetRect, lockOnUI.mainCamera) = (playerGun.boundsUIRect, playerGun.targetUIRect, mainCamera);
        lockOnSound.Stop();
        (lockOnSound.Clip, lockOnSound.Loop, lockOnSound.Volume, lockOnSound.Pitch) = (lockOnAudioClip, false, 1f, TonePitch);
    }

    public override void Shoot()
    {
        if (lockOnUI.IsLockedOn() && lockOnUI.GetCurrentTarget() is { IsGone: false } target)
            FireMissile(target);
    }

    public override void UpdateDO()
    {
        // The player may have changed between the first-person and the following camera since taking this up.
        lockOnUI.mainCamera = mainCamera;
        lockOnUI.boundsRect.Enabled = IsAimed;
        playerGun.CrossHair(false);
        lockOnUI.UpdateLockOn(IsAimed ? GetAimedTarget() : null);
        // The clip does not loop, so this starts it again whenever it runs out while the lock
        // holds.
        if (lockOnUI.IsLockedOn() && !lockOnSound.IsPlaying)
            lockOnSound.Play();
    }

    /// <summary>The root of whatever in range is nearest to the middle of the frame.</summary>
    public Transform? GetAimedTarget()
    {
        Transform? best = null;
        float nearest = float.MaxValue;
        Physics.OverlapSphere(Transform.Position, lockOnRange, candidates, targetLayer);
        foreach (Collider candidate in candidates)
        {
            // A candidate for which OffCentre gives null is passed over, and a tie keeps the
            // earlier one: of 0.4, 0.1 and 0.1, the second wins.
            if (lockOnUI.OffCentre(candidate.Transform.Position) is { } distance && distance < nearest)
                (best, nearest) = (candidate.Transform.Root, distance);
        }
        return best;
    }

    public void FireMissile(Transform target)
    {
        // This also restarts the player's cool-down, through ShootSoundAnimFx.
        Unload();
        playerGun.CamShake(camShakeDuration);
        SpawnMissile(target);
        lockOnUI.ClearTarget();
    }

    public void SpawnMissile(Transform target) =>
        Scene.Spawn(missilePrefab, firePoint.Position, firePoint.Rotation).Require<HomingMission>().SetTarget(target);

    public void firePointLookAtCamera() => firePoint.LookAt(AimPoint(lockOnRange, targetLayer));
}
