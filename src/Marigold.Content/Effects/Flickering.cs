namespace Marigold.Content.Effects;

/// <summary>Makes a small flame lick: it stretches, narrows and leans about its root, never the same way twice in a row.</summary>
public sealed class Flickering : Component
{
    // Rates that share no beat, so that the flame never settles into a visible loop.
    const float Lick = 13.7f;
    const float Flutter = 23.3f;
    const float Sway = 7.1f;

    float phase;

    protected override void OnStart() => phase = Transform.Position.X * 3.1f + Transform.Position.Z * 1.7f;

    protected override void OnFrame()
    {
        float time = Clock.Time + phase;
        float lick = 0.6f * MathF.Sin(time * Lick) + 0.4f * MathF.Sin(time * Flutter + 1.3f);
        float height = 1f + 0.22f * lick;
        float width = 1f - 0.1f * lick;
        Transform.LocalScale = new Vector3(width, height, width);
        Transform.LocalRotation = Quaternion.Euler(9f * MathF.Sin(time * Sway), 0f, 7f * MathF.Sin(time * Sway * 1.37f + 0.6f));
    }
}
