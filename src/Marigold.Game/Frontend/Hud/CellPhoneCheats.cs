namespace Marigold.Game.Frontend;

/// <summary>Shows the pop-up cards that are the game's way of telling the player something short.</summary>
public sealed class CellPhoneCheats : Component
{
    /// <summary>The vehicle catalogue. Saves name a vehicle by its group and item here.</summary>
    public CheatItemGroup[] cheatsList = [];

    public Transform notificationParent;
    public Template notificationPrefab;

    public void SpawnNotification(string header, string descrip) =>
        notificationParent.Entity.AddChild(notificationPrefab()).Require<CheatsNotification>().ChangeTexts(header, descrip);
}
