namespace Marigold.Engine.Maths;

/// <summary>A colour over time, straight between its keys and level beyond the first and last.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return keys[i - 1].Color.Blend(keys[i].Color, time.FractionBetween(keys[i - 1].Time, keys[i].Time));
        }
        return keys[^1].Color;
    }
}
