namespace Marigold.Game.Vehicles;

/// <summary>A passenger's place, and the way into it.</summary>
public sealed class VehicleSeat
{
    public Transform seatPos;
    public Transform enterPos;
    public bool isLeft;
    public bool isOccupied;
    public Transform? door;
    public Vector3 hingeAxis = Vector3.Up;
    public float enterAnimLength = 1f;
    public float enterTime = 0.6f;
    public float exitTime = 0.6f;

    /// <summary>The door's angle over time: the first half opens it and the second shuts it.</summary>
    public Curve? enterCurve;
}
