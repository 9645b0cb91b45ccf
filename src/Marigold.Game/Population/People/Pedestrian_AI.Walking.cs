namespace Marigold.Game.Population;

public sealed partial class Pedestrian_AI
{
    const float WalkingBlend = 0.5f;
    const float UnseenHop = 0.25f;

    /// <summary>How far ahead a walker sees the player standing in the way, and how wide a berth it gives them.</summary>
    const float GiveWayAhead = 3.5f, PassingRoom = 1.5f;

    public Waypoint? currentNode;
    public Waypoint? nextNode;
    public float minNodeDistance = 1f;
    public float squaredMinNodeDistance;
    public bool reverse;
    public float moveSpeed = 5f;
    public float rotationDamping = 5f;

    float walkedUntil;

    public Presence Presence { get; set; }

    public Waypoint GetNextNode(Waypoint node) => node.Onward();

    public Waypoint GetPreviousNode(Waypoint node) => node.Onward(reverse: true);

    /// <summary>
    /// Moves a sleeper on by as far as they would have walked. Left standing, everyone near a player who stays put
    /// would walk out to where sleep begins and heap up there, and the street would empty.
    /// </summary>
    public void Sleepwalk()
    {
        if (asleep && states == Pedestrian_States.Waypoint && currentNode is not null)
            Glide(currentNode);
    }

    void Walk(Waypoint node)
    {
        anim.Set(AnimParams.ForwardAmount, WalkingBlend);
        if (Presence != Presence.Close)
        {
            if (Presence == Presence.Seen || Clock.Time - walkedUntil > UnseenHop)
                Glide(node);
            return;
        }

        // It walks the way it faces, and turns toward the way round the player and round anyone lying in its path.
        Vector3 heading = (node.position - body.Position).Flat().Normalized();
        Vector3 away = LookRound().Away;
        Vector3 way = WayRoundFallen(WayRoundPlayer(heading == Vector3.Zero ? Transform.Forward.Flat().Normalized() : heading));
        Advance(moveSpeed);
        Sidestep(away, moveSpeed);
        Vector3 offset = node.position - body.Position;
        if (Steering.HasReached(offset, Transform.Forward, squaredMinNodeDistance, moveSpeed / rotationDamping))
            PassNode(node);
        Face(way);
        walkedUntil = Clock.Time;
    }

    /// <summary>Walks straight on toward the node without physics, making up for all the time since the last move.</summary>
    void Glide(Waypoint node)
    {
        float seconds = Clock.Time - walkedUntil;
        walkedUntil = Clock.Time;
        Vector3 position = GetPos().MoveToward(node.position, moveSpeed * seconds);
        if (Vector3.DistanceSquared(position, node.position) <= squaredMinNodeDistance)
            PassNode(node);
        Transform.SetLocalPose(position, Transform.LocalRotation.TurnedToward(node.position - position, seconds * rotationDamping));
    }

    void PassNode(Waypoint node)
    {
        currentNode = nextNode ?? node.Onward(reverse);
        nextNode = currentNode.Onward(reverse);
    }

    /// <summary>
    /// Straight on toward the node, unless the player stands in the way: then half aside, toward the side of them that is nearer,
    /// so that the walker steps round them. Walked straight into, the player would be shoved into until the two bodies sank into
    /// each other. The walker turns to the way it goes, so it is judged from the heading to the node rather than from its body.
    /// </summary>
    Vector3 WayRoundPlayer(Vector3 forward)
    {
        Vector3 right = Vector3.Cross(Vector3.Up, forward), toPlayer = ToPlayer;
        float ahead = Vector3.Dot(toPlayer, forward), aside = Vector3.Dot(toPlayer, right);
        if (ahead <= 0f || ahead > GiveWayAhead || MathF.Abs(aside) > PassingRoom)
            return forward;
        return (forward - right * (aside < 0f ? -1f : 1f)).Normalized();
    }

    void Advance(float speed) => body.MoveTo(body.Position + Transform.Forward * (speed * Clock.Delta));

    void Face(Vector3 offset) => body.TurnTo(body.Rotation.TurnedToward(offset, Clock.Delta * rotationDamping));
}
