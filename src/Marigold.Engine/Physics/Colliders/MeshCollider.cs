namespace Marigold.Engine.Physics;

/// <summary>Triangles of any shape, for scenery. As a trigger, or on a body that is simulated, it counts as the box around them.</summary>
public sealed class MeshCollider : Collider
{
    Matrix4x4 toWorld;
    Matrix4x4 toLocal;

    public required CollisionMesh Mesh { get; set => Measure(ref field, value); } = null!;

    internal override Convex BuildShape()
    {
        toWorld = Transform.LocalToWorld;
        Matrix4x4.Invert(toWorld, out toLocal);
        return Convex.Box(
            Transform.PointToWorld(Mesh.Bounds.Centre), Transform.Rotation, Vector3.Abs(Mesh.Bounds.HalfSize * Transform.WorldScale));
    }

    internal override void Collect(in Bounds region, List<Convex> pieces) => Mesh.Collect(region.Transformed(toLocal), toWorld, pieces);

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        distance = reach;
        if (!Mesh.Raycast(Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal), ref distance, out normal))
            return false;

        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        return true;
    }
}
