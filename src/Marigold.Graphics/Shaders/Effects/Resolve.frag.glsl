#include "Pass.glsl"

// Smooths edges, then lays occlusion and bloom over the picture.
uniform sampler2D bloom;
uniform sampler2D occlusion;

vec3 smoothed()
{
    vec3 centre = sourceBeside(ivec2(0)).rgb;
#if QUALITY >= 2
    vec2 corner = texel * 0.5;
    vec4 around = vec4(
        luminance(sourceAt(vUv - corner).rgb), luminance(sourceAt(vUv + vec2(corner.x, -corner.y)).rgb),
        luminance(sourceAt(vUv + vec2(-corner.x, corner.y)).rgb), luminance(sourceAt(vUv + corner).rgb));
    float middle = luminance(centre);
    float darkest = min(min(min(around.x, around.y), min(around.z, around.w)), middle);
    float lightest = max(max(max(around.x, around.y), max(around.z, around.w)), middle);
    if (lightest - darkest > max(0.035, lightest * 0.09))
    {
        vec2 along = vec2(around.z + around.w - around.x - around.y, around.x + around.z - around.y - around.w);
        along /= length(along) + 1e-5;
        vec2 far = clamp(along / (min(abs(along.x), abs(along.y)) * 6.0 + 0.01), -1.6, 1.6) * texel * 1.6;
        vec3 narrow = (sourceAt(vUv + along * corner).rgb + sourceAt(vUv - along * corner).rgb) * 0.5;
        vec3 wide = (sourceAt(vUv + far).rgb + sourceAt(vUv - far).rgb) * 0.25 + narrow * 0.5;
        float wideness = luminance(wide);
        return wideness < darkest || wideness > lightest ? narrow : wide;
    }
#endif
    return centre;
}

void main()
{
    vec3 colour = smoothed();
#ifdef OCCLUSION
    colour *= mix(vec3(0.42, 0.44, 0.52), vec3(1.0), textureLod(occlusion, vUv, 0.0).r);
#endif
#ifdef BLOOM
    colour = 1.0 - (1.0 - colour) * (1.0 - textureLod(bloom, vUv, 0.0).rgb * 0.85);
#endif
    pixel = vec4(colour, 1.0);
}
