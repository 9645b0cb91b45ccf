#include "Air.glsl"
#include "Lights.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 place;  // uv and layer
layout(location = 2) in vec4 colour;
layout(location = 3) in float lighting;
layout(location = 4) in float heat;
layout(location = 5) in float clearance;

out vec3 vPlace;
out vec4 vColour;
out vec3 vShade;
out float vHeat;
out float vClearance;

const float Distant = -1.0;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vPlace = place;
    vHeat = heat;
    vClearance = clearance;
    vec3 ray = position - eye;
    float range = max(length(ray), 0.001);

    if (lighting == Distant)
    {
        // Clouds and the moon stand behind everything, and melt into the sky toward the horizon.
        gl_Position.z = gl_Position.w * 0.999999;
        vec3 sky = skyToward(ray / range);
        float haze = saturate(0.75 - ray.y / range * 4.0);
        vec3 lit = toLinear(colour.rgb) * 2.0 + hazeToward(ray / range) - fogColor;
        if (place.z >= SPRITE_CLOUD)
            lit = mix(lit, horizon * 1.25, overcast * overcast);
        float showing = (place.z == SPRITE_MOON ? 1.0 - overcast : 1.0) * saturate(ray.y / range * 12.0 + 0.6);
        vColour = vec4(develop(mix(lit, sky, haze)), colour.a * showing);
        vShade = develop(mix(lit * 0.14 + mix(zenith, horizon, 0.55) * 0.7, sky, haze));
        return;
    }

    vec3 lit = colour.rgb;
    vec3 shade = colour.rgb * 0.35;
    if (lighting > 0.0)
    {
        vec3 albedo = toLinear(colour.rgb);
        vec3 around = ambientSky + lampLight(position, vec3(0.0, 1.0, 0.0));
        lit = mix(lit, develop(albedo * (around + sunLight * 0.55)), lighting);
        shade = mix(shade, develop(albedo * around * 0.45), lighting);
    }
    // Smoke that drifts back over the lens would lay a veil across the whole picture; it thins out as it comes close. A sprite
    // faces the lens, so its corners lie at much the same depth.
    float close = saturate((gl_Position.w - 0.4) / 1.2);
    vColour = vec4(lit, colour.a * (1.0 - fogAt(range)) * close);
    vShade = shade;
}
