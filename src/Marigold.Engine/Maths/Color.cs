/*
 * Holds a colour in sRGB and converts it to and from hex, hue and linear light. Blending and
 * multiplying work on the stored sRGB numbers, so ToLinear comes last, just before shading. Alpha
 * is never put through the sRGB curve.
 */
namespace Marigold.Engine.Maths;

/// <summary>A colour as an artist writes it: sRGB, 0..1, with straight alpha. Values above 1 are extra bright.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1f) => new(level, level, level, alpha);

    /// <summary>From hue, saturation and value, each 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // At hue 0 the offsets 5, 3 and 1 are k itself: red clamps to 0 and keeps the full
            // value, while green and blue clamp to 1 and lose the saturated share.
            float k = (offset + hue * 6f).Wrap(6f);
            return value - value * saturation * MathF.Min(k, 4f - k).Clamp01();
        }
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = MathF.Max(R, MathF.Max(G, B));
        float range = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here also keeps black from dividing by zero below.
        if (range <= 0f)
            return (0f, 0f, value);

        // The largest channel picks the base 0, 2 or 4. Red with more blue than green comes out
        // negative, hence the wrap: (1, 0, 0.5) gives -0.5, then 5.5, a hue of about 0.917.
        float sixths = value == R ? (G - B) / range : value == G ? 2f + (B - R) / range : 4f + (R - G) / range;
        return (sixths.Wrap(6f) / 6f, range / value, value);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Blend(Color to, float fraction) =>
        new(R.Blend(to.R, fraction), G.Blend(to.G, fraction), B.Blend(to.B, fraction), A.Blend(to.A, fraction));

    /// <summary>The colour in linear light, for shading.</summary>
    public Vector4 ToLinear() => new(Linear(R), Linear(G), Linear(B), A);

    /// <summary>Brightens or darkens, keeping the alpha.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The straight part near black also takes negative input, which the fractional power would
    /// turn into NaN.
    /// </summary>
    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
