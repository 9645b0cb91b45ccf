namespace Marigold.Engine.Physics;

public sealed partial class CharacterController
{
    // The capsule is swept this much thinner and stopped this much early, so that it never starts a move in contact.
    const float Skin = 0.03f;
    const float Tolerance = 0.003f;
    const int SlideRounds = 4;

    /// <summary>The least share of a step that is kept going sideways round a column met nearly head-on.</summary>
    const float RoundingShare = 0.5f;

    readonly List<Collider> nearby = [];
    readonly List<Convex> obstacles = [];
    readonly List<Collider> obstacleOwners = [];
    Convex probe;
    float floorSteepness;
    bool struckColumn;

    void GatherObstacles(in Bounds region)
    {
        float scale = MathF.Abs(Transform.WorldScale.Y);
        probe = Convex.Capsule(Vector3.Zero, HalfSpine * scale, Radius * scale - Skin);
        floorSteepness = MathF.Cos(SlopeLimit * Scalar.ToRadians);

        obstacles.Clear();
        obstacleOwners.Clear();
        Physics.Colliders.Collect(region, triggers: false, nearby);
        foreach (var other in nearby)
        {
            if (other != this && Physics.MayTouch(this, other))
                other.Collect(region, obstacles);
            while (obstacleOwners.Count < obstacles.Count)
                obstacleOwners.Add(other);
        }
    }

    Vector3 PushOut(Vector3 position)
    {
        for (int i = 0; i < obstacles.Count; i++)
        {
            var owner = obstacleOwners[i];
            bool isLight = owner.BoundBody?.Host is { IsSimulated: true, Mass: < ShovingMass };
            if (isLight || !probe.MovedBy(position).Penetrates(obstacles[i], out var touch))
                continue;

            // Something that drives into a character must not press it through the floor.
            var way = owner.IsScenery || touch.Normal.Y >= 0 ? touch.Normal : touch.Normal.Flat();
            position += way * (touch.Depth + Skin);
            Bump(owner, touch);
        }
        return position;
    }

    Vector3 Travel(Vector3 start, Vector3 motion)
    {
        bool keepsToFloor = IsGrounded && motion.Y <= 0;
        var position = Walk(start, motion.Flat(), out bool blocked);
        if (blocked && keepsToFloor && StepUp(start, motion.Flat(), out var raised) && Progress(raised) > Progress(position) + 1e-4f)
            position = raised;

        position = Fall(position, motion.Y, out bool landed);
        if (!landed && keepsToFloor)
            landed = Settle(ref position, StepHeight);
        IsGrounded = landed;
        return position;

        float Progress(Vector3 end) => Vector3.Dot(end - start, motion.Flat().Normalized());
    }

    Vector3 Walk(Vector3 position, Vector3 path, out bool blocked)
    {
        blocked = false;
        var wanted = path;
        for (int round = 0; round < SlideRounds && Advance(ref position, ref path, out var touch); round++)
        {
            bool wall = touch.Normal.Y < floorSteepness;
            blocked |= wall;
            var remaining = path.Length();
            path = path.OnPlane(wall ? touch.Normal.Flat().Normalized() : touch.Normal);
            bool rounds = wall && struckColumn;
            if (rounds)
                path = RoundColumn(path, touch.Normal, remaining);
            float onward = Vector3.Dot(path, wanted);
            if (onward < 0 || (onward == 0 && !rounds))
                break;
        }
        return position;
    }

    /// <summary>
    /// A walker who meets a trunk or a post nearly head-on goes round it, on the side of its middle that he is already on (and always
    /// the same side when dead on), rather than standing pressed against it.
    /// </summary>
    static Vector3 RoundColumn(Vector3 slide, Vector3 normal, float remaining)
    {
        var along = Vector3.Cross(Vector3.Up, normal.Flat()).Normalized();
        float sideways = Vector3.Dot(slide, along), least = remaining * RoundingShare;
        return MathF.Abs(sideways) >= least ? slide : along * (sideways < 0 ? -least : least);
    }

    bool StepUp(Vector3 start, Vector3 path, out Vector3 position)
    {
        position = start;
        var lift = Vector3.Up * StepHeight;
        Advance(ref position, ref lift, out _);
        position = Walk(position, path, out _);

        var drop = Vector3.Down * (position.Y - start.Y + Skin);
        float soles = start.Y + probe.Bounds.Min.Y - Skin;
        return Advance(ref position, ref drop, out var touch) && IsFloor(touch) && touch.OtherPoint.Y <= soles + StepHeight + Skin;
    }

    Vector3 Fall(Vector3 position, float rise, out bool landed)
    {
        landed = false;
        var path = Vector3.Up * rise;
        for (int round = 0; round < SlideRounds && Advance(ref position, ref path, out var touch); round++)
        {
            // Wedged between two steep sides counts as standing, or the character could never jump out.
            landed = rise < 0 && (IsFloor(touch) || round == SlideRounds - 1);
            if (landed)
                break;
            path = path.OnPlane(touch.Normal);
        }
        return position;
    }

    bool Settle(ref Vector3 position, float reach)
    {
        var lowered = position;
        var drop = Vector3.Down * reach;
        if (!Advance(ref lowered, ref drop, out var touch) || !IsFloor(touch))
            return false;

        position = lowered;
        return true;
    }

    /// <summary>The round sole meets the edge of a stair at a slant, so a short ray just past the edge has the last word.</summary>
    bool IsFloor(in Touch touch)
    {
        if (touch.Normal.Y >= floorSteepness)
            return true;

        var origin = touch.OtherPoint - touch.Normal.Flat().Normalized() * 0.05f + Vector3.Up * 0.1f;
        return touch.Normal.Y > 0.02f && Physics.Raycast(origin, Vector3.Down, 0.2f, out var hit, new CastFilter(LayerMask.All, false, Group))
            && hit.Normal.Y >= floorSteepness;
    }

    /// <summary>Goes along the path until something is in the way, and leaves in the path what remains of it.</summary>
    bool Advance(ref Vector3 position, ref Vector3 path, out Touch touch)
    {
        touch = default;
        float length = path.Length();
        if (length < 1e-6f)
            return false;

        var direction = path / length;
        var capsule = probe.MovedBy(position);
        float nearest = length + Skin * 2;
        int struck = -1;
        for (int i = 0; i < obstacles.Count; i++)
        {
            if (capsule.SweepRound(direction, nearest, obstacles[i], out float distance, out var found))
                (nearest, touch, struck) = (distance, found, i);
        }

        float free = struck < 0 ? length : nearest - Skin / MathF.Max(-Vector3.Dot(direction, touch.Normal), 0.1f);
        if (struck < 0 || free > length)
        {
            position += path;
            return false;
        }

        // Less than the sweep's own tolerance is not worth moving for: a character at rest stays exactly where it is.
        if (free < -Tolerance)
            position += touch.Normal * (Skin + nearest * Vector3.Dot(direction, touch.Normal));
        free = free < Tolerance ? 0 : free;
        position += direction * free;
        path = direction * (length - free);
        struckColumn = obstacles[struck].IsColumn;
        Bump(obstacleOwners[struck], touch);
        return true;
    }
}
