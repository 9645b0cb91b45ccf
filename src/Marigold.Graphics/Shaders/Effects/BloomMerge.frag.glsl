#include "Pass.glsl"

// A tight glow and a wide one.
uniform sampler2D bloom;

void main()
{
    pixel = vec4(sourceAt(vUv).rgb * 0.55 + textureLod(bloom, vUv, 0.0).rgb * 1.1, 1.0);
}
