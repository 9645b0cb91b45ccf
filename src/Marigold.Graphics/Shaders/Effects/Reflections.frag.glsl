#include "Pass.glsl"
#include "Depth.glsl"

// Finds, in the picture itself, what wet streets and water mirror. Where it finds nothing, the sky's reflection stays.
uniform sampler2DArray patterns;

const int Steps = 15;
const int Refinements = 3;
const float StepGrowth = 1.5;
const float SeaBelow = -0.8;

vec2 placeOf(vec4 clip) { return clip.xy / clip.w * 0.5 + 0.5; }

void main()
{
    pixel = vec4(0.0);
    float mirror = mirrorIn(texelFetch(source, ivec2(gl_FragCoord.xy) * 2, 0).a);
    if (mirror < 0.02)
        return;

    vec3 ray = rayThrough(vUv);
    vec3 point = eye + ray * distanceAt(vUv);
    ray = normalize(ray);
    bool isSea = point.y < SeaBelow;
    vec2 ripple = textureLod(patterns, vec3(point.xz * (isSea ? 0.028 : 0.3) + time * 0.017, 0.0), 1.0).gb - 0.5;
    float dither = fract(dot(vec2(ivec2(gl_FragCoord.xy) & 1), vec2(0.5, 0.75)));

    // Rough wet ground draws lights out into long streaks.
    vec3 onward = reflect(ray, normalize(vec3(ripple * (isSea ? 0.075 : 0.008), 1.0).xzy));
    onward.y = abs(onward.y) * (1.0 + (dither - 0.4) * 0.55 * (1.0 - mirror));
    vec4 start = viewProjection * vec4(point, 1.0);
    vec4 heading = viewProjection * vec4(onward, 0.0);

    float near = 0.0;
    float far = 0.7 + dither * 0.35;
    bool found = false;

    // Loops of fixed length would be unrolled, and then run to their ends for every pixel.
    int steps = mirror > 0.0 ? Steps : 0;
    for (int i = 0; i < steps; i++)
    {
        vec4 probe = start + heading * far;
        vec2 uv = placeOf(probe);
        float behind = probe.w - distanceAt(uv);
        found = behind > 0.0 && behind < far * 0.55 + 0.5;
        if (found || uv.y > 1.0)
            break;
        near = far;
        far *= StepGrowth;
    }
    if (!found)
        return;

    for (int i = 0; i < min(Refinements, steps); i++)
    {
        float middle = (near + far) * 0.5;
        vec4 probe = start + heading * middle;
        if (probe.w > distanceAt(placeOf(probe)))
            far = middle;
        else
            near = middle;
    }

    vec2 uv = placeOf(start + heading * far);
    vec3 colour = sourceAt(uv).rgb;
    float grazing = 1.0 + ray.y;
    float strength = (0.2 + 0.5 * grazing * grazing * grazing + 0.25 * luminance(colour * colour) * lamplight) * saturate((1.0 - uv.y) * 7.0);
    pixel = vec4(colour * (isSea ? vec3(0.72, 0.86, 0.88) : vec3(0.92)), 1.0) * strength;
}
