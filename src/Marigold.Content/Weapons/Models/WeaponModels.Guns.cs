/*
 * Describes the club, the guns and the crossbow as lambdas that draw with a Gunsmith, each run
 * when its model is first asked for a mesh. Drawing starts in the still body; after
 * On(smith.Moving) the calls go to the part that is moved by itself, such as a slide, a bolt or a
 * set of barrels. Calls chain and depend on order, because the paint and the chosen builder hold
 * until they are changed. Neighbouring pieces overlap a little or differ slightly in width, so
 * that no gaps open and no surfaces coincide.
 */
using Marigold.Content.Kit;
using static Marigold.Content.Weapons.Gunsmith;

namespace Marigold.Content.Weapons;

/// <summary>The shapes of everything that the player can hold, and of what it fires.</summary>
public static partial class WeaponModels
{
    public static readonly WeaponModel Club = new(smith =>
    {
        smith.Plain(Palette.Tan)
            .Mesh.Lathe([new(0.036f, 0.26f), new(0.05f, 0.6f), new(0.082f, 1f), new(0.088f, 1.36f), new(0.06f, 1.43f), new(0, 1.45f)]);
        // The handle runs up to 0.27 and the wood starts at 0.26, so the two overlap and hide the
        // wood's open end.
        smith.Plain(Polymer).Mesh.Lathe([new(0, -0.22f), new(0.058f, -0.21f), new(0.058f, -0.17f), new(0.038f, -0.15f), new(0.04f, 0.27f)]);
        // The cone follows the taper of the wood, which is about 0.068 in radius at 0.82 and 0.076
        // at 0.92, and stays some 0.004 outside it.
        smith.Plain(Palette.Red).Mesh.Cone(new Vector3(0, 0.82f, 0), new Vector3(0, 0.92f, 0), 0.072f, 0.08f, 12, caps: false);
    });

    /// <summary>
    /// The sights come after On, so they ride on the slide and move with it.
    /// </summary>
    public static readonly WeaponModel Pistol = new(smith => smith
        .Grip(Polymer).Block(-0.08f, 0.38f, 0.1f, 0.155f, 0.08f)
        .Metal(Gunmetal).Barrel(0.1f, 0.45f, 0.026f)
        .On(smith.Moving).Metal(Palette.Steel).Block(-0.1f, 0.43f, 0.15f, 0.245f, 0.088f)
        .Metal(Gunmetal).Ribs(-0.08f, 0.04f, 4, 0.165f, 0.225f, 0.092f).Sights(-0.08f, 0.41f, 0.24f));

    /// <summary>
    /// The bolt, last in the chain, has a width of 0.135 against the receiver's 0.11, so it shows
    /// on both sides.
    /// </summary>
    public static readonly WeaponModel SubmachineGun = new(smith => smith
        .Grip(Polymer).Metal(Gunmetal).Block(-0.14f, 0.5f, 0.1f, 0.27f, 0.11f)
        .Plain(Palette.Khaki).Block(0.5f, 0.8f, 0.09f, 0.25f, 0.125f)
        .Metal(Polymer).Ribs(0.53f, 0.78f, 4, 0.17f, 0.22f, 0.13f).Barrel(0.8f, 0.98f, 0.036f)
        .Plate(0.06f, (0.29f, 0.11f), (0.33f, -0.3f), (0.43f, -0.29f), (0.4f, 0.11f))
        .Pipe(-0.58f, -0.14f, 0.018f, 0.22f).Pipe(-0.58f, -0.14f, 0.018f, 0.13f).Block(-0.63f, -0.57f, 0, 0.26f, 0.08f)
        .Sights(-0.08f, 0.76f, 0.26f)
        .On(smith.Moving).Metal(Palette.Steel).Block(0.16f, 0.3f, 0.19f, 0.24f, 0.135f));

