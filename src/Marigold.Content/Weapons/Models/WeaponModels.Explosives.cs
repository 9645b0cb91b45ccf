/*
 * Describes launchers, charges and projectiles as lambdas that draw with a Gunsmith, each run when
 * its model is first asked for a mesh. On chooses the builder that the next calls draw into.
 * Launchers share Tube for the body and put what they fire in Round; charges go through Charge,
 * which draws them in Round at reduced size. DrawRocket and DrawFirework build about their own
 * origin, so that one shape serves both as the loaded round and as the projectile by itself.
 */
using Marigold.Content.Kit;
using static Marigold.Content.Weapons.Gunsmith;

namespace Marigold.Content.Weapons;

public static partial class WeaponModels
{
    /// <summary>The height of a tube that rests on the shoulder.</summary>
    const float Shouldered = 0.35f;

    /// <summary>Charges are drawn large, and scaled to fit a fist.</summary>
    const float Handful = 0.76f;

    public static readonly WeaponModel RocketLauncher = new(smith =>
    {
        Tube(smith, Drab, 0.1f, 0.95f).Plain(Walnut).Pipe(-0.55f, 0.1f, 0.12f, Shouldered)
            .Metal(Gunmetal).Flare(Shouldered, -0.95f, -1.12f, 0.1f, 0.105f, 0.125f).Sights(0.2f, 0.8f, 0.45f);
        // The placement decides how much shows: the head begins at 1.05 - 0.08 = 0.97, just ahead
        // of the tube's end at 0.95, and the motor reaches back inside to 0.55.
        using (smith.On(smith.Round).Mesh.At(0, Shouldered, 1.05f))
            DrawRocket(smith);
    });

    public static readonly WeaponModel FireworkLauncher = new(smith =>
    {
        Tube(smith, Palette.White, 0.125f, 0.95f).Plain(Palette.Red);
        // Six bands, starting at -0.92, -0.6, -0.28, 0.04, 0.36 and 0.68, with gaps as long as
        // themselves. Their radius of 0.128 lifts them just clear of the 0.125 tube, and the last
        // ends at 0.84, short of the brass ring at 0.86.
        for (float z = -0.92f; z < 0.9f; z += 0.32f)
            smith.Pipe(z, z + 0.16f, 0.128f, Shouldered);
        smith.Metal(Palette.Brass).Pipe(-1f, -0.93f, 0.145f, Shouldered).Barrel(0.86f, 0.96f, 0.145f, Shouldered);
        // The firework's body, 0.09 in radius, slides inside the tube, and its yellow head starts
        // at 0.95 + 0.2 = 1.15, clear of the brass ring.
        using (smith.On(smith.Round).Mesh.At(0, Shouldered, 0.95f))
            DrawFirework(smith);
    });

    public static readonly WeaponModel HomingLauncher = new(smith =>
    {
        Tube(smith, Palette.Slate, 0.135f, 1.15f).Plain(Polymer)
            .Turned(Shouldered, (-0.9f, 0), (-1.05f, 0.12f), (-1.05f, 0.16f), (-0.85f, 0.16f), (-0.85f, 0))
            .Barrel(0.98f, 1.16f, 0.17f, Shouldered)
            .Block(0.3f, 0.72f, 0.47f, 0.66f, 0.17f).Plain(Palette.Yellow).Pipe(0.78f, 0.84f, 0.138f, Shouldered)
            .Pipe(-0.7f, -0.64f, 0.138f, Shouldered)
            .Paint(Palette.Mint, Finish.Lit).Block(0.29f, 0.73f, 0.53f, 0.62f, 0.12f);
        // Only the nose is drawn, from 1.16 where the front collar ends. The whole projectile is
        // the separate Missile.
        smith.On(smith.Round).Plain(Palette.Red).Turned(Shouldered, (1.16f, 0.1f), (1.28f, 0.07f), (1.36f, 0));
    });

    /// <summary>
    /// The lathe's points are radius and height, starting and ending at radius 0 so that the shell
    /// is closed at both ends.
    /// </summary>
    public static readonly WeaponModel Grenade = Charge(smith =>
    {
        smith.Plain(Drab)
            .Mesh.Lathe([new(0, -0.16f), new(0.08f, -0.14f), new(0.125f, -0.05f), new(0.125f, 0.05f), new(0.08f, 0.13f), new(0, 0.14f)], 10);
        smith.Plain(Drab.Darker(0.4f)).Mesh.Torus(new Vector3(0, -0.05f, 0), Vector3.UnitY, 0.12f, 0.01f, 10, 3);
        smith.Plain(Palette.Yellow).Mesh.Torus(new Vector3(0, 0.05f, 0), Vector3.UnitY, 0.12f, 0.012f, 10, 3);
        Fuse(smith, 0.13f);
    });

