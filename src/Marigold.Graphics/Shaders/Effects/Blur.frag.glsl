#include "Pass.glsl"

void main()
{
    vec2 a = texel * 1.5;
    vec2 b = vec2(a.x, -a.y);
    pixel = (sourceAt(vUv) + sourceAt(vUv + a) + sourceAt(vUv - a) + sourceAt(vUv + b) + sourceAt(vUv - b)) / 5.0;
}
