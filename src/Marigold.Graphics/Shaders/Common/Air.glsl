#include "View.glsl"
#include "Colour.glsl"
#include "Marks.glsl"

// The haze glows on the side of the sun.
vec3 hazeToward(vec3 direction)
{
    float facing = saturate(dot(direction, toSun) * 0.6 + 0.4);
    facing *= facing;
    return fogColor + sunHaze * facing * facing;
}

// The sky without sun, stars or clouds. It meets the fog at the horizon, so the far sea has no edge.
vec3 skyToward(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float low2 = low * low;
    float low4 = low2 * low2;
    float low16 = low4 * low4 * low4 * low4;
    return mix(mix(zenith, horizon, low4), hazeToward(direction), low16) + sunHaze * (0.25 * saturate(dot(direction, toSun)) * (low4 - low16));
}

float fogAt(float range)
{
    float depth = range * fogDensity;
    return 1.0 - 1.0 / (1.0 + depth * (0.35 + depth * (0.9 + depth * depth * 0.5)));
}

vec3 develop(vec3 light) { return toDisplay(mix(light, filmic(light), toneMapping)); }

float markFor(vec3 brilliance, float mirror)
{
    float glow = marksGlow * saturate((max(brilliance.r, max(brilliance.g, brilliance.b)) - 0.9) * 0.7);
    return glow > 0.0 ? Glow * (1.0 - glow) : mix(1.0, Mirror, mirror * marksMirrors);
}