    public static readonly WeaponModel FlashGrenade = Charge(smith =>
    {
        smith.Metal(Palette.Silver).Mesh.Cylinder(new Vector3(0, -0.18f, 0), new Vector3(0, 0.15f, 0), 0.085f);
        // A radius of 0.09 against the can's 0.085 keeps the blue band outside the silver.
        smith.Plain(Palette.Blue).Mesh.Cylinder(new Vector3(0, -0.06f, 0), new Vector3(0, 0.04f, 0), 0.09f);
        Fuse(smith, 0.15f);
    });

    public static readonly WeaponModel FireBottle = Charge(smith =>
    {
        smith.Paint(Palette.Green, Finish.Gloss)
            .Mesh.Lathe([new(0, -0.22f), new(0.095f, -0.21f), new(0.095f, 0.12f), new(0.036f, 0.24f), new(0.036f, 0.38f)], 8);
        // The rag starts at 0.36, inside the neck that ends at 0.38, so no gap shows. It thins
        // from 0.04 to 0.025 along its length.
        smith.Plain(Palette.Cream).Mesh.Cylinder(new Vector3(0, -0.1f, 0), new Vector3(0, 0.06f, 0), 0.098f, 8, caps: false)
            .Tube([new(0, 0.36f, 0), new(0, 0.45f, -0.02f), new(0, 0.46f, -0.12f)], along => 0.04f - 0.015f * along, 4);

        // The flame is drawn about the rag's tip, at the size that the charge is shown.
        var root = new Vector3(0, 0.43f, -0.04f);
        // Charge scales only what goes into Round, so this point must be scaled by hand: (0, 0.43,
        // -0.04) becomes about (0, 0.327, -0.03). Without that the flame would float above the
        // rag.
        smith.FlameRoot = root * Handful;
        // The flame has its own builder, outside the scale that Charge sets on Round, so it needs
        // the same scale here. It is drawn about zero because its root is added when the parts are
        // joined.
        using (smith.Flame.At(Vector3.Zero, scale: Handful))
        {
            smith.On(smith.Flame);
            Tongue(Palette.Orange, Vector3.Zero, height: 0.26f, lean: 0.03f);
            Tongue(Palette.Yellow, new(-0.015f, 0, -0.05f), height: 0.16f, lean: -0.025f);
        }

        // The square root moves the widest point down to a quarter of the path, where the sine is
        // 1: a tongue 0.26 high is 0.062 in radius there. Both ends come to a point, as the sine
        // is 0 at 0 and at 1.
        void Tongue(Color color, Vector3 at, float height, float lean) => smith.Paint(color, Finish.Lit).Mesh.Tube(
            [at, at + new Vector3(lean, height * 0.3f, 0), at + new Vector3(-lean, height, 0)],
            along => height * 0.24f * MathF.Sin(MathF.PI * MathF.Sqrt(along)), 4);
    });

    public static readonly WeaponModel Mine = Charge(smith =>
    {
        // Stays in force to the end of the lambda, so the body, the studs and the light are all
        // turned and moved together.
        using var onEdge = smith.Mesh.Along(new Vector3(-0.04f, 0, 0.1f), Vector3.UnitX);
        smith.Plain(Drab)
            .Mesh.Lathe([new(0, -0.07f), new(0.15f, -0.07f), new(0.24f, -0.03f), new(0.24f, 0.03f), new(0.15f, 0.07f), new(0, 0.07f)], 14);
        smith.Plain(Palette.Yellow).Mesh.Around(6, () => smith.Mesh.Box(new Vector3(0, 0, 0.2f), new Vector3(0.07f, 0.11f, 0.07f)));
        // Its half height of 0.105 passes the body's 0.07, so the light stands out on both faces.
        smith.Paint(Palette.Red, Finish.Lit).Mesh.Ellipsoid(Vector3.Zero, new Vector3(0.07f, 0.105f, 0.07f), 8);
    });

    /// <summary>
    /// The last number of the blocks and ribs grows from 0.13 to 0.19, from case to straps to box
    /// to light, so that each layer shows outside the one under it.
    /// </summary>
    public static readonly WeaponModel StickyBomb = Charge(smith => smith
        .Plain(Palette.Sand).Block(-0.08f, 0.28f, -0.13f, 0.13f, 0.13f)
        .Plain(Polymer).Ribs(-0.1f, 0.3f, 2, -0.135f, 0.135f, 0.138f).Block(0.01f, 0.19f, -0.07f, 0.07f, 0.18f)
        .Paint(Palette.Red, Finish.Lit).Block(0.04f, 0.16f, -0.01f, 0.045f, 0.19f));

