namespace Marigold.Game.Population;

public sealed partial class Pedestrian_AI
{
    const float WalkingBlend = 0.5f;
    const float UnseenHop = 0.25f;

    /// <summary>How far ahead a walker sees the player standing in the way, and how wide a berth it gives them.</summary>
    const float GiveWayAhead = 3.5f, PassingRoom = 1.5f;

    /// <summary>A camera nearer the player than this follows him, and walkers keep out from between the two.</summary>
    const float FollowedWithin = 10f;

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
    /// Straight on toward the node, unless the player, or the stretch between him and the camera that follows him, stands in the
    /// way: then half aside, so that the walker steps round, or along a stretch that lies across the way to pass in front of him.
    /// Walked straight into, the player would be shoved into until the two bodies sank into each other; walked through, the stretch
    /// to the camera would put the walker's back across the picture. The walker turns to the way it goes, so it is judged from the
    /// heading to the node rather than from its body.
    /// </summary>
    Vector3 WayRoundPlayer(Vector3 forward)
    {
        Vector3 right = Vector3.Cross(Vector3.Up, forward), toPlayer = ToPlayer, toCamera = toPlayer + PlayerToCamera();
        Vector3 stretch = toCamera - toPlayer;
        float along = stretch == Vector3.Zero ? 0f : Math.Clamp(-Vector3.Dot(toPlayer, stretch) / stretch.LengthSquared(), 0f, 1f);
        Vector3 nearest = toPlayer + stretch * along;
        float ahead = Vector3.Dot(nearest, forward), aside = Vector3.Dot(nearest, right);
        if (ahead <= 0f || ahead > GiveWayAhead || MathF.Abs(aside) > PassingRoom)
            return forward;

        // Lying across the way, it is walked along to the player's end and passed in front of him.
        float playerAside = Vector3.Dot(toPlayer, right);
        if (MathF.Sign(playerAside) != MathF.Sign(Vector3.Dot(toCamera, right)))
            return playerAside < 0f ? -right : right;
        return (forward - right * (aside < 0f ? -1f : 1f)).Normalized();
    }

    /// <summary>From the player back to the camera that follows him, along the ground; nothing when none follows close behind.</summary>
    Vector3 PlayerToCamera()
    {
        if (Runtime.Graphics.MainCamera is not { } camera)
            return Vector3.Zero;

        Vector3 back = (camera.Transform.Position - playerTrans.Position).Flat();
        return back.LengthSquared() < FollowedWithin * FollowedWithin ? back : Vector3.Zero;
    }

    void Advance(float speed) => body.MoveTo(body.Position + Transform.Forward * (speed * Clock.Delta));

    void Face(Vector3 offset) => body.TurnTo(body.Rotation.TurnedToward(offset, Clock.Delta * rotationDamping));
}
