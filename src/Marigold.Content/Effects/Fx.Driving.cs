namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>The thin breath of an idling engine, along +z, from one of its <paramref name="pipes"/>: an engine breathes as much
    /// through one pipe as through two, so that a dye shows as well on a van as on a car with twin tips.</summary>
    public static ParticleSystem Exhaust(int pipes) => new()
    {
        PlayOnStart = false, Sprite = Sprite.Smoke, Rate = 14f / pipes, Lifetime = (0.6f, 1.1f), MaxParticles = 20 / pipes, MaxDistance = 50f,
        Speed = (1.2f, 2f), Drag = 1.5f, Gravity = -0.1f, Size = (0.45f, 0.8f), SizeOverLife = Billow, Spin = (-60f, 60f),
        Color = Color.Grey(0.92f, 0.3f), ColorOverLife = FadeOut,
    };

    public static ParticleSystem TyreSmoke() => new()
    {
        PlayOnStart = false, Sprite = Sprite.Smoke, Rate = 14f, RatePerUnit = 0.9f, Lifetime = (0.7f, 1.3f), MaxParticles = 50,
        Radius = 0.25f, ConeAngle = 25f, Drag = 2.5f, InheritVelocity = 0.2f, Gravity = -0.22f, Turbulence = 2f, Size = (1.7f, 2.8f),
        SizeOverLife = Billow, Spin = (-70f, 70f), Color = Color.Grey(0.93f, 0.32f), ColorOverLife = FadeOut,
    };
}
