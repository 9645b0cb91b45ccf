#include "View.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 finish;  // gloss, metal, glow, night glow
layout(location = 5) in vec4 traits;  // pattern, indoors, occlusion, sway; 0 to 255

#ifdef SKINNED
layout(location = 6) in vec4 boneNumbers;
layout(location = 7) in vec4 boneWeights;
uniform mat3x4 bones[MAX_BONES];
#elif defined(COPIES)
// One mesh drawn in many places at once, as a row of palms or a car's four wheels.
uniform mat3x4 models[MAX_COPIES];
#else
uniform mat3x4 model;
#endif

#ifndef DEPTHONLY
#include "Colour.glsl"
uniform vec4 tint;
uniform vec4 finishOverride;  // gloss and metal (negative keeps the vertex's), then added glow
uniform vec4 uvTransform;

out vec4 vPosition;  // w: openness to the sky
centroid out vec4 vNormal;    // w: gloss
centroid out vec4 vColour;
out vec4 vDetail;    // uv, metal, glow
flat out vec2 vKind;
#endif

void main()
{
#ifdef SKINNED
    ivec4 boneIndices = ivec4(boneNumbers);
    mat3x4 model = bones[boneIndices.x] * boneWeights.x + bones[boneIndices.y] * boneWeights.y;
    #ifdef FOURBONES
    model += bones[boneIndices.z] * boneWeights.z + bones[boneIndices.w] * boneWeights.w;
    #else
    model /= boneWeights.x + boneWeights.y;
    #endif
#elif defined(COPIES)
    mat3x4 model = models[gl_InstanceID];
#endif
    vec3 world = vec4(position, 1.0) * model;
#if !defined(SKINNED) && QUALITY >= 2
    if (traits.w > 0.0)
    {
        float phase = time * 1.4 + (world.x + world.z) * 0.11;
        float gust = sin(phase) + 0.4 * sin(phase * 2.7 + world.y * 0.9);
        world += vec3(0.8, 0.2, 0.55) * (gust * traits.w / 255.0 * (0.1 + wind * 0.55));
    }
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTHONLY
    // Dividing by each axis's squared length keeps normals true under uneven scale.
    vec3 stretch = model[0].xyz * model[0].xyz + model[1].xyz * model[1].xyz + model[2].xyz * model[2].xyz;
    vPosition = vec4(world, 1.0 - traits.z / 255.0);
    vNormal = vec4(normalize(vec4(normal / stretch, 0.0) * model), finishOverride.x < 0.0 ? finish.x : finishOverride.x);
    vColour = vec4(toLinear(colour.rgb), colour.a) * tint;
    float glow = (finish.z + finish.w * lamplight) * MAX_GLOW + finishOverride.z;
    vDetail = vec4(uv * uvTransform.xy + uvTransform.zw, finishOverride.y < 0.0 ? finish.y : finishOverride.y, glow);
    vKind = traits.xy;
#endif
}
