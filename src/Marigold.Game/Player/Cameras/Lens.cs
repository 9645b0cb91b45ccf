namespace Marigold.Game.Player;

/// <summary>What the follow cameras do to keep trunks, posts, walls, vehicles and awnings from filling the view.</summary>
static class Lens
{
    /// <summary>Anything upright that comes this near the line to the camera fills the view if it is close to the lens.</summary>
    const float Room = 0.45f;

    /// <summary>How far in front of the lens such a thing is stepped past. One further off only hides a sliver.</summary>
    const float Reach = 1.6f;

    /// <summary>Trunks and posts are narrower than this; walls and buildings are not.</summary>
    const float Slender = 1.5f;

    /// <summary>How near the line a trunk that the camera has come in front of may stay before the camera backs out again: a little
    /// further than it came in for, so that a player walking past does not send it in and out.</summary>
    const float LettingGo = 1.6f * Room;

    /// <summary>A trunk or a post ahead of the lens within this, and not far off to the side, fills the edge of the view.</summary>
    const float Crowding = 2f;

    /// <summary>How far off to the side, for each metre ahead, such a trunk or post is still in the view.</summary>
    const float Spread = 1.2f;

    /// <summary>How much further off, and further to the side, a trunk or post that the camera has come in front of still counts.</summary>
    const float StillCrowding = 1.25f;

    /// <summary>How far behind the lens the near side of a trunk or post that the camera has come in front of is left.</summary>
    const float PastPost = 0.3f;

    /// <summary>How far into a trunk a cast starts again, so that it does not find the same bark.</summary>
    const float Step = 0.05f;

    /// <summary>How far to each side the lens keeps from a wall that it trails along. The near edge of the view reaches about 0.35 to each
    /// side of the lens, and the piers between shop windows stand 0.35 proud of the glass, where the wall's solid face is: any nearer
    /// and the view is cut open into the shop.</summary>
    const float SideRoom = 0.8f;

    /// <summary>How far out along <paramref name="way"/> the camera may stand, up to <paramref name="length"/>, with nothing upright in
    /// its lens or right beside it, within <paramref name="reach"/> in front of it; but never nearer than <paramref name="nearest"/>.</summary>
    public static float ClearReach(this PhysicsWorld physics, Vector3 pivot, Vector3 way, float length, float nearest, LayerMask layers,
        float reach = Reach) =>
        physics.SphereCast(pivot, Room, way, length, out RayHit beside, layers)
        && (MathF.Abs(beside.Normal.Y) < 0.5f || beside.Collider.IsSlender()) && beside.Distance > length - reach
            ? MathF.Min(length, MathF.Max(beside.Distance, nearest))
            : length;

    /// <summary>How far out along <paramref name="way"/> the camera may stand, up to <paramref name="length"/>, with nothing in its lens or
    /// right beside it: a car's roof as much as its flank.</summary>
    public static float RoomAlong(this PhysicsWorld physics, Vector3 pivot, Vector3 way, float length, LayerMask layers) =>
        physics.SphereCast(pivot, Room, way, length, out RayHit near, layers) ? near.Distance : length;

    /// <summary>Where the camera may stand if it would be in an awning or right beneath it: as high as it can beneath, but no lower than
    /// <paramref name="lowest"/>. One well clear above it is left alone.</summary>
    public static Vector3 BeneathCover(this PhysicsWorld physics, Vector3 lens, float lowest, LayerMask cover, List<Collider> found)
    {
        physics.OverlapSphere(lens, Room, found, cover, triggers: true);
        if (found.Count == 0 || lens.Y <= lowest)
            return lens;

        // Rising from below, the lens stops where the underside comes within its reach; if it starts there, it stays at the bottom.
        Vector3 floor = lens with { Y = lowest };
        return physics.SphereCast(floor, Room, Vector3.Up, lens.Y - lowest, out RayHit under, cover, triggers: true)
            ? floor + Vector3.Up * under.Distance
            : floor;
    }

    /// <summary>How far along the line of sight from <paramref name="seen"/> the first trunk or post stands that would hide it, if one does
    /// within <paramref name="length"/>. One that the camera is <paramref name="holding"/> in front of counts while it is a little off the line.</summary>
    public static float? TrunkAlong(this PhysicsWorld physics, Vector3 seen, Vector3 way, float length, LayerMask layers, bool holding = false) =>
        physics.SphereCast(seen, holding ? LettingGo : Room, way, length, out RayHit trunk, layers) && trunk.Collider.IsSlender() ? trunk.Distance : null;

    /// <summary>How far out along the line from <paramref name="pivot"/> to <paramref name="lens"/> the camera stands in front of the
    /// nearest trunk or post just ahead of the lens, as it is <paramref name="looking"/>, and to one side, where it would stand in the edge of
    /// the view; null if none is, or if coming in front of it would bring the camera nearer than <paramref name="nearest"/>. One that the
    /// camera is <paramref name="holding"/> in front of counts while it is a little further off, so that a player walking to and fro does
    /// not send the camera in and out.</summary>
    public static float? PostBeside(this PhysicsWorld physics, Vector3 pivot, Vector3 lens, Vector3 looking, float nearest, LayerMask layers,
        List<Collider> found, bool holding = false)
    {
        Vector3 way = lens - pivot;
        float flat = way.Flat().Length(), grace = holding ? StillCrowding : 1f;
        if (flat <= 0f)
            return null;

        Vector3 outward = way.Flat() / flat, forward = looking.Flat().Normalized();
        float? reach = null;
        physics.OverlapSphere(lens, Crowding * grace, found, layers);
        foreach (Collider post in found)
        {
            Bounds bounds = post.Bounds;
            Vector3 offset = (bounds.Centre - lens).Flat();
            float girth = MathF.Max(bounds.HalfSize.X, bounds.HalfSize.Z), ahead = Vector3.Dot(offset, forward);
            if (!post.IsSlender() || ahead <= 0f || (offset - forward * ahead).Length() - girth > ahead * Spread * grace)
                continue;

            // Coming in front of it is measured back along the line, which the view may look across; the line may rise or fall, so the
            // step is taken on the ground and then along the line.
            float front = (flat + Vector3.Dot(offset, outward) - girth - PastPost) * way.Length() / flat;
            if (front >= nearest && front < way.Length())
                reach = MathF.Min(reach ?? front, front);
        }
        return reach;
    }

    /// <summary>How far along the line the first wall stands, if one does within <paramref name="length"/>. Trunks and posts are passed
    /// over: coming in front of one would take the camera through it.</summary>
    public static float? WallAlong(this PhysicsWorld physics, Vector3 from, Vector3 way, float length, LayerMask layers)
    {
        way = way.Normalized();
        for (float done = 0f; done < length && physics.Raycast(from + way * done, way, length - done, out RayHit wall, layers); done += wall.Distance + Step)
        {
            if (!wall.Collider.IsSlender())
                return done + wall.Distance;
        }
        return null;
    }

    /// <summary>Where <paramref name="lens"/> stands once stepped out sideways, either way along <paramref name="side"/>, from a wall that
    /// it trails along.</summary>
    public static Vector3 OffTheSides(this PhysicsWorld physics, Vector3 lens, Vector3 side, LayerMask walls)
    {
        foreach (Vector3 way in (ReadOnlySpan<Vector3>)[side, -side])
        {
            if (physics.Raycast(lens, way, SideRoom, out RayHit wall, walls) && !wall.Collider.IsSlender())
                lens -= way * (SideRoom - wall.Distance);
        }
        return lens;
    }

    public static bool IsSlender(this Collider collider) => collider.Bounds.Size is { X: < Slender, Z: < Slender };
}
