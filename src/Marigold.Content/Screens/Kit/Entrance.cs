namespace Marigold.Content.Screens;

/// <summary>Slides an element into its place whenever it is shown. It runs on while the game is paused.</summary>
public sealed class Entrance(Vector2 from) : Component
{
    const float Duration = 0.22f;

    float progress;

    protected override void OnEnabled() => Show(0f);

    protected override void OnAfterFrame() => Show(progress + Clock.RealDelta / Duration);

    void Show(float fraction)
    {
        progress = fraction.Clamp01();
        float left = MathF.Pow(1f - progress, 3f);
        Transform.LocalPosition = new Vector3(from.X * left, -from.Y * left, 0f);
    }
}
