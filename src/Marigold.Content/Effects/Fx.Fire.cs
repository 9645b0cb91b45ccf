/*
 * Builds the effects that go on for as long as their entity does: engine smoke, a blaze, and a
 * trail behind something that moves. Smoke and Fire share Plume and differ in the two greys that
 * they hand it; Fire adds flames, sparks, a steady light and a looping crackle. No Duration or
 * Lifetime is set here, so the caller decides when an effect ends.
 */
using Marigold.Content.Sounds;

namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>The steady grey plume of a damaged engine.</summary>
    public static Entity Smoke(float size = 1f) => Scaled("Smoke", size).With(Plume(Color.Grey(0.78f, 0.5f), Color.Grey(0.55f, 0.5f)));

    /// <summary>A steady blaze with its smoke, light and crackle. Size 1 suits a bonnet, 0.5 a person.</summary>
    public static Entity Fire(float size = 1f)
    {
        // The flames inherit 0.8 of the velocity of what burns, so they stay with a moving car,
        // while the smoke is left to trail behind it.
        Entity fire = Scaled("Fire", size)
            .With(Plume(Color.Grey(0.2f, 0.55f), Color.Grey(0.1f, 0.6f)))
            .With(new ParticleSystem
            {
                Sprite = Sprite.Flame, Lighting = 0f, Rate = 46f, Lifetime = (0.4f, 0.75f), InheritVelocity = 0.8f,
                Box = new Vector3(1.7f, 1.7f, 0.2f), Speed = (2f, 4f), Gravity = -0.35f, Turbulence = 7f,
                Size = (1.3f, 2.1f), Aspect = 1.35f, Angle = (-18f, 18f), SizeOverLife = new Curve((0f, 0.55f), (0.25f, 1f), (1f, 0.25f)),
                ColorOverLife = new Gradient(
                    (0f, Color.Hex(0xFFE9A0, 0f)), (0.12f, Color.Hex(0xFFBE48) * 1.25f), (0.42f, Color.Hex(0xFF7F1E, 0.9f) * 1.25f),
                    (1f, Color.Hex(0xA82408, 0f))),
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Spark, Lighting = 0f, Rate = 9f, Lifetime = (0.8f, 1.6f), Radius = 0.8f,
                Speed = (4f, 7f), ConeAngle = 25f, Turbulence = 7f, Size = 0.14f, Stretch = 0.04f, ColorOverLife = Cooling,
            });

        // The height is local and shrinks with the root's scale, but the range is multiplied by
        // hand: at size 0.5 the light hangs 0.75 up and reaches 8 units.
        fire.AddChild("Glow", Vector3.Up * 1.5f).Add(new Light { Color = Color.Hex(0xFF8F3A), Intensity = 0.9f, Range = 16f * size });
        // Volume and distance are the same for every size of fire.
        fire.Add(new SoundSource
        {
            Clip = FireSounds.Crackle, Loop = true, PlayWhenEnabled = true, Spatial = 1f, Volume = 0.55f, FarDistance = 90f,
        });
        // Returns the root, not the light or the sound, so that removing it takes the whole blaze
        // along.
        return fire;
    }

    /// <summary>The trail behind a rocket.</summary>
    public static Entity SmokeTrail(float size = 1f) => Scaled("Trail", size).With(new ParticleSystem
    {
        Sprite = Sprite.Smoke, RatePerUnit = 1.4f, Lifetime = (0.9f, 1.5f), Speed = 0.6f, ConeAngle = 180f, WindDrift = 4f,
        Size = (1.3f, 2f), SizeOverLife = Billow, Spin = (-50f, 50f), Color = Color.Grey(0.88f, 0.6f), ColorOverLife = FadeOut,
    });

    /// <summary>
    /// Smoke comes by time and by distance travelled, which keeps the plume unbroken behind a
    /// moving car. Standing still, 11 a second living about 2.6 seconds makes some 29 puffs; at 20
    /// units a second the rate is 11 + 7 = 18 and there are about 47. MaxParticles caps it at 90
    /// for very fast movers.
    /// </summary>
    static ParticleSystem Plume(Color light, Color dark) => new()
    {
        Sprite = Sprite.Smoke, Rate = 11f, RatePerUnit = 0.35f, Lifetime = (2f, 3.2f), Radius = 0.5f, MaxParticles = 90,
        Speed = (2.5f, 4f), Gravity = -0.08f, Drag = 0.3f, Turbulence = 2f, WindDrift = 7f,
        Size = (3f, 4.4f), SizeOverLife = Billow, Spin = (-35f, 35f), Color = light, OtherColor = dark, ColorOverLife = ComeAndGo,
    };
}
