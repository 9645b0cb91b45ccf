/*
 * Waits out armDelay after a single beep, then loops the beep and searches a sphere around itself
 * each frame for a collider tagged as player, vehicle or NPC. Finding one plays the end beep, and
 * the base class's Explode follows when that clip's length has passed. Whoever threw it sets it
 * off too.
 */
namespace Marigold.Game.Weapons;

/// <summary>A mine: it arms itself, beeps, and goes off when anyone or any vehicle comes near.</summary>
public sealed class ProximityBombWeapon : Charge
{
    public bool isSticky = true;
    public float detectionRadius = 5f;
    public float armDelay = 3f;
    public SoundClip beepLoopClip;
    public SoundClip beepEndClip;
    public SoundClip explosionClip;
    public bool armed;

    readonly List<Collider> nearby = [];

    protected override bool Sticks => isSticky;

    protected override void OnStart()
    {
        audioSource.Loop = false;
        audioSource.PlayOnce(beepLoopClip);
        After(armDelay, Arm);
    }

    protected override void OnFrame()
    {
        if (!armed)
            return;

        Physics.OverlapSphere(Transform.Position, detectionRadius, nearby, LayerMask.All);
        if (!nearby.Exists(static collider => collider.Entity.Tag is Tags.Player or Tags.Vehicle or Tags.Npc))
            return;
        (armed, audioSource.Loop) = (false, false);
        audioSource.PlayOnce(beepEndClip);
        // With armed already cleared, later frames return early, so only one Explode is queued.
        After(beepEndClip.Length, Explode);
    }

    protected override void PlayBang() => audioSource.PlayOnce(explosionClip);

    void Arm()
    {
        (armed, audioSource.Loop) = (true, true);
        audioSource.Play(beepLoopClip);
    }
}
