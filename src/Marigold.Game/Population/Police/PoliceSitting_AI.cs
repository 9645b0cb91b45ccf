/*
 * Runs an officer who sits idle until isAttacking is set, by a hit on this officer or by the
 * station's broadcast. OnStart joins the station's list, which is what lets a broadcast reach it,
 * and Act then turns, aims and fires each frame while it lives.
 */
namespace Marigold.Game.Population;

/// <summary>An officer at a station, who keeps the post and shoots from it once anyone there is hurt.</summary>
public sealed class PoliceSitting_AI : Officer
{
    public string idleAnimClip = AnimStates.Sitting;
    public Collider[] ignoreCollider = [];
    public CapsuleCollider capsuleCollider;
    public bool isAttacking;
    public PoliceStationManager? stationManager;

    protected override Collider StandingCollider => capsuleCollider;

    public override void Damage(int value, Transform? attacker = null)
    {
        isAttacking = true;
        base.Damage(value, attacker);
        // Sent even when the hit was fatal, so the others still respond. Without a station, it
        // fights alone.
        stationManager?.AttackBroadcast();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        capsuleCollider = Entity.Require<CapsuleCollider>();
    }

    protected override void OnStart()
    {
        anim.Restart(idleAnimClip);
        // The capsule may overlap the seat, and would otherwise collide with it.
        foreach (Collider furniture in ignoreCollider)
            Physics.Ignore(capsuleCollider, furniture);
        stationManager?.AddSittionPolice(this);
    }

    protected override void Act()
    {
        if (!isAttacking)
            return;

        Face(ToPlayer);
        anim.Set(AnimParams.PistolShoot, true);
        Shoot(needsClearShot: true);
    }
}
