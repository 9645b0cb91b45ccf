#include "Noise.glsl"

// Paints one layer of the sprites: red is how lit a texel is, green how white, blue how much heat it shows, alpha how dense.
in vec2 vUv;
out vec4 pixel;
uniform float layer;

// As smoothstep, which GLSL leaves undefined when the edges fall.
float ease(float from, float to, float x) { return smoothstep(0.0, 1.0, (x - from) / (to - from)); }

// A heap of round puffs on a flat base, lit from above.
vec3 cumulus(vec2 p, float rough)
{
    float density = 0.0;
    float light = 0.8;
    int puffs = layer >= SPRITE_CLOUD ? 44 : 0;
    for (int i = 0; i < puffs; i++)
    {
        vec3 luck = hash3(vec2(i, layer) * 7.0 + 3.0);
        float height = 1.0 - float(i) / float(puffs);
        float x = (fract(float(i) * 0.618 + luck.x * 0.1) - 0.5) * 1.5;
        float tall = 1.0 - abs(x) * 1.2;
        float radius = (0.15 + 0.17 * luck.z) * (0.55 + 0.6 * tall);
        float y = -0.48 + height * height * tall * (0.35 + 0.3 * luck.y + 0.5 * hash(vec2(floor(x * 3.0), layer)));
        vec2 offset = (p - vec2(x, y)) * vec2(1.0, 0.62) / radius;
        float puff = saturate(1.0 - length(offset) + rough * 0.75);
        density += puff * puff * puff;

        // Each puff is laid over those before it, bright on its crown and shaded beneath.
        light = mix(light, 0.5 + 0.6 * dot(offset, vec2(0.35, 0.85)), ease(0.02, 0.3, puff) * 0.8);
    }
    float shade = saturate(light * 0.62 + (p.y + 0.5) * 0.7 + rough * 0.25);
    return vec3(shade, 0.0, ease(0.0, 0.03, density) * ease(-0.62, -0.4, p.y + rough * 0.2));
}

// Lumps upon lumps, lit from above. The fire inside shows most toward the middle and in the folds between the lumps.
vec4 fireball(vec2 p)
{
    vec2 uv = vUv + (vec2(clouds(vUv, 5.0), clouds(vUv + 0.5, 5.0)) - 0.5) * 0.07;
    float lumps = 1.0 - 0.72 * pebbles(uv, 4.0, 0.9).x - 0.36 * pebbles(uv, 9.0, 0.9).x;
    vec2 higher = uv + vec2(0.0, 0.03);
    float slope = lumps - (1.0 - 0.72 * pebbles(higher, 4.0, 0.9).x - 0.36 * pebbles(higher, 9.0, 0.9).x);
    float grain = clouds(vUv + 0.2, 10.0) - 0.5;
    float body = 1.0 - length(p) + (lumps - 0.7) * 0.36 + grain * 0.1;
    float heat = 0.3 + 0.62 * ease(0.0, 0.75, body) + (0.55 - lumps) * 0.62 + grain * 0.4 - p.y * 0.08;
    return vec4(saturate(0.3 + p.y * 0.35 + lumps * 0.45 + slope * 2.0), 0.0, saturate(heat), ease(0.02, 0.26, body));
}

vec3 shape(vec2 p, float r)
{
    float rough = clouds(vUv + layer * 0.13, 6.0) - 0.5;
    float soft = saturate(1.0 - r);
    float angle = atan(p.y, p.x);
    vec3 cell = pebbles(vUv + rough * 0.08, 5.0, 0.9);

    if (layer >= SPRITE_CLOUD)
        return cumulus(p, rough);
    if (layer == SPRITE_SMOKE)
        return vec3(saturate(0.85 + p.y * 0.3 - cell.x * 0.42 + rough * 0.6), 0.0, ease(0.06, 0.72, soft + rough * 0.55 - cell.x * 0.17));
    if (layer == SPRITE_FLAME)
    {
        float body = soft + rough * 0.9 - cell.x * 0.22;
        return vec3(saturate(0.35 + body * 1.5), ease(0.35, 1.0, body) * 0.3, ease(0.04, 0.5, body));
    }
    if (layer == SPRITE_SPARK)
        return vec3(1.0, soft * soft * 0.8, ease(0.0, 0.7, soft));
    if (layer == SPRITE_CHIP)
    {
        float outline = max(max(dot(p, vec2(0.9, 0.6)), dot(p, vec2(-1.1, 0.5))), max(dot(p, vec2(0.5, -1.0)), dot(p, vec2(-0.8, -0.9))));
        return vec3(p.x * 0.5 + p.y > 0.1 ? 1.0 : 0.5, 0.0, ease(0.72, 0.68, outline));
    }
    if (layer == SPRITE_RING)
        return vec3(1.0, 0.0, ease(0.55, 0.88, r) * ease(0.98, 0.88, r) * (0.85 + rough));
    if (layer == SPRITE_DROP)
        return vec3(1.0, 0.0, ease(0.0, 0.45, soft));
    if (layer == SPRITE_FLARE)
    {
        float streak = saturate(1.0 - abs(p.y) * 16.0) * soft * soft * 0.45;
        return vec3(1.0, ease(0.8, 1.0, soft) * 0.7, soft * soft * 0.25 + soft / (1.0 + r * r * 45.0) + streak);
    }
    if (layer == SPRITE_BOX)
        return vec3(1.0, 0.0, ease(0.5, 0.08, length(max(abs(p) - vec2(0.5, 0.58), 0.0) * vec2(1.0, 1.2))));
    if (layer == SPRITE_BEAM)
    {
        float across = saturate(1.0 - abs(p.x) / (0.22 + 0.78 * vUv.y));
        return vec3(1.0, 0.0, ease(0.0, 0.8, across) * ease(0.0, 0.16, vUv.y) * (1.0 - vUv.y) * (1.0 - vUv.y * 0.5));
    }
    if (layer == SPRITE_BULLETHOLE)
        return vec3(ease(0.25, 0.4, r), 0.0, max(ease(0.36, 0.3, r), 0.55 * ease(0.2, 0.6, soft + rough + 0.1 * sin(angle * 7.0))));
    if (layer == SPRITE_SCORCH)
        return vec3(r, 0.0, ease(0.08, 0.75, soft + rough * 0.5 + 0.06 * sin(angle * 13.0) * r));
    if (layer == SPRITE_MOON)
    {
        float face = ease(0.3, 0.285, r);
        float seas = ease(0.03, -0.09, rough) * 0.3 + ease(0.16, 0.3, length(p - vec2(0.05, 0.03))) * 0.15;
        return vec3(1.0 - seas * face * 1.3, 0.12 * face, max(face, soft * soft * soft * 0.6));
    }
    return vec3(1.0, 0.0, soft * soft * (3.0 - 2.0 * soft));
}

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    if (layer == SPRITE_LINE)
    {
        pixel = vec4(1.0, 0.0, 0.0, ease(1.0, 0.75, length(p)));
        return;
    }
    if (layer == SPRITE_FIREBALL)
    {
        pixel = fireball(p);
        return;
    }
    vec3 texel = shape(p, length(p));
    pixel = vec4(texel.xy, 0.0, texel.z * ease(1.0, 0.95, max(abs(p.x), abs(p.y))));
}
