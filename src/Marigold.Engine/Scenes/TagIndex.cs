/*
 * Files spawned entities in one hash set per tag and answers look-ups from it, skipping inactive
 * entities and ordering the rest by hierarchy, since a hash set promises no order. Add and Remove
 * go by the tag the entity carries at that moment, so it must be removed before its tag changes
 * and added after.
 */
namespace Marigold.Engine.Scenes;

/// <summary>The spawned entities that carry each tag, so that finding one does not walk the whole city.</summary>
internal sealed class TagIndex
{
    readonly Dictionary<string, HashSet<Entity>> tagged = [];

    public void Add(Entity entity)
    {
        if (entity.Tag != Entity.Untagged)
            With(entity.Tag).Add(entity);
    }

    public void Remove(Entity entity)
    {
        if (entity.Tag != Entity.Untagged)
            With(entity.Tag).Remove(entity);
    }

    public Entity? First(string tag)
    {
        Entity? first = null;
        foreach (Entity entity in With(tag))
        {
            if (entity.ActiveInHierarchy && (first is null || InHierarchyOrder(entity, first) < 0))
                first = entity;
        }
        return first;
    }

    public List<Entity> All(string tag)
    {
        List<Entity> all = [.. With(tag).Where(entity => entity.ActiveInHierarchy)];
        all.Sort(InHierarchyOrder);
        return all;
    }

    HashSet<Entity> With(string tag) => tagged.TryGetValue(tag, out var entities) ? entities : tagged[tag] = [];

    static int InHierarchyOrder(Entity a, Entity b)
    {
        if (a.Root != b.Root)
            return a.Root.RootOrder.CompareTo(b.Root.RootOrder);
        // An ancestor comes before everything below it.
        if (b.Transform.IsWithin(a.Transform))
            return a == b ? 0 : -1;
        if (a.Transform.IsWithin(b.Transform))
            return 1;

        return BranchApartFrom(a.Transform, b.Transform).SiblingIndex - BranchApartFrom(b.Transform, a.Transform).SiblingIndex;
    }

    /// <summary>
    /// Climbs to the child just below the nearest shared ancestor. Parent is never null here,
    /// because the caller has ruled out different roots and one containing the other.
    /// </summary>
    static Transform BranchApartFrom(Transform from, Transform other) =>
        other.IsWithin(from.Parent!) ? from : BranchApartFrom(from.Parent!, other);
}
