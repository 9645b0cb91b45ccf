#include "Pass.glsl"
#include "Grade.glsl"

// Smooths edges, then lays reflections, occlusion and bloom over the picture, and grades it when the camera has a grade.
uniform sampler2D bloom;
uniform sampler2D occlusion;
uniform sampler2D reflections;

#if QUALITY >= 2
const int Strides = QUALITY >= 4 ? 4 : 2;

// Green stands in for brightness, with a little red so that brick against leaves still counts as an edge.
float level(vec4 colour) { return colour.g * 0.7 + colour.r * 0.3; }

// Walks both ways along an edge to where it steps to the next row, and blends across it by the share of the pixel it would cover.
vec3 smoothed()
{
    vec4 own = sourceBeside(ivec2(0));
    float centre = level(own);
    vec4 sides = vec4(
        level(sourceBeside(ivec2(-1, 0))), level(sourceBeside(ivec2(1, 0))),
        level(sourceBeside(ivec2(0, -1))), level(sourceBeside(ivec2(0, 1))));
    float lightest = max(max(max(sides.x, sides.y), max(sides.z, sides.w)), centre);
    float contrast = lightest - min(min(min(sides.x, sides.y), min(sides.z, sides.w)), centre);
    if (contrast < max(0.05, lightest * 0.12))
        return own.rgb;

    bool lying = abs(sides.z + sides.w - 2.0 * centre) >= abs(sides.x + sides.y - 2.0 * centre);
    vec2 steps = (lying ? sides.zw : sides.xy) - centre;
    bool backward = abs(steps.x) > abs(steps.y);
    float rise = backward ? steps.x : steps.y;
    vec2 along = lying ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    vec2 across = (texel - along) * (backward ? -1.0 : 1.0);

    vec2 reach = vec2(0.0);
    vec2 ends = vec2(0.0);
    vec2 going = vec2(1.0);

    // A loop of fixed length would be unrolled, and then run to its end for every pixel.
    int strides = texel.x > 0.0 ? Strides : 0;
    for (int i = 0; i < strides; i++)
    {
        reach += going * (1.0 + float(i * i) * 0.75);
        vec2 start = vUv + across * 0.5;
        ends = vec2(level(sourceAt(start - along * reach.x)), level(sourceAt(start + along * reach.y))) - centre - rise * 0.5;
        going *= step(abs(ends), vec2(abs(rise) * 0.25));
        if (going == vec2(0.0))
            break;
    }

    float nearer = reach.x < reach.y ? ends.x : ends.y;
    float cover = nearer * rise > 0.0 ? 0.5 - min(reach.x, reach.y) / (reach.x + reach.y) : 0.0;
    float speck = smoothstep(0.0, 1.0, abs(dot(sides, vec4(0.25)) - centre) / contrast);
    return sourceAt(vUv + across * max(cover, speck * speck * 0.6 + speck * 0.2)).rgb;
}
#else
vec3 smoothed() { return sourceBeside(ivec2(0)).rgb; }
#endif

vec4 reflectionAt(vec2 uv) { return textureLod(reflections, uv, 0.0); }

void main()
{
    vec3 colour = smoothed();
#ifdef REFLECTIONS
    float mirror = mirrorIn(sourceBeside(ivec2(0)).a);
    if (mirror > 0.0)
    {
        // These four taps cancel the two-by-two dither of the reflections exactly.
        vec2 a = texel * vec2(1.0);
        vec2 b = vec2(a.x, -a.y);
        vec4 mirrored = 0.25 * (reflectionAt(vUv + a) + reflectionAt(vUv - a) + reflectionAt(vUv + b) + reflectionAt(vUv - b));
        colour += (mirrored.rgb - colour * mirrored.a) * min(mirror * 1.3, 1.0);
    }
#endif
#ifdef OCCLUSION
    colour *= mix(vec3(0.42, 0.44, 0.52), vec3(1.0), textureLod(occlusion, vUv, 0.0).r);
#endif
#ifdef BLOOM
    colour = 1.0 - (1.0 - colour) * (1.0 - textureLod(bloom, vUv, 0.0).rgb * 0.85);
#endif
#ifdef GRADED
    colour = graded(colour);
#endif
    pixel = vec4(colour, 1.0);
}
