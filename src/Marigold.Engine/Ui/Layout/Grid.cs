/*
 * Gives each child a Slot by its index, in columns that share the width left after spacing, and
 * sets Length from the row count.
 */
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Lays children left to right in equal columns, then downward.</summary>
public sealed class Grid(int columns, float rowHeight) : Arranger
{
    private protected override void Arrange(List<UiRect> children, SKRect area)
    {
        float width = (area.Width - Spacing * (columns - 1)) / columns;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            children[i].Slot = SKRect.Create(area.Left + column * (width + Spacing), area.Top + row * (rowHeight + Spacing), width, rowHeight);
        }

        // Rounds up to count a part-filled row: 7 children in 3 columns give 9 / 3 = 3.
        int rows = (children.Count + columns - 1) / columns;
        Length = rows * (rowHeight + Spacing) - Spacing + 2f * Padding;
    }
}
