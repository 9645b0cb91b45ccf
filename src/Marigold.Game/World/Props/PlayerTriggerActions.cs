/*
 * Switches the button on when a collider tagged as the player enters, and off when one leaves. The
 * icon is assigned at each entry, so a changed buttonIcon shows from the next one.
 */
namespace Marigold.Game.World;

/// <summary>Shows an on-screen button while the player stands in its trigger.</summary>
public sealed class PlayerTriggerActions : Component
{
    public Entity uiButton;
    public Picture? buttonIcon;
    public Action? onEnter, onExit;

    public void OnButtonPressed() { }

    protected override void OnEntered(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        uiButton.Active = true;
        uiButton.Get<Image>()?.Picture = buttonIcon;
    }

    protected override void OnLeft(Collider other)
    {
        if (other.HasTag(Tags.Player))
            uiButton.Active = false;
    }
}
