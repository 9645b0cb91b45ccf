#include "Air.glsl"
#include "MeshInputs.glsl"

uniform float _EdgeFade;

void main()
{
    vec4 colour = baseColour();
    vec3 ray = vPosition.xyz - eye;
    float range = length(ray);
    float fog = fogAt(range);
#ifdef ADDITIVE
    float facing = dot(normalize(vNormal.xyz), ray / range);
    colour.a *= mix(1.0, facing * facing * lamplight, _EdgeFade);

    // A cone of lit air is faint, and must not make all that is seen through it bloom.
    pixel = vec4(toDisplay(colour.rgb), 0.5 * marksGlow * (1.0 - _EdgeFade)) * (colour.a * (1.0 - fog));
#else
    vec3 shown = mix(toDisplay(colour.rgb), develop(hazeToward(ray / range)), fog);
    #ifdef BLENDED
    pixel = vec4(shown, 1.0) * colour.a;
    #else
    pixel = vec4(shown, markFor(colour.rgb * (1.0 + vDetail.w), 0.0));
    #endif
#endif
}
