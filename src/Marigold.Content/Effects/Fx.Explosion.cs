using Marigold.Content.Sounds;

namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>After this long nothing is left of an explosion.</summary>
    public const float ExplosionSeconds = 5f;

    /// <summary>Flash, fireball, shock wave, debris, smoke and bang, all tagged as an explosion. Size 1 is a car going up.</summary>
    public static Entity Explosion(float size = 1f)
    {
        Entity blast = Scaled("Explosion", size, Tags.Explosion)
            .With(new ParticleSystem
            {
                Sprite = Sprite.Smoke, Delay = 0.4f, Burst = 22, Lifetime = (2.2f, 4.2f), Radius = 4f,
                Speed = (7f, 17f), ConeAngle = 50f, Drag = 1.3f, Gravity = -0.3f, WindDrift = 6f,
                Size = (10f, 15f), SizeOverLife = Billow, Spin = (-25f, 25f),
                Color = Color.Hex(0x4A4340, 0.85f), OtherColor = Color.Hex(0x232122, 0.85f), ColorOverLife = ComeAndGo,
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Smoke, Burst = 16, Lifetime = (1f, 1.7f), Speed = (22f, 30f), ConeAngle = (82f, 89f), Drag = 3f,
                Size = (3.5f, 5f), SizeOverLife = Billow, Color = Color.Hex(0xB8A68C, 0.45f), ColorOverLife = ComeAndGo,
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Smoke, Lighting = 0f, Burst = 26, Lifetime = (0.7f, 1.4f), Radius = 1.2f,
                Speed = (8f, 34f), ConeAngle = 80f, Drag = 4f, Gravity = -0.9f, Size = (7f, 11f), SizeOverLife = Burst, Spin = (-70f, 70f),
                ColorOverLife = new Gradient(
                    (0f, Color.Hex(0xFFE9A8) * 1.6f), (0.15f, Color.Hex(0xFFAA32) * 1.35f), (0.45f, Color.Hex(0xF2641A) * 1.2f),
                    (0.72f, Color.Hex(0x6A2410, 0.8f)), (1f, Color.Hex(0x201814, 0f))),
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Soft, Additive = true, Burst = 1, Lifetime = 0.14f, Speed = 0f, Size = 30f,
                Color = Color.Hex(0xFFE2A8) * 1.5f, ColorOverLife = FadeOut,
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Spark, Lighting = 0f, Burst = 46, Lifetime = (0.5f, 1.5f), Speed = (18f, 46f), ConeAngle = 88f,
                Gravity = 1.6f, Drag = 1.1f, Size = (0.18f, 0.32f), Stretch = 0.06f, ColorOverLife = Cooling,
            })
            .With(Chips(Color.Hex(0x2B2724), count: 22, speed: (12f, 30f), size: (0.3f, 0.8f)));

        Entity flash = blast.AddChild("Flash", Vector3.Up * 3f);
        flash.Add(new FadingLight(flash.Add(new Light { Color = Color.Hex(0xFFAA55), Intensity = 2.5f, Range = 55f * size }), seconds: 0.7f));
        blast.Add(new SoundSource
        {
            Clip = FireSounds.Explosion, PlayWhenEnabled = true, Spatial = 1f, Doppler = 0f,
            Pitch = 1f / MathF.Pow(size, 0.25f), NearDistance = 45f * size, FarDistance = 700f,
        });
        return blast;
    }
}
