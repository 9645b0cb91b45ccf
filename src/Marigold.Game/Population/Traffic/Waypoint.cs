namespace Marigold.Game.Population;

/// <summary>A node of the graphs that pedestrians walk and traffic cars drive.</summary>
public sealed class Waypoint : Component
{
    public Waypoint[] previousWaypoint = [];
    public Waypoint[] nextWaypoint = [];
    public float width = 1f;
    public float branchRatio = 0.5f;
    public bool isNpcSpawned;

    public Vector3 position => Transform.Position;

    /// <summary>A random point across the node.</summary>
    public Vector3 GetPosition() => position + Transform.Right * (width * (0.5f - Dice.Value()));

    /// <summary>A random successor, or predecessor.</summary>
    public Waypoint Onward(bool reverse = false) => Dice.Pick(reverse ? previousWaypoint : nextWaypoint);
}
