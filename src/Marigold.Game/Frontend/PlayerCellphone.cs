namespace Marigold.Game.Frontend;

/// <summary>What the first-person camera needs to know of the player's phone, which cannot be taken out yet.</summary>
public sealed class PlayerCellphone : Component
{
    public bool showCellphone;
    public bool isThirdPerson = true;

    public void IdleAnimation() => Entity.Require<Animator>().CrossFade(AnimStates.PhoneIdle, 0.3f);
}