    /// <summary>
    /// Made without Charge, so it keeps its full size and is drawn in Body, with the button in
    /// Moving where it can be moved by itself.
    /// </summary>
    public static readonly WeaponModel Detonator = new(smith =>
    {
        smith.Plain(Polymer).Block(-0.06f, 0.06f, -0.14f, 0.1f, 0.09f).Plain(Palette.Yellow).Block(-0.08f, 0.12f, 0.09f, 0.19f, 0.13f)
            .Metal(Palette.Steel).Mesh.Cylinder(new Vector3(0, 0.19f, 0.09f), new Vector3(0, 0.42f, 0.09f), 0.01f, 5)
            .Sphere(new Vector3(0, 0.42f, 0.09f), 0.02f, 6);
        smith.On(smith.Moving).Paint(Palette.Red, Finish.Lit)
            .Mesh.Cylinder(new Vector3(0, 0.18f, -0.01f), new Vector3(0, 0.24f, -0.01f), 0.045f);
    });

    /// <summary>
    /// Drawn straight into the builder that a new Gunsmith starts with, unmoved, so the origin lies
    /// at the front of the motor.
    /// </summary>
    public static readonly WeaponModel Rocket = new(DrawRocket);

    public static readonly WeaponModel Firework = new(DrawFirework);

    public static readonly WeaponModel Missile = new(smith => smith
        .Plain(Palette.White).Pipe(-0.6f, 0.4f, 0.1f, 0)
        .Plain(Palette.Red).Turned(0, (0.4f, 0.1f), (0.55f, 0.07f), (0.66f, 0)).Fins(0, -0.62f, -0.25f, 0.28f));

    public static readonly WeaponModel Bolt = new(smith =>
    {
        // DrawBolt puts the point at the origin; this brings it to z = 0.15, with the tail at
        // -0.7.
        using (smith.Mesh.At(0, 0, 0.15f))
            DrawBolt(smith);
    });

    public static readonly WeaponModel LobbedShell = new(smith => smith
        .Metal(Palette.Brass).Turned(0, (-0.14f, 0), (-0.14f, 0.1f), (0, 0.1f)).Plain(Palette.Ochre)
        .Turned(0, (0, 0.1f), (0.1f, 0.08f), (0.16f, 0)));

    public static readonly WeaponModel Bomblet =
        new(smith => smith.Paint(Palette.Yellow, Finish.Plastic).Mesh.Sphere(Vector3.Zero, 0.08f, 5));

    /// <summary>
    /// Centred on the origin, so that it tumbles about its middle. Five sides are enough at this
    /// size.
    /// </summary>
    public static readonly WeaponModel SpentShell =
        new(smith => smith.Metal(Palette.Brass).Mesh.Cylinder(new Vector3(0, 0, -0.055f), new Vector3(0, 0, 0.055f), 0.022f, 5));

    /// <summary>Something that is all round and no weapon.</summary>
    static WeaponModel Charge(Action<Gunsmith> draw) => new(smith =>
    {
        // The scale covers what draw adds to Round and nothing else. A charge that draws into
        // another builder must apply Handful there itself.
        using (smith.Round.At(Vector3.Zero, scale: Handful))
            draw(smith.On(smith.Round));
    });

    /// <summary>
    /// Draws the grip, handle and frame, then the tube from -0.95 to front at shoulder height. It
    /// hands the smith back with the tube's paint still set, so a caller picks its own before
    /// adding trim.
    /// </summary>
    static Gunsmith Tube(Gunsmith smith, Color color, float radius, float front) => smith
        .Grip(Polymer).Plain(Polymer).Handle(0.5f).Metal(Gunmetal).Block(-0.08f, 0.62f, 0.11f, 0.28f, 0.08f)
        .Plain(color).Barrel(-0.95f, front, radius, Shouldered);

    static void DrawRocket(Gunsmith smith) => smith
        .Metal(Gunmetal).Pipe(-0.5f, 0, 0.05f, 0).Fins(0, -0.5f, -0.25f, 0.09f)
        .Plain(Palette.Sage.Darker(0.2f)).Turned(0, (-0.08f, 0.05f), (0.08f, 0.14f), (0.2f, 0.14f))
        .Plain(Palette.Red).Turned(0, (0.2f, 0.14f), (0.46f, 0.03f), (0.5f, 0));

    static void DrawFirework(Gunsmith smith) => smith
        .Plain(Palette.Blue).Pipe(-0.3f, 0.2f, 0.09f, 0).Plain(Palette.Yellow).Turned(0, (0.2f, 0), (0.2f, 0.13f), (0.46f, 0));

    /// <summary>
    /// Takes y as the top of the charge's body: the block starts 0.01 below it, so that it sinks in
    /// and leaves no gap, and the lever and ring take the same steel.
    /// </summary>
    static void Fuse(Gunsmith smith, float y)
    {
        smith.Metal(Palette.Steel).Block(-0.04f, 0.04f, y - 0.01f, y + 0.08f, 0.07f);
        smith.Mesh.Tube([new(0, y + 0.08f, 0.02f), new(0, y + 0.05f, -0.1f), new(0, y - 0.2f, -0.15f)], 0.016f, 4);
        smith.Mesh.Torus(new Vector3(0, y + 0.03f, 0.085f), Vector3.UnitX, 0.048f, 0.008f, 10, 3);
    }
}
