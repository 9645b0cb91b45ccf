namespace Marigold.Engine.Animation;

/// <summary>Bends an arm or a leg so that its end reaches a point.</summary>
public static class TwoBoneIk
{
    const float Tiny = 1e-4f;

    /// <summary>The upper bone's rotation in the space of the arguments, and the lower bone's relative to it.</summary>
    /// <param name="reach">From the shoulder or hip to the wanted wrist or ankle. Out of range, the limb points that way.</param>
    /// <param name="pole">The direction in which the elbow or knee should stick out.</param>
    /// <param name="isLeg">Knees fold backwards, elbows forwards.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(Vector3 reach, Vector3 pole, float upperLength, float lowerLength, bool isLeg)
    {
        var length = reach.Length();
        var along = length > Tiny ? reach / length : -Vector3.UnitY;
        var distance = Math.Clamp(length, MathF.Abs(upperLength - lowerLength) + Tiny, upperLength + lowerLength - Tiny);
        var outward = Across(pole, along);

        var opening = AngleBetweenSides(upperLength, distance, lowerLength);
        var fold = MathF.PI - AngleBetweenSides(upperLength, lowerLength, distance);
        var (sine, cosine) = MathF.SinCos(opening);
        var y = -(along * cosine + outward * sine);
        var z = (outward * cosine - along * sine) * (isLeg ? 1 : -1);
        var x = Vector3.Cross(y, z);

        var upper = Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        return (upper, Quaternion.CreateFromAxisAngle(Vector3.UnitX, isLeg ? fold : -fold));
    }

    static float AngleBetweenSides(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));

    static Vector3 Across(Vector3 pole, Vector3 along)
    {
        var across = pole - along * Vector3.Dot(pole, along);
        if (across.LengthSquared() < Tiny * Tiny)
            across = Vector3.Cross(along, MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(across);
    }
}
