namespace Marigold.Game.Weapons;

/// <summary>A bottle that bursts where it lands, sets people alight and leaves the ground burning.</summary>
public sealed class MolotovCocktailWeapon : Charge
{
    public Template firePatchPrefab;
    public bool isDetonated;

    protected override bool Ignites => true;

    protected override void OnHit(in Contact contact)
    {
        base.OnHit(contact);
        if (isDetonated)
            return;
        isDetonated = true;
        Scene.Spawn(firePatchPrefab, Transform.Position);
        Explode();
    }
}
