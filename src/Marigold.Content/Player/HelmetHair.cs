namespace Marigold.Content.Player;

/// <summary>Hides the hair, at every level of detail, while a helmet sits on the head, since it would poke through.</summary>
sealed class HelmetHair(Transform helmetPlace, Renderer[] hair) : Component
{
    protected override void OnAfterFrame()
    {
        foreach (Renderer piece in hair)
            piece.Enabled = helmetPlace.Children.IsEmpty;
    }
}
