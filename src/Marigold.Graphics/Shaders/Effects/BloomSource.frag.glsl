#include "Pass.glsl"

vec3 glowAt(vec2 uv)
{
    vec4 colour = sourceAt(uv);
    return colour.rgb * colour.rgb * (glowIn(colour.a) + 0.3 * saturate(luminance(colour.rgb) * 6.0 - 5.0));
}

void main()
{
    vec2 b = vec2(texel.x, -texel.y);
    pixel = vec4(sqrt((glowAt(vUv + texel) + glowAt(vUv - texel) + glowAt(vUv + b) + glowAt(vUv - b)) * 0.25), 1.0);
}
