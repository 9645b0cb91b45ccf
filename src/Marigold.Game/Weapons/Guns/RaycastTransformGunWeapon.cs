/*
 * Each beat that finds an NPC collider within range adds addScaleValue to the scale of its topmost
 * transform, so the whole person grows: by 0.6 a second at sixty beats of 0.01.
 */
namespace Marigold.Game.Weapons;

/// <summary>The growth beam, which hurts nobody but makes people bigger.</summary>
public sealed class RaycastTransformGunWeapon : PouringWeapon
{
    const float SmallestScale = 0.05f;

    public Entity vfx;
    public Vector3 addScaleValue = new(0.01f);

    protected override Entity Effect => vfx;

    protected override void Pour()
    {
        if (!Probe(range, out RayHit hit) || !hit.Collider.HasTag(Tags.Npc))
            return;

        Transform person = hit.Collider.Transform.Root;
        if (person.LocalScale.X > SmallestScale)
            person.LocalScale += addScaleValue;
    }
}
