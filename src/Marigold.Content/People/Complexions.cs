/*
 * Keeps one shared palette for people, built once and read-only, so retuning a shade here changes
 * it wherever its name is used.
 */
namespace Marigold.Content.People;

/// <summary>The colours of skin, hair and eyes.</summary>
public static class Complexions
{
    /// <summary>
    /// Skin runs from the lightest tone to the darkest: the top byte falls from 0xE6 here to 0x74
    /// in Deep. Keep that order when adding one.
    /// </summary>
    public static readonly Color Pale = Color.Hex(0xE6B496);
    public static readonly Color Fair = Color.Hex(0xDBA27E);
    public static readonly Color Tan = Color.Hex(0xC88E66);
    public static readonly Color Olive = Color.Hex(0xB47F56);
    public static readonly Color Brown = Color.Hex(0x96623F);
    public static readonly Color Deep = Color.Hex(0x744A33);

    public static readonly Color BlackHair = Color.Hex(0x282229);
    public static readonly Color DarkHair = Color.Hex(0x402B22);
    public static readonly Color Chestnut = Color.Hex(0x6E4127);
    public static readonly Color Ginger = Color.Hex(0xB4562A);
    public static readonly Color Blond = Color.Hex(0xD9AE62);
    public static readonly Color GreyHair = Color.Hex(0xB9B5B2);

    public static readonly Color BrownEyes = Color.Hex(0x5E3820);
    public static readonly Color GreenEyes = Color.Hex(0x4C7A4A);
    public static readonly Color BlueEyes = Color.Hex(0x4379A8);
}
