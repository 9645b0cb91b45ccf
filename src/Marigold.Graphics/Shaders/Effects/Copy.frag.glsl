#include "Pass.glsl"

void main()
{
    pixel = vec4(sourceAt(vUv).rgb, 1.0);
}
