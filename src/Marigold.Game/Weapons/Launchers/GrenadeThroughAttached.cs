/*
 * Samples its arc once on starting, then a coroutine carries it to the end, waits, and swaps the
 * model for the effect with a sound and a shake.
 */
namespace Marigold.Game.Weapons;

/// <summary>A flash grenade, which throws itself when it is made and hurts nobody.</summary>
public sealed class GrenadeThroughAttached : ArcThrower
{
    public float delayAfterGroundHit = 1f;
    public Entity explosionVfx;
    public Entity goRoot;
    public Vector3 randomRotationAxis = Vector3.Right;
    public float rotationSpeed = 360f;
    public SoundSource audioSource;

    public GrenadeThroughAttached() => baseThrowForce = 15f;

    public void ThrowGrenade()
    {
        SampleArc();
        Run(FlyAndFlash());
    }

    protected override void OnStart() => ThrowGrenade();

    IEnumerable<Wait> FlyAndFlash()
    {
        // The points are copied, so another SampleArc, which clears the list, can't alter a flight
        // under way. The spin's direction is its axis and its length the speed.
        yield return Wait.For(Carry(Transform, [.. trajectoryPoints], randomRotationAxis.Normalized() * rotationSpeed));
        yield return Wait.Seconds(delayAfterGroundHit);
        explosionVfx.Transform.Rotation = Quaternion.Identity;
        (explosionVfx.Active, goRoot.Active) = (true, false);
        audioSource.Play();
        Blasts.ShakeView(Runtime);
        Entity.Destroy(Charge.AfterglowSeconds);
    }
}
