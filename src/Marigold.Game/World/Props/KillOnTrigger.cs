namespace Marigold.Game.World;

/// <summary>A zone that floors the player, or a brawler, who walks into it.</summary>
public sealed class KillOnTrigger : Component
{
    public bool onlyNpc;
    public PlayerControl? player;
    public VodaviNPC? vodavi;

    protected override void OnEntered(Collider other)
    {
        Entity root = other.Entity.Root;
        if (!onlyNpc && root.HasTag(Tags.Player))
            (player = root.Require<PlayerControl>()).loseControl = true;
        if (root.HasTag(Tags.Npc))
            root.Get<VodaviNPC>()?.loseControl = true;
    }
}
