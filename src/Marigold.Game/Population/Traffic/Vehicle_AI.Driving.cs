namespace Marigold.Game.Population;

public sealed partial class Vehicle_AI
{
    /// <summary>A sleeping car is too far off for anyone to see that it moves in longer hops.</summary>
    const float SleepingHop = 0.07f;

    const float UnseenHop = 0.19f;
    const float LookInterval = 0.12f;
    const float LookRadius = 1.6f;
    const float PullAway = 0.6f;
    const float Braking = 2.8f;
    const float Settling = 3f;

    /// <summary>How near the end of its lane a car that is to turn across another one looks along that one.</summary>
    const float GiveWayReach = 7f;

    /// <summary>After waiting this long at the mouth of a junction it takes a shorter gap.</summary>
    const float Patience = 8f;

    /// <summary>How far from itself a car that has run out of patience looks up the lane that it is to cross.</summary>
    const float HurriedLook = 30f;

    /// <summary>No knot of waiting cars is longer than this.</summary>
    const int LongestKnot = 8;

    static readonly LayerMask Cars = LayerMask.Of(Layers.Car);

    /// <summary>How many traffic cars have been made, to give each one a number that settles a tie in a knot.</summary>
    static int made;

    public Waypoint currentNode;
    public Waypoint? nextNode;
    public bool reverse;
    public float speed = 5f;
    public float squaredMinNodeDistance = 1f;
    public float trafficMoveHeightOffset;
    public float wheelRotation;
    public float wheelRotationSpeed = 5f;

    /// <summary>How far ahead of its middle it waits for another vehicle, instead of shoving it along the street. Zero never waits.</summary>
    public float queueDistance;

    /// <summary>How wide it is: it waits for a vehicle under physics anywhere across its path, since it would shove one aside.</summary>
    public float width;

    readonly Func<Collider, bool> mustWaitFor;
    readonly Func<Collider, bool> mustGiveWayTo;
    readonly Func<Collider, bool> mustWaitForStanding;
    float pace = 1f;
    float undrivenTime;
    float nextLook;
    bool blocked;

    /// <summary>The traffic car that it last found itself waiting for.</summary>
    Vehicle_AI? waitingFor;

    /// <summary>How squarely ahead of it the car that it last waited for stood: 1 dead ahead, 0 abeam.</summary>
    float waitingAhead;

    /// <summary>Of two cars in a knot that have the next one as squarely ahead, the one made first goes.</summary>
    readonly int number = Interlocked.Increment(ref made);

    /// <summary>Since when it has waited at the mouth of a junction to turn across a lane; none while it is not there.</summary>
    float? atMouthSince;

    public Vehicle_AI()
    {
        mustWaitFor = collider => MustWaitFor(collider) && Notes(collider);
        mustGiveWayTo = Notes;
        mustWaitForStanding = collider => !IsGliding(collider.Entity.Root) && Notes(collider);
    }

    public Vector3 GetPos() => Transform.Position;

    public void SetPos(Vector3 pos) => Transform.Position = pos + Transform.Up * trafficMoveHeightOffset;

    public void SetRot(Vector3 lookRot) => Transform.Rotation = Quaternion.Facing(lookRot);

    public void ResetRotation()
    {
        nextNode ??= currentNode.Onward(reverse);
        SetRot(nextNode.position - GetPos());
    }

    public Waypoint GetNextNode(Waypoint node) => node.Onward();

    public Waypoint GetPreviousNode(Waypoint node) => node.Onward(reverse: true);

    protected override void OnFrame()
    {
        undrivenTime += Clock.Delta;
        if (isDriveCarComponentState || undrivenTime <= (Presence == Presence.Unseen ? UnseenHop : isVehicleOptimized ? SleepingHop : 0f))
            return;

        Drive(undrivenTime);
        undrivenTime = 0f;
    }

    void Drive(float seconds)
    {
        if (Clock.Time >= nextLook)
            LookAhead();
        pace = blocked ? pace.MoveToward(0f, Braking * seconds) : pace.MoveToward(1f, PullAway * seconds);
        float travelTime = seconds * pace;

        // A knock may have left it on a kerb or off the ground, so it also settles back to the height of its lane.
        Vector3 forward = Transform.Forward;
        Vector3 position = GetPos() + forward * (speed * travelTime);
        position.Y = position.Y.MoveToward(currentNode.position.Y + trafficMoveHeightOffset, Settling * seconds);

        Vector3 offset = currentNode.position - position;
        if (Steering.HasReached(offset, forward, squaredMinNodeDistance, speed / Steering.UsualTurnRate))
            PassNode();

        body.MoveTo(position);
        body.TurnTo(body.Rotation.TurnedToward(offset, travelTime * Steering.UsualTurnRate));
        if (isVehicleOptimized)
            return;

        if (Presence != Presence.Unseen)
            SpinWheels(travelTime);
        carControl.LightUp(Runtime.Graphics.IsDark, braking: blocked);
    }

