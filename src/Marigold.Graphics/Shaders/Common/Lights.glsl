uniform sampler2DArrayShadow shadowMap;
uniform sampler2D lightField;

const float ShadowHalfDepth = 1500.0;
const float FieldRange = 4.0;
const float FieldHeight = 256.0;

float reachOf(vec2 across, vec4 cascade)
{
    vec2 offset = abs(across - cascade.xy) * cascade.z;
    return max(offset.x, offset.y);
}

float sunVisibility(vec3 position, vec3 normal)
{
#ifndef SHADOWS
    return 1.0;
#else
    vec3 relative = position - eye;
    vec2 across = vec2(dot(relative, shadowRight), dot(relative, shadowUp));
    #ifdef FOURCASCADES
    vec4 outermost = cascades[3];
    vec4 cascade = outermost;
    float layer = 3.0;
    if (reachOf(across, cascades[2]) < 0.485) { cascade = cascades[2]; layer = 2.0; }
    if (reachOf(across, cascades[1]) < 0.485) { cascade = cascades[1]; layer = 1.0; }
    #else
    vec4 outermost = cascades[1];
    vec4 cascade = outermost;
    float layer = 1.0;
    #endif
    if (reachOf(across, cascades[0]) < 0.485) { cascade = cascades[0]; layer = 0.0; }
    float fade = saturate((0.5 - reachOf(across, outermost)) * 14.0);

    relative += normal * (cascade.w * 1.7);
    vec2 at = (vec2(dot(relative, shadowRight), dot(relative, shadowUp)) - cascade.xy) * cascade.z + 0.5;
    float depth = dot(relative, shadowToward) + cascadeDepths[int(layer)] + cascade.w;
    vec4 probe = vec4(at, layer, 0.5 - depth * (0.5 / ShadowHalfDepth));
    #if defined(CLOSEUP) && !defined(GLAZED)
    vec4 a = vec4(0.62, 0.26, 0.0, 0.0) * shadowTexel;
    vec4 b = vec4(-a.y, a.x, 0.0, 0.0);
    float lit = 0.25 * (texture(shadowMap, probe + a) + texture(shadowMap, probe - a)
        + texture(shadowMap, probe + b) + texture(shadowMap, probe - b));
    #else
    float lit = texture(shadowMap, probe);
    #endif
    return mix(1.0, lit * lit * (3.0 - 2.0 * lit), fade);
#endif
}

// Lamps are painted into one map seen from above: their summed colour, and taken from alpha their mean height.
vec3 lampLight(vec3 position, vec3 normal)
{
    if (fieldLit == 0.0)
        return vec3(0.0);

    vec4 field = textureLod(lightField, (position.xz + normal.xz * 1.6 - fieldCorner) * fieldScale, 0.0);
    float above = position.y + field.a * FieldHeight / max(field.r + field.g + field.b, 1e-4);
    float reach = saturate(0.7 - above * 0.1) * saturate(2.0 + above * 0.07);

    // Where many pools overlap they add up to less than their sum, or a shopping street would be as bright as day.
    return field.rgb * (FieldRange * reach * (0.72 + 0.28 * normal.y) / (1.0 + max(field.r, field.b) * FieldRange * 0.4));
}
