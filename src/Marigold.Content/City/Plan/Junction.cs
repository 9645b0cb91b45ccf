namespace Marigold.Content.City;

/// <summary>A point where roads meet.</summary>
public sealed class Junction(Vector2 position)
{
    const float KerbRadius = 10f;
    const float NearlyStraight = 145f;

    public Vector2 Position { get; } = position;

    /// <summary>The ways out, anticlockwise.</summary>
    public List<Arm> Arms { get; } = [];

    public Arm LeftOf(Arm arm) => Arms[(Arms.IndexOf(arm) + 1) % Arms.Count];

    public static Vector2 Bearing(Arm arm) => (arm.Line.At(20) - arm.Line.Start).Normalized();

    /// <summary>Orders the arms and sets each back far enough for a rounded kerb on both its sides.</summary>
    internal void Shape()
    {
        Arms.Sort((a, b) => Bearing(b).Heading().CompareTo(Bearing(a).Heading()));
        foreach (var arm in Arms)
        {
            var left = LeftOf(arm);
            var degrees = (Bearing(arm).Heading() - Bearing(left).Heading()).Wrap(360);
            if (degrees > NearlyStraight)
                continue;

            arm.Setback = MathF.Max(arm.Setback, Clearance(arm, left, degrees * Scalar.ToRadians));
            left.Setback = MathF.Max(left.Setback, Clearance(left, arm, degrees * Scalar.ToRadians));
        }
    }

    static float Clearance(Arm arm, Arm other, float angle) =>
        (other.Kind.HalfWidth + arm.Kind.HalfWidth * MathF.Cos(angle)) / MathF.Sin(angle) + KerbRadius / MathF.Tan(angle / 2);
}
