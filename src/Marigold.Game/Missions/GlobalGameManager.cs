namespace Marigold.Game.Missions;

/// <summary>The register of mission givers, through which a running mission keeps all the others closed.</summary>
public sealed class GlobalGameManager : Component
{
    /// <summary>Every giver adds itself when it starts.</summary>
    public readonly List<Quest> quests = [];

    public ShopManager shopManager;

    public IEnumerable<DeliveryQuest> deliveryQuestsList => quests.OfType<DeliveryQuest>();

    public bool IsAnyRunning => quests.Exists(static quest => quest.isDelivering);

    public void AllQuestsState(bool state)
    {
        foreach (Quest quest in quests)
            quest.QuestState(state);
    }
}
