#include "Pass.glsl"
#include "Depth.glsl"

const float Radius = 2.4;
const int Pairs = 4;

// On a flat surface 1 / distance is linear across the screen, so a pair of opposite taps that averages nearer marks a crease.
void main()
{
    float centre = distanceAt(vUv);
    vec2 reach = min(Radius / centre, 0.12) * 0.5 / vec2(length(rayRight), length(rayUp));
    float turn = fract(dot(floor(gl_FragCoord.xy), vec2(0.25, 0.5625)));
    vec2 spoke = vec2(cos(turn * 3.1416), sin(turn * 3.1416));
    float shut = 0.0;
    for (int i = 0; i < Pairs; i++)
    {
        float along = (float(i) + 0.6 + turn) / float(Pairs);
        vec2 offset = spoke * reach * along;
        float a = distanceAt(vUv + offset);
        float b = distanceAt(vUv - offset);
        float crease = (centre - 2.0 * a * b / (a + b)) / (Radius * along);
        shut += saturate(crease * 1.6 - 0.08) * saturate(2.0 - (centre - min(a, b)) / (Radius * 1.5));
        spoke = mat2(-0.737, 0.675, -0.675, -0.737) * spoke;
    }
    pixel = vec4(vec3(1.0 - shut / float(Pairs) * saturate(1.5 - centre / 200.0)), 1.0);
}