    /// <summary>
    /// The thin pipe ends at 1.3 and the thicker muzzle piece starts at 1.28, so the joint is
    /// covered. The 16 ribs make the rail along the top, and the magazine is one outline given to
    /// Plate.
    /// </summary>
    public static readonly WeaponModel Rifle = new(smith => smith
        .Grip(Polymer).Stock(Palette.Khaki).Metal(Gunmetal).Block(-0.14f, 0.52f, 0.09f, 0.27f, 0.11f)
        .Plain(Palette.Khaki).Block(0.52f, 1.02f, 0.11f, 0.26f, 0.125f)
        .Metal(Polymer).Ribs(0.58f, 0.98f, 5, 0.17f, 0.215f, 0.13f).Ribs(-0.08f, 0.98f, 16, 0.26f, 0.285f, 0.06f)
        .Plate(0.07f, (0.27f, 0.1f), (0.29f, -0.1f), (0.36f, -0.29f), (0.5f, -0.23f), (0.44f, -0.07f), (0.43f, 0.1f))
        .Pipe(1.02f, 1.3f, 0.024f).Barrel(1.28f, 1.41f, 0.038f).Sights(0, 0.98f, 0.28f)
        .On(smith.Moving).Metal(Palette.Steel).Block(0.14f, 0.32f, 0.19f, 0.24f, 0.13f));

    /// <summary>
    /// The moving part is the wooden fore-end with its darker ribs, around the lower pipe. The pipe
    /// goes on to 1.22 and the wood ends at 0.98, which leaves 0.24 of pipe in front of it.
    /// </summary>
    public static readonly WeaponModel Shotgun = new(smith => smith
        .Grip(Walnut).Stock(Walnut).Metal(Gunmetal).Block(-0.13f, 0.4f, 0.1f, 0.27f, 0.105f)
        .Pipe(0.4f, 1.22f, 0.03f, 0.14f).Barrel(0.4f, 1.36f, 0.04f, 0.22f).Sights(0.3f, 1.33f, 0.25f)
        .Plain(Palette.Red).Ribs(0, 0.28f, 4, 0.13f, 0.24f, 0.15f)
        .On(smith.Moving).Plain(Walnut).Block(0.58f, 0.98f, 0.075f, 0.19f, 0.125f).Plain(Walnut.Darker(0.3f))
        .Ribs(0.62f, 0.94f, 6, 0.085f, 0.17f, 0.13f));

    /// <summary>
    /// Only the bolt handle is in Moving. It starts inside the receiver's pipe and sticks out to x
    /// = 0.13.
    /// </summary>
    public static readonly WeaponModel ScopedRifle = new(smith => smith
        .Grip(Drab).Stock(Drab).Plain(Drab).Plate(0.115f, (-0.14f, 0.22f), (-0.14f, 0.09f), (0.5f, 0.08f), (1f, 0.13f), (1f, 0.21f))
        .Metal(Gunmetal).Pipe(-0.08f, 0.45f, 0.048f, 0.22f).Pipe(0.45f, 1.65f, 0.027f, 0.22f).Block(0.26f, 0.44f, -0.04f, 0.1f, 0.07f)
        .Metal(Polymer).Barrel(1.6f, 1.78f, 0.045f, 0.22f).Scope(-0.06f, 0.62f, 0.37f)
        .On(smith.Moving).Metal(Palette.Steel).Mesh.Capsule(new Vector3(0, 0.23f, 0.05f), new Vector3(0.13f, 0.18f, 0.03f), 0.02f, 6));

