namespace Marigold.Game.Player;

/// <summary>On a part of the player's body: a hard knock against the world hurts, floors the player and may leave blood.</summary>
public sealed class PlayerImpactCheck : BodyImpactCheck
{
    public PlayerControl player;
    public float hurtingSpeed = 3f;

    protected override void OnStart() => player = Entity.Root.Require<PlayerControl>();

    protected override void OnKnock(Entity otherRoot, float speed)
    {
        if (speed > hurtingSpeed && otherRoot.HasTag(Tags.Untagged))
        {
            if (!player.died && !player.vocal.IsPlaying)
                player.Cry(player.hitSounds, volume: 0.3f);
            player.Damage(speed.RoundToInt());
            player.loseControl = true;
        }
    }
}
