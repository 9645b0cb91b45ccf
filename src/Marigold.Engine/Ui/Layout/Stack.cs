using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Lays children in a column or a row. Those that stretch in that direction share the room the others leave.</summary>
public sealed class Stack : Arranger
{
    public bool Horizontal { get; init; }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set; }

    private protected override void Arrange(List<UiRect> children, SKRect area)
    {
        int axis = Horizontal ? 0 : 1;
        float taken = Spacing * Math.Max(children.Count - 1, 0), stretch = 0f;
        foreach (UiRect child in children)
        {
            taken += FixedLength(child.Place, axis);
            stretch += Stretch(child.Place, axis);
        }

        Length = taken + 2f * Padding;
        float spare = MathF.Max((Horizontal ? area.Width : area.Height) - taken, 0f);
        float start = (Horizontal ? area.Left : area.Top) + (stretch > 0f ? 0f : spare * Justify);
        foreach (UiRect child in children)
        {
            float end = start + FixedLength(child.Place, axis) + (stretch > 0f ? spare * Stretch(child.Place, axis) / stretch : 0f);
            SKRect own = child.Place.Within(area);
            child.Slot = Horizontal ? new SKRect(start, own.Top, end, own.Bottom) : new SKRect(own.Left, start, own.Right, end);
            start = end + Spacing;
        }
    }

    static float FixedLength(Place place, int axis) => MathF.Max((place.OffsetMax - place.OffsetMin)[axis], 0f);

    static float Stretch(Place place, int axis) => (place.AnchorMax - place.AnchorMin)[axis];
}
