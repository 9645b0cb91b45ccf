/*
 * Holds the named colours as fixed values, with two helpers that shade them. Darker and Lighter
 * blend a colour toward the private Shadow or Sunlight and return the result, so the shared
 * entries stay as they are. They are extension methods and work on any Color, not just those
 * listed here.
 */
namespace Marigold.Content.Kit;

/// <summary>The one palette of the game: warm, a little dusty, and with no pure black or white.</summary>
public static class Palette
{
    public static readonly Color Marigold = Color.Hex(0xF5A623);

    /// <summary>
    /// Not the same as Color.White: at 0xF4F0E6 it stays below Sunlight in red, green and blue, so
    /// Lighter still has room to lift it.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF4F0E6);
    public static readonly Color Cream = Color.Hex(0xF0E0BE);
    public static readonly Color Silver = Color.Hex(0xC3C6C8);
    public static readonly Color Grey = Color.Hex(0x8D8F93);
    public static readonly Color Slate = Color.Hex(0x59616E);
    public static readonly Color Charcoal = Color.Hex(0x383A42);
    /// <summary>
    /// Sits above Shadow in all three channels, 0x212127 against 0x1C1424, so Darker can still
    /// deepen it.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x212127);

    public static readonly Color Red = Color.Hex(0xCF3F35);
    public static readonly Color Wine = Color.Hex(0x852F3F);
    public static readonly Color Coral = Color.Hex(0xEE7B62);
    public static readonly Color Rose = Color.Hex(0xE59A9C);
    public static readonly Color Peach = Color.Hex(0xF2BB92);
    public static readonly Color Orange = Color.Hex(0xE87629);
    public static readonly Color Ochre = Color.Hex(0xD3A04A);
    public static readonly Color Yellow = Color.Hex(0xF4CC48);
    public static readonly Color Butter = Color.Hex(0xF3DC92);
    public static readonly Color Olive = Color.Hex(0x737B48);
    public static readonly Color Sage = Color.Hex(0xA3B58C);
    public static readonly Color Green = Color.Hex(0x43925A);
    public static readonly Color Forest = Color.Hex(0x2C5C45);
    public static readonly Color Mint = Color.Hex(0x9AD1B9);
    public static readonly Color Teal = Color.Hex(0x258C8C);
    public static readonly Color Sky = Color.Hex(0x8ABCDC);
    public static readonly Color Blue = Color.Hex(0x3572B8);
    public static readonly Color Denim = Color.Hex(0x46648C);
    public static readonly Color Navy = Color.Hex(0x27365A);
    public static readonly Color Lilac = Color.Hex(0xB29CCB);
    public static readonly Color Plum = Color.Hex(0x6E4579);
    public static readonly Color Tan = Color.Hex(0xC29A68);
    public static readonly Color Khaki = Color.Hex(0xB5A57C);
    public static readonly Color Brown = Color.Hex(0x6D4932);

    /// <summary>
    /// Materials have values of their own rather than borrowing a hue from above: Wood is 0xA5744A
    /// where Brown is 0x6D4932. Changing a hue therefore leaves the materials alone.
    /// </summary>
    public static readonly Color Asphalt = Color.Hex(0x55555C);
    public static readonly Color Concrete = Color.Hex(0xB7B1A6);
    public static readonly Color Paving = Color.Hex(0xCFC1AA);
    public static readonly Color Stone = Color.Hex(0xD6C7A8);
    public static readonly Color Brick = Color.Hex(0xAE5A42);
    public static readonly Color Terracotta = Color.Hex(0xC6653F);
    public static readonly Color Wood = Color.Hex(0xA5744A);
    public static readonly Color Bark = Color.Hex(0x70543E);
    public static readonly Color Leaf = Color.Hex(0x5C9A42);
    public static readonly Color Grass = Color.Hex(0x7FA84C);
    public static readonly Color Sand = Color.Hex(0xE8D19E);
    public static readonly Color Rust = Color.Hex(0x9B512E);
    public static readonly Color Steel = Color.Hex(0x9BA3AB);
    public static readonly Color Iron = Color.Hex(0x41464D);
    public static readonly Color Brass = Color.Hex(0xD8AE55);
    public static readonly Color Rubber = Color.Hex(0x2A2A2D);
    public static readonly Color Glass = Color.Hex(0x3F6478);
    public static readonly Color Lamplight = Color.Hex(0xFFDFA0);

    /// <summary>
    /// The far end of Darker. Its alpha is replaced by that of the colour being shaded, so
    /// darkening a see-through colour does not make it more solid.
    /// </summary>
    static readonly Color Shadow = Color.Hex(0x1C1424);
    /// <summary>
    /// The far end of Lighter, a warm near-white to set against the violet tint of Shadow.
    /// </summary>
    static readonly Color Sunlight = Color.Hex(0xFFF8E8);

    /// <summary>Darkens toward a cool shadow, which looks richer than toward black.</summary>
    public static Color Darker(this Color color, float amount) => color.Blend(Shadow.WithAlpha(color.A), amount);

    /// <summary>
    /// Takes the colour's own alpha for the target as Darker does, so only the red, green and blue
    /// move.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => color.Blend(Sunlight.WithAlpha(color.A), amount);
}
