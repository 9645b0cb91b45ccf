/*
 * Makes the traces of a blow: a wound texture for the whole body, a stain of decals, a burst of
 * droplets and an entity that plays the hits. The texture is painted once, on first use, and then
 * shared. The three methods build a new entity on each call, which lets PlayerAssembly hand them
 * out as factories.
 */
using Marigold.Content.Kit;
using Marigold.Content.Sounds;

namespace Marigold.Content.Player;

/// <summary>What a hard knock to a body leaves behind.</summary>
public static class Knocks
{
    static readonly Color Blood = Color.Hex(0x8E1119);

    static readonly (Vector2 At, float Size)[] Blots =
    [
        (new(0f, 0f), 0.8f), (new(0.24f, 0.16f), 0.5f), (new(-0.2f, 0.26f), 0.36f), (new(-0.52f, -0.2f), 0.2f), (new(0.6f, -0.3f), 0.14f),
    ];

    /// <summary>In pixels: on the brow, the ribs, an arm and a knee.</summary>
    static readonly (float X, float Y, float Spread)[] Gashes =
        [(135f, 33f, 5f), (118f, 86f, 14f), (140f, 112f, 9f), (172f, 100f, 9f), (114f, 186f, 11f)];

    /// <summary>Stains for a whole body, seen from the front.</summary>
    public static readonly Lazy<Texture> Wounds = new(() => Painter.Texture(256, 256, painter =>
    {
        // A fixed seed gives the same wounds each time.
        var dice = new Dice(7);
        painter.Fill(Color.White);
        foreach ((float x, float y, float spread) in Gashes)
        {
            // Blots are centred within a circle scaled by the spread, with radii of 0.1 to 0.45 of
            // it: 1.4 to 6.3 pixels where the spread is 14.
            for (int blot = 0; blot < 14; blot++)
                painter.Circle(new Vector2(x, y) + dice.InCircle() * spread, dice.Range(0.1f, 0.45f) * spread, Color.Hex(0xB0141C, 0.7f));
        }
    }));

    /// <summary>Faces into the surface that it lies on.</summary>
    public static Entity BloodStain()
    {
        var stain = new Entity("Blood stain");
        // Forward points into the surface, so the offset of -0.02 holds each blot just outside it.
        foreach ((Vector2 at, float size) in Blots)
            stain.AddChild("Blot", new Vector3(at, -0.02f), new Vector3(-90f, 0f, 0f)).Add(new Decal(Sprite.Drop, new Vector2(size), Blood));
        return stain;
    }

    /// <summary>Sprays along its forward direction.</summary>
    public static Entity BloodSpray() => new Entity("Blood spray").Add(new ParticleSystem
    {
        Burst = 16,
        Duration = 0f,
        Sprite = Sprite.Drop,
        Color = Blood,
        ConeAngle = (10f, 65f),
        Speed = (2f, 6f),
        Lifetime = (0.35f, 0.7f),
        Size = (0.06f, 0.16f),
        Gravity = 1.6f,
        Stretch = 0.03f,
    }).Entity;

    public static Entity BlowSound()
    {
        var blow = new Entity("Blow");
        // The sound source is put on the entity while the initializer runs, so MeleeSound already
        // has it when it is added.
        blow.Add(new MeleeSound
        {
            punchClip = BodySounds.Punches,
            punchFaceClip = BodySounds.FacePunches,
            kickClip = BodySounds.Kicks,
            audioSource = blow.Add(new SoundSource { Spatial = 1f }),
        });
        return blow;
    }
}
