#include "Hash.glsl"

struct Surface
{
    vec3 albedo;
    vec3 normal;
    vec3 emission;
    float gloss;
    float metal;
    float mirror;  // reflectance face on
    float wet;     // how well it mirrors the street
};

// Ground patterns run over any slope; built ones lie flat on floors and upright on walls and roofs. Leaves are laid
// from whichever side a crown faces, since laid from above they would run down its flanks in streaks.
vec2 patternPlace(vec3 position, vec3 normal, float pattern)
{
    vec2 upright = vec2(abs(normal.x) > abs(normal.z) ? position.z : position.x, position.y * (normal.y > 0.35 ? 1.7 : 1.0));
    vec2 built = abs(normal.y) > (pattern == PATTERN_FOLIAGE ? 0.6 : 0.96) ? position.xz : upright;
    if (pattern == PATTERN_FOLIAGE)
        return built / 5.0;
    return pattern < PATTERN_PAVING ? (position.xz + position.y * vec2(0.62, 0.78)) / 12.0 : built / 8.0;
}

#include "Windows.glsl"

#include "Weather.glsl"

// Gives the brightness of the pattern, about 0.5, which is low in joints and cracks.
float addPattern(inout Surface surface, float pattern)
{
    vec2 place = patternPlace(vPosition.xyz, surface.normal, pattern);
    vec3 detail = texture(patterns, vec3(place, pattern), -0.8).rgb;
    vec3 albedo = surface.albedo * detail * detail * 4.0;
#if QUALITY >= 3
    float patchy = textureLod(patterns, vec3(place * 0.083, 0.0), 1.0).r - 0.5;
    albedo *= 1.0 + patchy * (pattern == PATTERN_GRASS ? vec3(1.1, 0.6, 0.2) : vec3(pattern < PATTERN_PAVING ? 0.5 : 0.28));
#endif
    bool applies = pattern > 0.0 && pattern < PATTERN_PANE;
    surface.albedo = applies ? albedo : surface.albedo;
    return applies ? detail.g : 0.5;
}

Surface surfaceHere(vec3 colour, vec3 normal)
{
    Surface surface = Surface(colour, normal, colour * vDetail.w, vNormal.w, vDetail.z, 0.04, 0.0);
    float pattern = vKind.x;
    float grain = 0.5;
#ifdef PATTERNED
    grain = addPattern(surface, pattern);
#endif
#ifdef SHOP
    if (pattern == PATTERN_SHOP)
        addShop(surface, vDetail.xy);
#endif
#ifdef GLAZED
    if (pattern >= PATTERN_PANE && pattern != PATTERN_SHOP)
        addWindows(surface, vDetail.xy, pattern);
#endif
#if !defined(SKINNED) && !defined(COATED)
    if (vKind.y == 0.0)
        addWeather(surface, vPosition.xyz, pattern, grain);
#endif
    return surface;
}
