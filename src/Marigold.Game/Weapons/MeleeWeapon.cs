namespace Marigold.Game.Weapons;

/// <summary>Fists or a club. It only lends its moves to the player, who does the fighting.</summary>
public sealed class MeleeWeapon : Weapon
{
    public MeleeAnim[] anims = [];
    public string combatAnim = AnimStates.Combat;
    public int damage = 5;
    public SoundClip[] idleClips = [];
    public SoundClip[] onHitClips = [];
    public float meleeDistance = 1.8f;

    public override void Setup(PlayerGun playerGun)
    {
        base.Setup(playerGun);
        playerGun.SetupMelee(this);
    }

    public override void Shoot() => playerGun.ResetCoolDownTimer();
}
