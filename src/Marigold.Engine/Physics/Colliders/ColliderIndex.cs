/*
 * Sorts live colliders into three trees: triggers, scenery without a body, and movers. Queue only
 * notes a change; Refresh then binds each collider where needed, places it, and adds the new ones
 * to their trees at the end. Collect reads the trees as they stand, so changes still in the queue
 * do not show until Refresh has run.
 */
namespace Marigold.Engine.Physics;

/// <summary>Where every live collider is. Changes queue up and are taken in when something next asks.</summary>
internal sealed class ColliderIndex
{
    const int LargeBatch = 256;

    readonly List<Collider> queue = [];
    readonly List<Collider> newcomers = [];
    readonly Dice shuffler = new(1);
    int lastId;

    public ColliderTree Scenery { get; } = new(slack: 0);
    public ColliderTree Movers { get; } = new(slack: 0.6f);
    public ColliderTree Triggers { get; } = new(slack: 1f);

    /// <summary>The colliders for which something takes trigger calls.</summary>
    public List<Collider> Sensors { get; } = [];

    /// <summary>Solid colliders that were moved or added by hand since the last step, and may have disturbed a sleeper.</summary>
    public List<Collider> Intruders { get; } = [];

    public void Queue(Collider collider)
    {
        if (collider.IsQueued)
            return;

        // The flag keeps a collider from standing in the queue twice, however often it changes
        // before the next Refresh.
        collider.IsQueued = true;
        if (collider.Id == 0)
            collider.Id = ++lastId;
        queue.Add(collider);
    }

    public void Refresh()
    {
        if (queue.Count == 0)
            return;

        bool sensorsLeft = false;
        // Handed to Bind so that neighbours in the queue with the same entity and type can share
        // one lookup.
        Collider? lastBound = null;
        foreach (var collider in queue)
        {
            collider.IsQueued = false;
            if (collider.NeedsBinding)
            {
                sensorsLeft |= Bind(collider, lastBound);
                lastBound = collider;
            }
            Place(collider);
        }
        queue.Clear();

        // One pass over the list at the end spares a search for each sensor that stopped.
        if (sensorsLeft)
            Sensors.RemoveAll(static collider => !IsSensor(collider));
        AddNewcomers();
    }

    public void Collect(in Bounds region, bool triggers, List<Collider> found)
    {
        found.Clear();
        Scenery.Collect(region, found);
        Movers.Collect(region, found);
        if (triggers)
            Triggers.Collect(region, found);
    }

    static bool IsSensor(Collider collider) => collider.IsLive && (collider.Listeners & ContactCalls.Triggers) != 0;

    /// <summary>True when the collider has stopped being a sensor.</summary>
    bool Bind(Collider collider, Collider? previous)
    {
        // Must be read before Bind replaces Listeners. A disabled collider keeps its old
        // Listeners, so the leaf is asked as well; otherwise one enabled again could be missed as
        // a new sensor.
        bool wasSensor = collider.Leaf is not null && (collider.Listeners & ContactCalls.Triggers) != 0;
        collider.Bind(previous);
        if (IsSensor(collider) && !wasSensor)
            Sensors.Add(collider);
        return wasSensor && !IsSensor(collider);
    }

    ColliderTree? TreeFor(Collider collider) =>
        !collider.IsLive ? null : collider.IsTrigger ? Triggers : collider.IsScenery ? Scenery : Movers;

    void Place(Collider collider)
    {
        var tree = TreeFor(collider);
        // A change of tree counts on Remove clearing the leaf, which makes the collider a newcomer
        // below.
        if (collider.Leaf is { } leaf && leaf.Tree != tree)
            leaf.Tree.Remove(collider);
        if (tree is null)
            return;

        var shape = collider.BuildShape();
        var bounds = shape.Bounds;
        // Bounds that are not finite would spoil the tree, so the last shape and bounds are kept.
        if (!(bounds.Min + bounds.Max).IsFinite())
            (shape, bounds) = (collider.Shape, collider.ShapeBounds);

        bool moved = collider.Leaf is null || bounds != collider.ShapeBounds;
        (collider.Shape, collider.ShapeBounds) = (shape, bounds);
        if (collider.Leaf is null)
            newcomers.Add(collider);
        else
            tree.Update(collider);

        // Colliders of a simulated host are left out, since the solver moves them itself; HasMoved
        // keeps the others from being listed twice.
        if (moved && !collider.IsTrigger && !collider.HasMoved && collider.BoundBody is not { Host.IsSimulated: true })
        {
            collider.HasMoved = true;
            Intruders.Add(collider);
        }
    }

    void AddNewcomers()
    {
        // A city arrives street by street, and a tree filled in that order grows lopsided.
        for (int i = newcomers.Count - 1; newcomers.Count > LargeBatch && i > 0; i--)
        {
            // Swaps each place with a random one at or before it, for batches of 257 and up. The
            // shuffler's fixed seed makes the order repeatable.
            int other = shuffler.Range(0, i + 1);
            (newcomers[i], newcomers[other]) = (newcomers[other], newcomers[i]);
        }

        // Place lets only colliders with a tree into this list, so TreeFor is not null here.
        foreach (var collider in newcomers)
            TreeFor(collider)!.Add(collider);
        newcomers.Clear();
    }
}
