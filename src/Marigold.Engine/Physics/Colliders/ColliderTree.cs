/*
 * Keeps colliders in a Jitter2 tree under boxes with some room to spare, so that small moves cost
 * no change to the tree. Add hangs a Leaf on the collider, and Update and Remove rely on that leaf
 * being there. Collect gets its matches through Sink. Raycast leaves its filter and reach in
 * fields, which the delegate and the leaves read during the call, so two raycasts on one tree must
 * not overlap.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Marigold.Engine.Physics;

/// <summary>Finds the colliders in a region or along a ray.</summary>
internal sealed class ColliderTree
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly DynamicTree.RayCastFilterPre acceptsRay;
    readonly float slack;
    CastFilter rayFilter;
    float rayReach;

    /// <param name="slack">How far a collider may move before the tree has to be told.</param>
    public ColliderTree(float slack)
    {
        this.slack = slack;
        // Made once and reads the filter from the field when called, so a raycast needs no new
        // closure.
        acceptsRay = proxy => rayFilter.Accepts(((Leaf)proxy).Collider);
    }

    public void Add(Collider collider)
    {
        collider.Leaf = new Leaf(this, collider) { Room = collider.ShapeBounds.Grown(slack) };
        tree.AddProxy(collider.Leaf, active: false);
    }

    public void Remove(Collider collider)
    {
        tree.RemoveProxy(collider.Leaf!);
        collider.Leaf = null;
    }

    public void Update(Collider collider)
    {
        var leaf = collider.Leaf!;
        if (leaf.Room.Encloses(collider.ShapeBounds))
            return;

        // What has come this far will mostly go on the same way.
        var onward = (collider.ShapeBounds.Centre - leaf.Room.Centre).ClampLength(slack * 4);
        // The extra room ahead is at most four slacks: at a slack of 0.1, a collider 3 units off
        // gets 0.4 more on that side, not 3.
        leaf.Room = collider.ShapeBounds.Grown(slack).SweptBy(onward);
        tree.Update(leaf);
    }

    public void Collect(in Bounds region, List<Collider> found)
    {
        var sink = new Sink(region, found);
        tree.Query(ref sink, region.ToNative());
    }

    /// <summary>Replaces the hit when this tree has one that is nearer.</summary>
    public void Raycast(Vector3 origin, Vector3 direction, in CastFilter filter, ref RayHit hit)
    {
        (rayFilter, rayReach) = (filter, hit.Distance);
        if (tree.RayCast(origin, direction, hit.Distance, acceptsRay, null, out var proxy, out var normal, out float distance))
            hit = new RayHit(((Leaf)proxy!).Collider, origin + direction * distance, normal, distance);
    }

    /// <summary>A collider's place in a tree.</summary>
    internal sealed class Leaf(ColliderTree tree, Collider collider) : IDynamicTreeProxy, IRayCastable
    {
        public ColliderTree Tree => tree;
        public Collider Collider => collider;
        public Bounds Room { get; set; }
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => Room.ToNative();

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            // The interface passes no length, so the reach comes from the tree's field, set just
            // before the query.
            bool hit = collider.Raycast(origin, direction, tree.rayReach, out lambda, out var outward);
            normal = outward;
            return hit;
        }
    }

    readonly struct Sink(Bounds region, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((Leaf)item).Collider;
            // The tree matched the roomy box, so the collider's own bounds have to be tested
            // again.
            if (collider.ShapeBounds.Overlaps(region))
                found.Add(collider);
        }
    }
}
