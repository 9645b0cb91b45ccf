namespace Marigold.Engine.Rendering;

/// <summary>How a surface takes the light. Every vertex has its own, so one mesh in one material can be brick, glass and neon.</summary>
/// <param name="Gloss">0 matte to 1 mirror smooth.</param>
/// <param name="Metal">0 to 1.</param>
/// <param name="Glow">Light given off in the surface's colour at all hours; 1 looks lit, 3 blooms.</param>
/// <param name="NightGlow">The same, while the city's lights are on.</param>
/// <param name="Indoors">Evenly lit by the room at all hours, out of the sun and the weather.</param>
public readonly record struct Surface(
    float Gloss = 0f, float Metal = 0f, float Glow = 0f, float NightGlow = 0f, Pattern Pattern = Pattern.None, bool Indoors = false)
{
    public const float MaxGlow = 8f;
}
