namespace Marigold.Game.Customisation;

/// <summary>The vehicle shop. It lists what the current vehicle offers in the shop panel, and hands every edit to that vehicle.</summary>
public sealed partial class VehicleModificationManager : Component
{
    const string NoVehicle = "VEHICLE NOT FOUND";

    public Color shopColor = new(0f, 0f, 1f);
    public string shopName = "Vehicle Customs";
    public ShopManager shopManager;
    public VehicleModifcationPhoneApp modifcationPhoneApp;
    public VehicleExtended? vehicleExtended;

    /// <summary>0 on the list of categories, 1 inside one.</summary>
    public int shopLayer;

    public int mainCatSelectedIndex;
    public int subCatSelectedIndex;

    /// <summary>Names the open category.</summary>
    public Label categoryText;

    float categoryScroll;

    /// <summary>The current vehicle, unless it has been removed since.</summary>
    VehicleExtended? Vehicle => vehicleExtended.Exists() ? vehicleExtended : null;

    public void SetupVehicle(VehicleExtended vehicleEx)
    {
        if (vehicleEx == vehicleExtended)
            return;

        StopPreviews();
        vehicleExtended = vehicleEx;
        PresentVehicle(vehicleEx);
    }

    public void RemoveVehicle()
    {
        shopManager.SetupNotice(true, NoVehicle);
        StopPreviews();
        vehicleExtended = null;
        modifcationPhoneApp.RemoveVehicle();
    }

    public void SetVehicleExtended(VehicleExtended vext) => vehicleExtended = vext;

    /// <param name="closeAction">Runs on each press of the close button, before the shop's own step.</param>
    public void OnStateChangeNew(bool state, Action? closeAction = null)
    {
        shopManager.TakeOver(closeAction + CloseShop);
        shopManager.ChangeState(state, affectMainCanvas: false);
        shopManager.SetupShop(shopColor, shopName, "", Array.Empty<string>());
        LeaveCategory();
        if (Vehicle is { } vehicle)
            PresentVehicle(vehicle);
        else
            shopManager.SetupNotice(true, NoVehicle);
    }

    /// <summary>Steps back: from a category to the list, and from the list out of the shop.</summary>
    public void CloseShop()
    {
        if (shopLayer == 0)
        {
            shopManager.ChangeState(false, affectMainCanvas: true);
            shopManager.SetupNotice(false, "");
            return;
        }

        LeaveCategory();
        if (Vehicle is { } vehicle)
        {
            ShowCategories(vehicle);
            Run(ScrollBack());
        }
    }

    /// <summary>Shuts the shop from wherever in it the player is.</summary>
    public void Dismiss()
    {
        LeaveCategory();
        shopManager.OnCloseClick();
    }

    static string CountLine(int count) => $"TOTAL ITEMS: {count}";

    void PresentVehicle(VehicleExtended vehicle)
    {
        shopManager.SetupNotice(false, "");
        modifcationPhoneApp.SetupVehicle(vehicle);
        ShowCategories(vehicle);
    }

    void ShowCategories(VehicleExtended vehicle)
    {
        ModItemX[] categories = vehicle.CalculateModsStr();
        shopManager.SetupShopVehicleMod(shopColor, shopName, CountLine(categories.Length), categories);
        shopManager.onClickAction = () => OpenCategory(categories.First(category => category.index == shopManager.selectedIndex));
    }

    /// <summary>The list has its length again once it has been laid out.</summary>
    IEnumerable<Wait> ScrollBack()
    {
        yield return Wait.NextFrame;
        shopManager.itemScroll.Offset = categoryScroll;
    }

    void OpenCategory(ModItemX category)
    {
        (mainCatSelectedIndex, shopLayer) = (category.index, 1);
        (categoryText.Text, categoryScroll) = (category.name, shopManager.itemScroll.Offset);
        if (Vehicle is not { } vehicle)
            return;

        if (category.index > vehicle.modIncX)
            vehicle.SetOtherModIndex(category.index);
        OpenEditor(vehicle);
    }

    void LeaveCategory()
    {
        (shopLayer, categoryText.Text) = (0, "");
        shopManager.SetupTextInput(false);
        shopManager.SetupPaint(false);
        shopManager.SetupSlider(false);
        StopPreviews();
    }

    void StopPreviews()
    {
        Vehicle?.DemoHeadlight(false);
        Vehicle?.DemoTyreSmoke(false);
    }
}
