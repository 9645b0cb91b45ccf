namespace Marigold.Game.Population;

/// <summary>On a part of a brawler's body: any vehicle floors him, and a very hard knock hurts.</summary>
public sealed class VodaviImpactCheck : BodyImpactCheck
{
    const float HurtingSpeed = 50f;

    public VodaviNPC player;

    protected override bool MayBleed => player.loseControl;

    protected override void OnCreated() => player = Entity.Root.Require<VodaviNPC>();

    protected override void OnKnock(Entity otherRoot, float speed)
    {
        if (speed > HurtingSpeed && otherRoot.Tag is not (Tags.Player or Tags.Npc))
        {
            player.loseControl = player.hitSomething = true;
            player.health -= speed.RoundToInt();
        }

        if (otherRoot.HasTag(Tags.Vehicle))
            player.loseControl = true;
    }
}
