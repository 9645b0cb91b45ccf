/*
 * Makes the particle entities that the weather profiles use as templates. Rain, Snow and Storm
 * each describe their particles and hand them to Above, which places the emitter overhead, points
 * it down and sets what they all share. Storm is Rain at a higher rate, with a lightning child
 * hung under it.
 */
namespace Marigold.Content.Skies;

/// <summary>Rain and snow, falling in a box round the player and stopped by roofs.</summary>
static class Precipitation
{
    const float HighestRoof = 220f;

    /// <summary>
    /// A drop must live long enough to land: the slowest covers 44 × 0.55 = 24.2, more than the
    /// height of 19.
    /// </summary>
    public static Entity Rain(float rate) => Above("Rain", height: 19f, new ParticleSystem
    {
        Sprite = Sprite.Drop,
        Rate = rate,
        Box = new Vector3(54f, 54f, 6f),
        ConeAngle = 1.5f,
        Speed = (44f, 54f),
        Lifetime = 0.55f,
        WindDrift = 12f,
        Size = (0.035f, 0.06f),
        Stretch = 0.036f,
        Color = Color.Hex(0xE4EEFF, 0.5f),
        Lighting = 0.7f,
    });

    public static Entity Snow() => Above("Snow", height: 17f, new ParticleSystem
    {
        Sprite = Sprite.Drop,
        Rate = 420f,
        Box = new Vector3(66f, 66f, 14f),
        ConeAngle = 18f,
        Speed = (4f, 6.5f),
        Lifetime = 4.2f,
        Turbulence = 2.5f,
        WindDrift = 5f,
        Size = (0.1f, 0.22f),
        ColorOverLife =
            new Gradient((0f, Color.White.WithAlpha(0f)), (0.1f, Color.White), (0.9f, Color.White), (1f, Color.White.WithAlpha(0f))),
        Lighting = 0.6f,
    });

    public static Entity Storm()
    {
        Entity storm = Rain(rate: 4000f);
        Color dark = Color.White.WithAlpha(0f);
        // Above turns the parent to face down, so the half turn about X points this child back up
        // at the sky. Its gradient drops to clear at 0.2 and returns at 0.35, so each bolt
        // flickers twice.
        storm.AddChild("Lightning", localEulerAngles: new Vector3(180f, 0f, 0f)).Add(new ParticleSystem
        {
            SharedMaterial = new Material(Shader.SkySprite) { Queue = SkyDome.LightningQueue },
            FollowsEntity = true,
            Additive = true,
            Rate = 0.3f,
            ConeAngle = (55f, 78f),
            ShellRadius = SkyDome.CloudDistance,
            Speed = 0f,
            Lifetime = (0.35f, 0.6f),
            Size = (1100f, 1900f),
            Color = Color.Hex(0xD0DCFF, 0.8f),
            ColorOverLife = new Gradient((0f, Color.White), (0.2f, dark), (0.35f, Color.White), (1f, dark)),
        });
        return storm;
    }

    static Entity Above(string name, float height, ParticleSystem particles)
    {
        Entity entity = new Entity(name).At(Vector3.Up * height, Quaternion.Facing(Vector3.Down, Vector3.Forward));
        // Live particles come to about rate times lifetime: 420 × 4.2 = 1764 for snow, while the
        // storm's 4000 × 0.55 = 2200 meets this cap.
        particles.MaxParticles = 2000;
        particles.InheritVelocity = 0.6f;
        particles.Collision = ParticleCollision.High;
        particles.ShelterHeight = HighestRoof;
        entity.Add(particles);
        return entity;
    }
}
