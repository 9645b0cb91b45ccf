#include "Air.glsl"
#include "Hash.glsl"
#include "Sea.glsl"

in vec2 vUv;
out vec4 pixel;

uniform vec4 _SunColor;
uniform float _SunDiskSizeSimple;
uniform float _StarsIntensity;
uniform mat4 _StarsMatrix;
uniform sampler2D _CloudMap;
uniform vec4 _CloudAnimation;
uniform vec4 _CloudColor;
uniform float _CloudAltitude;
uniform float _CloudAlpha;
uniform float _CloudColorPower;

// One star at most to each cell of a grid on the faces of a cube.
vec3 stars(vec3 direction)
{
    vec3 size = abs(direction);
    vec3 face = size.x > size.y && size.x > size.z ? direction.yzx : size.y > size.z ? direction.xzy : direction;
    vec2 place = face.xy / face.z * 46.0;
    vec3 luck = hash3(floor(place) + floor(sign(face.z) * 131.0));
    float rank = luck.z * luck.z * luck.z * luck.z;
    float point = saturate(1.0 - length(fract(place) - 0.2 - luck.xy * 0.6) / (0.075 + 0.07 * rank * rank));
    float twinkle = 0.8 + 0.2 * sin(time * 3.0 + luck.x * 60.0);
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.88, 0.7), luck.y) * (point * point * rank * rank * twinkle * 2.5);
}

void main()
{
    vec3 ray = normalize(rayThrough(vUv));
#ifdef ALOFT
    if (ray.y < 0.0)
    {
        pixel = vec4(develop(farSea(ray)), 1.0);
        return;
    }
#endif

    vec3 light = skyToward(ray);
    float lifted = saturate(ray.y * 14.0);
    float clear = (1.0 - overcast) * lifted;

#ifdef STARS
    light += stars(mat3(_StarsMatrix) * ray) * (_StarsIntensity * clear * saturate(ray.y * 4.0));
#endif

    float fromSun = length(ray - toSun);
    float disc = saturate((_SunDiskSizeSimple - fromSun) * 300.0) * 9.0 * clear * clear;
    float halo = (1.1 / (1.0 + fromSun * fromSun * 420.0) + 0.16 / (1.0 + fromSun * fromSun * 14.0)) * (1.0 - overcast * overcast);
    light += toLinear(_SunColor.rgb) * (disc + halo * lifted);

#ifdef TEXTURED
    if (_CloudAlpha > 0.0)
    {
        vec2 place = ray.xz / (abs(ray.y) + 0.16) * (_CloudAltitude * 0.02);
        vec2 cloud = texture(_CloudMap, place + _CloudAnimation.xy).rg;
        vec3 cirrus = toLinear(_CloudColor.rgb) * (_CloudColorPower * 0.5) * (1.0 + halo);
        light = mix(light, cirrus, cloud.r * _CloudAlpha * clear * saturate(ray.y * 5.0));
        light *= 1.0 + (cloud.g - 0.5) * 1.1 * overcast * saturate(ray.y * 5.0);
    }
#endif

    pixel = vec4(develop(light) + (hash(gl_FragCoord.xy) - 0.5) / 255.0, markFor(light * 0.7, 0.0));
}
