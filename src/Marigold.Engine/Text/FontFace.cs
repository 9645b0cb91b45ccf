/*
 * Chooses typefaces for a text style and pairs each with a HarfBuzz font for shaping. Primary
 * picks a face by bold and italic alone, and For then swaps it, character by character, for a
 * fallback where a glyph is missing. Control characters such as a newline stay with the current
 * face, so they start no fallback search.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Marigold.Engine.Text;

/// <summary>One of the system's typefaces, ready for shaping.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper's units to one em.</summary>
    public const int Units = 2048;

    /// <summary>
    /// In order of preference: the first family that the system matches wins, and Skia's default
    /// serves when none does.
    /// </summary>
    static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly Memo<SKTypeface, FontFace> Faces = new(typeface => new FontFace(typeface));
    static readonly Memo<(bool Bold, bool Italic), FontFace> Primaries = new(style => Faces[FindPrimary(style.Bold, style.Italic)]);
    static readonly Memo<(FontFace Like, int Character), FontFace> Fallbacks = new(wanted => wanted.Like.FindFallback(wanted.Character));

    FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        // The index picks the face inside a file that holds several.
        SKStreamAsset stream = typeface.OpenStream(out int index)
            ?? throw new InvalidOperationException("No font is installed. Install Noto Sans (fonts-noto-core).");
        using Blob blob = stream.ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        // Gives every typeface the same scale whatever its own design units, so an advance of 1024
        // is half an em.
        Shaper.SetScale(Units, Units);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }
    public Font Shaper { get; }

    public static FontFace Primary(TextStyle style) => Primaries[(style.Bold, style.Italic)];

    public bool Has(int character) => Shaper.TryGetNominalGlyph(character, out _);

    /// <summary>This face, or the nearest to it that has the character.</summary>
    public FontFace For(int character) => character < ' ' || Has(character) ? this : Fallbacks[(this, character)];

    static SKTypeface FindPrimary(bool bold, bool italic)
    {
        SKFontStyle style = (bold, italic) switch
        {
            (true, true) => SKFontStyle.BoldItalic,
            (true, false) => SKFontStyle.Bold,
            (false, true) => SKFontStyle.Italic,
            _ => SKFontStyle.Normal,
        };
        return Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(found => found is not null)
            ?? SKTypeface.Default;
    }

    /// <summary>
    /// Asks for a match near this family and style; when the system has none, this face stays.
    /// </summary>
    FontFace FindFallback(int character) =>
        SKFontManager.Default.MatchCharacter(Typeface.FamilyName, Typeface.FontStyle, null, character) is { } found ? Faces[found] : this;
}
