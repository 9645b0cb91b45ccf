/*
 * Switching the object on turns off the third-person camera and its listener and gives the gun
 * this camera to see through; switching it off reverses that. While it is on, each frame picks a
 * pose from the player's state and eases the local position, rotation, near clip and field of view
 * toward it. The frame also switches the object off itself when first person no longer suits.
 */
namespace Marigold.Game.Player;

/// <summary>The first-person camera. It takes over the view while its object is active, and shifts to suit what the hands are doing.</summary>
public sealed class FollowPlayerHead : Component
{
    const float NormalFov = 60f;
    const float SniperFov = 5f;
    const float Refocusing = 5f;

    public float smoothPos = 2f;
    public Vector3 bikePos;
    public Vector3 bikeRot;
    public Vector3 pistolPos;
    public Vector3 pistolRot;
    public Vector3 akPos;
    public Vector3 akRot;
    public Vector3 combatPos;
    public Vector3 combatRot;
    public PlayerCellphone? playerCellphone;
    public Vector3 cellPos;
    public Vector3 cellRot;
    public Vector3 defaultPos;
    public Vector3 defualtRot;
    public PlayerControl player;
    public PlayerGun playerGun;
    public Camera tpsCam;
    public SoundListener tpsAudioListener;
    public Camera thisCam;
    public GraphicsSettingManager? graphicsSetting;
    public float fpsFov = NormalFov;

    protected override void OnEnabled()
    {
        playerGun.SeeThrough(thisCam);
        (tpsCam.Enabled, tpsAudioListener.Enabled) = (false, false);
        graphicsSetting?.SetupGraphicsSetting(thisCam);
        playerCellphone?.isThirdPerson = false;
        playerCellphone?.IdleAnimation();
    }

    protected override void OnDisabled()
    {
        playerGun.SeeThrough(tpsCam);
        (tpsCam.Enabled, tpsAudioListener.Enabled) = (true, true);
        playerCellphone?.isThirdPerson = true;
    }

    /// <summary>
    /// The resting pose is taken from where the object stands at the start, before any easing moves
    /// it, and replaces whatever the two fields held.
    /// </summary>
    protected override void OnStart() => (defaultPos, defualtRot) = (Transform.LocalPosition, Transform.LocalEulerAngles);

    protected override void OnFrame()
    {
        // Deactivating the object leads to OnDisabled, which gives the view back to tpsCam. Aiming
        // while driving keeps first person on.
        if (player.died || player is { isAiming: false, handsOnHandle: true, ridingCar: true })
            Entity.Active = false;

        (Vector3 position, Vector3 angles, float nearClip) = ChoosePose();
        Transform.LocalPosition = Transform.LocalPosition.Blend(position, smoothPos * Clock.Delta);
        Transform.LocalRotation = Transform.LocalRotation.Blend(Quaternion.Euler(angles), smoothPos * Clock.Delta);
        thisCam.NearClip = thisCam.NearClip.MoveToward(nearClip, Refocusing * Clock.Delta);
        // fpsFov is only the goal; the camera's own field of view eases to it on the next line.
        fpsFov = player.isAiming && playerGun.weapon == PlayerGun.SniperGroup ? SniperFov : NormalFov;
        thisCam.FieldOfView = thisCam.FieldOfView.Blend(fpsFov, Refocusing * Clock.Delta);
    }

    (Vector3 Position, Vector3 Angles, float NearClip) ChoosePose()
    {
        // The first match wins, so aiming outranks the handlebars, and they outrank the phone.
        // Aiming with no current weapon falls through to the cases below.
        if (player.isAiming && playerGun.currentWeaponItem is { } weapon)
            return (weapon.fpsPosOffset, weapon.fpsRotOffset, 0.1f);
        if (player.handsOnHandle)
            return (bikePos, bikeRot, 0.35f);
        if (playerCellphone is { showCellphone: true })
            return (cellPos, cellRot, 0.2f);
        if (playerCellphone is not null && player.combatMode)
            return (combatPos, combatRot, 0.15f);
        return (defaultPos, defualtRot, 0.3f);
    }
}
