/*
 * Builds a world-space ball from a local centre and radius, ignoring the sign of the scale: radius
 * 0.5 under (1, -3, 2) becomes 1.5.
 */
namespace Marigold.Engine.Physics;

/// <summary>A ball; under uneven scale it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Measure(ref field, value); }
    public float Radius { get; set => Measure(ref field, value); } = 0.5f;

    internal override Convex BuildShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Convex.Sphere(Transform.PointToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
