#include "Pass.glsl"
#include "Grade.glsl"

void main()
{
    pixel = vec4(graded(sourceBeside(ivec2(0)).rgb), 1.0);
}
