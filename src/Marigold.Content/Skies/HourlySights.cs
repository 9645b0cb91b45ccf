/*
 * Places two carts, a set of searchlights and a swarm of fireflies, and gives a timed event
 * manager the hours at which each comes and goes. Every sight is built at once but left inactive,
 * so the manager's work is to switch entities and not to create them. The cart and beam meshes are
 * built in code on first use and then kept for reuse. Between is the one place where ordinary
 * hours are turned into those of the sky's clock.
 */
using Marigold.Content.City;
using Marigold.Content.Kit;

namespace Marigold.Content.Skies;

/// <summary>What comes and goes by the hour: an ice-cream cart by day; a noodle cart, searchlights and fireflies by night.</summary>
public static class HourlySights
{
    const int AwningStripes = 8;
    const float BeamLength = 420f;

    static readonly Lazy<Mesh> IceCream = new(() => Cart("ICE CREAM", Palette.Teal, Palette.Coral, lanterns: false));
    static readonly Lazy<Mesh> Noodles = new(() => Cart("NOODLES", Palette.Wine, Palette.Marigold, lanterns: true));
    static readonly Lazy<Mesh> Beam = new(BuildBeam);

    public static void AddTo(SceneBuild scene)
    {
        Entity sights = scene.Add("Hourly sights");
        // Made ahead of the event list because its light hangs on it as a child, and so goes on
        // and off with the cart.
        Entity noodles = AddCart(sights, "Noodle cart", Noodles.Value, side: 1f);
        noodles.AddChild("Glow", Vector3.Up * 4.5f).Add(new Light { Color = Palette.Orange, Range = 13f });
        sights.Add(new TimedEventManager
        {
            events =
            [
                Between(8, 18, AddCart(sights, "Ice-cream cart", IceCream.Value, side: -1f)),
                Between(18, 3, noodles),
                Between(19, 2, AddSearchlights(sights)),
                Between(19, 5, AddFireflies(sights)),
            ],
        });
    }

    /// <summary>In hours as people count them; the sky's clock starts at noon.</summary>
    static SkyCycleTimedEvent Between(int from, int until, Entity sight)
    {
        sight.Active = false;
        // Adding 12 moves noon to 0: 18 until 3 becomes 6 until 15. A daytime span wraps instead,
        // 8 until 18 becoming 20 until 6, so enableTime may be the larger of the two.
        return new SkyCycleTimedEvent { go = sight, enableTime = (from + 12) % 24, disableTime = (until + 12) % 24 };
    }

