namespace Marigold.Game.Player;

/// <summary>On a part of a ragdoll: notices knocks against anything but its own body, and can leave blood where they land.</summary>
public abstract class BodyImpactCheck : Component
{
    const float BleedingSpeed = 4f;
    const float EffectLifetime = 2f;

    public bool BloodSplatter;
    public Template bloodFx;
    public Template bloodParticle;
    public SoundClip[] bodySounds = [];

    protected virtual bool MayBleed => true;

    protected abstract void OnKnock(Entity otherRoot, float speed);

    protected override void OnHit(in Contact contact)
    {
        Entity other = contact.Other.Entity;
        if (other.Root == Entity.Root)
            return;

        OnKnock(other.Root, contact.Speed);
        if (BloodSplatter && MayBleed && contact.Speed > BleedingSpeed && other.HasTag(Tags.Untagged))
            Bleed(contact.Point, contact.Normal, other);
    }

    void Bleed(Vector3 point, Vector3 normal, Entity surface)
    {
        // A flat stain would stand out from a limb like a card.
        if (surface.Root.Tag is not (Tags.Player or Tags.Npc))
            Scene.Spawn(bloodFx, point + normal * 0.01f, Quaternion.Facing(-normal)).Transform.SetParent(surface.Transform);
        Scene.Spawn(bloodParticle, point, Quaternion.Facing(normal)).Destroy(EffectLifetime);

        Entity thud = Scene.Spawn(new Entity("Body hit").At(point));
        float pitch = Clock.Scale < 1f ? Dice.Range(0.1f, 0.2f) : Dice.Range(0.8f, 1f);
        thud.Add(new SoundSource { Volume = 0.5f, Pitch = pitch, Spatial = 1f, Falloff = Falloff.Linear }).Play(Dice.Pick(bodySounds));
        thud.Destroy(EffectLifetime);
    }
}
