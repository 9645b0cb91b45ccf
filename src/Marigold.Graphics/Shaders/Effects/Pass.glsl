#include "Colour.glsl"
#include "Marks.glsl"

in vec2 vUv;
out vec4 pixel;

uniform sampler2D source;
uniform vec2 texel;  // of the source

vec4 sourceAt(vec2 uv) { return textureLod(source, uv, 0.0); }

// The source's own pixel, for passes that keep the size: far cheaper than a filtered read.
vec4 sourceBeside(ivec2 offset) { return texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(source, 0) - 1), 0); }
