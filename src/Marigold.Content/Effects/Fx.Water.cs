/*
 * Builds a splash from a sound and three bursts that start together: drops thrown up in a narrow
 * cone, mist among them, and a ring of spray running out almost flat. Its size is fixed. The last
 * particles are gone after 2 seconds, but the tree does not remove itself.
 */
using Marigold.Content.Sounds;

namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>
    /// Drops use this colour as it is, and the two layers of puffs thin it with their own alpha.
    /// </summary>
    static readonly Color Foam = Color.Hex(0xEEF9FF);

    /// <summary>Something the size of a person dropping into water, with its sound.</summary>
    public static Entity Splash()
    {
        // Held in a variable because Add returns the component it added, not the entity, and so
        // cannot be chained like With.
        var splash = new Entity("Splash");
        splash.Add(new SoundSource { Clip = BodySounds.Splash, PlayWhenEnabled = true, Spatial = 1f, NearDistance = 20f });
        // With returns the tree it was given, so this hands back the root, sound included.
        return splash
            .With(new ParticleSystem
            {
                Sprite = Sprite.Drop, Burst = 160, Lifetime = (0.6f, 1.2f), Speed = (5f, 13f), ConeAngle = (4f, 32f),
                Gravity = 2f, Size = (0.05f, 0.15f), SizeOverLife = Dwindle, Stretch = 0.03f, Color = Foam,
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Smoke, Burst = 14, Lifetime = (0.6f, 1.1f), Speed = (3f, 9f), ConeAngle = 30f, Gravity = 1.4f,
                Size = (1.2f, 2.2f), SizeOverLife = Billow, Color = Foam.WithAlpha(0.8f), ColorOverLife = FadeOut,
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Smoke, Burst = 20, Lifetime = (1.2f, 2f), Speed = (3f, 6f), ConeAngle = (84f, 88f), Drag = 1.8f,
                Size = (1f, 1.6f), SizeOverLife = Billow, Color = Foam.WithAlpha(0.6f), ColorOverLife = FadeOut,
            });
    }
}
