namespace Marigold.Content.Screens;

/// <summary>Gives a group on another canvas the opacity of the HUD, so that it goes when the player dies.</summary>
sealed class FadesWith(UiGroup leader, UiGroup follower) : Component
{
    protected override void OnAfterFrame() => follower.Alpha = leader.Alpha;
}
