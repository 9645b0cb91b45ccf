/*
 * Gives weapons an NPC-tagged, kinematic target to hit, and keeps the hits and fire in lists and
 * flags for a test to read afterwards.
 */
namespace Marigold.Tests.Game.Weapons;

/// <summary>A person-sized post that remembers what was done to it.</summary>
sealed class Dummy : Component, IDamagable
{
    public List<(int Value, Transform? Attacker)> Hits { get; } = [];
    public bool Burning { get; private set; }
    public int Hurt => Hits.Sum(hit => hit.Value);
    public Vector3 Chest => Transform.Position + Vector3.Up * 2.5f;

    /// <summary>
    /// Collider, body and recorder are all added before the post is spawned, so it enters the scene
    /// complete.
    /// </summary>
    public static Dummy At(TestGame game, Vector3 position)
    {
        var post = new Entity("Dummy") { Tag = Tags.Npc, Layer = Layers.Npc }.At(position);
        post.Add(new BoxCollider { Center = Vector3.Up * 1.8f, Size = new Vector3(1.4f, 3.6f, 1.4f) });
        post.Add(new RigidBody { IsKinematic = true });
        Dummy dummy = post.Add(new Dummy());
        game.Scene.Spawn(post);
        return dummy;
    }

    /// <summary>
    /// A hit worth 0 is listed too, which lets a test tell it from no hit at all.
    /// </summary>
    public void Damage(int value, Transform? attacker) => Hits.Add((value, attacker));

    public void UnderFire() => Burning = true;
}
