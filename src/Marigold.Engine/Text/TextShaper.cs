/*
 * Splits a text into runs that share one typeface and has HarfBuzz shape each run into glyphs.
 * Shape walks the characters and closes a run where the face changes; ShapeRun shapes that stretch
 * and appends to the caller's list, so the runs come out in text order. The one buffer is refilled
 * for each run, so an instance can shape only one text at a time.
 */
using System.Text;
using HarfBuzzSharp;

namespace Marigold.Engine.Text;

/// <summary>A shaped glyph, measured in ems. <paramref name="Index"/> is where its characters begin in the text.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>Turns text into glyphs, changing typeface wherever the main one lacks a character.</summary>
internal sealed class TextShaper
{
    readonly HarfBuzzSharp.Buffer buffer = new();

    public void Shape(string text, TextStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        FontFace primary = FontFace.Primary(style), current = primary;
        int runStart = 0, index = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            // Joiners and marks must stay with their word, or its letters fall apart.
            bool continues = current != primary && !rune.IsAscii && current.Has(rune.Value);
            // ASCII, or a character the fallback face lacks, goes back to the main face's choice.
            FontFace face = continues ? current : primary.For(rune.Value);
            if (face != current)
            {
                // If the very first character needs a fallback, this run is 0..0 and ShapeRun
                // skips it.
                ShapeRun(text, runStart..index, current, current == primary ? style.Tracking : 0f, glyphs);
                (current, runStart) = (face, index);
            }

            index += rune.Utf16SequenceLength;
        }

        ShapeRun(text, runStart..text.Length, current, current == primary ? style.Tracking : 0f, glyphs);
    }

    void ShapeRun(string text, Range run, FontFace face, float tracking, List<Glyph> glyphs)
    {
        var (start, length) = run.GetOffsetAndLength(text.Length);
        if (length == 0)
            return;

        buffer.ClearContents();
        // Passing the whole text with a range, not a slice, makes the clusters count from the
        // start of the text, as Glyph.Index needs.
        buffer.AddUtf16(text.AsSpan(), start, length);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            float advance = positions[i].XAdvance / (float)FontFace.Units;
            Vector2 offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / FontFace.Units;
            // A glyph with no advance, such as a combining mark, gets no tracking, which would
            // widen its letter twice.
            glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance > 0f ? advance + tracking : 0f, offset));
        }
    }
}
