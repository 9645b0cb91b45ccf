namespace Marigold.Content.Effects;

/// <summary>Shakes the camera when its entity comes to life, if that is near enough to be felt.</summary>
sealed class ShakesView(float reach) : Component
{
    protected override void OnStart()
    {
        if (Runtime.Graphics.MainCamera is { } view && Vector3.Distance(view.Transform.Position, Transform.Position) < reach)
            Blasts.ShakeView(Runtime);
    }
}
