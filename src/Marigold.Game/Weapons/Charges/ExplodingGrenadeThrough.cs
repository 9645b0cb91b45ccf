namespace Marigold.Game.Weapons;

/// <summary>A grenade whose fuse starts when it first touches something.</summary>
public sealed class ExplodingGrenadeThrough : Charge
{
    public float delayAfterGroundHit = 1f;
    public bool isDetonated;

    protected override void OnHit(in Contact contact)
    {
        base.OnHit(contact);
        if (!isDetonated)
            After(delayAfterGroundHit, Explode);
        isDetonated = true;
    }
}
