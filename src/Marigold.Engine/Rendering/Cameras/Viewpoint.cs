namespace Marigold.Engine.Rendering;

/// <summary>Where a picture is taken from, and through what lens.</summary>
/// <param name="HalfExtent">Half the width and height of the view: one unit ahead, or everywhere when orthographic.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Vector2 HalfExtent, float Near, float Far, bool Orthographic)
{
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the world into clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var projection = Matrix4x4.CreateScale(1f / HalfExtent.X, 1f / HalfExtent.Y, 1f);
            float depth = Far - Near;
            if (Orthographic)
                (projection.M33, projection.M43) = (2f / depth, -(Far + Near) / depth);
            else
                (projection.M33, projection.M43, projection.M34, projection.M44) = ((Far + Near) / depth, -2f * Far * Near / depth, 1f, 0f);
            return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted()) * projection;
        }
    }
}
