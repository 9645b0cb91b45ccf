#include "Air.glsl"
#include "Lights.glsl"
#include "MeshInputs.glsl"
#include "Sea.glsl"

void main()
{
    vec3 ray = vPosition.xyz - eye;
    float range = length(ray);
    ray /= range;
    vec2 place = vPosition.xz;

    vec4 swell = noiseAt(place * vec2(0.006, 0.011) + time * vec2(0.004, 0.011));
    vec2 slope = swell.gb - 0.5;
    float froth = swell.a;
#if QUALITY >= 2
    vec4 ripple = noiseAt(place.yx * vec2(0.033, 0.021) - time * vec2(0.023, 0.012));
    slope += (ripple.bg - 0.5) * 0.8;
    froth = ripple.a;
#endif
    slope *= 0.42 + wind * 0.4;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    // The waterline breathes in and out, and breakers roll toward it.
    float depth = vDetail.x - 0.22 - 0.2 * sin(time * 0.9 + swell.r * 7.0);
    float breaker = fract(depth * 0.55 + time * 0.14 + swell.r * 1.3);
    float foam = saturate((0.42 - depth + (froth - 0.5) * 0.9) * 6.0);
    foam = max(foam, saturate((froth * 1.3 - breaker * 2.6 - depth * 0.17) * 5.0) * saturate(breaker * 30.0) * 0.85);
    foam = max(foam, saturate((swell.r * froth - 0.62 + wind * 0.2) * 9.0) * 0.6);

    vec3 body = mix(mix(Shallows, Shelf, saturate(depth / 4.5)), Deep, saturate(depth / 12.0 - 0.3)) * (0.8 + 0.4 * swell.r);
    vec3 sun = sunLight * sunVisibility(vPosition.xyz, vec3(0.0, 1.0, 0.0));
    vec3 falling = ambientSky + sun * saturate(dot(normal, toLight) * 0.7 + 0.1) + lampLight(vPosition.xyz, normal);

    float fresnel;
    float miss = 1.0 - saturate(dot(normal, normalize(toLight - ray)));
    vec3 glitter = sun * (3.0 / (1.0 + miss * miss * 1.5e6) + 0.12 / (1.0 + miss * miss * 3e3)) * (1.0 - overcast);
    vec3 light = mix(seaLight(body * falling, ray, normal, fresnel) + glitter, falling * 0.85, foam);

    float alpha = saturate(depth * 12.0) * saturate(0.38 + depth * 0.24 + foam + fresnel) * saturate((1.0 - range / farClip) * 5.0);
    pixel = vec4(develop(mix(light, hazeToward(ray), fogAt(range))), 1.0) * alpha;
}