    public static readonly WeaponModel Crossbow = new(smith =>
    {
        smith.Grip(Walnut).Stock(Walnut).Plain(Walnut).Block(-0.14f, 1.05f, 0.1f, 0.21f, 0.1f).Scope(-0.1f, 0.4f, 0.36f).Metal(Gunmetal);
        // Draws one limb and half of the string, then mirrors them. The string must end at x = 0
        // for the halves to meet, and it starts at 0.61, just inside the limb's tip at 0.62.
        smith.Mesh.MirrorX(() => smith.Mesh
            .Tube(Spline.Bend(new(0, 0.2f, 1f), new(0.4f, 0.2f, 1f), new(0.62f, 0.2f, 0.7f)), along => 0.04f - 0.02f * along)
            .Paint(Palette.Cream).Cylinder(new Vector3(0.61f, 0.21f, 0.7f), new Vector3(0, 0.23f, 0.3f), 0.008f, 4));
        // Sets the metal again, because the string left the paint at cream.
        smith.Metal(Gunmetal).Mesh.Torus(new Vector3(0, 0.14f, 1.13f), Vector3.UnitY, 0.1f, 0.014f, 10, 4);
        // The bolt is in Moving, not Round. Its point is at 1.15 and it is 0.85 long, so the tail
        // is at 0.3, right where the string is drawn back to. Move one and the other must follow.
        using (smith.On(smith.Moving).Mesh.At(0, 0.235f, 1.15f))
            DrawBolt(smith);
    });

    public static readonly WeaponModel GrowthBeam = new(smith =>
    {
        smith.Grip(Palette.Cream).Paint(Palette.Coral, Finish.Gloss)
            .Turned(0.23f, (-0.2f, 0), (-0.16f, 0.07f), (-0.02f, 0.13f), (0.14f, 0.12f), (0.3f, 0.05f), (0.3f, 0))
            .Plate(0.02f, (-0.2f, 0.44f), (-0.12f, 0.28f), (0.12f, 0.33f))
            .Metal(Palette.Silver).Barrel(0.3f, 0.6f, 0.024f, 0.23f).Paint(Palette.Mint, Finish.Lit);
        // The rings shrink toward the front: they sit at 0.36, 0.435 and 0.51 with radii of 0.095,
        // 0.075 and 0.055. They glow in the mint set at the end of the chain above.
        for (int ring = 0; ring < 3; ring++)
            smith.Mesh.Torus(new Vector3(0, 0.23f, 0.36f + ring * 0.075f), Vector3.UnitZ, 0.095f - ring * 0.02f, 0.014f, 12, 4);
        // Reads the muzzle, so it has to come after the call to Barrel.
        smith.Mesh.Sphere(smith.Muzzle, 0.042f, 8);
    });

    public static readonly WeaponModel Minigun = new(smith =>
    {
        smith.Grip(Polymer).CarryingHandle().Plain(Drab).Pipe(-0.12f, 0.5f, 0.16f, 0.24f).Block(0.2f, 0.62f, -0.24f, 0.1f, 0.26f)
            .Metal(Gunmetal).Pipe(0.5f, 0.85f, 0.14f).Plain(Palette.Marigold).Pipe(0.36f, 0.42f, 0.165f, 0.24f)
            .Block(0.3f, 0.52f, -0.13f, -0.06f, 0.265f);
        // From here on the pieces spin: the two clamps and the barrels. They are centred on Bore,
        // the line that WeaponParts turns the moving part about, so they do not wobble.
        smith.On(smith.Moving).Metal(Polymer).Pipe(1.2f, 1.25f, 0.125f).Pipe(1.62f, 1.74f, 0.13f).Metal(Palette.Steel);
        // Neighbours on a six-point circle are as far apart as its radius, 0.08, and each barrel
        // is 0.056 across, so 0.024 of air is left between them.
        foreach (Vector2 barrel in Outline.Circle(0.08f, 6))
            smith.Pipe(0.85f, 1.82f, 0.028f, Bore + barrel.Y, barrel.X);
        // Set by hand because no barrel lies on the axis: shots leave from the middle of the ring,
        // level with the barrels' front ends.
        smith.Muzzle = new Vector3(0, Bore, 1.82f);
    });