    /// <summary>
    /// Side is 1 or -1 and mirrors the cart about the plaza's middle line: X is 22 or -22 and the
    /// turn 35 or -35 degrees. X and Z are set outright, so just the height comes from the clock's
    /// position.
    /// </summary>
    static Entity AddCart(Entity parent, string name, Mesh mesh, float side)
    {
        Entity cart = parent.AddChild(name, Places.Clock.Position with { X = 22f * side, Z = 22f }, Vector3.Up * (35f * side));
        cart.Add(new MeshRenderer(mesh) { MaxDistance = 300f });
        // Reaches from the ground to 2.4, the height of the counter; the posts and the awning have
        // no collider here.
        cart.Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new Vector3(4.8f, 2.4f, 2.6f) });
        cart.Add(Decals.BoxShadow(4.6f, 2.6f));
        return cart;
    }

    /// <summary>
    /// Three beams, 120 degrees apart and leaning 22 degrees from upright, hang on one parent, so
    /// turning that parent sweeps them together.
    /// </summary>
    static Entity AddSearchlights(Entity parent)
    {
        Entity lights = parent.AddChild("Searchlights", Places.Clock.Position + Vector3.Up * 19f);
        lights.Add(new WindTurned { speed = 45f });
        for (float yaw = 0f; yaw < 360f; yaw += 120f)
            lights.AddChild("Beam", localEulerAngles: new Vector3(22f, yaw, 0f)).Add(new MeshRenderer(Beam.Value, Materials.Shaft));
        return lights;
    }

    /// <summary>
    /// Particles start and end clear and are brightest at 0.4 of their life, so they glow up and
    /// die away without popping.
    /// </summary>
    static Entity AddFireflies(Entity parent)
    {
        Entity swarm = parent.AddChild("Fireflies", Places.FireworksLawn.Position + Vector3.Up * 3f);
        swarm.Add(new ParticleSystem
        {
            Sprite = Sprite.Flare,
            Additive = true,
            Rate = 30f,
            Box = new Vector3(110f, 4f, 110f),
            ConeAngle = 180f,
            Speed = 0.6f,
            Turbulence = 2f,
            Lifetime = (3f, 5f),
            Size = (0.8f, 1.3f),
            ColorOverLife = new Gradient((0f, Color.Clear), (0.4f, Color.Hex(0xD8FF70)), (1f, Color.Clear)),
            MaxDistance = 200f,
        });
        return swarm;
    }

    /// <summary>
    /// Widens from 0.3 to 14 along its length and fades as it goes. Opacity is 0.08 at the foot,
    /// 0.04 halfway and 0 at the far end, so the beam has no visible edge there.
    /// </summary>
    static Mesh BuildBeam()
    {
        var b = new MeshBuilder().Cone(Vector3.Zero, Vector3.Up * BeamLength, 0.3f, 14f, sides: 8, caps: false);
        // Walks the vertices by reference, so the colours are written into the builder itself; a
        // plain loop variable would change a copy. It has to follow the cone, whose positions it
        // reads.
        foreach (ref Vertex vertex in b.Vertices)
            vertex.Color = Color.Hex(0xCFE0FF, 0.08f * (1f - vertex.Position.Y / BeamLength));
        return b.ToMesh();
    }

    /// <summary>
    /// Builds a cart about its own centre with the ground at 0. The sign, the two colours and the
    /// lanterns are what tell one cart from the other.
    /// </summary>
    static Mesh Cart(string sign, Color body, Color stripe, bool lanterns)
    {
        var b = new MeshBuilder();
        b.Paint(body, Finish.Plastic).BevelBox(Vector3.Up * 1.5f, new Vector3(4.4f, 1.6f, 2.2f), 0.15f);
        b.Paint(Palette.Wood, Finish.Satin).BevelBox(Vector3.Up * 2.36f, new Vector3(4.8f, 0.14f, 2.6f), 0.05f);
        for (int pot = -1; pot <= 1; pot++)
        {
            var rim = new Vector3(pot * 1.3f, 2.8f, 0f);
            b.Paint(Palette.Steel, Finish.Metal).Cylinder(rim with { Y = 2.4f }, rim, 0.48f);
            // The blend towards cream is 0, 0.4 and 0.8 from left to right, so the three pots hold
            // three shades of one colour.
            b.Paint(stripe.Blend(Palette.Cream, 0.4f + pot * 0.4f), Finish.Satin).Ellipsoid(rim, new Vector3(0.42f, 0.28f, 0.42f));
        }
        // One corner is described and mirrored both ways, giving four posts and four wheels, and
        // four lanterns where asked for.
        b.MirrorX(() => b.MirrorZ(() =>
        {
            b.Paint(Palette.Cream, Finish.Satin).Cylinder(new Vector3(2.15f, 2.4f, 1.1f), new Vector3(2.15f, 5.1f, 1.1f), 0.06f, sides: 6);
            b.Cylinder(new Vector3(1.6f, 0.5f, 1.12f), new Vector3(1.6f, 0.5f, 1.24f), 0.36f);
            b.Paint(Palette.Rubber, Finish.Rubber).Torus(new Vector3(1.6f, 0.5f, 1.2f), Vector3.Forward, 0.41f, 0.09f);
            if (lanterns)
                b.Paint(Palette.Coral, Finish.Lit with { Glow = 2.5f })
                    .Ellipsoid(new Vector3(2.45f, 4.3f, 1.45f), new Vector3(0.32f, 0.42f, 0.32f));
        }));
        AddAwning(b, stripe);
        b.Paint(Palette.White, Finish.Backlit);
        // Turns the sign to the far side instead of mirroring it, which would reverse the letters.
        // At 1.12 it stands 0.02 proud of the body, whose side is at 2.2 / 2 = 1.1.
        b.Around(2, () =>
        {
            using (b.At(0f, 1.65f, 1.12f))
                b.Lettering(sign, 0.5f, maxWidth: 3.8f);
        });
        return b.ToMesh();
    }

    /// <summary>
    /// Describes one slope, from the ridge at Z 0 down to 1.6, and mirrors it for the other.
    /// </summary>
    static void AddAwning(MeshBuilder b, Color stripe) => b.MirrorZ(() =>
    {
        const float Width = 5.2f / AwningStripes;
        for (int i = 0; i < AwningStripes; i++)
        {
            // Centres the stripes on the cart: with 8 stripes 0.65 wide, the first lies at -2.275
            // and the last at 2.275, covering 5.2 in all.
            float x = (i + 0.5f - AwningStripes / 2f) * Width;
            b.Paint(i % 2 == 0 ? stripe : Palette.Cream, Finish.Cloth);
            b.Beam(new Vector3(x, 5.75f, 0f), new Vector3(x, 4.9f, 1.6f), Width, 0.06f);
            // A disc half a stripe in radius at the lower end of each stripe rounds off the hem.
            b.Cylinder(new Vector3(x, 4.88f, 1.56f), new Vector3(x, 4.88f, 1.6f), Width / 2f);
        }
    });
}
