#include "Pass.glsl"
#include "Depth.glsl"

uniform float _ScanDistance;
uniform vec4 _Color;

const float Wake = 9.0;

void main()
{
    float behind = _ScanDistance - length(rayThrough(vUv)) * distanceAt(vUv);
    float wave = behind > 0.0 ? saturate(1.0 - behind / Wake) : 0.0;
    float lines = 0.75 + 0.25 * step(0.5, fract(gl_FragCoord.y / 4.0));
    pixel = vec4(sourceAt(vUv).rgb + _Color.rgb * wave * wave * lines, 1.0);
}
