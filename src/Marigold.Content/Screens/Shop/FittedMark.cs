using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>Marks the shop's rows: an arrow on each category, and in a list of parts a tick on the one that is fitted.</summary>
sealed class FittedMark(VehicleModificationManager shop) : Component
{
    Button? firstRow;
    int marked;

    protected override void OnAfterFrame()
    {
        List<Button> rows = shop.shopManager.shopItems;
        int fitted = shop.FittedItem;
        if (rows.Count == 0 || (rows[0] == firstRow && fitted == marked))
            return;

        (firstRow, marked) = (rows[0], fitted);
        for (int row = 0; fitted >= 0 && row < rows.Count; row++)
        {
            (rows[row].Icon.Picture, rows[row].Icon.Color) = (Icons.Check, row == fitted ? Theme.Accent : Color.Clear);
            rows[row].Caption.Color = row == fitted ? Theme.Accent : Theme.Text;
        }
    }
}
