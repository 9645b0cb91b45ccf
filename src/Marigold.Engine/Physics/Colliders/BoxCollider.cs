/*
 * Turns a local centre and size into a world box; Abs keeps a mirrored scale from giving negative
 * half-sizes.
 */
namespace Marigold.Engine.Physics;

/// <summary>A box along its entity's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Measure(ref field, value); }
    public Vector3 Size { get; set => Measure(ref field, value); } = Vector3.One;

    internal override Convex BuildShape() =>
        Convex.Box(Transform.PointToWorld(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2);
}
