namespace Marigold.Content.Screens;

/// <summary>Starts a gamepad's focus in the open editor, on the fitted part, or on the category that was just left.</summary>
sealed class ShopFocus(VehicleModificationManager shop, UiPanel panel) : Component
{
    (Button? FirstRow, int Layer) shown;
    int categoryRow;

    ShopManager Panel => shop.shopManager;

    protected override void OnEnabled() => (shown, categoryRow) = (default, 0);

    protected override void OnAfterFrame()
    {
        List<Button> rows = Panel.shopItems;
        if (rows.Count == 0 || shown == (rows[0], shop.shopLayer))
            return;

        shown = (rows[0], shop.shopLayer);
        if (shop.shopLayer == 0)
        {
            panel.FirstFocus = rows.ElementAtOrDefault(categoryRow);
            return;
        }

        categoryRow = RowOf(shop.mainCatSelectedIndex);
        panel.FirstFocus = FirstOfEditor() ?? rows.ElementAtOrDefault(shop.FittedItem);
    }

    int RowOf(int category) => Array.FindIndex(shop.vehicleExtended?.CalculateModsStr() ?? [], row => row.index == category);

    // A gamepad cannot type into the text field, so it starts on the keys below.
    Widget? FirstOfEditor() =>
        Panel.colorPanelGo.Active ? Panel.colorPanelGo.GetBelow<Button>()
        : Panel.textInputPanelGo.Active ? Panel.textInputPanelGo.GetBelow<Button>()
        : Panel.sliderGo.Active ? Panel.sliderGo.GetBelow<Slider>()
        : null;
}
