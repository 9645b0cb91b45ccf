namespace Marigold.Engine.Physics;

/// <summary>The smallest convex solid around some points. Keep them to a few dozen.</summary>
public sealed class HullCollider : Collider
{
    Vector3 middle;

    public required Vector3[] Points
    {
        get;
        set
        {
            middle = value.Aggregate(Vector3.Add) / value.Length;
            Measure(ref field, value);
        }
    } = [];

    internal override Convex BuildShape() => Convex.Hull(Transform.Position, Transform.Rotation, Points, middle, Transform.WorldScale);
}
