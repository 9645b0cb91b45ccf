namespace Marigold.Game.Player;

/// <summary>On a part of the player's body: a hard knock against the world hurts, floors the player and may leave blood.</summary>
public sealed class PlayerImpactCheck : Component
{
    const float BleedingSpeed = 4f;
    const float EffectLifetime = 2f;

    public PlayerControl player;
    public float hurtingSpeed = 3f;
    public bool BloodSplatter;
    public Template bloodFx;
    public Template bloodParticle;
    public SoundClip[] bodySounds = [];

    protected override void OnStart() => player = Entity.Root.Require<PlayerControl>();

    protected override void OnHit(in Contact contact)
    {
        Entity other = contact.Other.Entity;
        if (other.Root == Entity.Root)
            return;

        float speed = contact.Speed;
        if (speed > hurtingSpeed && other.Root.HasTag(Tags.Untagged))
        {
            if (!player.died && !player.vocal.IsPlaying)
                player.Cry(player.hitSounds, volume: 0.3f);
            player.Damage(speed.RoundToInt());
            player.loseControl = true;
        }

        if (BloodSplatter && speed > BleedingSpeed && other.HasTag(Tags.Untagged))
            Bleed(contact.Point, contact.Normal, other);
    }

    void Bleed(Vector3 point, Vector3 normal, Entity surface)
    {
        Scene.Spawn(bloodFx, point + normal * 0.01f, Quaternion.Facing(-normal)).Transform.SetParent(surface.Transform);
        Scene.Spawn(bloodParticle, point, Quaternion.Facing(normal)).Destroy(EffectLifetime);

        Entity thud = Scene.Spawn(new Entity("Body hit").At(point));
        float pitch = Clock.Scale < 1f ? Dice.Range(0.1f, 0.2f) : Dice.Range(0.8f, 1f);
        thud.Add(new SoundSource { Volume = 0.5f, Pitch = pitch, Spatial = 1f, Falloff = Falloff.Linear }).Play(Dice.Pick(bodySounds));
        thud.Destroy(EffectLifetime);
    }
}
