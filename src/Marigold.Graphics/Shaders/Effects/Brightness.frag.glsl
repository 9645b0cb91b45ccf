#include "Pass.glsl"

uniform float _Brightness;
uniform float _Contrast;

void main()
{
    pixel = vec4((sourceAt(vUv).rgb * _Brightness - 0.5) * _Contrast + 0.5, 1.0);
}