    void PassNode() => (currentNode, nextNode) = (nextNode!, nextNode!.Onward(reverse));

    void SpinWheels(float seconds)
    {
        wheelRotation = (wheelRotation + seconds * wheelRotationSpeed).Wrap(360f);
        Quaternion roll = Quaternion.Euler(wheelRotation, 0f, 0f);
        foreach (Transform tyre in carControl.tireMeshes)
            tyre.LocalRotation = roll;
    }

    void LookAhead() => (blocked, nextLook) = (IsHeldUp(), Clock.Time + LookInterval);

    bool IsHeldUp()
    {
        bool held = !isVehicleOptimized && (queueDistance > 0f && IsBehindSomeone() || MustGiveWay());
        if (!held)
            waitingFor = null;
        return held;
    }

    /// <summary>
    /// Another traffic car counts only along the middle of its lane, so that it passes those in the next one; a vehicle under physics
    /// counts wherever this one would touch it.
    /// </summary>
    bool IsBehindSomeone()
    {
        Vector3 middle = GetPos() + Transform.Forward * (queueDistance * 0.5f) + Vector3.Up * LookRadius;
        return Physics.AnyInBox(middle, new Vector3(LookRadius * 2f, LookRadius, queueDistance), Transform.Rotation, mustWaitFor, Cars, Entity)
            || Physics.AnyInBox(middle, new Vector3(width, LookRadius, queueDistance), Transform.Rotation, mustWaitForStanding, Cars, Entity);
    }

    /// <summary>Before it turns across a lane, it waits at the mouth of the junction while anything comes along that lane.</summary>
    bool MustGiveWay()
    {
        Vector3 position = GetPos();
        if (nextNode is not { crossedLanes.Length: > 0 } turn || (currentNode.position - position).LengthSquared() > GiveWayReach * GiveWayReach)
        {
            atMouthSince = null;
            return false;
        }

        atMouthSince ??= Clock.Time;
        bool hurried = Clock.Time - atMouthSince > Patience;
        foreach ((Vector3 from, Vector3 to) in turn.crossedLanes)
        {
            // Each stretch runs up the lane from its end nearer the crossing.
            float reach = hurried ? HurriedLook - Vector3.Distance(to, position) : float.PositiveInfinity;
            if (reach <= 0f)
                continue;

            Vector3 along = to - from;
            float length = MathF.Min(along.Length(), reach);
            Vector3 middle = to - along.Normalized() * (length * 0.5f) + Vector3.Up * LookRadius;
            Vector3 size = new(LookRadius * 2f, LookRadius, length);
            if (Physics.AnyInBox(middle, size, Quaternion.Facing(along), mustGiveWayTo, Cars, Entity))
                return true;
        }
        return false;
    }

    /// <summary>Remembers a car that it must wait for, unless that one waits for it in turn and it is to go first.</summary>
    bool Notes(Collider collider)
    {
        Entity root = collider.Entity.Root;
        Vehicle_AI? other = root.Get<Vehicle_AI>() is { isDriveCarComponentState: false } car ? car : null;
        float ahead = Vector3.Dot(Transform.Forward, (root.Transform.Position - GetPos()).Flat().Normalized());
        if (other is not null && GoesFirstOutOfKnot(other, ahead))
            return false;

        (waitingFor, waitingAhead) = (other, ahead);
        return true;
    }

    /// <summary>
    /// Whether the other car waits for this one, itself or through the cars that it waits for, and this one has the other least squarely
    /// ahead of all of them: that one can best slip by, and goes first. Where two have it as squarely ahead, the older goes.
    /// </summary>
    bool GoesFirstOutOfKnot(Vehicle_AI other, float ahead)
    {
        Vehicle_AI? next = other;
        for (int i = 0; i < LongestKnot && next is not null && next != this; i++)
            next = next.waitingFor;
        if (next != this)
            return false;

        for (next = other; next != this; next = next!.waitingFor)
        {
            if (next!.waitingAhead < ahead || next.waitingAhead == ahead && next.number < number)
                return false;
        }
        return true;
    }

    // Of two traffic cars that see each other where lanes merge, exactly one must go first.
    bool MustWaitFor(Collider collider) => collider.Entity.Root is var other && (
        !IsGliding(other) || Vector3.Dot(other.Transform.Position - GetPos(), Transform.Forward + other.Transform.Forward) > 0f);

    static bool IsGliding(Entity vehicle) => vehicle.Get<Vehicle_AI>() is { isDriveCarComponentState: false };
}
