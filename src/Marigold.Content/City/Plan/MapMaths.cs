namespace Marigold.Content.City;

/// <summary>Helpers for map points, whose X is the world's x (east) and whose Y is the world's z (north).</summary>
public static class MapMaths
{
    /// <summary>The direction a quarter turn to the right.</summary>
    public static Vector2 Rightward(this Vector2 direction) => new(direction.Y, -direction.X);

    public static float Heading(this Vector2 direction) => direction.AtHeight(0).Heading();

    public static Vector2 Toward(float yaw) => new(MathF.Sin(yaw * Scalar.ToRadians), MathF.Cos(yaw * Scalar.ToRadians));

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>How far along each of two segments they meet, ends included; null when they do not.</summary>
    public static (float First, float Second)? Meeting(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        const float Slack = 1e-4f;
        var turn = Cross(b - a, d - c);
        if (MathF.Abs(turn) < 1e-3f)
            return null;

        var first = Cross(c - a, d - c) / turn;
        var second = Cross(c - a, b - a) / turn;
        return first is >= -Slack and <= 1 + Slack && second is >= -Slack and <= 1 + Slack ? (first, second) : null;
    }
}
