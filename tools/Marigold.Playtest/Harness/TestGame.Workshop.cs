namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    public ShopManager Shop => Player.vehicleModification.shopManager;

    /// <summary>Turns the wheel over the shop's list until a row comes into view, and clicks it.</summary>
    public void ChooseInShop(string label)
    {
        Button row = Shop.shopItems.Find(item => item.Entity.Name == label) ?? throw new PlaytestException($"The shop does not list {label}.");
        UiRect window = Shop.itemScroll.Rect;
        RunFrame();
        PointAt(window.ScreenCentre);
        RunUntil(
            () => window.ScreenBox.Contains(row.Rect.ScreenBox), seconds: 3f,
            () => TurnWheel(row.Rect.ScreenCentre.Y > window.ScreenCentre.Y ? -1f : 1f));
        Click(row.Rect.ScreenCentre);
        Run(0.1f);
    }

    /// <summary>Drives gently straight on until the shop opens.</summary>
    public void RollIntoWorkshop(RoadVehicle vehicle)
    {
        const float Pace = 40f;
        RunUntil(() => Shop.Entity.Active, seconds: 20f, () => SetKey(Key.W, vehicle.currentSpeed < Pace));
        SetKey(Key.W, false);
    }
}
