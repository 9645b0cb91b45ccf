namespace Marigold.Game.Riding;

public abstract partial class Boarding
{
    const float StandingRoom = 0.55f;

    /// <summary>Kept from everything but the vehicle itself, so that the player is never put down in a slot between two cars.</summary>
    const float ElbowRoom = 0.9f;
    const float StandingHeight = 3.4f;
    const float KerbRoom = 0.4f;
    const float GroundSearch = 3f;
    const int Directions = 8;
    const int Rings = 4;
    const float RingSpacing = 2.5f;

    /// <summary>Enough to clear a bike that leans on its stand.</summary>
    protected const float Shuffle = 0.5f;

    static readonly LayerMask Obstacles = PhysicsWorld.DefaultCastLayers.Without(Layers.Player);

    /// <summary>The wanted place or just outside it, if one can stand there; else the other side, somewhere round, or on top.</summary>
    protected Vector3 FreeSpotNear(Vector3 wanted)
    {
        var opposite = Transform.PointToWorld(Transform.PointToLocal(wanted) * new Vector3(-1f, 1f, 1f));
        var further = wanted + (wanted - opposite).Flat().Normalized() * Shuffle;
        if (CanStandAt(wanted, out var spot) || CanStandAt(further, out spot) || CanStandAt(opposite, out spot))
            return spot;

        for (int place = 0; place < Rings * Directions; place++)
        {
            var outward = Quaternion.Yaw(Transform.Forward.Heading() - 90f + place * 360f / Directions) * Vector3.Forward;
            if (CanStandAt(sitPos.Position + outward * RingSpacing * (place / Directions + 1), out spot))
                return spot;
        }

        var overhead = sitPos.Position + Vector3.Up * StandingHeight * 2f;
        return Physics.Raycast(overhead, Vector3.Down, StandingHeight * 2f, out var roof, Obstacles) ? roof.Point : sitPos.Position;
    }

    bool CanStandAt(Vector3 place, out Vector3 spot)
    {
        // Reached from the middle of the cabin, so never from behind a wall or from under the road.
        var inside = sitPos.Position + Transform.Up * 1.2f;
        var level = place with { Y = inside.Y };
        bool grounded = Physics.Raycast(level, Vector3.Down, GroundSearch * 2f, out var ground, Obstacles, skip: Entity);
        spot = grounded ? ground.Point : place;
        return !Physics.Linecast(inside, level, out _, Obstacles, skip: Entity) && HasRoom(spot, StandingRoom, null)
            && HasRoom(spot, ElbowRoom, Entity);
    }

    /// <summary>Whether a standing figure of this girth fits there, from above a kerb to the top of his head.</summary>
    bool HasRoom(Vector3 spot, float girth, Entity? besides)
    {
        var knees = spot + Vector3.Up * (girth + KerbRoom);
        var head = spot + Vector3.Up * (StandingHeight - girth);
        return !Physics.IsBlocked(knees, head, girth, Obstacles, skip: besides);
    }
}
