namespace Marigold.Engine.Maths;

/// <summary>Seeded random numbers: the same seed gives the same sequence on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>0..1, both included.</summary>
    public float Value() => (Next() >> 40) / 16777215f;

    /// <summary>Both bounds are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper bound is excluded; an empty range gives the lower.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability || probability >= 1f;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        float radius = MathF.Sqrt(1f - y * y);
        return new Vector3(radius * cos, y, radius * sin);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    // SplitMix64.
    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
