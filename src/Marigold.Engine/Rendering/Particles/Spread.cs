namespace Marigold.Engine.Rendering;

/// <summary>A number drawn anew for each particle. Write one number, or a pair for a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Draw(Dice dice) => dice.Range(Min, Max);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
