void addRipples(inout Surface surface, vec2 place, float pool)
{
    vec2 cell = floor(place);
    vec3 drop = hash3(cell);
    vec2 outward = place - cell - 0.3 - drop.xy * 0.4;
    float age = fract(time * 1.3 + drop.z);
    float ring = saturate(1.0 - abs(length(outward) - age * 0.3) * 24.0) * (1.0 - age) * damp * pool;
    surface.normal.xz += outward * (ring * 1.2);
    surface.emission += ambientSky * (ring * 0.12);
}

void addPuddles(inout Surface surface, vec3 position, float pattern, float grain, float lie)
{
    float hard = pattern >= PATTERN_GRASS && pattern <= PATTERN_FOLIAGE ? 0.0 : 1.0;
    float pool = puddles * hard * saturate((lie + (0.5 - grain) * 0.3 - 0.92 + wetness * 0.16 + damp * 0.22) * 16.0);
    surface.albedo *= 1.0 - 0.35 * pool;
    surface.gloss = max(surface.gloss, max(damp * (0.25 + hard * (0.2 + 0.5 * lie)), pool * 0.96));
    surface.mirror += pool * 0.14;
    surface.wet = max(damp * hard * (0.1 + 0.7 * lie + (0.5 - grain) * 2.0), pool);
#if defined(RAINING) && QUALITY >= 3
    addRipples(surface, position.xz * 0.8, pool);
#endif
}

void addSnow(inout Surface surface, vec3 position, float pattern, float grain, vec4 drift)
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

void addWeather(inout Surface surface, vec3 position, float pattern, float grain)
{
    surface.albedo *= 1.0 - damp * (0.2 + 0.25 * saturate(surface.normal.y * 4.0 - 2.6));
    vec4 drift = textureLod(patterns, vec3(position.xz / 61.0, 0.0), 0.0);
#ifdef PUDDLES
    addPuddles(surface, position, pattern, grain, drift.r);
#endif
#ifdef SNOWY
    addSnow(surface, position, pattern, grain, drift);
#endif
}
