namespace Marigold.Content.Player;

/// <summary>Hides the hair while a helmet sits on the head, since it would poke through.</summary>
sealed class HelmetHair(Transform helmetPlace, Renderer hair) : Component
{
    protected override void OnAfterFrame() => hair.Enabled = helmetPlace.Children.IsEmpty;
}
