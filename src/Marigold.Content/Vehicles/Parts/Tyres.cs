/*
 * Turns a tyre's profile round y, then adds blocks for Knobbly or a painted band for Whitewall and
 * Racing. RimScale sets both the hole left here and the size at which CarWheels draws the rim, so
 * that the two meet. CarWheels passes one builder as both rubber and markings, so the markings
 * change its paint only once the rubber is drawn.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

public enum TyreStyle
{
    Road,
    LowProfile,
    Knobbly,
    Whitewall,
    Racing,
    Balloon,
}

/// <summary>Car tyres of radius 1, turning about y with their outer wall toward +y.</summary>
static class Tyres
{
    public const float Width = 0.74f;
    public const int Sides = 18;

    const float Half = Width / 2;
    const Kit.Sides SeenOfBlock = Kit.Sides.All & ~Kit.Sides.Back & ~Kit.Sides.Bottom;

    /// <summary>How much larger than usual the rim in this tyre is.</summary>
    public static float RimScale(TyreStyle style) => style switch
    {
        TyreStyle.LowProfile => 1.18f,
        TyreStyle.Racing => 1.06f,
        TyreStyle.Balloon => 0.8f,
        _ => 1f,
    };

    public static void Draw(MeshBuilder rubber, MeshBuilder markings, TyreStyle style)
    {
        // Ends 0.02 inside the edge of the scaled rim, so that no gap shows: 0.66 against 0.68 at
        // scale 1.
        float bead = Rims.Radius * RimScale(style) - 0.02f;
        // Knobbly starts from 0.94 because its blocks reach out to 0.93 + 0.07 = 1, the radius of
        // the other tyres.
        float tread = style == TyreStyle.Knobbly ? 0.94f : 1f;
        float shoulder = tread - (style == TyreStyle.Balloon ? 0.16f : 0.07f);
        rubber.Lathe(
            [
                new(0f, -Half), new(shoulder, -Half), new(tread, -Half * 0.65f), new(tread, Half * 0.65f), new(shoulder, Half),
                new(bead, Half * 0.92f),
            ], Sides);

        if (style == TyreStyle.Knobbly)
        {
            rubber.Around(Sides / 2, () =>
            {
                rubber.Box(new(0, Half * 0.55f, 0.93f), new(0.34f, Half, 0.14f), SeenOfBlock);
                // A turn of 20 degrees sets the inner row midway between the outer blocks, which
                // stand 40 apart.
                using (rubber.At(Vector3.Zero, yaw: 360f / Sides))
                    rubber.Box(new(0, -Half * 0.5f, 0.93f), new(0.34f, Half, 0.14f), SeenOfBlock);
            });
        }
        else if (style is TyreStyle.Whitewall or TyreStyle.Racing)
        {
            bool white = style == TyreStyle.Whitewall;
            markings.Paint(white ? Coat.Enamel : Coat.Cloth(0xF2C230))
                .Lathe([new(0.85f, Half + 0.002f), new(white ? bead : 0.8f, Half + 0.01f)], Sides);
        }
    }
}
