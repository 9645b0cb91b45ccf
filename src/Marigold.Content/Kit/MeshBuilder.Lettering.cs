namespace Marigold.Content.Kit;

public sealed partial class MeshBuilder
{
    const float LetterSpacing = 0.03f;

    /// <summary>Writes a line of real letters centred on the origin, to be read from +z. The height is that of a capital.</summary>
    /// <param name="depth">How far the letters stand out along +z; at 0 they are flat, and cost under half as much.</param>
    /// <param name="maxWidth">A longer line is squeezed to this.</param>
    public MeshBuilder Lettering(string text, float height, float depth = 0, float maxWidth = float.MaxValue, SignFont font = SignFont.Sans)
    {
        float width = LetteringWidth(text, height, font);
        float squeeze = MathF.Min(1, maxWidth / MathF.Max(width, 1e-6f));

        // A reader who faces this side has +x on the left.
        using var scaled = Scaled(-height * squeeze, height, 1);
        float pen = -width / height / 2;
        foreach (char letter in text)
        {
            Glyph glyph = Glyph.Of(letter, font);
            using (At(pen, -0.5f, 0))
                Letter(glyph, depth);
            pen += glyph.Advance + LetterSpacing;
        }
        return this;
    }

    public static float LetteringWidth(string text, float height, SignFont font = SignFont.Sans) =>
        height * (text.Sum(letter => Glyph.Of(letter, font).Advance + LetterSpacing) - LetterSpacing);

    void Letter(Glyph glyph, float depth)
    {
        int first = VertexCount;
        foreach (Vector2 point in glyph.Points)
            AddVertex(new Vector3(point, depth), Vector3.UnitZ);
        for (int i = 0; i < glyph.Triangles.Length; i += 3)
            AddTriangle(first + glyph.Triangles[i], first + glyph.Triangles[i + 1], first + glyph.Triangles[i + 2]);
        if (depth <= 0)
            return;
        foreach (Vector2[] edge in glyph.Edges)
            Skin([.. edge.AtZ(0), .. edge.AtZ(depth)], edge.Length, closed: true, flip: false);
    }
}
