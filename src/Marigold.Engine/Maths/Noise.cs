using System.Runtime.CompilerServices;

namespace Marigold.Engine.Maths;

/// <summary>Smooth, repeatable noise.</summary>
/// <remarks>Compiled fully from the first call, as <see cref="Scalar"/> is: the island's ground is made of it while the world loads.</remarks>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, with features about one unit wide.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Perlin(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float u = x - cellX, v = y - cellY;
        float near = Slope(cellX, cellY, u, v).Blend(Slope(cellX + 1, cellY, u - 1f, v), Fade(u));
        float far = Slope(cellX, cellY + 1, u, v - 1f).Blend(Slope(cellX + 1, cellY + 1, u - 1f, v - 1f), Fade(u));
        return (0.5f + 0.6f * near.Blend(far, Fade(v))).Clamp01();
    }

    /// <summary>Several octaves of <see cref="Perlin"/>, each twice as fine and half as strong, in 0..1.</summary>
    public static float Layered(float x, float y, int octaves)
    {
        float sum = 0f, total = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            float frequency = 1 << octave;
            sum += Perlin(x * frequency + octave * 17.3f, y * frequency) / frequency;
            total += 1f / frequency;
        }
        return sum / total;
    }

    /// <summary>A fixed random value in 0..1 for a grid cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y)
    {
        uint h = (uint)x * 0x85EBCA6B ^ (uint)y * 0xC2B2AE35 + 0x27D4EB2F;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return ((h ^ h >> 15) >> 8) / 16777215f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Slope(int cellX, int cellY, float u, float v) =>
        (Hash(cellX, cellY) * 2f - 1f) * u + (Hash(cellY + 7919, cellX) * 2f - 1f) * v;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
}