    public static readonly WeaponModel FlameThrower = new(smith =>
    {
        smith.Grip(Polymer).CarryingHandle().Metal(Gunmetal).Block(-0.14f, 0.85f, 0.11f, 0.27f, 0.16f).Pipe(0.85f, 1.2f, 0.04f)
            .Metal(Palette.Steel).Barrel(1.15f, 1.55f, 0.085f).Metal(Polymer).Ribs(1.2f, 1.5f, 4, 0.16f, 0.22f, 0.172f)
            .Paint(Palette.Red, Finish.Plastic).Mesh.Capsule(new Vector3(0, -0.06f, 0.42f), new Vector3(0, -0.06f, 0.86f), 0.16f, 12);
        smith.Plain(Palette.Yellow).Pipe(0.6f, 0.7f, 0.163f, -0.06f).Metal(Palette.Brass);
        // The hose starts at z = 1, inside the tank's rounded front that reaches 1.02, and ends
        // where the pilot flame begins.
        smith.Mesh.Tube(Spline.Through([new(0, -0.06f, 1f), new(0, 0.02f, 1.2f), new(0, 0.06f, 1.5f), new(0, 0.12f, 1.62f)]), 0.018f, 5);
        // The pilot flame is lit paint in the body, not in smith.Flame, so it gets no flicker from
        // WeaponParts.Kindle.
        smith.Paint(Palette.Sky, Finish.Lit).Mesh.Cone(new Vector3(0, 0.12f, 1.62f), new Vector3(0, 0.2f, 1.7f), 0.022f, 0, 5);
    });

    public static readonly WeaponModel GrenadeLauncher = new(smith =>
    {
        smith.Grip(Polymer).Stock(Polymer).Metal(Gunmetal).Block(-0.14f, 0.22f, 0.09f, 0.29f, 0.12f).Block(0.2f, 0.6f, 0.27f, 0.32f, 0.07f)
            .Plain(Drab).Barrel(0.56f, 1.12f, 0.085f, 0.21f).Metal(Polymer).Pipe(1.02f, 1.1f, 0.097f, 0.21f).Sights(0.22f, 1.08f, 0.31f);
        smith.On(smith.Moving).Plain(Palette.Ochre);
        // The chambers' centres are 0.115 apart and each is 0.13 across, so neighbours overlap by
        // 0.015 and read as one drum. The circle is centred at height 0.1.
        foreach (Vector2 chamber in Outline.Circle(0.115f, 6))
            smith.Pipe(0.24f, 0.55f, 0.065f, 0.1f + chamber.Y, chamber.X);
    });

    public static readonly WeaponModel Sprayer = new(smith =>
    {
        // The bell's outline runs forward to 1.16, steps in from 0.13 to 0.11 and goes back to the
        // axis at 1, which makes a hollow mouth with a closed bottom.
        smith.Grip(Polymer).Stock(Palette.Orange).Plain(Palette.Orange).Block(-0.14f, 0.82f, 0.1f, 0.28f, 0.14f)
            .Metal(Palette.Steel).Turned(Bore, (0.82f, 0.05f), (1f, 0.055f), (1.16f, 0.13f), (1.16f, 0.11f), (1f, 0));
        smith.On(smith.Moving).Paint(Palette.Yellow, Finish.Plastic)
            .Mesh.Ellipsoid(new Vector3(0, 0.03f, 0.4f), new Vector3(0.17f, 0.2f, 0.17f), 12);
        smith.Metal(Polymer).Mesh.Torus(new Vector3(0, 0, 0.4f), Vector3.UnitY, 0.17f, 0.016f, 12, 4);
    });

    /// <summary>With its point at the origin.</summary>
    static void DrawBolt(Gunsmith smith) => smith
        .Plain(Palette.Tan).Pipe(-0.85f, -0.08f, 0.016f, 0)
        .Metal(Palette.Steel).Turned(0, (-0.1f, 0), (-0.1f, 0.034f), (0, 0))
        .Plain(Palette.Red).Fins(0, -0.85f, -0.62f, 0.07f);
}
