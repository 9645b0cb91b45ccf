namespace Marigold.Game.Weapons;

/// <summary>A bomb that clings to what it lands on and waits for the detonator.</summary>
public sealed class StickyBombWeapon : Charge
{
    public bool isSticky = true;

    protected override bool Sticks => isSticky;

    public void StartDetonation() => Explode();

    protected override void OnStart() => StickyBombsManager.In(Scene)?.stickyBombsList.Add(this);
}
