namespace Marigold.Game.Population;

/// <summary>A street brawler.</summary>
public sealed class VodaviNPC : Component
{
    public const int FriendlyTalk = 0;
    public const int RudeTalk = 1;

    public PlayerControl? targetToFight;
    public bool loseControl;
    public bool combatMode;
    public int health = 100;
    public bool died;
    public bool deathAnim;
    public int madnessLvl;
    public Animator anim;
    public Transform? target;
    public float lookAtTimer;

    /// <summary>The brawler that a collider is part of, if any.</summary>
    public static VodaviNPC? Owning(Collider collider) => collider.Entity.Root is { Tag: Tags.Npc } root ? root.Get<VodaviNPC>() : null;

    /// <summary>Sends the brawler to a point, if it is able to walk.</summary>
    public void ComeTo(Vector3 point)
    {
    }

    public void GetPunchMessage(Vector3 _forceDir, int _attackID)
    {
        combatMode = true;
        health -= Dice.Range(10, 40);
    }

    public void ReceiveTalk(int _talkID)
    {
        if (_talkID == RudeTalk && !died)
            madnessLvl++;
    }
}
