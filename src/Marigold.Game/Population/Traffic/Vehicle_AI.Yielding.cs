namespace Marigold.Game.Population;

// Leaving the traffic for the player, and joining it again.
public sealed partial class Vehicle_AI
{
    const float UprightEnough = 0.85f;
    const float HoldTime = 0.15f;

    /// <summary>A driver who is hit harder than this sits still for a while, once the car has come to rest.</summary>
    const float CrashSpeed = 3f;

    const float ShakenFor = 4f;
    const float RestingSpeed = 1f;

    /// <summary>No crash carries a car past more nodes than this.</summary>
    const int MostNodesSkipped = 4;

    float heldUntil;
    float? crashedAt;

    /// <summary>
    /// Not while the player is in its trigger, and not in the middle of a crash. A car on its side or roof waits until nobody sees it,
    /// and is set on its wheels as it drives off.
    /// </summary>
    public bool CanDriveOn => Clock.Time >= heldUntil && (Transform.Up.Y > UprightEnough || Presence == Presence.Unseen) && !IsShaken;

    bool IsShaken => crashedAt is { } crash && (Clock.Time < crash + ShakenFor || body.Velocity.Length() > RestingSpeed);

    /// <summary>Keeps the car under physics for the moment. For a player who is driving, it rolls on instead of stopping dead.</summary>
    public void YieldToPlayer(bool keepsRolling)
    {
        heldUntil = Clock.Time + HoldTime;
        TakeUpPhysics(keepsRolling);
    }

    public void DriveOnIfAble()
    {
        heldUntil = 0f;
        if (CanDriveOn)
            DriveCarComponentState(false);
    }

    /// <summary>
    /// Gliding along its lane, nothing could stop it, so a car that runs into a vehicle it did not see in time goes under physics at once
    /// and is shaken, instead of shoving the other along the street.
    /// </summary>
    protected override void OnHit(in Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Vehicle))
            return;

        // Two cars gliding along their lanes only graze in passing, and each has the other in its own view.
        if (!isDriveCarComponentState && !IsGliding(contact.Other.Entity.Root))
        {
            TakeUpPhysics(keepsRolling: true);
            crashedAt = Clock.Time;
        }
        else if (contact.Speed > CrashSpeed)
            crashedAt = Clock.Time;
    }

    void TakeUpPhysics(bool keepsRolling)
    {
        if (isDriveCarComponentState || retired)
            return;

        DriveCarComponentState(true);
        if (keepsRolling)
            body.Velocity = Transform.Forward * speed * pace;

        // A controller starts with its wheels turned anyhow, as a parked car's are, which would swerve this one out of its lane.
        After(0f, StraightenWheels);
    }

    void StraightenWheels() => carControl.steerAngle = 0f;

    /// <summary>Takes up the pace that the car has, and does not turn back for nodes that it was carried past.</summary>
    void RejoinLane()
    {
        crashedAt = null;
        pace = (Vector3.Dot(body.Velocity, Transform.Forward) / speed).Clamp01();
        for (int skipped = 0; skipped < MostNodesSkipped && nextNode is not null && IsPast(currentNode, nextNode); skipped++)
            PassNode();
    }

    bool IsPast(Waypoint node, Waypoint next) => Vector3.Dot(GetPos() - node.position, next.position - node.position) > 0f;
}
