namespace Marigold.Engine.Maths;

/// <summary>A value over time, straight between its keys and level beyond the first and last.</summary>
public abstract class Keyframes<T>(params (float Time, T Value)[] keys)
{
    public T At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Blend(keys[i - 1].Value, keys[i].Value, time.FractionBetween(keys[i - 1].Time, keys[i].Time));
        }
        return keys[^1].Value;
    }

    protected abstract T Blend(T from, T to, float share);
}

/// <summary>A number over time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Keyframes<float>(keys)
{
    protected override float Blend(float from, float to, float share) => from.Blend(to, share);
}

/// <summary>A colour over time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys) : Keyframes<Color>(keys)
{
    protected override Color Blend(Color from, Color to, float share) => from.Blend(to, share);
}
