#include "View.glsl"

uniform sampler2D depth;

float distanceAt(vec2 uv) { return nearClip * farClip / (farClip - textureLod(depth, uv, 0.0).r * (farClip - nearClip)); }
