namespace Marigold.Game.Population;

/// <summary>A node of the graphs that pedestrians walk and traffic cars drive.</summary>
public sealed class Waypoint : Component
{
    public Waypoint[] previousWaypoint = [];
    public Waypoint[] nextWaypoint = [];
    public float width = 1f;
    public float branchRatio = 0.5f;
    public bool isNpcSpawned;

    /// <summary>Stretches of the lanes that the way here crosses: a car waits for them to be clear before it sets out.</summary>
    public (Vector3 From, Vector3 To)[] crossedLanes = [];

    public Vector3 position => Transform.Position;

    /// <summary>A random point across the node.</summary>
    public Vector3 GetPosition() => position + Transform.Right * (width * (0.5f - Dice.Value()));

    /// <summary>A random successor, or predecessor.</summary>
    public Waypoint Onward(bool reverse = false) => Dice.Pick(reverse ? previousWaypoint : nextWaypoint);
}
