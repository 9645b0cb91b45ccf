#include "View.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 place;  // uv across the pool; then 0 for a round pool, 1 for a beam
layout(location = 2) in vec4 colour;

out vec3 vPlace;
out vec4 vLight;

const float FieldRange = 4.0;
const float FieldHeight = 256.0;

void main()
{
    vec2 onMap = (position.xz - fieldCorner) * fieldScale * 2.0 - 1.0;
    gl_Position = vec4(onMap, 0.0, 1.0);
    vPlace = vec3(place.xy * 2.0 - 1.0, place.z);
    vec3 light = colour.rgb / FieldRange;
    vLight = vec4(light, (light.r + light.g + light.b) * position.y / FieldHeight);
}
