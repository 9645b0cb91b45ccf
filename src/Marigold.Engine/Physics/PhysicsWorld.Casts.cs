namespace Marigold.Engine.Physics;

// Casts pass through colliders they start inside. With no mask they see every layer but 2; triggers only when asked.
public sealed partial class PhysicsWorld
{
    const float LongestCast = 10000f;
    const float SweepStretch = 24f;

    public static readonly LayerMask DefaultCastLayers = LayerMask.All.Without(2);

    readonly List<Collider> candidates = [];
    readonly List<Convex> pieces = [];

    /// <param name="skip">A person or vehicle whose own colliders the ray passes through.</param>
    public bool Raycast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, LayerMask? layers = null, bool triggers = false,
        Entity? skip = null) => Raycast(origin, direction, distance, out hit, new CastFilter(layers ?? DefaultCastLayers, triggers, skip?.Root));

    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? layers = null, bool triggers = false, Entity? skip = null) =>
        Raycast(from, to - from, Vector3.Distance(from, to), out hit, layers, triggers, skip);

    /// <summary>The hit's distance is how far the sphere's centre got.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, out RayHit hit, LayerMask? layers = null,
        bool triggers = false, Entity? skip = null)
    {
        var filter = new CastFilter(layers ?? DefaultCastLayers, triggers, skip?.Root);
        direction = direction.Normalized();
        distance = MathF.Min(distance, LongestCast);
        hit = default;
        if (direction == Vector3.Zero || !origin.IsFinite())
            return false;

        // In stretches, since the box around one long slanting sweep would hold half the city.
        var start = Convex.Sphere(origin, radius);
        for (float done = 0; done < distance && hit.Collider is null; done += SweepStretch)
        {
            var sphere = start.MovedBy(direction * done);
            float reach = MathF.Min(SweepStretch, distance - done);
            var region = sphere.Bounds.SweptBy(direction * reach);
            Gather(region, filter);
            foreach (var collider in candidates)
            {
                foreach (var piece in PiecesOf(collider, region))
                {
                    if (!sphere.SweepRound(direction, reach, piece, out float along, out var touch) || touch.Depth > 0.01f)
                        continue;
                    reach = along;
                    hit = new RayHit(collider, touch.OtherPoint, touch.Normal, done + along);
                }
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills the list with every collider that reaches into the sphere, oldest first.</summary>
    public void OverlapSphere(Vector3 centre, float radius, List<Collider> found, LayerMask? layers = null, bool triggers = false) =>
        Overlap(Convex.Sphere(centre, radius), found, new CastFilter(layers ?? LayerMask.All, triggers));

    /// <summary>Whether any collider that <paramref name="counts"/> reaches into the box. It stops at the first, so it costs less than
    /// listing them all where many are close together.</summary>
    /// <param name="skip">A person or vehicle whose own colliders are passed over.</param>
    public bool AnyInBox(Vector3 centre, Vector3 size, Quaternion rotation, Func<Collider, bool> counts, LayerMask? layers = null,
        Entity? skip = null)
    {
        var box = Convex.Box(centre, rotation, size / 2);
        Gather(box.Bounds, new CastFilter(layers ?? LayerMask.All, false, skip?.Root));
        foreach (var collider in candidates)
        {
            if (counts(collider) && Overlaps(box, box.Bounds, collider))
                return true;
        }
        return false;
    }

    /// <summary>Whether anything solid reaches into a capsule around the line between two points.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to, float radius, LayerMask? layers = null, Entity? skip = null)
    {
        var capsule = Convex.Capsule((from + to) / 2, (to - from) / 2, radius);
        Gather(capsule.Bounds, new CastFilter(layers ?? DefaultCastLayers, false, skip?.Root));
        foreach (var collider in candidates)
        {
            if (Overlaps(capsule, capsule.Bounds, collider))
                return true;
        }
        return false;
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, in CastFilter filter)
    {
        direction = direction.Normalized();
        hit = new RayHit(null!, default, default, MathF.Min(distance, LongestCast));
        if (direction != Vector3.Zero && distance > 0 && (origin + direction).IsFinite())
        {
            Colliders.Refresh();
            Colliders.Scenery.Raycast(origin, direction, filter, ref hit);
            Colliders.Movers.Raycast(origin, direction, filter, ref hit);
            if (filter.Triggers)
                Colliders.Triggers.Raycast(origin, direction, filter, ref hit);
        }

        if (hit.Collider is null)
            hit = default;
        return hit.Collider is not null;
    }

    internal bool Overlaps(in Convex shape, in Bounds bounds, Collider collider)
    {
        if (collider.IsTrigger)
            return shape.Overlaps(collider.Shape);

        foreach (var piece in PiecesOf(collider, bounds))
        {
            if (shape.Overlaps(piece))
                return true;
        }
        return false;
    }

    /// <summary>The list is reused by the next call.</summary>
    internal List<Convex> PiecesOf(Collider collider, in Bounds region)
    {
        pieces.Clear();
        collider.Collect(region, pieces);
        return pieces;
    }

    void Overlap(in Convex shape, List<Collider> found, in CastFilter filter)
    {
        found.Clear();
        var bounds = shape.Bounds;
        Gather(bounds, filter);
        foreach (var collider in candidates)
        {
            if (Overlaps(shape, bounds, collider))
                found.Add(collider);
        }
        found.Sort(static (a, b) => a.Id - b.Id);
    }

    void Gather(in Bounds region, in CastFilter filter)
    {
        Colliders.Refresh();
        Colliders.Collect(region, filter.Triggers, candidates);
        int kept = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (filter.Accepts(candidates[i]))
                candidates[kept++] = candidates[i];
        }
        candidates.RemoveRange(kept, candidates.Count - kept);
    }
}
