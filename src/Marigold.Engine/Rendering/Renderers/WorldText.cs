using SkiaSharp;

namespace Marigold.Engine.Rendering;

/// <summary>A line of text centred on its entity, read by someone who looks along the entity's forward direction.</summary>
public sealed class WorldText : Renderer
{
    const float LetterPixels = 56f;
    const int LinePixels = 80;
    const int MarginPixels = 4;
    const int LongestPixels = 2048;

    static readonly Material Lettering = new Material { Blend = Blend.Alpha, IsOverlay = true }.Freeze();

    Texture? picture;
    string pictured = "";

    public WorldText(string text = "")
        : base(Lettering)
    {
        Text = text;
        MaxDistance = 250f;
    }

    public string Text { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Of the line, in world units.</summary>
    public float Height { get; set; } = 1f;

    /// <summary>Longer text is squeezed to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>As <see cref="Surface.Glow"/>; 0 is paint.</summary>
    public float Glow { get; set; }

    /// <summary>The text in white, painted only when it is about to be drawn.</summary>
    public Texture Picture
    {
        get
        {
            if (picture is null || pictured != Text)
                (picture, pictured) = (Paint(Text), Text);
            return picture;
        }
    }

    public Vector2 Size => new(MathF.Min(Height * Picture.Width / Picture.Height, MaxWidth), Height);

    public override Bounds Bounds =>
        Bounds.Around(Vector3.Zero, new Vector3(MathF.Min(Text.Length * Height, MaxWidth), Height, 0f)).Transformed(Transform.LocalToWorld);

    static Texture Paint(string text)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var line = TextBlock.Of(text, new TextStyle(LetterPixels, Bold: true));
        int width = Math.Min((int)line.Size.X + 2 * MarginPixels, LongestPixels);
        return Texture.Paint(width, LinePixels, canvas => line.Draw(canvas, MarginPixels, (LinePixels - line.Size.Y) / 2f, paint));
    }
}
