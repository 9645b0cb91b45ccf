uniform sampler2D depth;
uniform vec4 lens;  // tangents of the half angles, near and far

float distanceAt(vec2 uv) { return lens.z * lens.w / (lens.w - textureLod(depth, uv, 0.0).r * (lens.w - lens.z)); }

vec3 pointAt(vec2 uv) { return vec3((uv * 2.0 - 1.0) * lens.xy, 1.0) * distanceAt(uv); }
