in vec4 vPosition;
// Multisampling shades pixels whose centres miss the triangle; values carried on past its edge would sparkle.
centroid in vec4 vNormal;
centroid in vec4 vColour;
in vec4 vDetail;
flat in vec2 vKind;

uniform sampler2D _MainTex;
uniform sampler2DArray patterns;

out vec4 pixel;

vec4 baseColour()
{
    vec4 colour = vColour;
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, vDetail.xy, -0.4);
    colour *= vec4(toLinear(texel.rgb / max(texel.a, 0.004)), texel.a);
#endif
#ifdef CUTOUT
    if (colour.a < 0.45)
        discard;
#endif
    return colour;
}

// The first layer of the patterns: soft noise in red, its slope in green and blue, finer noise in alpha.
vec4 noiseAt(vec2 at) { return texture(patterns, vec3(at, 0.0)); }
