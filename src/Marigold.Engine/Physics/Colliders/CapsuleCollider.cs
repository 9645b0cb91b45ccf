/*
 * Turns a rod in local measures into a world capsule, scaling its length and its thickness apart.
 */
namespace Marigold.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Measure(ref field, value); }
    public float Radius { get; set => Measure(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Measure(ref field, value); } = 2f;

    /// <summary>The local direction of its length.</summary>
    public Vector3 Axis { get; set => Measure(ref field, value.Normalized()); } = Vector3.UnitY;

    internal override Convex BuildShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        // With the axis along Y this is the scale with Y zeroed, so stretching the rod does not
        // thicken it.
        var across = scale * (Vector3.One - Axis * Axis);
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // Height 2 and Radius 0.5 at scale 1 leave 0.5; a Height under twice the Radius leaves 0,
        // a ball.
        float halfSpine = MathF.Max(Height * (Axis * scale).Length() / 2 - radius, 0);
        return Convex.Capsule(Transform.PointToWorld(Center), Transform.DirectionToWorld(Axis) * halfSpine, radius);
    }
}
