/*
 * Keeps the look of each material in one place, as a colour with three finish values, and hands it
 * to a MeshBuilder through Paint. A coat is an immutable value, so a variant such as Lit is a copy
 * and the shared ones stay as they are. The defaults hold only when a colour is passed to the
 * constructor: default(Coat) has a gloss of 0, not 0.25.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>What a part of a vehicle is made of: a colour and a finish.</summary>
public readonly record struct Coat(Color Color, float Gloss = 0.25f, float Metal = 0f, float Glow = 0f)
{
    /// <summary>Takes all its colour from the material, so that it can be repainted.</summary>
    public static readonly Coat Bare = new(Color.White, 0.8f);

    public static readonly Coat Shadow = new(Color.Hex(0x121316), 0f);
    public static readonly Coat Plastic = new(Color.Hex(0x2A2C31), 0.3f);
    public static readonly Coat Piano = new(Color.Hex(0x15171B), 0.8f);
    public static readonly Coat Rubber = new(Color.Hex(0x252528), 0.15f);
    public static readonly Coat Chrome = new(Color.Hex(0xCDD3DA), 0.9f, 1f);
    public static readonly Coat Alloy = new(Color.Hex(0xB4B8BE), 0.55f, 0.6f);
    public static readonly Coat Iron = new(Color.Hex(0x4C4F55), 0.4f, 0.5f);
    public static readonly Coat Enamel = new(Color.Hex(0xF2F0E9), 0.75f);
    public static readonly Coat Lining = new(Color.Hex(0xA9A59E), 0.05f);
    public static readonly Coat Cabin = new(Color.Hex(0x55575F), 0.15f);
    public static readonly Coat DarkGlass = new(Color.Hex(0x24323D), 0.95f, 0.2f);
    public static readonly Coat Reflector = new(Color.Hex(0x8C9AA8), 0.9f, 0.6f);
    public static readonly Coat ClearLens = new(Color.Hex(0xF1EFE2), 0.9f, Glow: 0.08f);
    public static readonly Coat RedLens = new(Color.Hex(0xA81118), 0.85f, Glow: 0.1f);
    public static readonly Coat AmberLens = new(Color.Hex(0xF59A1E), 0.85f, Glow: 0.1f);
    public static readonly Coat Wood = new(Color.Hex(0xB58350), 0.15f);

    public static Coat Lacquer(uint rgb) => new(Color.Hex(rgb), 0.8f);

    public static Coat Cloth(uint rgb) => new(Color.Hex(rgb), 0.12f);

    /// <summary>
    /// Replaces the glow and keeps colour, gloss and metal, so RedLens goes from 0.1 to 3.
    /// </summary>
    public Coat Lit => this with { Glow = 3f };
}

static class Coating
{
    /// <summary>
    /// Returns the builder so that shapes can be chained; they take this coat until the next Paint.
    /// </summary>
    public static MeshBuilder Paint(this MeshBuilder builder, Coat coat) =>
        builder.Paint(coat.Color, new Surface { Gloss = coat.Gloss, Metal = coat.Metal, Glow = coat.Glow });
}
