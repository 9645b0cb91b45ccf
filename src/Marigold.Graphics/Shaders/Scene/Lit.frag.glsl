#include "Air.glsl"
#include "Lights.glsl"
#include "MeshInputs.glsl"
#include "Surface.glsl"

const vec3 RoomLight = vec3(1.0, 0.9, 0.76);
const vec3 RoomBounce = vec3(0.74, 0.76, 0.82);

uniform vec4 clearCoat;  // strength, thickness
uniform vec4 emission;
uniform samplerCube _Cube;

// The sky over a made-up skyline: enough to give paint and glass something to slide across.
vec3 surroundings(vec3 direction, float gloss)
{
#ifdef MIRRORED
    return toLinear(texture(_Cube, direction).rgb) * 1.25;
#else
    vec3 street = ambientGround * 0.55 + ambientSky * 0.08;
    #if QUALITY >= 3
    vec2 blocks = abs(fract(direction.xz * vec2(2.3, 3.1)) - 0.5);
    float skyline = 0.03 + 0.07 * saturate(blocks.x * 16.0 - 4.0) + 0.06 * saturate(blocks.y * 16.0 - 4.5);
    #else
    float skyline = 0.06;
    #endif
    float sky = saturate((direction.y - skyline) * (2.0 + 40.0 * gloss * gloss * gloss) + 0.5);
    vec3 above = skyToward(direction);
    #if QUALITY >= 3
    vec2 wisps = abs(fract(direction.xz * 1.1 + direction.y * vec2(1.7, -1.2)) - 0.5);
    above = mix(above, fogColor * 1.5, saturate((wisps.x + wisps.y - 0.52) * 5.0) * 0.7 * (1.0 - overcast));
    #endif
    return mix(street + fogColor * 0.16 * saturate(1.0 + direction.y * 4.0), above * 1.15, sky) * reflectivity;
#endif
}

float highlight(float alignment, float gloss)
{
    float rough = (1.04 - gloss) * (1.04 - gloss) + 0.02;
    float spread = alignment * alignment * (rough * rough - 1.0) + 1.0;
    return min(0.25 * rough * rough / (spread * spread), 90.0);
}

// The sun in a lacquer or a pane, which are too smooth for the lobe above: it would spread a disc of flat white across a
// windscreen, and a stroke of it across each pane of a tower that is set at a slightly different angle. A point of about a
// degree carries the glare, and a faint rim softens its edge.
float glint(float alignment)
{
    float off = 1.0 - alignment;
    return 40.0 * exp(-off * 26000.0) + 3.0 * exp(-off * 1500.0);
}

void main()
{
    vec3 ray = vPosition.xyz - eye;
    float range = length(ray);
#if defined(SKINNED) || defined(WORN)
    // A person close to the lens, and what he wears, is thinned out in a fine, still screen pattern rather than filling the picture.
    float kept = saturate(range / max(figureFade, 1e-4) * 2.0 - 1.0);
    if (figureFade > 0.0 && kept < 1.0 && kept <= fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))))
        discard;
#endif
    vec4 colour = baseColour();
    ray /= range;
    vec3 face = normalize(gl_FrontFacing ? vNormal.xyz : -vNormal.xyz);
    Surface surface = surfaceHere(colour.rgb, face);
    vec3 normal = surface.normal;
    float open = vPosition.w;
    float edge = 1.0 - saturate(-dot(normal, ray));

    float facing = dot(normal, toLight);
    vec3 sun = vec3(0.0);

    // Shade is warmed by the sunlit fronts across the street, most of all on walls that face them.
    vec3 ambient = mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5) * (1.0 + 0.06 * normal.z);
    ambient *= 1.0 - 0.2 * (1.0 - abs(normal.y)) * saturate(1.0 - vPosition.y / 22.0);
    ambient += sunLight * (0.065 - 0.035 * normal.y - 0.05 * dot(normal.xz, toLight.xz));
    if (vKind.y > 0.0)
        // Warm from the lamps overhead and cooler where only the bounce off the floor and walls reaches, so that no two
        // walls of a room are the same shade.
        ambient = mix(RoomBounce, RoomLight, saturate(0.55 + 0.45 * normal.y + dot(normal.xz, vec2(0.2, -0.14))))
            * (0.84 + dot(normal, vec3(0.17, 0.14, -0.09)));
    else if (facing > 0.0)
        sun = sunLight * (sunVisibility(vPosition.xyz, face) * facing * (1.12 - 0.12 * facing) * (0.35 + 0.65 * open));
    ambient += lampLight(vPosition.xyz, normal);
#if defined(SKINNED) || defined(COATED)
    // In shade and at night, a soft light from over the viewer's shoulder and a rim of sky keep people and vehicles rounded.
    float fill = saturate(dot(normal, vec3(-0.6 * ray.x - 0.5 * ray.z, 0.62, -0.6 * ray.z + 0.5 * ray.x)));
    ambient *= 0.92 + 0.75 * fill * fill / (1.0 + 3.0 * sun.g) + 0.7 * edge * edge * edge;
#endif

    vec3 light = surface.albedo * (ambient * open + sun) * (1.0 - surface.metal * 0.7);
    vec3 shine = vec3(0.0);
    float fresnel = 0.0;
#ifdef GLOSSY
    float gloss = surface.gloss;
    float grazing = edge * edge * edge * edge;
    float alignment = saturate(dot(normal, normalize(toLight - ray)));
    vec3 around = vKind.y > 0.0 ? ambient * 0.6 : surroundings(reflect(ray, normal), gloss);
    fresnel = (surface.mirror + 0.6 * grazing * gloss) * saturate(gloss * 1.6 - 0.35);
    float peak = gloss > 0.9 ? glint(alignment) : highlight(alignment, gloss);
    vec3 mirrored = around * open + sun * peak;
    shine = mirrored * (fresnel + surface.albedo * surface.metal * 0.8);
    #ifdef COATED
    float coat = clearCoat.x * (0.1 + 0.12 * clearCoat.y + 0.55 * edge * edge * edge);
    shine += (around * open + sun * glint(alignment)) * coat;
    light *= 1.0 - 0.35 * clearCoat.y * edge;
    fresnel = min(fresnel + coat, 0.9);
    #endif
    light *= 1.0 - fresnel;
#else
    // Without reflections proper, metal, glass and puddles are brightened by the plain sky.
    light += ambient * (surface.albedo * surface.metal * 0.6 + (surface.mirror - 0.04) * (0.7 + 3.5 * edge * edge * edge));
#endif

    float fog = fogAt(range);
    vec3 glow = surface.emission + emission.rgb;
#ifdef BLENDED
    float alpha = saturate(colour.a + max(fresnel, luminance(shine) * 0.5) * step(0.01, colour.a));
    pixel = vec4(develop(mix(((light + glow) * colour.a + shine) / max(alpha, 0.01), hazeToward(ray), fog)), 1.0) * alpha;
#else
    // Lights carry further through haze than what they fall on.
    light = mix(light + shine, hazeToward(ray), fog) + glow * (1.0 - fog * fog);
    pixel = vec4(develop(light), markFor(shine + glow * (1.6 - 1.6 * fog), saturate(surface.wet)));
#endif
}
