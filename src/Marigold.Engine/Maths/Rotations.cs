namespace Marigold.Engine.Maths;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch is nose down, and <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Scalar.ToRadians);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.ToRadians).Normalized();

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.UnitY);

        /// <summary>The rotation whose z axis is <paramref name="forward"/>; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized();
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized();
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized(), b = to.Normalized();
            float cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f ? new Quaternion(a.Perpendicular(), 0f) : new Quaternion(Vector3.Cross(a, b), 1f + cosine).Normalized();
        }

        // Written out because the library's version leaves rounding dust in a zero vector, and dust is enough to wake a body.
        public static Vector3 operator *(Quaternion rotation, Vector3 v)
        {
            Vector3 axis = rotation.AsVector4().AsVector3();
            Vector3 twice = 2f * Vector3.Cross(axis, v);
            return v + rotation.W * twice + Vector3.Cross(axis, twice);
        }
    }

    public static Quaternion Normalized(this Quaternion q) => q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;

    public static Quaternion Inverted(this Quaternion q) => Quaternion.Conjugate(q);

    /// <summary>Normalised linear interpolation, the short way round.</summary>
    public static Quaternion Blend(this Quaternion from, Quaternion to, float fraction)
    {
        float t = fraction.Clamp01();
        return (from * (1f - t) + to * (Quaternion.Dot(from, to) < 0f ? -t : t)).Normalized();
    }

    /// <summary>Interpolation at an even angular speed.</summary>
    public static Quaternion BlendEvenly(this Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from, to, fraction.Clamp01()).Normalized();

    public static Quaternion MoveToward(this Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = from.AngleTo(to);
        return angle <= maxDegrees ? to : from.BlendEvenly(to, maxDegrees / angle);
    }

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        Quaternion turn = to * from.Inverted();
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
    }

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized());
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Straight up or down, yaw and roll are the same turn: yaw takes all of it.
        bool vertical = level < 1e-4f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(InCircle(pitch), InCircle(yaw), InCircle(roll));

        static float InCircle(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : (radians * Scalar.ToDegrees).Wrap(360f);
    }
}
