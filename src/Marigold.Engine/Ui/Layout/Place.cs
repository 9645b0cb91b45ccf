using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>
/// Where an element sits in its parent: two corners, each a fraction of the parent's size plus an offset. Y grows downward.
/// The factories take margins from the edges they name, so x and y count inward.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public static Place Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, top), new(-right, -bottom));

    /// <summary>A share of the parent, given as fractions of its size.</summary>
    public static Place Share(float left, float top, float right, float bottom) => new(new(left, top), new(right, bottom), default, default);

    public static Place TopLeft(float x, float y, float width, float height) => Pinned(0f, 0f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Pinned(0.5f, 0f, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Pinned(1f, 0f, -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Pinned(0f, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Pinned(1f, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Pinned(0f, 1f, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Pinned(0.5f, 1f, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Pinned(1f, 1f, -x, -y, width, height);

    /// <summary>The parent's whole width, less a margin at each side. Also an item of a column.</summary>
    public static Place Row(float height, float y = 0f, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitX, new(margin, y), new(-margin, y + height));

    public static Place BottomRow(float height, float y = 0f, float margin = 0f) =>
        new(Vector2.UnitY, Vector2.One, new(margin, -y - height), new(-margin, -y));

    /// <summary>The parent's whole height, less a margin at each end. Also an item of a row.</summary>
    public static Place Column(float width, float x = 0f, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitY, new(x, margin), new(x + width, -margin));

    public SKRect Within(SKRect parent)
    {
        Vector2 origin = new(parent.Left, parent.Top), size = new(parent.Width, parent.Height);
        Vector2 min = origin + size * AnchorMin + OffsetMin;
        Vector2 max = Vector2.Max(min, origin + size * AnchorMax + OffsetMax);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    static Place Pinned(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        Vector2 anchor = new(anchorX, anchorY), size = new(width, height);
        Vector2 corner = new Vector2(x, y) - size * anchor;
        return new Place(anchor, anchor, corner, corner + size);
    }
}
