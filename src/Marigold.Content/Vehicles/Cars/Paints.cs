/*
 * Holds the palette that the vehicle code shares: named colours first, then lists that group some
 * of them by mood. Static fields are initialised from top to bottom, so the lists must stay below
 * the colours; a list moved above them would fill with default values and raise no error.
 */
namespace Marigold.Content.Vehicles;

/// <summary>The colours that vehicles come in.</summary>
public static class Paints
{
    public static readonly Color Marigold = Color.Hex(0xF2A31B);
    public static readonly Color Chilli = Color.Hex(0xCF2E28);
    public static readonly Color Coral = Color.Hex(0xEE7254);
    public static readonly Color Wine = Color.Hex(0x7A2236);
    public static readonly Color Lagoon = Color.Hex(0x1F9EA6);
    public static readonly Color Cobalt = Color.Hex(0x2559B5);
    public static readonly Color Midnight = Color.Hex(0x223459);
    public static readonly Color Sky = Color.Hex(0x86B9DE);
    public static readonly Color Mint = Color.Hex(0x8FD1B5);
    public static readonly Color Lime = Color.Hex(0x8DC63A);
    public static readonly Color Forest = Color.Hex(0x2F6B48);
    public static readonly Color Olive = Color.Hex(0x73804A);
    public static readonly Color Sand = Color.Hex(0xD3B788);
    public static readonly Color Ivory = Color.Hex(0xEFEBDF);
    public static readonly Color Silver = Color.Hex(0xAAB1B9);
    public static readonly Color Graphite = Color.Hex(0x464B54);
    public static readonly Color Ink = Color.Hex(0x1B1D23);
    public static readonly Color Violet = Color.Hex(0x7048B0);
    public static readonly Color Lemon = Color.Hex(0xF7C71F);

    /// <summary>
    /// The lists overlap: Ivory stands in all four and Cobalt in three. Being readonly fixes only
    /// the reference to the array, so code that wrote to an element would change the list for every
    /// reader.
    /// </summary>
    public static readonly Color[] Cheerful = [Chilli, Coral, Lagoon, Cobalt, Sky, Mint, Lime, Ivory, Silver];
    public static readonly Color[] Sober = [Wine, Midnight, Forest, Sand, Ivory, Silver, Graphite, Cobalt, Ink];
    public static readonly Color[] Loud = [Chilli, Marigold, Lime, Cobalt, Violet, Ivory];
    public static readonly Color[] Rugged = [Olive, Sand, Coral, Forest, Ivory, Sky, Wine];
}
