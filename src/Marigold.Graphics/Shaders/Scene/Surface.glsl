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

// Ground patterns run over any slope; built ones lie flat on floors and upright on walls and roofs.
vec2 patternPlace(vec3 position, vec3 normal, float pattern)
{
    vec2 upright = vec2(abs(normal.x) > abs(normal.z) ? position.z : position.x, position.y * (normal.y > 0.35 ? 1.7 : 1.0));
    vec2 built = abs(normal.y) > 0.96 ? position.xz : upright;
    return pattern < PATTERN_PAVING ? (position.xz + position.y * vec2(0.62, 0.78)) / 12.0 : built / 8.0;
}

#include "Windows.glsl"

void addWeather(inout Surface surface, vec3 position, float pattern, float grain)
{
    float level = saturate(surface.normal.y * 4.0 - 2.6);
    vec4 drift = noiseAt(position.xz / 61.0);
    if (wetness > 0.0)
    {
        float hard = pattern >= PATTERN_GRASS && pattern <= PATTERN_FOLIAGE ? 0.0 : level;

        // Under a clear sky everything has dried but the deepest puddles.
        float damp = wetness * saturate(overcast * 3.0);
        float pool = puddles * hard * saturate((drift.r + (0.5 - grain) * 0.3 - 0.92 + wetness * 0.16 + damp * 0.22) * 16.0);
        surface.albedo *= 1.0 - damp * (0.2 + 0.25 * level) - 0.25 * pool;
        surface.gloss = max(surface.gloss, max(damp * (0.25 + hard * (0.2 + 0.5 * drift.r)), pool * 0.96));
        surface.mirror += pool * 0.14;
        surface.wet = max(damp * hard * (0.1 + 0.7 * drift.r + (0.5 - grain) * 2.0), pool);
#if QUALITY >= 4
        vec2 cell = floor(position.xz * 0.8);
        vec3 drop = hash3(cell);
        vec2 outward = position.xz * 0.8 - cell - 0.3 - drop.xy * 0.4;
        float age = fract(time * 1.3 + drop.z);
        float ring = saturate(1.0 - abs(length(outward) - age * 0.3) * 24.0) * (1.0 - age) * damp;
        surface.normal.xz += outward * (ring * pool * 1.2);
        surface.emission += ambientSky * (ring * pool * 0.12);
#endif
    }
    if (snow > 0.0)
    {
        float trodden = pattern == PATTERN_ASPHALT ? 0.62 : 0.0;
        float depth = snow * (1.25 - trodden) - drift.r * 0.7 - drift.a * 0.35 + (0.5 - grain) * 0.6;
        float cover = saturate(depth * 3.5) * saturate(surface.normal.y * 3.5 - 1.0) * saturate(position.y + 1.6);

        // Leaves are lit as if they faced up on both sides, but from below no snow shows.
        cover *= saturate(dot(eye - position, surface.normal) * 0.5 + 1.0);
        surface.albedo = mix(surface.albedo, vec3(0.92, 0.95, 1.0) * (0.88 + 0.2 * drift.a), cover);
        surface.gloss *= 1.0 - cover;
        surface.wet *= 1.0 - cover;
        surface.metal *= 1.0 - cover;
    }
}

Surface surfaceHere(vec3 colour, vec3 normal)
{
    Surface surface = Surface(colour, normal, colour * vDetail.w, vNormal.w, vDetail.z, 0.04, 0.0);
#if !defined(SKINNED) && !defined(COATED)
    float pattern = vKind.x;
    float grain = 0.5;
    if (pattern == PATTERN_SHOP)
        addShop(surface, vDetail.xy);
    else if (pattern >= PATTERN_PANE)
        addWindows(surface, vDetail.xy, pattern);
    #if QUALITY >= 1
    else if (pattern > 0.0)
    {
        vec2 place = patternPlace(vPosition.xyz, normal, pattern);
        vec3 detail = texture(patterns, vec3(place, pattern), -0.8).rgb;
        grain = detail.g;
        surface.albedo *= detail * detail * 4.0;
        #if QUALITY >= 3
        float patchy = textureLod(patterns, vec3(place * 0.083, 0.0), 1.0).r - 0.5;
        surface.albedo *= 1.0 + patchy * (pattern == PATTERN_GRASS ? vec3(1.1, 0.6, 0.2) : vec3(pattern < PATTERN_PAVING ? 0.5 : 0.28));
        #endif
    }
    #endif
    #ifdef WEATHER
    if (vKind.y == 0.0)
        addWeather(surface, vPosition.xyz, pattern, grain);
    #endif
#endif
    return surface;
}
