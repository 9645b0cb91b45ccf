namespace Marigold.Content.Kit;

/// <summary>The usual surfaces, by name. Vary one with <c>with</c>.</summary>
public static class Finish
{
    public static readonly Surface Matte = new(Gloss: 0.1f);
    public static readonly Surface Cloth = new(Gloss: 0.05f);
    public static readonly Surface Skin = new(Gloss: 0.25f);
    public static readonly Surface Rubber = new(Gloss: 0.2f);
    public static readonly Surface Satin = new(Gloss: 0.38f);
    public static readonly Surface Plastic = new(Gloss: 0.55f);
    public static readonly Surface Gloss = new(Gloss: 0.8f);
    public static readonly Surface Glass = new(Gloss: 0.95f, Metal: 0.3f);
    public static readonly Surface Metal = new(Gloss: 0.55f, Metal: 0.7f);
    public static readonly Surface Chrome = new(Gloss: 0.9f, Metal: 1f);

    /// <summary>Alight at all hours.</summary>
    public static readonly Surface Lit = new(Gloss: 0.5f, Glow: 1.5f);

    /// <summary>Plain by day and evenly lit at night, as a shop sign is.</summary>
    public static readonly Surface Backlit = new(Gloss: 0.4f, NightGlow: 1f);

    /// <summary>Bright enough to bloom at night: bulbs and neon.</summary>
    public static readonly Surface Lamp = new(Gloss: 0.6f, NightGlow: 4f);
}
