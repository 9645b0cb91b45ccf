/*
 * Turns a lettering style into a SkiaSharp typeface. Typeface looks the style up in Found, whose
 * switch picks a weight and a list of families for First to try in order.
 */
using SkiaSharp;

namespace Marigold.Content.Kit;

/// <summary>The styles of lettering on signs and plates.</summary>
public enum SignFont
{
    Sans,
    Serif,
    Slanted,
    Script,
}

/// <summary>Finds a system font for each style of lettering.</summary>
public static class SignFonts
{
    static readonly Memo<SignFont, SKTypeface> Found = new(font => font switch
    {
        SignFont.Serif => First(SKFontStyle.Bold, "Noto Serif", "Georgia", "DejaVu Serif"),
        SignFont.Slanted => First(SKFontStyle.BoldItalic, "Noto Sans", "Arial", "DejaVu Sans"),
        SignFont.Script => First(SKFontStyle.BoldItalic, "Noto Serif", "Georgia", "DejaVu Serif"),
        _ => First(SKFontStyle.Bold, "Noto Sans", "Arial", "DejaVu Sans"),
    });

    public static SKTypeface Typeface(this SignFont font) => Found[font];

    /// <summary>
    /// The query is lazy, so matching stops at the first family the system has. With none of them,
    /// the default typeface serves and the result is not null.
    /// </summary>
    static SKTypeface First(SKFontStyle style, params string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(found => found is not null)
        ?? SKTypeface.Default;
}
