namespace Marigold.Engine.Maths;

/// <summary>The game's space on top of System.Numerics: x right, y up, z forward. Nothing here gives NaN for a zero vector.</summary>
public static class Vectors
{
    const float Tiny = 1e-12f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>The point as seen on a map.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>A map point lifted into the world.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector3 Blend(this Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, fraction.Clamp01());

    public static Vector2 Blend(this Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, fraction.Clamp01());

    public static Vector3 MoveToward(this Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
    }

    public static Vector3 Spring(this Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float elapsed) => new(
        from.X.Spring(to.X, ref velocity.X, smoothTime, elapsed),
        from.Y.Spring(to.Y, ref velocity.Y, smoothTime, elapsed),
        from.Z.Spring(to.Z, ref velocity.Z, smoothTime, elapsed));

    public static Vector3 ClampLength(this Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    /// <summary>The part of the vector that lies in the plane with this normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal)
    {
        Vector3 unit = normal.Normalized();
        return v - unit * Vector3.Dot(v, unit);
    }

    /// <summary>The angle between two directions, 0..180.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.ToDegrees;

    /// <summary>The angle between two directions, positive when the turn is positive about the axis (to the right, about up).</summary>
    public static float SignedAngleTo(this Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(Vector3.Cross(from, to), axis) < 0f ? -from.AngleTo(to) : from.AngleTo(to);

    /// <summary>The yaw that faces along the vector, -180..180.</summary>
    public static float Heading(this Vector3 v) => MathF.Atan2(v.X, v.Z) * Scalar.ToDegrees;

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 v) =>
        Vector3.Cross(MathF.Abs(v.Normalized().Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, v).Normalized();

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);
}
