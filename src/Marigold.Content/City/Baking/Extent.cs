namespace Marigold.Content.City;

/// <summary>A stretch along one axis, written as a pair.</summary>
readonly record struct Extent(float From, float To)
{
    public float Middle => (From + To) / 2;
    public float Size => To - From;

    public static implicit operator Extent((float From, float To) ends) => new(MathF.Min(ends.From, ends.To), MathF.Max(ends.From, ends.To));

    public static Extent Around(float middle, float size) => new(middle - size / 2, middle + size / 2);

    public static Extent Wide(float size) => Around(0, size);

    public Extent Grown(float margin) => new(From - margin, To + margin);

    /// <summary>As many equal parts as come nearest to the asked size, and at least one.</summary>
    public Extent[] Split(float size)
    {
        var count = Math.Max(1, (Size / size).RoundToInt());
        var (from, step) = (From, Size / count);
        return [.. Enumerable.Range(0, count).Select(i => new Extent(from + i * step, from + (i + 1) * step))];
    }

    /// <summary>The ends of the parts of <see cref="Split"/>, first and last included.</summary>
    public IEnumerable<float> Marks(float spacing) => Split(spacing).Select(part => part.From).Append(To);
}
