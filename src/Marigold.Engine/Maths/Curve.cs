namespace Marigold.Engine.Maths;

/// <summary>A value over time, straight between its keys and level beyond the first and last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return keys[i - 1].Value.Blend(keys[i].Value, time.FractionBetween(keys[i - 1].Time, keys[i].Time));
        }
        return keys[^1].Value;
    }
}
